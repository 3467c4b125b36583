/*
 * Plays the classroom scene as a whole: which room and people it shows, how it is drawn, and how
 * pause, results and scene changes work together. Classroom sets the player's choices, loads the
 * scene and runs a frame; tests then tap buttons or call the session's components and let frames
 * pass. The pause tests turn on the clock's TimeScale, which both the pause and a minigame result
 * set to 0, so they check who may set it back to 1. The end-of-session tests go through
 * PerfectEnd, and the stored clear status decides whether the way leads to the hall or to the
 * careers.
 */
using System.Numerics;
using Kampus.Game.Art.Classroom;
using Kampus.Game.Minigames;
using Kampus.Game.Scenes;
using Kampus.Game.Scenes.Classroom;
using Kampus.Game.Services;
using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Game.Tests.Campus.Front;
using Kampus.Platform.Animation;
using Kampus.Platform.Audio;
using Kampus.Platform.Core;
using Kampus.Platform.Stage;
using Kampus.Platform.Input;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Scenes.Classroom;

public class ClassroomSceneTests
{
    /// <summary>
    /// The settings and the department are written before Load, because the scene reads them as it
    /// starts. A null gender leaves the setting untouched, and a clearStatus of 0 leaves the
    /// department without an earlier clear.
    /// </summary>
    static GameHarness Classroom(int department, int? gender = null, int clearStatus = 0)
    {
        var game = GameHarness.WithGameScenes();
        Zy_TempPlayerProgress.IDJurusan = department;
        if (gender != null) game.Settings.SetInt(SettingsKeys.Gender, gender.Value);
        if (clearStatus != 0) game.Settings.SetInt(SettingsKeys.clearStatus, clearStatus);
        game.Load(SceneCatalog.Classroom);
        game.Tick();
        return game;
    }

