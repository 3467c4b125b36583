/*
 * Drives the ending's choice panel through arrows, keys, card taps and drags, and checks which
 * department ends up chosen and saved. The usual path is PrepareEndingDue, which must store the
 * progress before the scene loads, then OpenChoice, which taps through the talk, and often StepTo
 * to reach a starting card. The choice shows in several places that have to agree: the scene's
 * choice, Zy_TempPlayerProgress.IDJurusan, the department label and the card that CentredChoice
 * finds in the frame. The first three can change before the strip has finished moving, so tests
 * run some time before they ask which card is centred.
 */
using Kampus.Game.Campus.Ending;
using Kampus.Game.Scenes;
using Kampus.Game.Scenes.Ending;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Game.Tests.Campus.Front;
using Kampus.Platform.Input;
using Kampus.Platform.Physics2D;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Tests.Campus.Ending;

public class EndingChoiceTests
{
    [Fact]
    public void The_choice_opens_on_the_first_department_held_in_the_frame()
    {
        using var game = GameHarness.WithGameScenes();
        game.PrepareEndingDue();

        var ending = game.OpenChoice();

        Assert.Equal(EndingPanel.Choice, game.Controller().GetInt(EndingPanel.Parameter));
        Assert.Equal(0, ending.choice);
        // CentredChoice measures the laid-out cards and returns -1 when none is within one unit of
        // the frame's middle, so this checks the picture and not just the index.
        Assert.Equal(0, game.CentredChoice(ending));
        Assert.Equal("Teknik Industri", ending.deptText.Text);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Departments run from 0 to 6, so each row steps outward from one end.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(6, 1)]
    public void An_arrow_past_either_end_changes_nothing_and_plays_nothing(int end, int dir)
    {
        using var game = GameHarness.WithGameScenes();
        game.PrepareEndingDue();
        var ending = game.OpenChoice();
        game.StepTo(ending, end);
        // Taken after StepTo, whose own steps play sounds and move the snap; only what the extra
        // arrow does can make the later comparison differ.
        var (effects, snap, name) = (game.Effects(), ending.snapPosition, ending.deptText.Text);

        ending.SwapButton(dir);
        // Time for a late sound or a strip movement to show itself before the values are compared.
        game.RunSeconds(0.5f);

        Assert.Equal(end, ending.choice);
        Assert.Equal(end, Zy_TempPlayerProgress.IDJurusan);
        Assert.Equal((effects, snap, name), (game.Effects(), ending.snapPosition, ending.deptText.Text));
        Assert.Equal(end, game.CentredChoice(ending));
    }

    [Fact]
    public void The_next_arrow_at_the_fourth_department_moves_on_to_the_fifth_with_one_click_and_another_as_it_enters_the_frame()
    {
        using var game = GameHarness.WithGameScenes();
        game.PrepareEndingDue();
        var ending = game.OpenChoice();
        game.StepTo(ending, 3);
        // The count so far includes the opening and the three steps, so the assertions below look
        // at the difference from it.
        var effects = game.Effects();

        ending.SwapButton(1);

        // No frame has run since the arrow, so the choice, the stored department, the label and
        // the first click must all change inside SwapButton itself.
        Assert.Equal(4, ending.choice);
        Assert.Equal(4, Zy_TempPlayerProgress.IDJurusan);
        Assert.Equal(ending.deptName[4], ending.deptText.Text);
        Assert.Equal("Teknik Metalurgi", ending.deptText.Text);
        Assert.Equal(effects + 1, game.Effects());
        Assert.Same(GameHarness.SharedAssets.Sounds.Switch, ending.sfxSwitch);

        // The second click needs the strip to move card 4 into the frame, which takes frames. The
        // choice must still be 4 after that contact.
        game.RunSeconds(1f);
        Assert.Equal(effects + 2, game.Effects());
        Assert.Equal(4, ending.choice);
        Assert.Equal(4, game.CentredChoice(ending));
    }

