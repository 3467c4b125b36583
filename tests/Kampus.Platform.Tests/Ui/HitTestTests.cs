using System.Numerics;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Platform.Tests.Ui;

public class HitTestTests
{
    static readonly Rgba Grey = Rgba.FromHex("#808080");

    static void Build(Engine e)
    {
        // Made first but sorted above the main canvas.
        var overlay = e.Canvas("Overlay", sortOrder: 5);
        e.Panel("Popup", overlay, Place.At(Anchor.TopLeft, 600, 550, 200, 100), Grey);

        var under = e.Canvas("Under", sortOrder: -1);
        e.Panel("Hidden", under, Place.Fill, Grey);

        var main = e.Canvas("Main");
        e.Panel("Back", main, Place.Fill, Grey);
        var a = e.Panel("A", main, Place.At(Anchor.TopLeft, 100, 100, 400, 300), Grey);
        e.Panel("AChild", a, Place.At(Anchor.TopLeft, 150, 50, 100, 100), Grey);
        e.Label("Caption", a, Place.At(Anchor.TopLeft, 20, 20, 100, 40), "Judul");
        e.Panel("B", main, Place.At(Anchor.TopLeft, 300, 200, 400, 300), Grey);

        var ghost = e.Fade("Ghost", main, Place.Fill, alpha: 1f, blocksPointer: false);
        e.Panel("GhostPanel", ghost, Place.At(Anchor.TopLeft, 800, 100, 200, 200), Grey);
        var faded = e.Fade("Faded", main, Place.Fill, alpha: 0f);
        e.Panel("Invisible", faded, Place.At(Anchor.TopLeft, 800, 400, 200, 200), Grey);

        var viewport = e.Group("Viewport", main, Place.At(Anchor.TopLeft, 1050, 100, 100, 100));
        viewport.Object.Add<Mask>();
        e.Panel("Inner", viewport, Place.At(Anchor.TopLeft, 0, 0, 200, 400), Grey);

        e.Panel("Off", main, Place.At(Anchor.TopLeft, 0, 600, 100, 100), Grey).Object.SetActive(false);
    }

    // Points in canvas units; the window is 1280×720 (scale 1) or 1024×768 (scale 0.8, a 1280×960 canvas).
    [Theory]
    [InlineData(200, 150, "A")]
    [InlineData(270, 170, "AChild")]        // a child draws over its parent
    [InlineData(330, 230, "B")]             // a later sibling draws over the earlier one and its children
    [InlineData(600, 450, "B")]
    [InlineData(150, 130, "A")]             // labels let the pointer through
    [InlineData(900, 200, "Back")]          // a group that does not block hides its subtree
    [InlineData(900, 500, "Invisible")]     // alpha 0 alone still blocks
    [InlineData(1100, 150, "Inner")]
    [InlineData(1200, 150, "Back")]         // outside the mask the inner panel is not there
    [InlineData(1100, 300, "Back")]
    [InlineData(650, 600, "Popup")]         // higher sort order wins over creation order
    [InlineData(50, 650, "Back")]           // inactive objects are skipped
    [InlineData(10, 10, "Back")]
    public void The_topmost_blocking_target_is_hit(float x, float y, string expected)
    {
        foreach (var (w, h, scale) in new[] { (1280f, 720f, 1f), (1024f, 768f, 0.8f) })
        {
            var engine = UiHarness.Screen(Build, w, h);
            var hit = engine.Ui.HitTest(new Vector2(x, y) * scale, out var canvas);
            Assert.Equal(expected, hit?.Name);
            Assert.Equal(expected == "Popup" ? "Overlay" : "Main", canvas?.Object.Name);
        }
    }

    [Fact]
    public void Nothing_is_hit_where_no_canvas_blocks()
    {
        var engine = UiHarness.Screen(e =>
        {
            var c = e.Canvas("Only");
            e.Panel("Small", c, Place.At(Anchor.TopLeft, 0, 0, 100, 100), Grey);
        });
        Assert.Null(engine.Ui.HitTest(new Vector2(500, 500)));
        engine.Find("Small")!.Get<Picture>()!.BlocksPointer = false;
        Assert.Null(engine.Ui.HitTest(new Vector2(50, 50)));
    }
}