    [Theory]
    [InlineData(0, 1, "Guru Teknik Industri", "Siswa")]
    [InlineData(3, 2, "Guru Arsitektur", "Siswi")]
    [InlineData(6, 1, "Guru Teknik Elektro", "Siswa")]
    public void The_department_s_first_classroom_teacher_and_the_player_s_student_are_shown(int department, int gender, string teacher, string student)
    {
        using var game = Classroom(department, gender);
        var env = game.Single<Zy_3DEnvManager>();

        // The rooms lie in one row, three to a department, so department 6 starts at child 18.
        Assert.Same(env.Object.GetChild(3 * department), env.currActiveClass);
        Assert.Single(Enumerable.Range(0, env.Object.ChildCount), i => env.Object.GetChild(i).ActiveSelf);
        Assert.Equal([teacher], Shown(game, "Teachers"));
        Assert.Equal([student], Shown(game, "Students"));
        var room = env.currActiveClass!;
        // The teachers stand where the room's own marker is, so a room without a TeacherPos would
        // fail here.
        Assert.Equal(room.FindDescendant("TeacherPos")!.Transform.WorldPosition, game.Object(ClassroomNames.Teachers).Transform.WorldPosition);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_shown_room_is_drawn_as_one_baked_model_and_only_what_moves_is_drawn_part_by_part()
    {
        using var game = Classroom(2);
        var list = new StageDrawList();
        list.Collect(game.Engine);
        var model = Assert.Single(list.Models.ToArray());
        // Guards against an empty bake: one model in the draw list proves little unless the room's
        // parts really went into it.
        Assert.True(model.Model.PartCount > 150, $"the room bakes only {model.Model.PartCount} parts");
        // Whatever an animation or a sync moves must stay outside the baked rooms, or it would freeze.
        var controllers = new List<AnimationController>();
        // Inactive objects are searched too, so something that moves in a room not shown at the
        // moment is checked as well.
        for (var i = 0; i < game.Engine.RootCount; i++) game.Engine.GetRoot(i).FindAllInChildren(controllers, includeInactive: true);
        var synced = new List<Zy_TeacherPosSync>();
        for (var i = 0; i < game.Engine.RootCount; i++) game.Engine.GetRoot(i).FindAllInChildren(synced, includeInactive: true);
        Assert.All(controllers, c => Assert.Null(StaticAncestor(c.Object)));
        Assert.All(synced, s => Assert.Null(StaticAncestor(s.TeacherHandler)));
        // Most of the room must be in the bake; more loose parts than baked ones would defeat its
        // purpose.
        Assert.True(list.Items.Length < model.Model.PartCount, $"{list.Items.Length} single parts against {model.Model.PartCount} baked");
    }

    [Fact]
    public void Only_shown_rooms_are_furnished_and_a_room_shown_later_is_the_room_built_at_once()
    {
        using var game = Classroom(4);
        var env = game.Single<Zy_3DEnvManager>();
        // Counts inactive parts too, so a furnished room that is merely hidden can't pass as
        // unfurnished.
        static int Parts(SceneObject room)
        {
            var parts = new List<ModelPart>();
            room.FindAllInChildren(parts, includeInactive: true);
            return parts.Count;
        }

        var furnished = Enumerable.Range(0, env.Object.ChildCount).Where(i => Parts(env.Object.GetChild(i)) > 0).ToArray();
        // Department 4 starts at child 3 * 4 = 12, its first class. Room 13 is the second class
        // and still has no parts, yet its TeacherPos marker exists already.
        Assert.Equal([12], furnished);
        Assert.NotNull(env.Object.GetChild(13).FindDescendant("TeacherPos"));

        env.ActivateClass(4, 1);
        game.Tick();
        var later = env.Object.GetChild(13);
        // Builds the same class a second time, away from the scene's rooms, as the measure for the
        // one furnished on demand. Equal part and vertex counts show that late furnishing leaves
        // nothing out and adds nothing twice.
        var atOnce = ClassroomArt.Build(game.Engine, game.Engine.Create("Reference"), 4, 1);
        Assert.Equal(Parts(atOnce), Parts(later));
        Assert.Equal(atOnce.Get<StaticModel>()!.Baked.Meshes.Sum(m => m.VertexCount), later.Get<StaticModel>()!.Baked.Meshes.Sum(m => m.VertexCount));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Looks at the object itself first and then up through its parents, and returns the nearest
    /// baked model. Null means that nothing above it is baked; a null object also gives null.
    /// </summary>
    static StaticModel? StaticAncestor(SceneObject? obj)
    {
        for (; obj != null; obj = obj.Parent)
            if (obj.Get<StaticModel>() is { } model) return model;
        return null;
    }

    /// <summary>
    /// Names the active children in child order. The query is lazy, so it reads the scene when the
    /// assertion enumerates it, not when Shown is called.
    /// </summary>
    static IEnumerable<string> Shown(GameHarness game, string handler)
    {
        var parent = game.Object(handler);
        return Enumerable.Range(0, parent.ChildCount).Select(parent.GetChild).Where(c => c.ActiveSelf).Select(c => c.Name);
    }

    [Fact]
    public void The_session_starts_with_empty_class_bars_and_the_first_minigame_drawn()
    {
        using var game = Classroom(1);
        var bars = Enumerable.Range(0, 3).Select(i => game.Object(ClassroomNames.ClassBar + i).Get<Zy_ClassBarFill>()!).ToArray();

        Assert.All(bars, b => Assert.Equal((0f, 0f), (b.greenBar.FillAmount, b.redBar.FillAmount)));
        Assert.NotNull(game.Single<Zy_MinigameMasterV2>().currMiniMod);
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
        Assert.True(game.Engine.Log.Contains("*jazz music stops*"));
    }

    [Fact]
    public void A_bad_mood_throws_the_eraser_in_the_classroom()
    {
        using var game = Classroom(4);
        var moods = game.Single<Zy_ActiveModelController>();
        moods.SetModelValue(0f);
        game.RunSeconds(ClassroomTuning.RageThresh + 0.2f);

        // The second zero comes after the mood has been at zero for longer than RageThresh, and
        // the few ticks after it give the throw time to reach the animations.
        moods.SetModelValue(0f);
        game.Tick(3);

        Assert.Equal(0, moods.usedAnimators[1].GetInt(Zy_ActiveModelController.AvatarStateID));
        Assert.True(game.Object("Penghapus").Get<AnimationController>()!.GetBool(ModelMotion.IsThrown));
        Assert.True(game.Object("Penghapus").FindChild("Model")!.ActiveSelf);
    }

    [Fact]
    public void A_classroom_frame_allocates_nothing_once_the_scene_has_settled()
    {
        using var game = Classroom(3);
        // Loading and the first frames may allocate, so two seconds pass before the count starts.
        game.RunSeconds(2f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Tick(120);

        // The counter covers this thread alone, and the limit is exact: a single small object in
        // one of the 120 frames fails the test.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Pausing_freezes_the_session_while_the_overlay_opens_and_resuming_lets_it_run()
    {
        using var game = Classroom(0);
        game.Tap(ClassroomNames.PauseButton);

        Assert.Equal(0f, game.Engine.Clock.TimeScale);
        game.RunSeconds(0.5f);
        Assert.True(game.Object(ClassroomNames.Overlay).ActiveSelf);
        // The card has reached full size although TimeScale is 0, so its opening must not depend
        // on scaled time.
        Assert.Equal(Vector2.One, game.Object(ClassroomNames.Overlay).FindChild("Card")!.Get<UiRect>()!.Scale);

        game.Tap(ClassroomNames.ResumeButton);
        game.RunSeconds(0.5f);
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
        Assert.False(game.Object(ClassroomNames.Overlay).ActiveSelf);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(PadButton.Start)]
    [InlineData(PadButton.B)]
    public void Escape_start_or_b_opens_the_pause_and_closes_it_again(PadButton? button)
    {
        using var game = Classroom(0);
        // Presses for one frame and releases for another. Without the release, the second call
        // would be a key still held, not a new press. A null button stands for the back key.
        void Press()
        {
            if (button is { } b) game.Engine.Pointer.Pad.Set(b, true);
            else game.Engine.Pointer.SetBackKey(true);
            game.Tick();
            if (button is { } c) game.Engine.Pointer.Pad.Set(c, false);
            else game.Engine.Pointer.SetBackKey(false);
            game.Tick();
        }
        Press();
        Assert.Equal(0f, game.Engine.Clock.TimeScale);
        game.RunSeconds(0.5f);
        Assert.True(game.Object(ClassroomNames.Overlay).ActiveSelf);
        // The focus is on "Lanjutkan", the pause's main action.
        Assert.Equal(ClassroomNames.ResumeButton, game.Engine.Ui.Focus.Current?.Name);

        Press();
        game.RunSeconds(0.5f);
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
        Assert.False(game.Object(ClassroomNames.Overlay).ActiveSelf);
    }

    [Fact]
    public void Leaving_for_the_hall_from_the_pause_starts_the_hall_running()
    {
        using var game = Classroom(0);
        game.Tap(ClassroomNames.PauseButton);
        game.RunSeconds(0.5f);

        game.Tap(ClassroomNames.HallButton);
        game.Tick();

        Assert.Equal(SceneCatalog.MainHall, game.Engine.Scenes.Active.Name);
        // The pause left TimeScale at 0, and the clock belongs to the engine, not to the scene.
        // Unless leaving restores it, the hall would start frozen.
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
    }

    /// <summary>A pause that the player opened is lifted only by the player, whatever the session does meanwhile.</summary>
    [Fact]
    public void A_pause_opened_during_the_curtain_after_a_result_holds_until_the_player_resumes()
    {
        using var game = Classroom(0);
        var master = game.Single<Zy_MinigameMasterV2>();
        master.ReportGameFinish(1f);
        // The button goes while a result shows; a tap in the frame the result came in still opens the pause.
        game.Single<Zy_PauseManager>().SetPauseStatus(true);

        // Longer than the verdict is held, so the session gets through its curtain and on to level
        // 1 while the pause is open. It must do so without starting the clock again.
        game.RunSeconds(SessionTransition.VerdictHold + 1f);
        Assert.Equal(1, master.level);
        Assert.Equal(CurtainMove.None, master.transitionManager.anim.GetInt(CurtainMove.Parameter));
        Assert.Equal(0f, game.Engine.Clock.TimeScale);
        Assert.True(game.Object(ClassroomNames.Overlay).ActiveSelf);

        game.Tap(ClassroomNames.ResumeButton);
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
    }

    [Fact]
    public void A_pause_opened_during_the_end_curtain_of_a_first_clear_holds_the_hand_over()
    {
        using var game = Classroom(5);
        var master = game.Single<Zy_MinigameMasterV2>();
        // Sets up the last of 30 levels, counted from 0, with 10 + 10 + 9 wins. The win reported
        // below completes a perfect session, and with no stored clear status it is a first clear.
        master.level = 29;
        master.scorePerClass[0] = master.scorePerClass[1] = 10;
        master.score = 9;
        master.ReportGameFinish(1f);
        game.Single<Zy_PauseManager>().SetPauseStatus(true);

        game.RunSeconds(5f);
        // The session's end has been reached behind the pause, but five seconds must not carry it
        // on to the next scene.
        Assert.True(master.sceneLoader.anim.GetBool(ClassroomState.Obstruct));
        Assert.Equal(SceneCatalog.Classroom, game.Engine.Scenes.Active.Name);
        Assert.Equal(0f, game.Engine.Clock.TimeScale);

        game.Tap(ClassroomNames.ResumeButton);
        game.AnswerClassQuestions();
        game.RunSeconds(3.7f);
        // After the resume and the answers the scene still waits: only the tap on the next button
        // may hand over.
        Assert.Equal(SceneCatalog.Classroom, game.Engine.Scenes.Active.Name);
        game.Tap(ClassroomNames.NextButton);
        game.RunUntilScene(SceneCatalog.CareerPresentation);
    }

    [Fact]
    public void Resuming_while_a_result_has_frozen_time_keeps_the_graded_minigame_still_until_the_next_draw()
    {
        using var game = Classroom(0);
        var master = game.Single<Zy_MinigameMasterV2>();
        var spinner = game.Single<Zy_SpinnerGameV2>();
        // Puts the spinner in place of the drawn minigame. The old holder is switched off first,
        // so that two games don't run and report in the same session.
        master.currMiniMod!.SetActive(false);
        master.currMiniMod = spinner.Object.Parent;
        spinner.Object.Parent!.SetActive(true);
        spinner.Object.SetActive(true);
        // Nobody plays, so the spinner runs out its time and reports, and the result freezes the
        // clock. The extra second is only a margin.
        game.RunUntil(() => game.Engine.Clock.TimeScale == 0f, spinner.minigameDuration + 1f);

        game.Single<Zy_PauseManager>().SetPauseStatus(true);
        game.Tick();
        game.Tap(ClassroomNames.ResumeButton);
        // The pause found the clock already at 0, so resuming must give back 0 rather than 1.
        // Otherwise the graded spinner would run again behind its result.
        Assert.Equal(0f, game.Engine.Clock.TimeScale);
        game.Tick(3);
        Assert.Equal(0f, spinner.currTimer);
        Assert.Equal(1, master.level);

        game.RunUntil(() => game.Engine.Clock.TimeScale == 1f, SessionTransition.VerdictHold + 1f);
        // Still 1 after the clock restarts at the next draw, so the one result was counted once.
        Assert.Equal(1, master.level);
    }

    /// <summary>Ends the session as a perfect one (30 wins) and lets the reveal play.</summary>
    static void PerfectEnd(GameHarness game)
    {
        game.Single<Zy_MinigameMasterV2>().DebugEndGame();
        // The results wait for the class questions, so these are answered before the reveal is
        // given its two seconds.
        game.AnswerClassQuestions();
        game.RunSeconds(2f);
    }

    [Fact]
    public void The_end_panel_reveals_three_stars_with_the_fanfare_on_the_last_and_the_badge_counts_them()
    {
        // Seven digits of 3 mean that this department has its three stars already. The session is
        // therefore no first clear, and the Obstruct banner checked below must stay away.
        using var game = Classroom(2, clearStatus: 3_333_333);
        PerfectEnd(game);

        Assert.True(game.Object(ClassroomNames.ResultPanel).ActiveInHierarchy);
        // The class plate and target leave with the session; its last level display would only confuse.
        Assert.False(game.Object(ClassroomNames.ClassroomUi).ActiveSelf);
        Assert.Equal("300", game.Object(ClassroomNames.TotalScore).Get<Label>()!.Text);
        Assert.All(Enumerable.Range(0, 3), i => Assert.True(game.Object("Star" + i).FindChild(ClassroomNames.Gold)!.ActiveSelf));
        // The last star plays the fanfare in place of the reveal sound that the first one plays.
        Assert.Equal("Win", game.Object("Star2").Get<SoundSource>()!.Clip!.Name);
        Assert.Equal("StarReveal", game.Object("Star0").Get<SoundSource>()!.Clip!.Name);
        Assert.Equal(3, game.Object("Badge").Get<AnimationController>()!.GetInt(ResultsState.StarCount));
        Assert.All(Enumerable.Range(0, 3), i => Assert.True(game.Object("Badge").FindChild("Badge" + i)!.ActiveSelf));
        Assert.Equal("3 dari 3 bintang", game.Object("Badge").FindChild(ClassroomNames.Count)!.Get<Label>()!.Text);
        Assert.False(game.Object(ClassroomNames.Obstruct).ActiveSelf);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Going_on_from_the_end_panel_leads_to_the_hall()
    {
        using var game = Classroom(2, clearStatus: 3_333_333);
        PerfectEnd(game);

        game.Tap(ClassroomNames.NextButton);
        game.RunSeconds(0.7f);

        Assert.Equal(SceneCatalog.MainHall, game.Engine.Scenes.Active.Name);
        // The stored status is unchanged by another perfect session, since three stars stay three.
        Assert.True(game.Engine.Log.Contains("3333333"));
    }

    [Fact]
    public void Playing_again_reloads_the_classroom_running()
    {
        using var game = Classroom(2, clearStatus: 3_333_333);
        PerfectEnd(game);
        var before = game.Single<Zy_MinigameMasterV2>();

        game.Tap(ClassroomNames.RestartButton);
        game.RunSeconds(0.7f);

        Assert.Equal(SceneCatalog.Classroom, game.Engine.Scenes.Active.Name);
        // A different master instance proves a real reload; the scene name alone would be the same
        // without one.
        Assert.NotSame(before, game.Single<Zy_MinigameMasterV2>());
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
        Assert.False(game.Object(ClassroomNames.ResultPanel).ActiveSelf);
    }

    /// <summary>The card is read at the student's pace: however long it stays, only the tap on "Lanjut" hands over to the careers.</summary>
    [Fact]
    public void A_first_clear_shows_the_banner_over_a_results_card_that_stays_until_a_tap_then_hands_over_to_the_careers()
    {
        // No clear status is passed, which makes this the department's first clear and leads to
        // the careers instead of the hall.
        using var game = Classroom(5);
        PerfectEnd(game);

        Assert.True(game.Object(ClassroomNames.Obstruct).ActiveSelf);
        Assert.Equal(3, ClearStatus.Decode(game.Settings.GetInt(SettingsKeys.clearStatus))[5]);
        // A minute is far beyond the animations and delays of the results, so a hidden timer would
        // show up here.
        game.RunSeconds(60f);
        Assert.Equal(SceneCatalog.Classroom, game.Engine.Scenes.Active.Name);
        Assert.True(game.Object(ClassroomNames.ResultPanel).ActiveInHierarchy);
        Assert.True(game.Object(ClassroomNames.NextButton).ActiveInHierarchy);

        game.Tap(ClassroomNames.NextButton);
        game.RunUntilScene(SceneCatalog.CareerPresentation);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_walk_between_classes_walks_the_player_s_student()
    {
        using var game = Classroom(0, gender: 2);
        var master = game.Single<Zy_MinigameMasterV2>();

        master.levelMover.SetBool(ClassWalk.IsWalking, true);
        game.Tick(2);
        Assert.True(game.Object("Siswi").Get<AnimationController>()!.GetBool(ModelMotion.IsWalking));
        // Gender 2 shows "Siswi". The walk flag must reach her alone, and the hidden student's
        // controller stays idle.
        Assert.False(game.Object("Siswa").Get<AnimationController>()!.GetBool(ModelMotion.IsWalking));

        master.levelMover.SetBool(ClassWalk.IsWalking, false);
        game.Tick(2);
        Assert.False(game.Object("Siswi").Get<AnimationController>()!.GetBool(ModelMotion.IsWalking));
    }
}
