/*
 * Plays the game from the splash to the voucher in one run, once with keys and once with pad
 * buttons. Later steps rely on earlier ones, since the scenes follow from the player's choices and
 * the settings carry the progress, so moving or dropping a step can stall the rest. The usual step
 * waits for a scene, gives it time to settle, then lets KeyPlayer's Choose walk the focus to a
 * named control and confirm it, while Press confirms whatever already has the focus. NullPrinter
 * takes the printer's place, so the passport's save leaves a file that can be counted.
 */
using Kampus.Game.Campus.Front;
using Kampus.Game.Campus.Passport;
using Kampus.Game.Scenes;
using Kampus.Game.Scenes.Alumni;
using Kampus.Game.Scenes.Classroom;
using Kampus.Game.Scenes.Ending;
using Kampus.Game.Scenes.Front;
using Kampus.Game.Scenes.Legacy;
using Kampus.Game.Scenes.Passport;
using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Game.Testing;
using Kampus.Game.Tests.Campus.Front;
using Kampus.Platform.Input;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Ui;

/// <summary>The whole game by keys (or pad buttons) only: not one pointer press, move or release.</summary>
public class KeyboardJourneyTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_without_a_mouse_goes_from_the_splash_to_the_voucher(bool pad)
    {
        using var game = GameHarness.WithGameScenes();
        using var pictures = new TempFolder();
        // Set before the passport is reached, so that its save goes to this printer and into the
        // temp folder.
        game.Engine.Printer = new NullPrinter(pictures.Path);

        game.Load(SceneCatalog.Splash);
        game.RunUntilScene(SceneCatalog.Players);
        game.RunSeconds(0.6f);
        game.Choose(PlayersNames.NewPlayer, pad);
        game.RunSeconds(0.3f);
        game.Engine.TextInput.Type("Sari");
        // A key in the pad run too: Key also sends the Enter that submits a text field, which Pad
        // does not.
        game.Key(NavKey.Confirm);
        game.RunUntilScene(SceneCatalog.Title);
        game.RunSeconds(1f);

        // The focus starts on the title's start: Enter (or A) fills the bar as taps do.
        Assert.Equal(FrontNames.TapArea, game.FocusName());
        for (var i = 0; i < 3; i++) Press(game, pad);
        game.RunUntilScene(SceneCatalog.Intro);
        game.RunSeconds(0.5f);
        game.Choose(FrontNames.OptionFemale, pad);
        game.Choose(FrontNames.ConfirmChoice, pad);
        game.RunSeconds(0.5f);
        game.Choose(FrontNames.YesButton, pad);
        game.RunSeconds(1f);
        game.TalkThroughByKeys(pad);
        game.RunUntilScene(SceneCatalog.MainHall);
        var knowledge = game.Single<KnowledgeQuiz>();
        // The quiz opens by itself after the hall has loaded. Choosing the first choice until it
        // is finished is enough, as this run checks no score.
        game.RunUntil(() => knowledge.IsOpen, 5f);
        game.RunSeconds(0.5f);
        while (!knowledge.Finished) game.Choose(KnowledgePanel.Choice(0), pad);
        game.Choose(KnowledgePanel.Done, pad);
        game.RunSeconds(0.5f);
        game.TalkThroughByKeys(pad);
        game.RunSeconds(0.5f);

        game.Choose("Dept0", pad);
        game.RunSeconds(0.5f);
        game.Choose(FrontNames.EnterDept, pad);
        game.RunUntilScene(SceneCatalog.DeptLanding);
        game.RunSeconds(0.5f);
        game.Choose(FrontNames.StartClass, pad);
        // The button may not exist yet while this waits; a null from Find counts as not shown.
        game.RunUntil(() => game.Engine.Find(FrontNames.StartClassroom)?.ActiveInHierarchy == true, 5f);
        game.Choose(FrontNames.StartClassroom, pad);
        game.RunUntilScene(SceneCatalog.Classroom);
        game.Tick();
        var master = game.Single<Zy_MinigameMasterV2>();
        // The class is played with the same kind of input as the rest of the run.
        var player = new ScriptedPlayer(game.Engine, master, _ => PlayStyle.Well, hands: pad ? PlayHands.Pad : PlayHands.Keys);
        var goOn = game.Object(ClassroomNames.NextButton);
        // Plays until the results' button shows and no class quiz is open; a missing quiz counts
        // as closed. The cap of 12 * 60 * 60 = 43,200 frames keeps a stuck class from looping for
        // ever and leaves the failing to the checks below.
        for (var frame = 0; frame < 12 * 60 * 60 && (!goOn.ActiveInHierarchy || master.classQuiz is { IsOpen: true }); frame++) player.Tick(GameHarness.Frame);
        game.RunSeconds(1f);
        // The results' "Lanjut" has the focus once the class questions are answered.
        Assert.Equal(ClassroomNames.NextButton, game.FocusName());
        Press(game, pad);
        // Department 0 must already be stored with status 3 here, before the run waits for the
        // career scene.
        Assert.Equal(3, ClearStatus.Decode(game.Settings.GetInt(SettingsKeys.clearStatus))[0]);

        game.RunUntilScene(SceneCatalog.CareerPresentation);
        game.Tick();
        game.TalkThroughByKeys(pad);
        game.RunSeconds(0.5f);
        game.ReadOnByKeys(PresentationNames.CareersNext, PresentationNames.CareersText, pad);
        game.RunSeconds(0.5f);
        // One read for each alumnus of department 0, with the count taken from the content so that
        // the loop follows it when alumni are added.
        for (var i = 0; i < GameHarness.SharedAssets.Content.AluJobList.deptList[0].alumniList.Count; i++) game.ReadOnByKeys(PresentationNames.NextAlumnus, PresentationNames.Story, pad);
        game.RunSeconds(0.4f);
        game.Choose(PassportNames.Step(4), pad);
        game.RunUntilScene(SceneCatalog.MainHall);
        // The step chosen, 4, must be the number stored as the interest in department 0.
        Assert.Equal(4, StoredValues.Interest(game.Settings, 0));
        game.RunSeconds(0.5f);

        game.Choose(FrontNames.AlumniButton, pad);
        game.RunUntilScene(SceneCatalog.AluJobList);
        game.RunSeconds(0.5f);
        game.Choose(AluJobListNames.Alumnus(3, 1), pad);
        game.RunUntilScene(SceneCatalog.AluJobSolo);
        game.RunSeconds(0.5f);
        // The pair in the chosen button's name, department 3 and alumnus 1, must be what the
        // static progress now holds.
        Assert.Equal((3, 1), (Zy_TempPlayerProgress.IDJurusan, Zy_TempPlayerProgress.aluID));
        game.Choose(AluJobSoloNames.Back, pad);
        game.RunUntilScene(SceneCatalog.AluJobList);
        game.RunSeconds(0.5f);
        game.Choose(AluJobListNames.Back, pad);
        game.RunUntilScene(SceneCatalog.MainHall);
        game.RunSeconds(0.5f);

        game.Choose(FrontNames.PassportButton, pad);
        game.RunUntilScene(SceneCatalog.Passport);
        game.RunSeconds(0.5f);
        game.Choose(PassportNames.Save, pad);
        // The folder started empty and NullPrinter writes a file for each page it prints, so a
        // single file means one save.
        Assert.Single(Directory.GetFiles(pictures.Path));
        // The pad's B and the back key must both lead out of the passport.
        if (pad) game.Pad(PadButton.B);
        else game.Back();
        game.RunUntilScene(SceneCatalog.MainHall);
        game.RunSeconds(0.5f);

        // Six more departments as the first one went: stored, to keep the run short.
        game.Settings.SetInt(SettingsKeys.clearStatus, ClearStatus.AllCleared);
        // With the cleared status stored, the three presses on the title further down reach the
        // ending, where the new player's presses reached the intro.
        game.Load(SceneCatalog.Title);
        game.RunSeconds(1f);
        game.Choose(FrontNames.SettingsButton, pad);
        game.RunSeconds(0.6f);
        game.Choose(FrontNames.SoundButton, pad);
        game.Choose(FrontNames.CloseSettings, pad);
        game.RunSeconds(0.6f);
        game.Choose(FrontNames.LegacyButton, pad);
        game.RunUntilScene(SceneCatalog.Legacy);
        // Next is pressed until Play shows, so the number of tutorial pages is not fixed here.
        game.RunUntil(() => game.Object(LegacyNames.Tutorial).ActiveSelf, 5f);
        game.Tick();
        while (!game.Object(LegacyNames.Play).ActiveInHierarchy) game.Choose(LegacyNames.Next, pad);
        game.Choose(LegacyNames.Play, pad);
        game.Choose(LegacyNames.JurusanA, pad);
        game.Choose(LegacyNames.Yes, pad);
        game.RunSeconds(0.5f);
        game.Choose(LegacyNames.ToTitle, pad);
        game.RunUntilScene(SceneCatalog.Title);
        game.RunSeconds(1f);

        for (var i = 0; i < 3; i++) Press(game, pad);
        game.RunUntilScene(SceneCatalog.Ending);
        game.RunSeconds(0.5f);
        game.TalkThroughByKeys(pad);
        game.RunSeconds(0.6f);
        // The choice strip keeps its own keys: the arrows step it, Enter (or A) confirms.
        for (var i = 0; i < 2; i++)
        {
            // Two steps to the right end on department 2, the value checked in chosenDeptID at the
            // end. The wait after each lets the strip come to rest.
            if (pad) game.Pad(PadButton.Right);
            else game.Key(NavKey.Right);
            game.RunSeconds(0.5f);
        }
        Press(game, pad);
        game.RunUntilScene(SceneCatalog.Congrats);
        game.RunSeconds(0.6f);
        game.TalkThroughByKeys(pad);
        game.RunUntilScene(SceneCatalog.Badges);
        game.RunSeconds(0.6f);
        game.Choose(BadgesNames.Onward, pad);
        game.RunUntilScene(SceneCatalog.Voucher);
        game.Tick();

        Assert.Equal(2, game.Settings.GetInt(SettingsKeys.chosenDeptID));
        // A key in the pad run as well: after a Tab the focus ring must be visible.
        game.Key(NavKey.Tab);
        Assert.True(game.Engine.Ui.Focus.RingVisible);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Does not move the focus, unlike Choose, which would tab to the control and so hide a wrong
    /// starting focus.
    /// </summary>
    static void Press(GameHarness game, bool pad)
    {
        if (pad) game.Pad(PadButton.A);
        else game.Key(NavKey.Confirm);
    }

    /// <summary>
    /// Reports success for each request without opening or printing anything real.
    /// </summary>
    sealed class NullPrinter(string folder) : IPagePrinter
    {
        public string? PagesFolder => folder;

        public bool OpenFolder(string folder, out string? problem)
        {
            problem = null;
            return true;
        }

        public bool Print(Canvas page, string path, out string? problem)
        {
            // One byte is enough, because the run counts the files and does not read them.
            File.WriteAllBytes(path, [1]);
            problem = null;
            return true;
        }
    }
}
