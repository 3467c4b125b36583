/*
 * Plays the classic mode's real scenes and checks the words, sprites and rectangles that come out.
 * Each test builds its own game and disposes it at the end, so no test sees another's state. The
 * layout tests bring a panel into a known state, tick so that the layout is current, and pass
 * world rectangles from Bounds to Inside, which does the comparing.
 */
using Kampus.Game.Legacy;
using Kampus.Game.Scenes.Legacy;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Legacy;

/// <summary>What the classic mode's panels show and where, as laid out on the real scene.</summary>
public class ClassicPresentationTests
{
    static Area Bounds(SceneObject obj) => obj.Get<UiRect>()!.WorldRect;

    /// <summary>
    /// Compares all four edges, touching allowed, and puts both rectangles in the message, since a
    /// bare false would not tell which side stuck out.
    /// </summary>
    static void Inside(Area outer, Area inner, string what)
    {
        // Absorbs float rounding: with an outer right edge at 100, an inner one at 100.005 passes
        // and one at 100.02 fails.
        const float slack = 0.01f;
        Assert.True(inner.X >= outer.X - slack && inner.Y >= outer.Y - slack && inner.Right <= outer.Right + slack && inner.Bottom <= outer.Bottom + slack,
            $"{what}: {inner} is not inside {outer}");
    }

    [Fact]
    public void The_result_says_passed_or_failed_in_english_and_in_indonesian_and_how_a_title_is_earned()
    {
        using var game = GameHarness.WithGameScenes();
        var refer = game.ToCourse(0);
        var indonesian = game.Object(LegacyNames.ResultTextIndonesian).Get<Label>()!;
        game.Tap(LegacyNames.GiveUp);
        game.Tick();
        Assert.Equal((PanelHasilClickerManager.Failed, PanelHasilClickerManager.FailedIndonesian), (refer.textHasilClicker.Text, indonesian.Text));
        var rule = game.Object(LegacyNames.TitleRule).Get<Label>()!.Text;
        // The numbers come from the constants, so moving a threshold without rewording the rule
        // fails here.
        foreach (var count in new[] { Zy_MinigameMaster_Sub.SarjanaFrom, Zy_MinigameMaster_Sub.SummaCumLaudeFrom, Zy_MinigameMaster_Sub.MagnaCumLaudeFrom })
            Assert.Contains(count + " ", rule);

        // The labels held since the failed run are read again below, so the pass has to overwrite
        // the earlier words. Nobody plays this second course; running out its clock counts as a
        // pass.
        game.Tap(LegacyNames.BackToMataKuliah);
        game.StartCourse(0);
        game.RunUntil(() => refer.clickerM.finish, 120f);
        game.Tick();
        Assert.Equal((PanelHasilClickerManager.Passed, PanelHasilClickerManager.PassedIndonesian), (refer.textHasilClicker.Text, indonesian.Text));
    }

    [Fact]
    public void The_quiz_page_of_the_tutorial_shows_the_quiz_not_a_student()
    {
        using var game = GameHarness.WithGameScenes();
        var refer = game.OpenLegacy();
        var art = refer.isiTutorial.Select(p => p.FindDescendant("Art")!.Get<Picture>()!.Sprite!.Name).ToArray();
        Assert.Equal("classic-quiz", art[2]);
        // Equal counts mean that no two pages share a picture.
        Assert.Equal(art.Length, art.Distinct().Count());
    }

    [Fact]
    public void The_slice_bar_stays_inside_its_frame_through_a_switch()
    {
        using var game = GameHarness.WithGameScenes();
        game.ToCourse(0);
        var hub = game.Single<Zy_MinigameMaster_Sub>();
        var frame = Bounds(game.Object(LegacyNames.CourseHud).FindDescendant("SliceFrame")!);
        game.RunUntil(() => hub.score == 1, 11f);
        // Ninety frames are a second and a half: the extra second after a switch, when more time
        // is left than the slice's own length, and the first shrinking after it.
        for (var f = 0; f < 90; f++)
        {
            game.Tick();
            Inside(frame, Bounds(hub.matkulBar), $"frame {f} after the switch");
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void The_spinner_s_handle_stays_on_its_card_at_either_end(float value)
    {
        using var game = GameHarness.WithGameScenes();
        game.OpenLegacy();
        var panel = game.Object(LegacyNames.Spinner);
        panel.SetActive(true);
        var spinner = game.Single<Zy_SpinnerGame>();
        // With the component off, the game no longer drives the handle, so the value set next is
        // the one the two ticks lay out.
        spinner.Enabled = false;
        spinner.targetBar.Value = value;
        game.Tick(2);
        var card = Bounds(panel.FindDescendant("Card")!);
        // Clear of the card's outline too, not only of its outer edge.
        const float outline = 16f;
        var within = new Area(card.X + outline, card.Y + outline, card.Width - 2 * outline, card.Height - 2 * outline);
        Inside(within, Bounds(spinner.targetBar.HandleRect!.Object), "the handle");
        Inside(card, Bounds(game.Object(LegacyNames.Wheel)), "the wheel");
    }

    [Fact]
    public void The_switch_caption_sits_on_a_band_of_its_own_that_covers_it()
    {
        using var game = GameHarness.WithGameScenes();
        game.OpenLegacy();
        var transition = game.Object(LegacyNames.Transition);
        transition.SetActive(true);
        game.Tick();
        var band = transition.FindDescendant("Band")!;
        var caption = band.FindDescendant("Caption")!;
        Assert.NotNull(band.Get<Picture>()!.Sprite);
        Inside(Bounds(band), Bounds(caption), "the caption");
    }
}
