/*
 * Plays the practice mode from the department landing and back, once by taps for each of the three
 * minigames and once by keys alone. AtTheLanding walks through the hall to the landing, the
 * chooser there starts the classroom with a single holder, and leaving it returns to the same
 * landing. Snapshots of the data folder before and after show that a practice stores nothing, and
 * the key test ends by starting a normal class to show that no practice state is left over.
 */
using Kampus.Game.Campus.Front;
using Kampus.Game.Scenes;
using Kampus.Game.Scenes.Classroom;
using Kampus.Game.Scenes.Front;
using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Game.Tests.Campus.Front;
using Kampus.Game.Tests.Ui;
using Kampus.Platform.Core;
using Kampus.Platform.Input;

namespace Kampus.Game.Tests.Scenes.Classroom;

/// <summary>"Latihan" on the landing: one minigame, untimed, without target, as long as the student likes, and nothing kept.</summary>
public class PracticeTests
{
    /// <summary>
    /// Chosen in the hall, and expected unchanged in IDJurusan after the practice.
    /// </summary>
    const int Department = 2;

    static GameHarness AtTheLanding()
    {
        var game = GameHarness.WithGameScenes();
        game.Settings.SetInt(SettingsKeys.hasStarted, 1);
        game.Settings.SetInt(SettingsKeys.hasSeenReceptionist, 1);
        game.OpenHall();
        game.Tap(FrontNames.Department(Department));
        game.RunSeconds(0.5f);
        game.Tap(FrontNames.EnterDept);
        game.RunUntilScene(SceneCatalog.DeptLanding);
        game.RunSeconds(0.5f);
        return game;
    }