    [Fact]
    public void Confirming_before_any_choice_was_made_saves_the_first_department_and_leaves()
    {
        using var game = GameHarness.WithGameScenes();
        game.PrepareEndingDue();
        game.Load(SceneCatalog.Ending);
        // A single frame leaves the scene at its talk, so the confirmation below comes without the
        // choice panel having been opened.
        game.Tick();
        var ending = game.Single<Zy_EndingScene>();

        ending.GoToVoucherView();
        game.Tick();

        Assert.Equal(EndingState.Confirmed, game.Controller().GetInt(Zy_SceneLoaderAnim.UIState));
        Assert.Equal(1, game.Settings.GetInt(SettingsKeys.hasChosenDept));
        // The default of -1 tells a saved department 0 apart from a key that was never written.
        Assert.Equal(0, game.Settings.GetInt(SettingsKeys.chosenDeptID, -1));
        game.RunUntilScene(SceneCatalog.Congrats);
    }

    [Fact]
    public void Going_on_while_a_line_types_completes_it_and_keeps_the_talk()
    {
        using var game = GameHarness.WithGameScenes();
        game.PrepareEndingDue();
        game.Load(SceneCatalog.Ending);
        game.RunSeconds(0.3f);
        var ending = game.Single<Zy_EndingScene>();
        // Guards the setup: if the line had already finished typing, the next call would test the
        // wrong case.
        Assert.True(ending.textDisplayer.GetIsLoadingText());

        // The same method has two effects, depending on the typing. This first call completes the
        // line and stays on the talk; the second, with the line complete, opens the choice panel.
        ending.GoToPanelChooseDept();
        game.RunSeconds(0.5f);

        Assert.False(ending.textDisplayer.GetIsLoadingText());
        Assert.Equal(GameHarness.SharedAssets.Content.Talks.Ending[0].dialog, ending.textDisplayer.talkBubble.Text);
        Assert.Equal(EndingPanel.Talk, game.Controller().GetInt(EndingPanel.Parameter));
        Assert.True(game.Object(EndingNames.Talk).ActiveSelf);
        Assert.False(game.Object(EndingNames.Choose).ActiveSelf);

        ending.GoToPanelChooseDept();
        game.RunSeconds(0.5f);
        Assert.Equal(EndingPanel.Choice, game.Controller().GetInt(EndingPanel.Parameter));
        Assert.True(game.Object(EndingNames.Choose).ActiveSelf);
        Assert.False(game.Object(EndingNames.Talk).ActiveSelf);
    }

    /// <summary>Drags from the first department; a card is 280 units from the next, and the one whose middle ends nearest the frame is held.</summary>
    [Theory]
    [InlineData(0, -100f, 0)]
    [InlineData(0, -200f, 1)]
    [InlineData(0, -410f, 1)]
    [InlineData(0, -430f, 2)]
    [InlineData(0, -1000f, 4)]
    [InlineData(0, 200f, 0)]
    [InlineData(3, 300f, 2)]
    [InlineData(6, -300f, 6)]
    public void A_drag_that_ends_between_two_cards_settles_on_the_one_in_the_frame_and_that_one_is_saved(int from, float distance, int settled)
    {
        using var game = GameHarness.WithGameScenes();
        game.PrepareEndingDue();
        var ending = game.OpenChoice();
        game.StepTo(ending, from);

        // Dividing the distance by 280 gives the cards passed: 410 is about 1.46 cards and settles
        // on 1, while 430 is about 1.54 and settles on 2. At the ends there is no further card, so
        // 200 to the right from card 0 and 300 to the left from card 6 both return to where they
        // began.
        game.DragStrip(distance);
        game.RunSeconds(1f);

        Assert.Equal(settled, ending.choice);
        Assert.Equal(settled, game.CentredChoice(ending));
        Assert.Equal(Departments.Names[settled], ending.deptText.Text);
        // Confirming through the button shows that the card which settled is also the one written
        // to the settings, not the one the drag started from.
        game.Tap(EndingNames.Confirm);
        Assert.Equal(settled, game.Settings.GetInt(SettingsKeys.chosenDeptID, -1));
        Assert.Equal(1, game.Settings.GetInt(SettingsKeys.hasChosenDept));
    }

