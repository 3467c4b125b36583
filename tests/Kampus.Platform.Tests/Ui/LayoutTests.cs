/*
 * Checks that canvas scaling, anchored rects and row or column layouts give the expected
 * rectangles in canvas units. The first tests build a bare engine with CanvasEngine and AddRect,
 * run a frame with Tick and then read WorldRect; the layout group tests build a scene with
 * UiHarness.Screen and read its rects before any Tick of their own. Y grows downwards, and the
 * expected numbers rest on a reference size of 1280×720 units.
 */
using System.Numerics;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Platform.Tests.Ui;

public class LayoutTests
{
    /// <summary>
    /// Sets the window size before the canvas exists and leaves the frame to the caller, so rects
    /// can still be added before the first Tick.
    /// </summary>
    static (Engine Engine, Canvas Canvas) CanvasEngine(float w, float h, CanvasScaling scaling = CanvasScaling.Fit, float match = 0f)
    {
        var engine = TestEngine.Create();
        engine.Pointer.ScreenSize = new Vector2(w, h);
        var canvas = engine.Create("Canvas").Add<Canvas>(c =>
        {
            c.Scaling = scaling;
            c.MatchWidthOrHeight = match;
        });
        return (engine, canvas);
    }

    /// <summary>
    /// For a point anchor, the left edge is parent width × anchor + position − pivot × size. Where
    /// the anchors differ, the size is the anchored span plus SizeOffset, so a negative offset
    /// makes an inset.
    /// </summary>
    static UiRect AddRect(Engine engine, SceneObject parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 size, Vector2 position) =>
        engine.Create("Rect", parent).Add<UiRect>(r =>
        {
            r.AnchorMin = anchorMin;
            r.AnchorMax = anchorMax;
            r.Pivot = pivot;
            r.SizeOffset = size;
            r.Position = position;
        });

    /// <summary>
    /// With the ratios w / 1280 and h / 720, Fit takes the smaller: 1024×768 gives 0.8 and 1.0667,
    /// so the canvas is 1024 / 0.8 = 1280 by 768 / 0.8 = 960 units. MatchWidthOrHeight takes the
    /// width ratio at 0 and the height ratio at 1. At 0.5 it is their geometric mean: 2560×720 has
    /// ratios 2 and 1, so the scale is √2, not 1.5.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, CanvasScaling.Fit, 0f, 1f, 1280, 720)]
    [InlineData(1920, 1080, CanvasScaling.Fit, 0f, 1.5f, 1280, 720)]
    [InlineData(1024, 768, CanvasScaling.Fit, 0f, 0.8f, 1280, 960)]
    [InlineData(2560, 720, CanvasScaling.Fit, 0f, 1f, 2560, 720)]
    [InlineData(1024, 768, CanvasScaling.MatchWidthOrHeight, 0f, 0.8f, 1280, 960)]
    [InlineData(1024, 768, CanvasScaling.MatchWidthOrHeight, 1f, 1.0666667f, 960, 720)]
    [InlineData(2560, 720, CanvasScaling.MatchWidthOrHeight, 0.5f, 1.4142135f, 1810.1934f, 509.11688f)]
    public void Canvas_scale_follows_the_window(float w, float h, CanvasScaling scaling, float match, float scale, float unitsW, float unitsH)
    {
        var (engine, canvas) = CanvasEngine(w, h, scaling, match);
        engine.Tick(TestEngine.Frame);
        Assert.Equal(scale, canvas.ScaleFactor, 4);
        Assert.Equal(unitsW, canvas.Size.X, 2);
        Assert.Equal(unitsH, canvas.Size.Y, 2);
        AssertArea(new Area(0, 0, unitsW, unitsH), canvas.Rect.WorldRect);
    }

