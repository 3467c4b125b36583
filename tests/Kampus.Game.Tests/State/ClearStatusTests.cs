/*
 * Pins down the format that packs seven department ratings into one integer, one decimal digit
 * each, with department 0 in the units. The decoding cases cover damaged and extreme values, and
 * the encoding cases include a round trip back through Decode.
 */
using Kampus.Game.State;

namespace Kampus.Game.Tests.State;

public class ClearStatusTests
{
    /// <summary>
    /// In 1,020,310 the units give 0, the tens 1, the hundreds 3 and so on up to 1 for the
    /// millions. Negative numbers decode to all zeros, int.MinValue included, which has no positive
    /// counterpart in an int.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(2_000_003, new[] { 3, 0, 0, 0, 0, 0, 2 })]
    [InlineData(3_333_333, new[] { 3, 3, 3, 3, 3, 3, 3 })]
    [InlineData(1_020_310, new[] { 0, 1, 3, 0, 2, 0, 1 })]
    // Digits above the millions place are ignored.
    [InlineData(213_333_332, new[] { 2, 3, 3, 3, 3, 3, 3 })]
    // Mended: digits the game never writes are clamped into 0..3.
    [InlineData(1_234_567, new[] { 3, 3, 3, 3, 3, 2, 1 })]
    [InlineData(9_000_009, new[] { 3, 0, 0, 0, 0, 0, 3 })]
    [InlineData(-2_000_003, new[] { 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(int.MinValue, new[] { 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(int.MaxValue, new[] { 3, 3, 3, 3, 3, 3, 3 })]
    public void Decoding_gives_seven_ratings_each_within_zero_to_three(int stored, int[] expected) =>
        Assert.Equal(expected, ClearStatus.Decode(stored));

    [Theory]
    [InlineData(new[] { 3, 0, 0, 0, 0, 0, 2 }, 2_000_003)]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0 }, 0)]
    [InlineData(new[] { 3, 3, 3, 3, 3, 3, 3 }, 3_333_333)]
    [InlineData(new[] { 1, 2 }, 21)]
    public void Encoding_sums_each_rating_at_its_power_of_ten(int[] ratings, int expected)
    {
        Assert.Equal(expected, ClearStatus.Encode(ratings));
        // Decode returns seven entries whatever was encoded, so the round trip holds only for full
        // arrays. The short row {1, 2} checks just the sum 1 + 20 = 21.
        if (ratings.Length == ClearStatus.Digits) Assert.Equal(ratings, ClearStatus.Decode(expected));
    }
}
