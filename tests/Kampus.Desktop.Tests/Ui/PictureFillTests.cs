/*
 * Checks that the shape UiRenderer.FillOf draws for a Picture matches the part the widget reports
 * as filled. MakePicture builds a 200 by 40 bar on a canvas inside an engine and runs one tick
 * before handing it back. VisiblePolygon writes corners into the caller's span as fractions of the
 * drawn area, with Y growing downward, and returns how many it wrote.
 */
using System.Numerics;
using Kampus.Desktop.Ui;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;
using FillSpec = Kampus.Platform.Drawing.FillSpec;

namespace Kampus.Desktop.Tests.Ui;

public class PictureFillTests
{
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0.3f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 0.3f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 0.6f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 0.6f)]
    [InlineData(FillMethod.None, FillOrigin.Left, 0.25f)]
    public void The_drawn_part_is_the_part_the_widget_says_is_filled(FillMethod method, FillOrigin origin, float amount)
    {
        var picture = MakePicture(method, origin, amount);
        var area = picture.DrawArea();
        // Without a fill method the amount is ignored, so the 0.25 row still expects the whole
        // area.
        var filled = method == FillMethod.None ? area : picture.FilledArea();
        Span<Vector2> corners = stackalloc Vector2[FillSpec.MaxCorners];
        var count = UiRenderer.FillOf(picture).VisiblePolygon(corners);
        Assert.Equal(4, count);
        // Corners 0 and 2 of the four are opposite, and Min and Max make their order irrelevant. A
        // fill of 0.3 from the left spans 0 to 0.3, which is 60 units of a bar 200 wide.
        var min = area.Min + Vector2.Min(corners[0], corners[2]) * area.Size;
        var max = area.Min + Vector2.Max(corners[0], corners[2]) * area.Size;
        Assert.True(Vector2.Distance(min, filled.Min) < 1e-3f && Vector2.Distance(max, filled.Max) < 1e-3f, $"{min}..{max} vs {filled}");
    }

    /// <summary>
    /// A quarter from the top ends at the middle of the right side when clockwise and of the left
    /// side when not. A half from the right ends at the middle of the left side.
    /// </summary>
    [Theory]
    [InlineData(FillOrigin.Top, true, 0.25f, 0.5f, 0f, 1f, 0.5f)]
    [InlineData(FillOrigin.Top, false, 0.25f, 0.5f, 0f, 0f, 0.5f)]
    [InlineData(FillOrigin.Right, true, 0.5f, 1f, 0.5f, 0f, 0.5f)]
    [InlineData(FillOrigin.Bottom, true, 0.25f, 0.5f, 1f, 0f, 0.5f)]
    public void A_radial_fill_sweeps_from_its_origin_the_way_the_widget_turns(FillOrigin origin, bool clockwise, float amount, float startX, float startY, float endX, float endY)
    {
        var picture = MakePicture(FillMethod.Radial, origin, amount);
        // FillOf reads the picture when called, so this change needs no further tick.
        picture.FillClockwise = clockwise;
        Span<Vector2> corners = stackalloc Vector2[FillSpec.MaxCorners];
        var count = UiRenderer.FillOf(picture).VisiblePolygon(corners);
        // Corner 0 is the centre, corner 1 the start of the sweep and the last corner its end; the
        // number between them depends on the angle.
        Assert.Equal(new Vector2(0.5f, 0.5f), corners[0]);
        Assert.True(Vector2.Distance(new Vector2(startX, startY), corners[1]) < 1e-4f, $"starts at {corners[1]}");
        Assert.True(Vector2.Distance(new Vector2(endX, endY), corners[count - 1]) < 1e-4f, $"ends at {corners[count - 1]}");
    }

    static Picture MakePicture(FillMethod method, FillOrigin origin, float amount)
    {
        var engine = new Engine(new EngineOptions { Seed = 1 });
        // The scene callback assigns this, so it must not be read before the scene has loaded.
        Picture picture = null!;
        engine.Scenes.Register("Fill", e =>
        {
            var root = e.Create("Canvas");
            root.Add<Canvas>();
            var obj = e.Create("Bar", root);
            obj.Add<UiRect>(r => r.SizeOffset = new Vector2(200f, 40f));
            picture = obj.Add<Picture>(p =>
            {
                p.Fill = method;
                p.FillOrigin = origin;
                p.FillAmount = amount;
            });
        });
        engine.Scenes.Load("Fill");
        engine.Tick(1f / 60f);
        return picture;
    }
}