    // Anchors and pivot as fractions; expected world rect in canvas units (x, y, w, h).
    [Theory]
    // Centred box, 16:9 and 4:3 (canvas 1280×960).
    [InlineData(1280, 720, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 200, 100, 0, 0, 540, 310, 200, 100)]
    [InlineData(1024, 768, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 200, 100, 0, 0, 540, 430, 200, 100)]
    // Pinned to the bottom-right corner with its pivot there, moved 20 in from each side.
    [InlineData(1280, 720, 1, 1, 1, 1, 1, 1, 200, 100, -20, -20, 1060, 600, 200, 100)]
    [InlineData(1024, 768, 1, 1, 1, 1, 1, 1, 200, 100, -20, -20, 1060, 840, 200, 100)]
    // Full stretch with a 10-unit inset on every side.
    [InlineData(1280, 720, 0, 0, 1, 1, 0.5f, 0.5f, -20, -20, 0, 0, 10, 10, 1260, 700)]
    [InlineData(1024, 768, 0, 0, 1, 1, 0.5f, 0.5f, -20, -20, 0, 0, 10, 10, 1260, 940)]
    // A top bar: stretched across, 80 high, pivot at its top edge.
    [InlineData(1024, 768, 0, 0, 1, 0, 0.5f, 0, 0, 80, 0, 0, 0, 0, 1280, 80)]
    // Top-left pivot at the centre anchor.
    [InlineData(1024, 768, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 100, 50, 10, 20, 650, 500, 100, 50)]
    public void Anchors_and_pivot_place_the_rect(float w, float h, float aMinX, float aMinY, float aMaxX, float aMaxY, float pivX, float pivY,
        float sizeX, float sizeY, float posX, float posY, float x, float y, float rw, float rh)
    {
        var (engine, canvas) = CanvasEngine(w, h);
        // Bottom-right case at 1280×720: x = 1280 − 20 − 200 = 1060 and y = 720 − 20 − 100 = 600.
        // Full stretch: width = 1280 − 20 = 1260, and the centred pivot leaves 10 on either side.
        var rect = AddRect(engine, canvas.Object, new(aMinX, aMinY), new(aMaxX, aMaxY), new(pivX, pivY), new(sizeX, sizeY), new(posX, posY));
        engine.Tick(TestEngine.Frame);
        AssertArea(new Area(x, y, rw, rh), rect.WorldRect);
    }

    [Fact]
    public void Children_follow_their_parent_rect_scale_and_rotation()
    {
        var (engine, canvas) = CanvasEngine(1280, 720);
        // The parent covers 440..840 by 260..460. The child's anchor and pivot are both top-right,
        // so it sits inside that corner at 740..840 by 260..310.
        var parent = AddRect(engine, canvas.Object, new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(400, 200), Vector2.Zero);
        var child = AddRect(engine, parent.Object, new(1, 0), new(1, 0), new(1, 0), new(100, 50), Vector2.Zero);
        engine.Tick(TestEngine.Frame);
        AssertArea(new Area(740, 260, 100, 50), child.WorldRect);

        parent.Scale = new Vector2(2, 2);
        parent.Rotation = 90f;
        engine.Tick(TestEngine.Frame);
        // Doubled, then turned a quarter clockwise about the screen centre: the child's box, [200, 400] × [-200, -100]
        // off the centre once doubled, turns to [100, 200] × [200, 400].
        AssertArea(new Area(640 + 100, 360 + 200, 100, 200), child.WorldRect);
        // (790, 660) is the centre of the turned box, which covers 740..840 by 560..760, and (790,
        // 500) lies above it. The centre maps to (0.5, 0.5) whatever the rotation.
        Assert.True(child.ContainsCanvasPoint(new Vector2(790, 660)));
        Assert.False(child.ContainsCanvasPoint(new Vector2(790, 500)));
        Assert.Equal(new Vector2(0.5f, 0.5f), child.NormalizedPoint(new Vector2(790, 660)), new Vec2Comparer());
    }

    // A 400×300 group at (100, 100), padding 10 left, 20 top, 30 right, 5 bottom (inner 360×275 at (110, 120)),
    // spacing 10, children 100×50, 150×40 and 80×60. Expected world rects "x y w h" per child.
    [Theory]
    [InlineData(false, HorizontalAlign.Left, VerticalAlign.Top, false, false, "110 120 100 50|110 180 150 40|110 230 80 60")]
    [InlineData(false, HorizontalAlign.Center, VerticalAlign.Middle, false, false, "240 172.5 100 50|215 232.5 150 40|250 282.5 80 60")]
    [InlineData(false, HorizontalAlign.Left, VerticalAlign.Top, true, false, "110 120 360 50|110 180 360 40|110 230 360 60")]
    [InlineData(false, HorizontalAlign.Left, VerticalAlign.Top, false, true, "110 120 100 85|110 215 150 85|110 310 80 85")]
    [InlineData(true, HorizontalAlign.Left, VerticalAlign.Top, false, false, "110 120 100 50|220 120 150 40|380 120 80 60")]
    [InlineData(true, HorizontalAlign.Right, VerticalAlign.Bottom, false, false, "120 345 100 50|230 355 150 40|390 335 80 60")]
    [InlineData(true, HorizontalAlign.Left, VerticalAlign.Top, false, true, "110 120 100 275|220 120 150 275|380 120 80 275")]
    [InlineData(true, HorizontalAlign.Left, VerticalAlign.Top, true, false, "110 120 113.333 50|233.333 120 113.333 40|356.667 120 113.333 60")]
    public void Rows_and_columns_place_their_children(bool row, HorizontalAlign alignX, VerticalAlign alignY, bool controlW, bool controlH, string expected)
    {
        // Centred column: children and gaps take 50 + 40 + 60 + 20 = 170 of the inner 275, so the
        // first starts at 120 + 105 / 2 = 172.5. Size control along the group's direction shares
        // the space equally, whatever the children's own sizes: (275 − 20) / 3 = 85 high in a
        // column, (360 − 20) / 3 = 113.333 wide in a row. Control across it gives a child the full
        // inner width or height.
        var engine = UiHarness.Screen(e =>
        {
            var canvas = e.Canvas("Canvas");
            var place = Place.At(Anchor.TopLeft, 100, 100, 400, 300);
            var padding = new Padding(10, 20, 30, 5);
            LayoutGroup group = row ? e.Row("Group", canvas, place, 10, padding) : e.Column("Group", canvas, place, 10, padding);
            group.AlignX = alignX;
            group.AlignY = alignY;
            group.ControlChildWidth = controlW;
            group.ControlChildHeight = controlH;
            // Authored anchors and positions of the children are the layout's to replace.
            e.Group("C0", group, Place.At(Anchor.BottomRight, 99, 99, 100, 50));
            e.Group("C1", group, Place.Center(150, 40));
            e.Group("C2", group, Place.At(Anchor.TopLeft, 0, 0, 80, 60) with { Pivot = new Vector2(0.2f, 0.9f) });
        });
        // One string holds three rects: '|' parts the children in the order C0 to C2, spaces part
        // x, y, w and h.
        var rects = expected.Split('|').Select(r => r.Split(' ').Select(float.Parse).ToArray()).ToArray();
        for (var i = 0; i < 3; i++)
            AssertArea(new Area(rects[i][0], rects[i][1], rects[i][2], rects[i][3]), engine.Find<UiRect>("C" + i).WorldRect);
    }

