/*
 * Checks a colour type that holds one byte per channel: parsing from hex text, blending, replacing
 * the alpha and tinting by multiplication. The expected values sit on rounding edges, so a change
 * from rounding to truncating fails here.
 */
using Kampus.Platform.Drawing;

namespace Kampus.Platform.Tests.Drawing;

public class RgbaTests
{
    [Theory]
    [InlineData("#1E6FB8", 0x1E, 0x6F, 0xB8, 255)]
    [InlineData("1e6fb8", 0x1E, 0x6F, 0xB8, 255)]
    [InlineData("#FF000080", 255, 0, 0, 128)]
    public void FromHex_reads_six_and_eight_digit_forms(string hex, int r, int g, int b, int a) =>
        Assert.Equal(new Rgba((byte)r, (byte)g, (byte)b, (byte)a), Rgba.FromHex(hex));

    [Theory]
    [InlineData("#12345")]
    [InlineData("#GG0000")]
    [InlineData("")]
    public void FromHex_refuses_malformed_text(string hex) =>
        Assert.Throws<FormatException>(() => Rgba.FromHex(hex));

    [Fact]
    public void Lerp_and_alpha_mix_each_channel()
    {
        var black = Rgba.Black;
        var white = Rgba.White.WithAlpha(0f);
        Assert.Equal(black, Rgba.Lerp(black, white, -1f));
        Assert.Equal(white, Rgba.Lerp(black, white, 2f));
        // Halfway is 127.5 in each channel, colour rising from 0 and alpha falling from 255, and
        // both directions must round to 128.
        Assert.Equal(new Rgba(128, 128, 128, 128), Rgba.Lerp(black, white, 0.5f));
        // 0.25 × 255 = 63.75, which rounds to 64.
        Assert.Equal(64, Rgba.FromHex("#336699").WithAlpha(0.25f).A);
    }

    /// <summary>
    /// Channels multiply as fractions of 255, so 0x80 × 0xFF / 255 stays 0x80, and 0 wipes the
    /// channel out.
    /// </summary>
    [Theory]
    [InlineData("#FFFFFFFF", "#1E6FB880", "#1E6FB880")]
    [InlineData("#80808080", "#FF00FFFF", "#80008080")]
    [InlineData("#00000000", "#FFFFFFFF", "#00000000")]
    public void A_tint_multiplies_channel_by_channel(string a, string b, string product) =>
        Assert.Equal(Rgba.FromHex(product), Rgba.FromHex(a) * Rgba.FromHex(b));
}
