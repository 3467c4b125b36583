/*
 * Cycles a picture and a caption through a fixed colour list: Next advances the index, Show
 * applies that entry to both widgets, and a tap sound follows. The targets are assigned from
 * outside, and any left null is skipped.
 */
using Kampus.Platform.Audio;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;

namespace Kampus.Desktop.Demo;

/// <summary>The demo's button target: each click moves the swatch to the next colour, names it and taps.</summary>
internal sealed class DemoSwatch : Component
{
    public static readonly (string Name, Rgba Colour)[] Colours =
    [
        ("Biru", Rgba.FromHex("#2F6FD6")),
        ("Oranye", Rgba.FromHex("#F07C2A")),
        ("Hijau", Rgba.FromHex("#2FA85A")),
    ];

    /// <summary>
    /// An 880 Hz sine whose decay leaves under 3 percent of its level after 0.08 seconds, so the
    /// clip ends without an audible cut.
    /// </summary>
    static readonly SoundClip Tap = SoundClip.Generate("demo-tap", 0.08f,
        t => (float)(Math.Sin(2 * Math.PI * 880 * t) * Math.Exp(-t * 45) * 0.5));

    int index;

    public Picture? Swatch { get; set; }
    public Label? Caption { get; set; }
    public SoundSource? Sound { get; set; }

    protected override void OnCreate() => Show();

    public void Next()
    {
        // The remainder wraps the index: 0, 1, 2, then 0 again.
        index = (index + 1) % Colours.Length;
        Show();
        Sound?.PlayOneShot(Tap);
    }

    void Show()
    {
        if (Swatch != null) Swatch.Tint = Colours[index].Colour;
        if (Caption != null) Caption.Text = $"Warna: {Colours[index].Name}";
    }
}
