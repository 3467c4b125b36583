/*
 * Checks which part of a picture a partial fill leaves visible, as a polygon in a unit square
 * whose y axis points down. VisiblePolygon writes its corners into a caller's span and returns how
 * many it used, so each test reserves MaxCorners and reads only that many.
 */
using System.Numerics;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;

namespace Kampus.Platform.Tests.Drawing;

public class FillSpecTests
{
    /// <summary>
    /// A fill of 0.4 from the bottom covers y from 0.6 to 1. The last two rows must give the whole
    /// square: a radial amount above 1 counts as full, and method None ignores its amount of 0.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0.25f, 0f, 0f, 0.25f, 1f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 0.25f, 0.75f, 0f, 1f, 1f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 0.4f, 0f, 0.6f, 1f, 1f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 0.4f, 0f, 0f, 1f, 0.4f)]
    [InlineData(FillMethod.Radial, FillOrigin.Top, 1.5f, 0f, 0f, 1f, 1f)]
    [InlineData(FillMethod.None, FillOrigin.Left, 0f, 0f, 0f, 1f, 1f)]
    public void Straight_fills_show_the_expected_box(FillMethod method, FillOrigin origin, float amount, float left, float top, float right, float bottom)
    {
        Span<Vector2> corners = stackalloc Vector2[FillSpec.MaxCorners];
        var count = new FillSpec(method, amount, origin).VisiblePolygon(corners);
        Assert.Equal(4, count);
        var box = Bounds.Empty;
        foreach (var corner in corners[..count]) box = box.Include(corner);
        Assert.Equal(new Bounds(new Vector2(left, top), new Vector2(right, bottom)), box);
    }

    [Theory]
    [InlineData(0.125f, FillOrigin.Top, true)]
    [InlineData(0.25f, FillOrigin.Top, false)]
    [InlineData(0.5f, FillOrigin.Left, true)]
    [InlineData(0.625f, FillOrigin.Right, false)]
    [InlineData(0.875f, FillOrigin.Bottom, true)]
    public void Radial_fill_covers_its_share_of_the_square_at_each_eighth(float amount, FillOrigin origin, bool clockwise)
    {
        Span<Vector2> corners = stackalloc Vector2[FillSpec.MaxCorners];
        var count = new FillSpec(FillMethod.Radial, amount, origin, clockwise).VisiblePolygon(corners);
        // A partial radial fill is a fan that starts at the centre of the square.
        Assert.Equal(new Vector2(0.5f, 0.5f), corners[0]);
        // Share of angle and share of area agree at multiples of an eighth, because rays 45
        // degrees apart cut the square into triangles of 0.5 * 0.5 / 2 = 0.125. Between those
        // steps they would differ. Direction flips the sign of the area, hence the absolute value.
        Assert.Equal(amount, MathF.Abs(ShapePath.SignedArea(corners[..count])), 4);
    }

    [Theory]
    [InlineData(FillOrigin.Top, true, 0.5f, 0f, 1f, 0.5f)]
    [InlineData(FillOrigin.Top, false, 0.5f, 0f, 0f, 0.5f)]
    [InlineData(FillOrigin.Right, true, 1f, 0.5f, 0.5f, 1f)]
    [InlineData(FillOrigin.Left, false, 0f, 0.5f, 0.5f, 1f)]
    public void A_quarter_sweep_runs_from_the_origin_the_chosen_way(FillOrigin origin, bool clockwise, float startX, float startY, float endX, float endY)
    {
        Span<Vector2> corners = stackalloc Vector2[FillSpec.MaxCorners];
        var count = new FillSpec(FillMethod.Radial, 0.25f, origin, clockwise).VisiblePolygon(corners);
        // Corner 1 follows the centre and lies where the sweep starts; the last corner is where it
        // ends. From the top, a clockwise quarter runs from (0.5, 0) to (1, 0.5).
        AssertNear(new Vector2(startX, startY), corners[1]);
        AssertNear(new Vector2(endX, endY), corners[count - 1]);
    }

    [Fact]
    public void An_empty_fill_shows_nothing_unless_the_picture_is_not_filled_at_all()
    {
        Span<Vector2> corners = stackalloc Vector2[FillSpec.MaxCorners];
        Assert.Equal(0, new FillSpec(FillMethod.Radial, 0f).VisiblePolygon(corners));
        Assert.True(new FillSpec(FillMethod.None, 0f).IsFull);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 4);
        Assert.Equal(expected.Y, actual.Y, 4);
    }
}
