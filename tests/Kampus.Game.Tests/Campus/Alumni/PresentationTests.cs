/*
 * Follows a department's presentation from the head's talk through the careers and the alumni to
 * the interest question, and on to the hall or the ending. Some tests tap as a player would,
 * others call the methods of Zy_AlumJob_Solo directly and read the animator's state numbers. The
 * outcome hangs on clearStatus and hasChosenDept in the settings, so these are written before the
 * scene opens. Tests that change content build their own GameAssets, because SharedAssets serves
 * the other tests too.
 */
using Kampus.Game.Campus.Alumni;
using Kampus.Game.Campus.Passport;
using Kampus.Game.Scenes.Passport;
using Kampus.Game.Scenes;
using Kampus.Game.Scenes.Alumni;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Game.Tests.Campus.Front;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Campus.Alumni;

public class PresentationTests
{
    static AluJobList Content => GameHarness.SharedAssets.Content.AluJobList;

    [Fact]
    public void The_department_s_model_head_and_talk_open_the_presentation()
    {
        using var game = GameHarness.WithGameScenes();
        game.OpenPresentation(4);
        var presentation = game.Single<Zy_AlumJob_Solo>();

        var models = game.Object(PresentationNames.Models);
        // Collects the indices of the active children and expects just [4], so a second model left
        // switched on fails as well as a wrong one.
        Assert.Equal([4], Enumerable.Range(0, models.ChildCount).Where(i => models.GetChild(i).ActiveSelf));
        Assert.Equal("Teknik Metalurgi", game.Text(PresentationNames.DeptName));
        Assert.Same(Content.deptList[4].kepalaDeptImg, presentation.headImg!.Sprite);
        Assert.Equal(Content.deptList[4].kepalaDept, game.Text("SpeakerName"));
        Assert.Same(GameHarness.SharedAssets.Content.PresentationTalks[4][0].dialog, presentation.textDisplayer.dialogList[0].dialog);
        Assert.Same(Content.deptList[4].alumniJob.jobPic, presentation.jobImg.Sprite);
        Assert.Equal(Content.deptList[4].alumniJob.jobDesc, presentation.jobDesc.Text);
        Assert.Equal(Content.deptList[4].alumniList[0].nama, game.Text(PresentationNames.AlumnusName));
        // The counter runs one ahead of the display: it is 1 while alumni[0] is on screen.
        Assert.Equal(1, presentation.currAlumni);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_tap_while_the_line_types_completes_it_and_the_next_one_moves_to_the_careers()
    {
        using var game = GameHarness.WithGameScenes();
        game.OpenPresentation(1);
        var presentation = game.Single<Zy_AlumJob_Solo>();
        var anim = game.Controller();

        // No time has passed since the opening, so the first line is still being typed. This call
        // only completes it and the panel stays 0; the second call moves to panel 1.
        presentation.TriggerNextPanel();
        game.Tick();

        Assert.False(presentation.textDisplayer.GetIsLoadingText());
        Assert.Equal(presentation.textDisplayer.dialogList[0].dialog, presentation.textDisplayer.talkBubble.Text);
        Assert.Equal(0, anim.GetInt(PresentationState.CurrentPanel));

        presentation.TriggerNextPanel();
        // The panels change through the animator, so some time must pass before their active state
        // is checked.
        game.RunSeconds(0.5f);

        Assert.Equal(1, anim.GetInt(PresentationState.CurrentPanel));
        Assert.True(game.Object(PresentationNames.Careers).ActiveInHierarchy);
        Assert.False(game.Object(PresentationNames.Talk).ActiveInHierarchy);
    }

    /// <summary>The continue button stays usable on the first panel, whoever asks to pause it there.</summary>
    [Fact]
    public void Pausing_the_continue_button_on_the_first_panel_leaves_it_usable_and_past_it_disables_it()
    {
        using var game = GameHarness.WithGameScenes();
        game.OpenPresentation(3);
        var presentation = game.Single<Zy_AlumJob_Solo>();

        presentation.PauseContinueButton();
        Assert.Equal(0, presentation.currPanel);
        Assert.True(presentation.ContButton.Interactable);

        // The pause asked for on panel 0 had no effect there. Once the talk is done and panel 1 is
        // up, the button is disabled.
        game.TalkThrough();
        game.RunSeconds(0.5f);
        Assert.Equal(1, presentation.currPanel);
        Assert.False(presentation.ContButton.Interactable);
    }

    [Fact]
    public void Three_alumni_are_shown_in_their_order_and_a_fourth_tap_leaves_for_the_hall()
    {
        using var game = GameHarness.WithGameScenes();
        game.OpenPresentation(2);
        game.TapToAlumni();
        var alumni = Content.deptList[2].alumniList;

        Assert.True(game.Object(PresentationNames.AlumniPanel).ActiveInHierarchy);
        // Past the first panel the talk's continue button takes no more taps.
        Assert.False(game.Object(DialogueBox.ContinueButton).Get<Button>()!.Interactable);
        // The first alumnus is on screen without a tap, so the list starts with that name and the
        // loop steps only count - 1 times.
        var seen = new List<string> { game.Text(PresentationNames.AlumnusName) };
        for (var i = 1; i < alumni.Count; i++)
        {
            game.NextAlumnus();
            seen.Add(game.Text(PresentationNames.AlumnusName));
        }
        Assert.Equal(alumni.Select(a => a.nama), seen);
        Assert.Same(alumni[^1].alumniImage, game.Single<Zy_AlumJob_Solo>().alumniImg.Sprite);
        Assert.Equal(SceneCatalog.CareerPresentation, game.Scene());

        // With the last alumnus showing, the next step raises the interest question inside the
        // same scene. The hall loads only after an answer.
        game.NextAlumnus();
        game.RunSeconds(0.4f);
        Assert.True(game.Object(PassportNames.Question).ActiveSelf);
        Assert.Equal(SceneCatalog.CareerPresentation, game.Scene());
        game.Tap(PassportNames.Step(4));
        game.RunUntilScene(SceneCatalog.MainHall);
        Assert.Equal(4, StoredValues.Interest(game.Settings, 2));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_department_with_one_alumnus_ends_at_the_first_next()
    {
        // Fresh assets are needed because the list is cut below; doing that to the shared content
        // would change other tests' data.
        var assets = new GameAssets();
        // Removes indices 1 and 2, which leaves alumni[0] alone.
        assets.Content.AluJobList.deptList[3].alumniList.RemoveRange(1, 2);
        using var game = new GameHarness(e => SceneCatalog.Register(e, assets));
        game.OpenPresentation(3);
        var presentation = game.Single<Zy_AlumJob_Solo>();

        presentation.TriggerNextAlumni();
        // Closing without an answer still leads to the hall, but stores no interest: the key must
        // be absent, not zero.
        game.Single<InterestQuestion>().Close();

        Assert.False(game.Settings.HasKey(SettingsKeys.minatJurusan(3)));
        Assert.Equal(PresentationState.ToHall, game.Controller().GetInt(Zy_SceneLoaderAnim.UIState));
    }

    /// <summary>
    /// clearStatus keeps a department's stars in a decimal digit, seven digits in all. Only
    /// 3_333_333 with no chosen department leads to the ending; a 2 at either end of the number is
    /// enough to lead to the hall.
    /// </summary>
    [Theory]
    [InlineData(3_333_333, 0, PresentationState.ToEnding)]
    [InlineData(3_333_333, 1, PresentationState.ToHall)]
    [InlineData(3_333_332, 0, PresentationState.ToHall)]
    [InlineData(2_333_333, 0, PresentationState.ToHall)]
    [InlineData(0, 0, PresentationState.ToHall)]
    public void After_the_last_alumnus_the_ending_follows_only_when_every_department_has_three_stars_and_none_is_chosen(
        int clearStatus, int hasChosenDept, int expected)
    {
        using var game = GameHarness.WithGameScenes();
        // Zeros aren't written, so these cases run with the key missing, as for a new player.
        if (clearStatus != 0) game.Settings.SetInt(SettingsKeys.clearStatus, clearStatus);
        if (hasChosenDept != 0) game.Settings.SetInt(SettingsKeys.hasChosenDept, hasChosenDept);
        game.OpenPresentation(0);
        var presentation = game.Single<Zy_AlumJob_Solo>();

        // One call per alumnus: all but the last step through the remaining stories, and the last
        // one raises the question answered next.
        for (var i = 0; i < Content.deptList[0].alumniList.Count; i++) presentation.TriggerNextAlumni();
        game.Single<InterestQuestion>().Answer(5);
        game.RunSeconds(0.7f);

        Assert.Equal(expected == PresentationState.ToEnding, game.Engine.Log.Contains("End has been called!"));
        Assert.Equal(expected == PresentationState.ToEnding ? SceneCatalog.Ending : SceneCatalog.MainHall, game.Scene());
    }

    [Fact]
    public void The_back_key_leaves_for_the_hall_from_any_panel()
    {
        using var game = GameHarness.WithGameScenes();
        // These stars would bring the ending after the last alumnus. The back key must lead to the
        // hall even so.
        game.Settings.SetInt(SettingsKeys.clearStatus, 3_333_333);
        game.OpenPresentation(6);
        game.Engine.Pointer.SetBackKey(true);
        game.Tick();
        game.Engine.Pointer.SetBackKey(false);

        game.RunUntilScene(SceneCatalog.MainHall);
    }

    /// <summary>
    /// Department 0 is the last digit. Starting from 3_333_330, its clear fills the only gap and
    /// the ending follows; starting from 0, the other departments are still open and the hall
    /// follows.
    /// </summary>
    [Theory]
    [InlineData(3_333_330, SceneCatalog.Ending)]
    [InlineData(0, SceneCatalog.MainHall)]
    public void A_first_clear_plays_the_presentation_through_to_the_hall_or_the_ending(int clearStatusBefore, string end)
    {
        using var game = GameHarness.WithGameScenes();
        if (clearStatusBefore != 0) game.Settings.SetInt(SettingsKeys.clearStatus, clearStatusBefore);
        // The classroom takes its department from this static field, so it is set before the scene
        // loads.
        Zy_TempPlayerProgress.IDJurusan = 0;
        game.Load(SceneCatalog.Classroom);
        game.Tick();
        // Ends the class at once, so the test goes through the real scene change without playing
        // the minigame.
        game.Single<Kampus.Game.Session.Zy_MinigameMasterV2>().DebugEndGame();
        game.AnswerClassQuestions();
        game.Tap(Kampus.Game.Scenes.Classroom.ClassroomNames.NextButton);
        game.RunUntilScene(SceneCatalog.CareerPresentation);
        game.Tick();

        game.TapToAlumni();
        for (var i = 0; i < Content.deptList[0].alumniList.Count; i++) game.NextAlumnus();
        game.RunSeconds(0.4f);
        // Putting the question off still has to lead on to the hall or the ending, just as an
        // answer does.
        game.Tap(PassportNames.Later);
        game.RunUntilScene(end);
        Assert.Empty(game.Errors);
    }
}