    /// <summary>Every file of the data folder but the lease, whose heartbeat is rewritten while the player plays, whatever they do.</summary>
    static Dictionary<string, byte[]> Files(GameHarness game)
    {
        // Settings are written out first; otherwise a change still held in memory would be missing
        // from the files and go unnoticed.
        game.Settings.SaveBeforeExit();
        return Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories)
            .Where(f => Path.GetFileName(f) != "lease")
            .ToDictionary(f => Path.GetRelativePath(game.DataFolder, f), File.ReadAllBytes);
    }

    /// <summary>
    /// The holder is null in a whole session, so this is only for use once a practice has loaded.
    /// </summary>
    static SceneObject Holder(GameHarness game) => game.Single<Zy_MinigameMasterV2>().practiceHolder!;

    [Theory]
    [InlineData(0, "Holder_Urutan")]
    [InlineData(1, ClassroomNames.Holder_Fokus)]
    [InlineData(2, ClassroomNames.Holder_Zona)]
    public void A_practice_runs_its_minigame_past_any_timer_and_leaves_the_data_folder_as_it_was(int choice, string holderName)
    {
        using var game = AtTheLanding();
        // Taken at the landing, after the walk through the hall, so that only what the practice
        // itself writes can make a difference.
        var before = Files(game);

        game.Tap(FrontNames.PracticeButton);
        game.RunSeconds(0.5f);
        game.Tap(FrontNames.PracticeChoice + choice);
        game.RunUntilScene(SceneCatalog.Classroom);
        game.RunSeconds(1f);
        var holder = Holder(game);
        Assert.Equal(holderName, holder.Name);
        // The request is already back at 0 while the practice runs, so the next classroom load
        // will not turn into a practice too.
        Assert.Equal(0, Zy_TempPlayerProgress.latihanMinigame);
        var intro = holder.GetChild(0);
        Assert.True(intro.ActiveInHierarchy);
        game.Tap(intro.FindDescendant(ClassroomNames.StartButton)!);
        game.RunSeconds(2f);

        // Sixty seconds is several rounds of any of the three; a key held now and then plays along.
        var master = game.Single<Zy_MinigameMasterV2>();
        // 120 steps of half a second make the sixty seconds. The key is down on even steps and up
        // on odd ones, so it is pressed anew each second; the first choice is played with Digit1,
        // the other two with Space.
        for (var s = 0; s < 120; s++)
        {
            game.Engine.Pointer.SetKey(choice == 0 ? NavKey.Digit1 : NavKey.Space, s % 2 == 0);
            game.RunSeconds(0.5f);
            Assert.True(holder.GetChild(1).ActiveInHierarchy, $"the practice stopped after {s / 2f} s");
        }
        Assert.Equal(SceneCatalog.Classroom, game.Scene());
        // Rounds were played for a minute, yet level stays 0: practice rounds do not count as
        // results and so can never reach the end of a class.
        Assert.Equal(0, master.level);
        Assert.False(master.uiTimerBar.ActiveInHierarchy);
        Assert.False(game.Object(ClassroomNames.ResultPanel).ActiveInHierarchy);
        Assert.Null(holder.FindDescendant("TargetLine"));

        game.Tap(ClassroomNames.PracticeDone);
        game.RunUntilScene(SceneCatalog.DeptLanding);
        game.RunSeconds(0.5f);
        Assert.Equal(Department, Zy_TempPlayerProgress.IDJurusan);
        Assert.False(game.Object(FrontNames.CareersButton).ActiveSelf);
        // The keys must be absent, not merely zero: a practice may not even create an entry for
        // stars.
        Assert.False(game.Settings.HasKey(SettingsKeys.clearStatus));
        Assert.False(game.Settings.HasKey(SettingsKeys.bintangSesiKelas));
        var after = Files(game);
        // Names are compared first, sorted because a dictionary promises no order. This catches
        // added and removed files, and makes the lookup by path in the next loop certain to find
        // its entry.
        Assert.Equal(before.Keys.Order(), after.Keys.Order());
        foreach (var (path, bytes) in before) Assert.True(bytes.SequenceEqual(after[path]), $"{path} changed");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_chooser_and_a_practice_are_played_by_keys_only_and_the_next_class_is_a_whole_session_again()
    {
        using var game = AtTheLanding();
        game.Choose(FrontNames.PracticeButton);
        game.RunSeconds(0.5f);
        // Opening the chooser must put the focus on the first choice, or a player with keys only
        // would have nothing to confirm.
        Assert.Equal(FrontNames.PracticeChoice + 0, game.FocusName());

        // The back key closes the card first, and the landing stays.
        game.Back();
        game.RunSeconds(0.5f);
        Assert.Equal(SceneCatalog.DeptLanding, game.Scene());
        Assert.False(game.Object(FrontNames.PracticeLayer).ActiveSelf);

        game.Choose(FrontNames.PracticeButton);
        game.RunSeconds(0.5f);
        game.Choose(FrontNames.PracticeClose);
        game.RunSeconds(0.5f);
        Assert.False(game.Object(FrontNames.PracticeLayer).ActiveSelf);

        game.Choose(FrontNames.PracticeButton);
        game.RunSeconds(0.5f);
        game.Choose(FrontNames.PracticeChoice + 1);
        game.RunUntilScene(SceneCatalog.Classroom);
        game.RunSeconds(1f);
        var holder = Holder(game);
        // Confirm acts on whatever has the focus, so the test waits up to 5 s for the start button
        // to get it before pressing.
        game.RunUntil(() => game.FocusName() == ClassroomNames.StartButton, 5f);
        game.Key(NavKey.Confirm);
        game.RunSeconds(2f);
        Assert.True(holder.GetChild(1).ActiveInHierarchy);
        game.Key(NavKey.Space);
        // A practice has no pause button in the scene at all, not just a hidden one; the back key
        // leaves straight for the landing instead of pausing.
        Assert.Null(game.Engine.Find(ClassroomNames.PauseButton));

        game.Back();
        game.RunUntilScene(SceneCatalog.DeptLanding);
        game.RunSeconds(0.5f);
        game.Choose(FrontNames.StartClass);
        game.RunUntilScene(SceneCatalog.Classroom);
        var master = game.Single<Zy_MinigameMasterV2>();
        // A null holder and a present pause manager mark a whole session, so the practice before
        // it has left nothing behind.
        Assert.Null(master.practiceHolder);
        Assert.NotNull(master.pauseManager);
        Assert.Empty(game.Errors);
    }
}
