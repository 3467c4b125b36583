/*
 * Checks sliders and toggles through simulated pointer input and through direct property changes.
 * A test builds a one-canvas screen whose control reports changes to a list, then compares the
 * control's state, the parts that display it and that list, which shows what was reported and what
 * was not.
 */
using System.Numerics;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Platform.Tests.Ui;

public class ControlTests
{
    /// <summary>
    /// The value is (x - 200) / 400 * 10, held to 0..10 and rounded if whole: x 330 gives 3.25, so
    /// 3, and x 350 gives 3.75, so 4.
    /// </summary>
    [Theory]
    [InlineData(false, 320, 3f)]
    [InlineData(true, 330, 3f)]
    [InlineData(true, 350, 4f)]
    [InlineData(false, 100, 0f)]
    [InlineData(false, 900, 10f)]
    public void A_slider_follows_the_pointer_along_its_track(bool whole, float x, float expected)
    {
        // The track spans x 200..600, values 0..10.
        var values = new List<float>();
        var engine = UiHarness.Screen(e =>
            e.Slider("Volume", e.Canvas("Canvas"), Place.At(Anchor.TopLeft, 200, 300, 400, 40), 0, 10, 5, values.Add, wholeNumbers: whole));
        var slider = engine.Find<Slider>("Volume");
        engine.Drag(new Vector2(570, 320), new Vector2(x, 320), steps: 5);
        Assert.Equal(expected, slider.Value, 4);
        Assert.Equal(slider.Value, values[^1]);
        // The first report comes from the press at x 570: 370 / 400 of the track is 9.25, or 9
        // when whole.
        Assert.Equal(whole ? 9f : 9.25f, values[0]);
        Assert.Equal(slider.NormalizedValue, slider.FillRect!.AnchorMax.X);
        Assert.Equal(slider.NormalizedValue, slider.HandleRect!.AnchorMin.X);

        values.Clear();
        slider.SetValueWithoutNotify(1f);
        // Assigning the value it already has must not notify either.
        slider.Value = 1f;
        Assert.Empty(values);
        slider.Interactable = false;
        engine.Tap(new Vector2(500, 320));
        Assert.Equal(1f, slider.Value);
    }

    [Fact]
    public void A_toggle_flips_on_a_tap_and_shows_its_checkmark()
    {
        var states = new List<bool>();
        var engine = UiHarness.Screen(e => e.Toggle("Musik", e.Canvas("Canvas"), Place.At(Anchor.TopLeft, 100, 100, 40, 40), true, states.Add));
        var toggle = engine.Find<Toggle>("Musik");
        Assert.True(toggle.Checkmark!.ActiveSelf);
        engine.Tap(new Vector2(120, 120));
        Assert.False(toggle.IsOn);
        Assert.False(toggle.Checkmark.ActiveSelf);
        engine.Tap(new Vector2(120, 120));
        // The initial true is not reported, only the change from each tap.
        Assert.Equal(new[] { false, true }, states);
    }

    [Fact]
    public void A_slider_shows_its_value_again_when_its_range_changes_under_it()
    {
        var values = new List<float>();
        var engine = UiHarness.Screen(e =>
            e.Slider("Volume", e.Canvas("Canvas"), Place.At(Anchor.TopLeft, 200, 300, 400, 40), 0, 10, 5, values.Add));
        var slider = engine.Find<Slider>("Volume");
        // 5 is still in range, so only its share of the track changes, to 5 / 20 = 0.25, and
        // nothing is reported.
        slider.MaxValue = 20f;
        Assert.Equal(5f, slider.Value);
        Assert.Equal(0.25f, slider.FillRect!.AnchorMax.X, 4);
        Assert.Equal(0.25f, slider.HandleRect!.AnchorMin.X, 4);
        // 5 now lies below the range, so the value is raised to 10, and that is the one change
        // reported.
        slider.MinValue = 10f;
        Assert.Equal(10f, slider.Value);
        Assert.Equal(0f, slider.FillRect.AnchorMax.X, 4);
        Assert.Equal(new[] { 10f }, values);
    }
}
