/*
 * Checks how UiProjection maps canvas layout to window pixels. Layout builds a scene of one canvas
 * and one box for a given window size, runs one tick and returns the laid-out objects, from which
 * UiProjection.Of makes the projection. Upright boxes are compared by their drawn rectangle,
 * turned ones by where their corners land. The last two tests check the whole-pixel mask boxes
 * without an engine.
 */
using System.Numerics;
using Kampus.Desktop.Ui;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Desktop.Tests.Ui;

public class UiProjectionTests
{
    static (Engine Engine, Canvas Canvas, UiRect Rect) Layout(Vector2 window, Action<UiRect> place)
    {
        var engine = new Engine(new EngineOptions { Seed = 1 });
        // The window size must be set before the tick, because the canvas scale used by the layout
        // depends on it.
        engine.Pointer.ScreenSize = window;
        Canvas canvas = null!;
        UiRect rect = null!;
        engine.Scenes.Register("Ui", e =>
        {
            var root = e.Create("Canvas");
            canvas = root.Add<Canvas>();
            rect = e.Create("Box", root).Add(place);
        });
        engine.Scenes.Load("Ui");
        engine.Tick(1f / 60f);
        return (engine, canvas, rect);
    }

    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. At 1024x768 it is 0.8, the box's
    /// right edge is (1280 - 10) * 0.8 = 1016 and its width 80, so X is 936. Its bottom is (960 -
    /// 10) * 0.8 = 760 and its height 40, so Y is 720.
    /// </summary>
    public static TheoryData<float, float, Rectangle4> PinnedBottomRight => new()
    {
        // 1280x720 is the canvas 1:1.
        { 1280f, 720f, new(1170f, 660f, 100f, 50f) },
        // 1024x768 fits the width at 0.8: a 1280x960 canvas.
        { 1024f, 768f, new(936f, 720f, 80f, 40f) },
        // 1920x1080 fits both at 1.5.
        { 1920f, 1080f, new(1755f, 990f, 150f, 75f) },
        // A wide window fits the height; the canvas grows sideways.
        { 2560f, 720f, new(2450f, 660f, 100f, 50f) },
    };

    public readonly record struct Rectangle4(float X, float Y, float Width, float Height);

    [Theory]
    [MemberData(nameof(PinnedBottomRight))]
    public void A_rectangle_pinned_to_a_corner_lands_at_that_corner_of_the_window(float width, float height, Rectangle4 expected)
    {
        var (_, canvas, rect) = Layout(new Vector2(width, height), r =>
        {
            // Anchor and pivot are both the bottom-right corner, so the negative position moves
            // the box 10 units inward on each axis.
            r.AnchorAt(Vector2.One);
            r.Pivot = Vector2.One;
            r.Position = new Vector2(-10f, -10f);
            r.SizeOffset = new Vector2(100f, 50f);
        });
        var projection = UiProjection.Of(rect, canvas);
        Assert.True(projection.IsAxisAligned);
        var box = projection.DrawRect(rect.LocalRect);
        Assert.Equal(expected, new Rectangle4(box.X, box.Y, box.Width, box.Height), new NearlyEqual());
        Assert.Equal(canvas.ScaleFactor, projection.PixelScale, 4);
    }

    [Fact]
    public void A_turned_rectangle_draws_through_a_transform_that_lands_its_corners_where_layout_put_them()
    {
        var (_, canvas, rect) = Layout(new Vector2(1024f, 768f), r =>
        {
            r.AnchorAt(new Vector2(0.5f, 0.5f));
            r.SizeOffset = new Vector2(200f, 100f);
            r.Rotation = 30f;
            r.Scale = new Vector2(1.5f, 1.5f);
        });
        var projection = UiProjection.Of(rect, canvas);
        Assert.False(projection.IsAxisAligned);
        // The canvas scale of 0.8 and the box's own 1.5 multiply to 1.2 pixels per unit; the
        // rotation does not change it.
        Assert.Equal(0.8f * 1.5f, projection.PixelScale, 4);
        var toWindow = projection.DrawingToWindow();
        var drawn = projection.DrawRect(rect.LocalRect);
        // Three corners that are not in one line fix an affine transform, so the fourth need not
        // be tried.
        foreach (var corner in new[] { rect.LocalRect.Min, rect.LocalRect.Max, new Vector2(rect.LocalRect.Right, rect.LocalRect.Y) })
        {
            // One path measures from the box's local minimum in pixels and applies the drawing
            // transform; the other asks the layout for the canvas point and scales it. Both must
            // reach the same window pixel.
            var viaDrawing = Vector2.Transform(new Vector2(drawn.X, drawn.Y) + (corner - rect.LocalRect.Min) * projection.PixelScale, toWindow);
            var viaLayout = rect.LocalToCanvas(corner) * canvas.ScaleFactor;
            Assert.True(Vector2.Distance(viaDrawing, viaLayout) < 1e-3f, $"{corner}: {viaDrawing} vs {viaLayout}");
        }
        // The centre of the window is the rectangle's pivot.
        Assert.True(Vector2.Distance(projection.ToWindowPoint(Vector2.Zero), new Vector2(512f, 384f)) < 1e-3f);
    }

    /// <summary>
    /// The edges are rounded, not the size: 20.7 goes down to 20 and 25.7 up to 26, giving a height
    /// of 6 where rounding 5.0 would give 5. At scale 0.8 the X edges 8.16 and 32.24 become 8 and
    /// 33, so the width is 25.
    /// </summary>
    [Theory]
    [InlineData(10.2f, 20.7f, 30.1f, 5.0f, 1f, 10, 20, 31, 6)]
    [InlineData(10.2f, 20.7f, 30.1f, 5.0f, 0.8f, 8, 16, 25, 5)]
    [InlineData(0f, 0f, 100f, 50f, 1.5f, 0, 0, 150, 75)]
    public void Mask_boxes_round_outward_to_whole_pixels(float x, float y, float w, float h, float scale, int ex, int ey, int ew, int eh) =>
        Assert.Equal(new PixelBox(ex, ey, ew, eh), UiProjection.WindowBounds(new Area(x, y, w, h), scale));

    [Fact]
    public void Nested_masks_clip_to_their_overlap()
    {
        var outer = new PixelBox(0, 0, 100, 100);
        Assert.Equal(new PixelBox(50, 60, 50, 40), outer.Intersect(new PixelBox(50, 60, 200, 200)));
        // Boxes that do not meet give a width of zero, not a negative one.
        Assert.Equal(0, outer.Intersect(new PixelBox(200, 0, 10, 10)).Width);
        Assert.True(outer.Overlaps(new PixelBox(99, 99, 5, 5)));
        // The right edge is exclusive: a box 100 wide from 0 covers pixels 0 to 99, so one
        // starting at 100 only touches it.
        Assert.False(outer.Overlaps(new PixelBox(100, 0, 5, 5)));
    }

    sealed class NearlyEqual : IEqualityComparer<Rectangle4>
    {
        public bool Equals(Rectangle4 a, Rectangle4 b) =>
            MathF.Abs(a.X - b.X) < 1e-3f && MathF.Abs(a.Y - b.Y) < 1e-3f && MathF.Abs(a.Width - b.Width) < 1e-3f && MathF.Abs(a.Height - b.Height) < 1e-3f;

        /// <summary>
        /// Values that are nearly equal count as equal here and must share a hash code, which a
        /// constant guarantees.
        /// </summary>
        public int GetHashCode(Rectangle4 r) => 0;
    }
}
