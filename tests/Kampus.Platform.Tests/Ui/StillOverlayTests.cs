/*
 * Checks which of several overlays carrying StillBehind the engine reports as TopStillOverlay. One
 * scene is built with its overlays hidden, spread over two canvases, nested, and under a faded-out
 * group. The tests show some by name, tick so that the change takes effect, then compare the
 * reported object's name, or null when none counts.
 */
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Platform.Tests.Ui;

public class StillOverlayTests
{
    static readonly Rgba Shade = Rgba.FromHex("#10182080");

    static void Build(Engine e)
    {
        // Made first but sorted above the main canvas.
        var top = e.Canvas("Top", sortOrder: 5);
        Overlay(e, "TopShade", top);

        var main = e.Canvas("Main");
        e.Panel("Back", main, Place.Fill, Shade);
        var shade = Overlay(e, "Shade", main);
        Overlay(e, "Inner", shade);
        Overlay(e, "Later", main);
        var faded = e.Fade("Faded", main, Place.Fill, alpha: 0f);
        Overlay(e, "FadedShade", faded);
    }

    static UiRect Overlay(Engine e, string name, UiParent parent)
    {
        var rect = e.Panel(name, parent, Place.Fill, Shade).Rect;
        rect.Object.Add<StillBehind>();
        rect.Object.SetActive(false);
        return rect;
    }

    /// <summary>
    /// Ticks after each name, so the order of the names is an order in time. With "Later" then
    /// "Shade", Shade comes up last, yet Later is the answer because it is drawn after it.
    /// </summary>
    static string? TopAfterShowing(params string[] shown)
    {
        var engine = UiHarness.Screen(Build);
        foreach (var name in shown)
        {
            // A child shows only with its parent; the parent is shown first when both are named.
            engine.Find(name)!.SetActive(true);
            engine.Tick(TestEngine.Frame);
        }
        return engine.Ui.TopStillOverlay?.Object.Name;
    }

    [Theory]
    [InlineData(null, new string[0])]
    [InlineData("Shade", new[] { "Shade" })]
    // Drawn last wins, whatever the order they came up in.
    [InlineData("Inner", new[] { "Shade", "Inner" })]
    [InlineData("Later", new[] { "Later", "Shade" })]
    [InlineData("Later", new[] { "Shade", "Inner", "Later" })]
    [InlineData("TopShade", new[] { "TopShade", "Later" })]
    [InlineData("TopShade", new[] { "Later", "TopShade" })]
    // A faded-out overlay waits to come up and holds nothing still.
    [InlineData(null, new[] { "FadedShade" })]
    [InlineData("Shade", new[] { "Shade", "FadedShade" })]
    public void The_overlay_drawn_last_among_those_shown_holds_the_image(string? expected, string[] shown) =>
        Assert.Equal(expected, TopAfterShowing(shown));

    [Fact]
    public void An_overlay_holds_still_only_while_it_is_up()
    {
        var engine = UiHarness.Screen(Build);
        engine.Find("Shade")!.SetActive(true);
        engine.Find("FadedShade")!.SetActive(true);
        engine.Tick(TestEngine.Frame);
        Assert.Equal("Shade", engine.Ui.TopStillOverlay?.Object.Name);

        // FadedShade is already active, so raising its parent's alpha is enough to bring it up. It
        // then wins over Shade, being built later on the same canvas.
        engine.Find("Faded")!.Get<FadeGroup>()!.Alpha = 1f;
        engine.Tick(TestEngine.Frame);
        Assert.Equal("FadedShade", engine.Ui.TopStillOverlay?.Object.Name);

        // The two overlays go down in different ways: one by hiding its parent, the other by
        // disabling only its StillBehind while its panel stays active.
        engine.Find("Faded")!.SetActive(false);
        engine.Find("Shade")!.Get<StillBehind>()!.Enabled = false;
        engine.Tick(TestEngine.Frame);
        Assert.Null(engine.Ui.TopStillOverlay);
    }
}