    /// <summary>
    /// A fast display draws several frames between two fixed steps, where contacts are found; the
    /// frames before the drag set which frame of the step the release falls on.
    /// </summary>
    [Theory]
    [InlineData(-440f, 2, 0)]
    [InlineData(-440f, 2, 1)]
    [InlineData(-440f, 2, 2)]
    [InlineData(-420f, 1, 1)]
    [InlineData(150f, 0, 1)]
    public void On_a_fast_display_the_card_a_drag_leaves_in_the_frame_is_seen_there_before_the_strip_eases(float distance, int settled, int framesBefore)
    {
        using var game = GameHarness.WithGameScenes();
        game.PrepareEndingDue();
        var ending = game.OpenChoice();
        // Each extra frame moves the release by 1/144 of a second relative to the fixed steps. The
        // -440 distance is run with 0, 1 and 2 such frames and must settle on card 2 each time.
        for (var i = 0; i < framesBefore; i++) game.Engine.Tick(1f / 144f);

        // The drag's frames are short as well: its 20 moves take about 0.14 seconds. A distance of
        // 440 is about 1.57 cards and gives 2, while 420 is exactly one and a half and is expected
        // to stay on 1.
        game.DragStrip(distance, 1f / 144f);
        game.RunSeconds(1f);

        Assert.Equal(settled, ending.choice);
        Assert.Equal(settled, game.CentredChoice(ending));
    }

    [Fact]
    public void The_arrow_buttons_and_the_keyboard_step_through_the_departments_and_enter_confirms()
    {
        using var game = GameHarness.WithGameScenes();
        game.PrepareEndingDue();
        var ending = game.OpenChoice();

        // Two steps on and one back go 0, 1, 2, 1, so both arrow buttons are covered and the
        // result differs from the opening choice.
        foreach (var arrow in new[] { EndingNames.NextChoice, EndingNames.NextChoice, EndingNames.PrevChoice })
        {
            game.Tap(arrow);
            game.RunSeconds(0.3f);
        }
        Assert.Equal(1, ending.choice);
        // The keys carry on from 1 and go 2, 3, 2.
        Press(game, NavKey.Right);
        Press(game, NavKey.Right);
        Press(game, NavKey.Left);
        Assert.Equal(2, ending.choice);
        // The choice is already 2 here, but the strip needs this time to bring card 2 to the
        // middle.
        game.RunSeconds(1f);
        Assert.Equal(2, game.CentredChoice(ending));

        Press(game, NavKey.Confirm);

        Assert.Equal(EndingState.Confirmed, game.Controller().GetInt(Zy_SceneLoaderAnim.UIState));
        Assert.Equal(2, game.Settings.GetInt(SettingsKeys.chosenDeptID, -1));
    }

    /// <summary>
    /// What a player may still do in the half second the confirmed choice fades out: the keys, a
    /// drag that brings another card into the frame, a tap on a card or an arrow.
    /// </summary>
    public static TheoryData<string> AfterConfirming() => ["right", "left", "drag", "card", "arrow", "enter again"];

