/*
 * Runs the presentation scene through GameHarness with the sesiKelas setting on, and once with it
 * off for contrast. LessonSized writes the setting before opening a department, then each test
 * drives the scene by taps and simulated time and reads back texts, button captions and active
 * objects. Expected texts come from the shared content rather than literals, so edits to the
 * content don't break the tests. The path checked is talk, careers, alumni and then the interest
 * question that leads to the hall.
 */
using Kampus.Game.Campus.Alumni;
using Kampus.Game.Campus.Passport;
using Kampus.Game.Scenes;
using Kampus.Game.Scenes.Alumni;
using Kampus.Game.Scenes.Passport;
using Kampus.Game.State;
using Kampus.Game.Tests.Campus.Front;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Tests.Campus.Alumni;

/// <summary>With "Sesi Kelas" on, the presentation fits a lesson: a short list of careers and one suggested story, with every other text a tap away.</summary>
public class LessonVisitTests
{
    static AluJobList Content => GameHarness.SharedAssets.Content.AluJobList;

    /// <summary>
    /// The setting goes in before OpenPresentation, so the scene already finds lesson mode on when
    /// it opens. The caller owns the returned harness and disposes it with using.
    /// </summary>
    static GameHarness LessonSized(int department)
    {
        var game = GameHarness.WithGameScenes();
        game.Settings.SetInt(SettingsKeys.sesiKelas, 1);
        game.OpenPresentation(department);
        return game;
    }

    static string Caption(GameHarness game, string button) => game.Object(button).Get<Button>()!.Caption()!.Text;

    [Fact]
    public void The_careers_open_as_a_short_list_and_the_full_text_is_one_tap_away()
    {
        using var game = LessonSized(5);
        game.TalkThrough();
        game.RunSeconds(0.5f);
        // The tap swaps the same jobDesc label from the short list to the full text, so the label
        // is read again afterwards. Once the full text is shown, its button has to disappear.
        var job = Content.deptList[5].alumniJob;

        var shown = game.Single<Zy_AlumJob_Solo>().jobDesc.Text;
        Assert.StartsWith(Zy_AlumJob_Solo.ShortListHeading, shown);
        foreach (var career in job.ringkas) Assert.Contains(career, shown);
        Assert.True(game.Object(PresentationNames.FullCareers).ActiveInHierarchy);

        game.Tap(PresentationNames.FullCareers);
        game.Tick();
        Assert.Equal(job.jobDesc, game.Single<Zy_AlumJob_Solo>().jobDesc.Text);
        Assert.False(game.Object(PresentationNames.FullCareers).ActiveInHierarchy);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_suggested_story_comes_first_the_others_open_from_their_buttons_and_lanjut_goes_on_to_the_interest()
    {
        using var game = LessonSized(2);
        game.TapToAlumni();
        var alumni = Content.deptList[2].alumniList;

        Assert.Equal(alumni[Zy_AlumJob_Solo.SuggestedAlumnus].nama, game.Text(PresentationNames.AlumnusName));
        Assert.Equal(Zy_AlumJob_Solo.SuggestedHeading, game.Text(PresentationNames.AlumniHeading));
        // The buttons list the alumni not on screen, in content order, and carry only the first
        // word of the name. Button 1 therefore stands for alumni[2] here, and once alumni[2] is
        // shown, button 0 stands for alumni[0].
        Assert.Equal("Kisah " + alumni[2].nama.Split(' ')[0], Caption(game, PresentationNames.OtherAlumnus(1)));

        game.Tap(PresentationNames.OtherAlumnus(1));
        game.Tick();
        Assert.Equal(alumni[2].nama, game.Text(PresentationNames.AlumnusName));
        Assert.Equal(alumni[2].alumniText, game.Single<Zy_AlumJob_Solo>().alumniDesc.Text);
        Assert.Equal(Zy_AlumJob_Solo.OtherHeading, game.Text(PresentationNames.AlumniHeading));
        // The buttons now offer the two not shown, the suggested one among them.
        Assert.Equal("Kisah " + alumni[0].nama.Split(' ')[0], Caption(game, PresentationNames.OtherAlumnus(0)));

        // One step on from a story leads straight to the interest question, although not all the
        // stories were opened.
        game.NextAlumnus();
        game.RunSeconds(0.4f);
        Assert.True(game.Object(PassportNames.Question).ActiveSelf);
        game.Tap(PassportNames.Step(3));
        game.RunUntilScene(SceneCatalog.MainHall);
        // The chosen step is stored under the department's index: step 3 for department 2.
        Assert.Equal(3, StoredValues.Interest(game.Settings, 2));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Lewati_comes_with_the_head_s_second_line_and_leads_to_the_careers()
    {
        using var game = LessonSized(4);
        var presentation = game.Single<Zy_AlumJob_Solo>();
        var skip = game.Object(PresentationNames.SkipTalk);
        game.RunSeconds(0.2f);
        Assert.False(skip.ActiveInHierarchy);

        // The first tap completes the line still being typed and the second moves on, which takes
        // currDialog from 0 to 1.
        game.Tap(DialogueBox.Box);
        game.Tap(DialogueBox.Box);
        game.Tick();
        Assert.Equal(1, presentation.textDisplayer.currDialog);
        Assert.True(skip.ActiveInHierarchy);

        game.Tap(PresentationNames.SkipTalk);
        game.RunSeconds(0.5f);
        Assert.Equal(1, presentation.currPanel);
        Assert.True(game.Object(PresentationNames.Careers).ActiveInHierarchy);
        Assert.False(skip.ActiveInHierarchy);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Full_sessions_keep_the_whole_presentation_with_no_lesson_buttons()
    {
        using var game = GameHarness.WithGameScenes();
        game.OpenPresentation(2);
        var presentation = game.Single<Zy_AlumJob_Solo>();
        // The loop taps until the talk offers its continue button, so the test doesn't depend on
        // the number of lines. Checking after each tap catches a skip button that shows up only at
        // a later line.
        for (var taps = 0; !presentation.textDisplayer.continueButton.ActiveSelf; taps++)
        {
            game.Tap(DialogueBox.Box);
            Assert.False(game.Object(PresentationNames.SkipTalk).ActiveInHierarchy);
        }
        game.TapToAlumni();

        Assert.False(game.Object(PresentationNames.FullCareers).ActiveInHierarchy);
        Assert.False(game.Object(PresentationNames.OtherAlumni).ActiveInHierarchy);
        Assert.Equal(Content.deptList[2].alumniJob.jobDesc, game.Single<Zy_AlumJob_Solo>().jobDesc.Text);
        // Without lesson mode the same step shows alumni[1], where a lesson would go on to the
        // question.
        game.NextAlumnus();
        Assert.Equal(Content.deptList[2].alumniList[1].nama, game.Text(PresentationNames.AlumnusName));
    }
}
