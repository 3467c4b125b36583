/*
 * Follows the department landing from the hall into the classroom, the careers presentation and
 * back. FromTheHall takes the real way in by tapping a department, so the chosen department is set
 * as it is in play. Several tests then watch the loader, whose panel has to survive the change to
 * the classroom but vanish when the start is confirmed or another scene wins. Others read the
 * loader's progress, its logged random draw and the promotion chosen from it. The rest cover the
 * back key, the condition for showing careers, and the trivia.
 */
using Kampus.Game.Scenes.Passport;
using Kampus.Game.Services;
using System.Globalization;
using Kampus.Game.Campus.Front;
using Kampus.Game.Scenes.Front;
using Kampus.Game.Scenes;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Input;
using Kampus.Platform.Ui;
using Kampus.Game.Tests.Campus.Alumni;
using Kampus.Game.Tests.Ui;

namespace Kampus.Game.Tests.Campus.Front;

public class DeptLandingTests
{
    /// <summary>
    /// Expected names and trivia come from the same content the scenes use, so editing a text does
    /// not break these tests.
    /// </summary>
    static readonly GameContent Content = GameHarness.SharedAssets.Content;

    /// <summary>
    /// The settings are written before the hall opens, so it comes up without the receptionist's
    /// greeting, during which the department buttons are locked. With sessionsPlayed at 0 the
    /// session key is left unwritten. The closing wait lets the landing settle before a test taps
    /// on it.
    /// </summary>
    static GameHarness FromTheHall(int department, int sessionsPlayed = 0)
    {
        var game = GameHarness.WithGameScenes();
        if (sessionsPlayed > 0) game.Settings.SetInt(SettingsKeys.sesiJurusan(department), sessionsPlayed);
        game.Settings.SetInt(SettingsKeys.hasStarted, 1);
        game.Settings.SetInt(SettingsKeys.hasSeenReceptionist, 1);
        game.OpenHall();
        game.Tap(FrontNames.Department(department));
        game.RunSeconds(0.5f);
        game.Tap(FrontNames.EnterDept);
        game.RunUntilScene(SceneCatalog.DeptLanding);
        game.RunSeconds(0.5f);
        return game;
    }

    [Fact]
    public void The_focus_starts_on_entering_the_class()
    {
        using var game = FromTheHall(2);
        game.RunSeconds(1f);
        game.Key(NavKey.Tab);
        Assert.Equal(FrontNames.StartClass, game.FocusName());
    }

    [Fact]
    public void The_landing_loads_the_classroom_of_the_chosen_department_behind_a_panel_that_outlives_it()
    {
        using var game = FromTheHall(4);
        Assert.Equal(Content.AluJobList.deptList[4].namaDept, game.Object("DeptName").Get<Label>()!.Text);
        Assert.Same(GameHarness.SharedAssets.Pictures.Logo(4), game.Object("Logo").Get<Picture>()!.Sprite);
        Assert.Contains(game.Object(FrontNames.Trivia).Get<Label>()!.Text, Content.DepartmentTrivia[4].triviaList);
        Assert.False(game.Object(FrontNames.LoadingPanel).ActiveSelf);

        game.Tap(FrontNames.StartClass);
        // The reference is taken before the scene changes, so that the later Assert.Same can tell
        // a surviving loader from a fresh one.
        var loader = game.Single<Zy_GameAsyncLoader>();
        Assert.True(game.Object(FrontNames.LoadingPanel).ActiveSelf);
        game.RunUntilScene(SceneCatalog.Classroom);
        game.RunUntil(() => loader.startButton.ActiveSelf, 4f);

        Assert.Equal(4, Zy_TempPlayerProgress.IDJurusan);
        Assert.Same(loader, game.Single<Zy_GameAsyncLoader>());
        Assert.True(game.Object(FrontNames.LoadingPanel).ActiveInHierarchy);
        Assert.True(game.Engine.Log.Contains("rng is done setting"));
        // The bar stops short of full while it waits for the player, and past 0.6 the promotion
        // has already taken the place of the tip and the header.
        Assert.InRange(loader.loadingBar.FillAmount, 0.6f, 0.99f);
        Assert.True(loader.loadObject[1].ActiveSelf);
        Assert.False(loader.loadObject[0].ActiveSelf);
        Assert.False(loader.uiHeader.ActiveSelf);
        Assert.InRange(loader.adsAnim.GetInt(LandingPromo.Parameter), LandingPromo.Stars, LandingPromo.Departments);

        game.Tap(FrontNames.StartClassroom);
        game.Tick();
        Assert.True(loader.IsDestroyed);
        // Confirming the start removes the panel together with its loader, so nothing is left
        // lying over the classroom.
        Assert.Null(game.Engine.Find(FrontNames.LoadingPanel));
        Assert.Equal(SceneCatalog.Classroom, game.Scene());
        Assert.Empty(game.Errors);
    }

