using System.Numerics;
using Kampus.Platform.Drawing;

namespace Kampus.Platform.Tests.Drawing;

public class FillSpecTests
{
    [Theory]
    [InlineData(FillMethod.Horizontal, false, 0.25f, 0f, 0f, 0.25f, 1f)]
    [InlineData(FillMethod.Horizontal, true, 0.25f, 0.75f, 0f, 1f, 1f)]
    [InlineData(FillMethod.Vertical, false, 0.4f, 0f, 0.6f, 1f, 1f)]
    [InlineData(FillMethod.Vertical, true, 0.4f, 0f, 0f, 1f, 0.4f)]
    [InlineData(FillMethod.Radial, false, 1.5f, 0f, 0f, 1f, 1f)]
    public void Straight_fills_show_the_expected_box(FillMethod method, bool reversed, float amount, float left, float top, float right, float bottom)
    {
        Span<Vector2> corners = stackalloc Vector2[FillSpec.MaxCorners];
        var count = new FillSpec(method, amount, reversed).VisiblePolygon(corners);
        Assert.Equal(4, count);
        var box = Bounds.Empty;
        foreach (var corner in corners[..count]) box = box.Include(corner);
        Assert.Equal(new Bounds(new Vector2(left, top), new Vector2(right, bottom)), box);
    }

    [Theory]
    [InlineData(0.125f, false)]
    [InlineData(0.25f, false)]
    [InlineData(0.5f, true)]
    [InlineData(0.625f, false)]
    [InlineData(0.875f, true)]
    public void Radial_fill_covers_its_share_of_the_square_at_each_eighth(float amount, bool reversed)
    {
        Span<Vector2> corners = stackalloc Vector2[FillSpec.MaxCorners];
        var count = new FillSpec(FillMethod.Radial, amount, reversed).VisiblePolygon(corners);
        Assert.Equal(new Vector2(0.5f, 0.5f), corners[0]);
        Assert.Equal(0.5f, corners[1].X, 4);
        Assert.Equal(0f, corners[1].Y, 4);
        Assert.Equal(amount, MathF.Abs(ShapePath.SignedArea(corners[..count])), 4);
    }

    [Fact]
    public void Radial_fill_turns_clockwise_unless_reversed()
    {
        Span<Vector2> corners = stackalloc Vector2[FillSpec.MaxCorners];
        var count = new FillSpec(FillMethod.Radial, 0.25f).VisiblePolygon(corners);
        Assert.Equal(new Vector2(1f, 0.5f), corners[count - 1]);
        count = new FillSpec(FillMethod.Radial, 0.25f, Reversed: true).VisiblePolygon(corners);
        Assert.Equal(new Vector2(0f, 0.5f), corners[count - 1]);
    }

    [Fact]
    public void An_empty_fill_shows_nothing()
    {
        Span<Vector2> corners = stackalloc Vector2[FillSpec.MaxCorners];
        Assert.Equal(0, new FillSpec(FillMethod.Radial, 0f).VisiblePolygon(corners));
    }
}