    [Fact]
    public void A_fitting_column_grows_with_nested_fitting_columns_and_rebuilds_at_once()
    {
        var engine = UiHarness.Screen(e =>
        {
            var canvas = e.Canvas("Canvas");
            var outer = e.Column("Outer", canvas, Place.At(Anchor.TopLeft, 0, 0, 300, 0), 5, Padding.All(10), fit: true);
            var inner = e.Column("Inner", outer, Place.Center(200, 0), 0, new Padding(0, 4, 0, 6), fit: true);
            e.Panel("A", inner, Place.Center(100, 30), Rgba.White);
            e.Panel("B", inner, Place.Center(100, 30), Rgba.White);
            e.Panel("C", outer, Place.Center(100, 40), Rgba.White);
        });
        // Inner: 4 + 30 + 30 + 6 = 70; outer: 10 + 70 + 5 + 40 + 10 = 135.
        Assert.Equal(70f, engine.Find<UiRect>("Inner").Size.Y);
        Assert.Equal(135f, engine.Find<UiRect>("Outer").Size.Y);
        AssertArea(new Area(10, 85, 100, 40), engine.Find<UiRect>("C").WorldRect);

        var outer = engine.Find<ColumnLayout>("Outer");
        // D grows the inner column to 90 and the outer to 10 + 90 + 5 + 40 + 10 = 155. Rebuilding
        // the outer one must resize the nested column too, or C would not land at 10 + 90 + 5 =
        // 105. D itself sits at 10 + 4 + 60 = 74.
        var d = engine.Create("D", engine.Find("Inner")).Add<UiRect>(r => r.SizeOffset = new Vector2(100, 20));
        outer.RebuildNow();
        Assert.Equal(155f, outer.Rect.Size.Y);
        AssertArea(new Area(10, 74, 100, 20), d.WorldRect);
        AssertArea(new Area(10, 105, 100, 40), engine.Find<UiRect>("C").WorldRect);

        // An inactive child takes no space, so the inner column returns to 70. The outer column is
        // moved too, so the tick has to bring C to x = 50 + 10 = 60 as well as back up to y = 85.
        d.Object.SetActive(false);
        outer.Rect.Position = new Vector2(50, 0);
        d.Object.Parent!.Get<UiRect>()!.RebuildNow();
        // Only the inner column was rebuilt: the outer one keeps its size until the frame's layout.
        Assert.Equal(70f, engine.Find<UiRect>("Inner").Size.Y);
        Assert.Equal(155f, outer.Rect.Size.Y);
        engine.Tick(TestEngine.Frame);
        Assert.Equal(135f, outer.Rect.Size.Y);
        AssertArea(new Area(60, 85, 100, 40), engine.Find<UiRect>("C").WorldRect);
    }

    /// <summary>
    /// Two decimals absorb float error and shortened expectations such as 113.333 for 340 / 3.
    /// </summary>
    internal static void AssertArea(Area expected, Area actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Width, actual.Width, 2);
        Assert.Equal(expected.Height, actual.Height, 2);
    }
}

/// <summary>
/// Equality is a distance below 0.001. Vectors that compare equal may differ in their bits, so the
/// hash is one constant: equal values must share a hash code.
/// </summary>
internal sealed class Vec2Comparer : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;
    public int GetHashCode(Vector2 v) => 0;
}