    /// <summary>Mended: the tap started the classroom's load, which replaced the hall a few frames after it came.</summary>
    [Fact]
    public void A_tap_on_the_way_into_class_while_the_landing_fades_out_is_refused_and_the_hall_stays()
    {
        using var game = FromTheHall(3);
        game.Engine.Pointer.SetBackKey(true);
        game.Tick();
        game.Engine.Pointer.SetBackKey(false);
        // The tick with the key held already used one frame, so it is taken off here and the tap
        // comes about 0.44 s after the back key went down, while the landing is still on screen.
        game.RunSeconds(0.44f - GameHarness.Frame);
        game.Tap(FrontNames.StartClass);
        Assert.False(game.Object(FrontNames.LoadingPanel).ActiveSelf);

        game.RunUntilScene(SceneCatalog.MainHall);
        // The extra two seconds give a classroom load that had wrongly started the time to replace
        // the hall.
        game.RunSeconds(2f);
        Assert.Equal(SceneCatalog.MainHall, game.Scene());
        Assert.Null(game.Engine.Find(FrontNames.LoadingPanel));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_scene_load_asked_while_the_classroom_loads_wins_and_the_loading_panel_goes_with_the_landing()
    {
        using var game = FromTheHall(3);
        game.Tap(FrontNames.StartClass);
        // Two ticks put the classroom's load under way without letting it finish, so the second
        // request really competes with it.
        game.Tick(2);

        game.Controller().Object.Get<Kampus.Game.Services.Zy_SceneLoaderAnim>()!.LoadScene(SceneCatalog.MainHall);
        game.RunSeconds(2f);

        Assert.Equal(SceneCatalog.MainHall, game.Scene());
        Assert.Null(game.Engine.Find(FrontNames.LoadingPanel));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_back_key_leaves_the_landing_for_the_hall()
    {
        using var game = FromTheHall(1);

        game.Engine.Pointer.SetBackKey(true);
        game.Tick();
        game.Engine.Pointer.SetBackKey(false);

        // The controller takes up its leaving state within the tick that saw the key, before the
        // scene itself changes.
        Assert.Equal(3, game.Controller().GetInt(Zy_SceneLoaderAnim.UIState));
        game.RunUntilScene(SceneCatalog.MainHall);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(5, true)]
    public void Karier_and_Alumni_is_on_the_landing_once_a_session_of_the_department_was_finished(int sessions, bool shown)
    {
        using var game = FromTheHall(3, sessions);
        Assert.Equal(shown, game.Object(FrontNames.CareersButton).ActiveInHierarchy);
        Assert.Empty(game.Errors);
    }

    /// <summary>A session ended at 0 stars still opens the careers; the answer lands in the passport and the student is back on the landing.</summary>
    [Fact]
    public void A_student_without_stars_watches_the_careers_from_the_landing_and_the_interest_reaches_the_passport()
    {
        using var game = FromTheHall(4, sessionsPlayed: 1);
        // Confirms the starting point: one session is counted for department 4 while its stars are
        // 0, so it must be the session that opens the careers.
        Assert.Equal(0, ClearStatus.Decode(game.Settings.GetInt(SettingsKeys.clearStatus))[4]);

        game.Tap(FrontNames.CareersButton);
        game.RunUntilScene(SceneCatalog.CareerPresentation);
        game.Tick();
        Assert.Equal(Content.AluJobList.deptList[4].namaDept, game.Text(Game.Scenes.Alumni.PresentationNames.DeptName));
        game.TapToAlumni();
        // One step per alumnus in the list leads past the last of them, to where the interest can
        // be given.
        for (var i = 0; i < Content.AluJobList.deptList[4].alumniList.Count; i++) game.NextAlumnus();
        game.RunSeconds(0.4f);
        game.Tap(PassportNames.Step(4));
        game.RunUntilScene(SceneCatalog.DeptLanding);
        game.RunSeconds(0.5f);

        // The step number is stored as it is: tapping step 4 stores 4, which the passport words as
        // 4 out of 5.
        Assert.Equal(4, StoredValues.Interest(game.Settings, 4));
        Assert.Equal("Minat: Tertarik (4 dari 5)", Game.Campus.Passport.PassportTexts.For(game.Settings, Content).Departments[4].Interest);
        game.Load(SceneCatalog.Passport);
        game.RunSeconds(0.5f);
        Assert.StartsWith("1. Teknik Metalurgi: Minatmu 4 dari 5", game.Text(PassportNames.Best));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_back_key_in_careers_opened_from_the_landing_goes_back_to_the_landing_and_the_hand_over_still_goes_to_the_hall()
    {
        using var game = FromTheHall(2, sessionsPlayed: 1);
        game.Tap(FrontNames.CareersButton);
        game.RunUntilScene(SceneCatalog.CareerPresentation);
        game.Tick();
        game.Engine.Pointer.SetBackKey(true);
        game.Tick();
        game.Engine.Pointer.SetBackKey(false);
        game.RunUntilScene(SceneCatalog.DeptLanding);

        // Opened any other way (the classroom's hand-over), the presentation leaves for the hall as before.
        game.Load(SceneCatalog.CareerPresentation);
        game.Tick();
        game.Engine.Pointer.SetBackKey(true);
        game.Tick();
        game.Engine.Pointer.SetBackKey(false);
        // The same game went back to the landing a moment ago, so this also shows that the earlier
        // way in is not carried over to a presentation opened without it.
        game.RunUntilScene(SceneCatalog.MainHall);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Every_department_s_trivia_is_drawn_from_its_own_list()
    {
        for (var d = 0; d < Departments.Count; d++)
        {
            using var game = GameHarness.WithGameScenes();
            // The department is static state that the landing reads while loading, so it has to be
            // set before Load. Setting it directly saves the walk through the hall for each
            // department.
            Zy_TempPlayerProgress.IDJurusan = d;
            game.Load(SceneCatalog.DeptLanding);

            Assert.Contains(game.Object(FrontNames.Trivia).Get<Label>()!.Text, Content.DepartmentTrivia[d].triviaList);
            Assert.Equal(Content.AluJobList.deptList[d].namaDept, game.Object("DeptName").Get<Label>()!.Text);
        }
    }

    [Fact]
    public void The_views_switch_at_sixty_percent_where_the_promotion_is_chosen_from_the_logged_draw()
    {
        using var game = FromTheHall(0);
        var loader = game.Single<Zy_GameAsyncLoader>();
        game.Tap(FrontNames.StartClass);
        var frames = new List<(float Fill, bool Tip, bool Promo, bool Header, int ShowAd)>();
        // Every tick is recorded until the start button appears; the limit of 300 keeps a stuck
        // load from looping forever.
        for (var i = 0; i < 300 && !loader.startButton.ActiveSelf; i++)
        {
            game.Tick();
            frames.Add((loader.loadingBar.FillAmount, loader.loadObject[0].ActiveSelf, loader.loadObject[1].ActiveSelf, loader.uiHeader.ActiveSelf,
                loader.adsAnim.GetInt(LandingPromo.Parameter)));
        }
        var lines = game.Engine.Log.Lines.Select(l => l.Text).ToList();
        // The loader logs its draw on the line right after this message, so the test can work out
        // the promotion from the actual number instead of fixing the seed.
        var rng = float.Parse(lines[lines.IndexOf("rng is done setting") + 1], CultureInfo.InvariantCulture);
        // A draw of 0.7 gives promotion 1 and 0.3 gives 2; exactly 0.5 belongs to 1.
        var chosen = rng >= 0.5f ? 1 : 2;

        // Frames with an empty bar are left out, as they may come before the loader has set up its
        // views.
        var below = frames.Where(f => f.Fill > 0f && f.Fill < 0.6f).ToList();
        var above = frames.Where(f => f.Fill >= 0.6f).ToList();
        Assert.NotEmpty(below);
        Assert.NotEmpty(above);
        Assert.All(below, f => Assert.Equal((true, false, true, 0), (f.Tip, f.Promo, f.Header, f.ShowAd)));
        Assert.All(above, f => Assert.Equal((false, true, false, chosen), (f.Tip, f.Promo, f.Header, f.ShowAd)));
        // The first frame of the second view stands at 0.6 itself, so the bar does not jump over
        // the switching point.
        Assert.Equal(0.6f, above[0].Fill, 3);
        // However fast the classroom loads, the tip stays in view long enough to be read.
        Assert.True(below.Count * GameHarness.Frame >= Zy_GameAsyncLoader.TipSeconds - 2 * GameHarness.Frame, $"tip shown {below.Count} frames");
    }

    [Fact]
    public void The_load_reseeds_with_the_whole_seconds_of_game_time_and_keeps_a_promotion_already_chosen()
    {
        using var game = FromTheHall(3);
        // At 12.6 s the whole seconds are 12, while rounding would give 13. That leaves 0.4 s for
        // the tap to be handled before the seed would become 13.
        game.RunUntil(() => game.Engine.Clock.GameTime >= 12.6, 20f);
        var expected = new Dice(12).Value;
        var loader = game.Single<Zy_GameAsyncLoader>();
        // The preset is the opposite of what the draw would pick: a draw of 0.7 would choose 1, so
        // 2 is set. If the loader chose again, the last assertion would see the change.
        var preset = expected >= 0.5f ? 2 : 1;
        loader.adsAnim.SetInt(LandingPromo.Parameter, preset);

        game.Tap(FrontNames.StartClass);
        game.RunUntil(() => loader.startButton.ActiveSelf, 5f);

        var lines = game.Engine.Log.Lines.Select(l => l.Text).ToList();
        Assert.Equal(expected.ToString(CultureInfo.InvariantCulture), lines[lines.IndexOf("rng is done setting") + 1]);
        Assert.Equal(preset, loader.adsAnim.GetInt(LandingPromo.Parameter));
    }
}