    [Theory]
    [MemberData(nameof(AfterConfirming))]
    public void Once_confirmed_the_choice_stays_the_one_saved_and_the_congratulation_shows_it(string then)
    {
        using var game = GameHarness.WithGameScenes();
        game.PrepareEndingDue();
        var ending = game.OpenChoice();
        // Card 3 has neighbours on both sides, so a left or right input that still got through
        // would change the choice.
        game.StepTo(ending, 3);

        // The key is down for one frame and nothing runs after it, so the input that follows falls
        // inside the fade.
        game.Engine.Pointer.SetKey(NavKey.Confirm, true);
        game.Tick();
        game.Engine.Pointer.SetKey(NavKey.Confirm, false);
        switch (then)
        {
            // PressKey is used here because Press would run another 0.3 seconds and use up much of
            // the fade.
            case "right": PressKey(game, NavKey.Right); break;
            case "left": PressKey(game, NavKey.Left); break;
            // Past one card to the right: card 2 crosses the frame while the pointer is down.
            case "drag": game.DragStrip(300f, steps: 8, settleFrames: 2); break;
            case "card": game.Tap(EndingNames.ChoicePrefix + 4); break;
            case "arrow": game.Tap(EndingNames.NextChoice); break;
            case "enter again":
                // The scene's methods are called directly after one more frame, without a key or
                // button between, so they must themselves refuse a change once the choice is
                // confirmed.
                game.Tick();
                ending.SwapButton(1);
                ending.GoToVoucherView();
                break;
        }
        // Checked before the scene changes, so a label or strip that moved during the fade would
        // be caught here, even if the saved value stayed right.
        Assert.Equal("Arsitektur", ending.deptText.Text);
        Assert.Equal(3, game.CentredChoice(ending));
        game.RunUntilScene(SceneCatalog.Congrats);
        game.RunSeconds(0.5f);

        Assert.Equal(3, game.Settings.GetInt(SettingsKeys.chosenDeptID, -1));
        // The congratulation takes its department from the running progress, so this value has to
        // hold at 3 as well as the stored one.
        Assert.Equal(3, Zy_TempPlayerProgress.IDJurusan);
        Assert.Equal("Arsitektur", game.Object(CongratsNames.Department).Get<Label>()!.Text);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Tapping_a_card_beside_the_frame_steps_the_strip_towards_it()
    {
        using var game = GameHarness.WithGameScenes();
        game.PrepareEndingDue();
        var ending = game.OpenChoice();
        game.StepTo(ending, 3);

        game.Tap(EndingNames.ChoicePrefix + 4);
        game.RunSeconds(1f);
        Assert.Equal(4, game.CentredChoice(ending));
        // Card 2 is two places from card 4, yet a tap moves the strip by one place only and it
        // stops at 3.
        game.Tap(EndingNames.ChoicePrefix + 2);
        game.RunSeconds(1f);
        Assert.Equal(3, game.CentredChoice(ending));
        // Card 3 is now in the frame itself, and tapping it must move nothing.
        game.Tap(EndingNames.ChoicePrefix + 3);
        game.RunSeconds(1f);

        Assert.Equal(3, ending.choice);
        Assert.Equal(3, game.CentredChoice(ending));
    }

    /// <summary>Each frame with the pointer up halves the strip's way to its snap, however long the frame.</summary>
    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 144f)]
    [InlineData(1f / 20f)]
    public void Once_let_go_the_strip_halves_its_distance_to_the_snap_every_frame(float frame)
    {
        using var game = GameHarness.WithGameScenes();
        game.PrepareEndingDue();
        var ending = game.OpenChoice();
        var strip = ending.toBeSnapped;
        // A hundred units off: no other card comes near the frame, so the snap stays where it is.
        var snap = ending.snapPosition;
        // From 100 units away the four frames leave 50, 25, 12.5 and 6.25. The three frame lengths
        // expect the same numbers, because the easing counts frames and not seconds.
        strip.Position = strip.Position with { X = snap + 100f };

        var seen = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            game.Engine.Tick(frame);
            seen.Add(strip.Position.X - snap);
        }

        Assert.Equal(snap, ending.snapPosition);
        // Rounding to three decimals hides the small float error from adding the snap and
        // subtracting it again.
        Assert.Equal([50f, 25f, 12.5f, 6.25f], seen.Select(x => MathF.Round(x, 3)));
    }

    [Fact]
    public void The_strip_starts_level_with_its_view_whatever_height_it_was_left_at()
    {
        using var game = GameHarness.WithGameScenes();
        game.PrepareEndingDue();
        // The strip is lifted while the scene is being built, before its components start, so the
        // zero height seen after loading must come from the scene's own start.
        game.AddScene("EndingStripLifted", e =>
        {
            EndingScene.Build(e, GameHarness.SharedAssets);
            var strip = e.Find(EndingNames.Strip)!.Get<ScrollView>()!.Content!;
            strip.Position = strip.Position with { Y = 37f };
        });

        game.Load("EndingStripLifted");

        var ending = game.Single<Zy_EndingScene>();
        Assert.Equal(0f, ending.toBeSnapped.Position.Y);
        Assert.Equal(ending.snapPosition, ending.toBeSnapped.Position.X);
    }

    /// <summary>
    /// Something that carries a department but not the choices' tag, laid over the selection area:
    /// only a tagged choice becomes the choice.
    /// </summary>
    [Theory]
    [InlineData(Zy_DeptChoice.Tag, 5)]
    [InlineData("Untagged", 0)]
    [InlineData("deptchoice", 0)]
    public void The_selection_area_takes_only_objects_tagged_as_choices(string tag, int chosen)
    {
        using var game = GameHarness.WithGameScenes();
        game.PrepareEndingDue();
        var ending = game.OpenChoice();
        var effects = game.Effects();

        // The stranger is laid over the middle of the card group, where the selection area can
        // touch it. Apart from the tag it is set up the same way in each row, so the tag alone
        // decides the result.
        var stranger = game.Engine.Group("Stranger", game.Object(EndingNames.Card).Get<UiRect>()!, Place.Center(60, 60, 0, -10)).Object;
        stranger.Tag = tag;
        stranger.Add<Zy_DeptChoice>(c => c.ID = 5);
        stranger.Add<BoxTrigger>(t => t.FitsRect = true);
        // Contacts are found in fixed steps, so a few frames are run to let one happen.
        game.Tick(3);

        Assert.Equal(chosen, ending.choice);
        Assert.Equal(chosen, Zy_TempPlayerProgress.IDJurusan);
        Assert.Equal(Departments.Names[chosen], ending.deptText.Text);
        // Taking department 5 plays one effect. When the stranger is ignored the choice remains 0
        // and no effect may be added.
        Assert.Equal(effects + (chosen == 0 ? 0 : 1), game.Effects());
    }

    [Fact]
    public void Every_card_shows_the_player_s_stars_for_its_department()
    {
        using var game = GameHarness.WithGameScenes();
        game.PrepareEndingDue();
        // Replaces the all-cleared value from PrepareEndingDue, so it has to come after that call
        // and before the scene loads. The last digit belongs to department 0: 3213333 read from
        // the right gives 3, 3, 3, 3, 1, 2, 3.
        game.Settings.SetInt(SettingsKeys.clearStatus, 3213333);
        game.OpenChoice();

        var filled = GameHarness.SharedAssets.Pictures.Star(true);
        // A star counts as filled when its sprite equals the shared filled picture, so department
        // 4, with one star, yields 1.
        int Stars(int d) => Enumerable.Range(0, 3).Count(i => game.Object(EndingNames.ChoicePrefix + d).FindChild("Star" + i)!.Get<Picture>()!.Sprite == filled);
        Assert.Equal([3, 3, 3, 3, 1, 2, 3], Enumerable.Range(0, Departments.Count).Select(Stars));
        Assert.Equal("1/3 bintang", game.Object(EndingNames.ChoicePrefix + 4).FindChild("Rating")!.Get<Label>()!.Text);
    }

    /// <summary>A key pressed for one frame, with nothing run after it.</summary>
    static void PressKey(GameHarness game, NavKey key)
    {
        game.Engine.Pointer.SetKey(key, true);
        game.Tick();
        game.Engine.Pointer.SetKey(key, false);
    }

    /// <summary>
    /// Like PressKey, but runs 0.3 seconds afterwards so that successive presses arrive as separate
    /// steps.
    /// </summary>
    static void Press(GameHarness game, NavKey key)
    {
        game.Engine.Pointer.SetKey(key, true);
        game.Tick();
        game.Engine.Pointer.SetKey(key, false);
        game.RunSeconds(0.3f);
    }
}
