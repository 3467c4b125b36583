/*
 * Checks the strip that tells the player when progress can't be saved. The main test makes saving
 * fail by blocking the settings folder, follows the notice across a scene change, then clears the
 * way and waits for a save to succeed. The others check that watching costs no memory and that
 * each kind of failure has its own wording.
 */
using Kampus.Game.Scenes;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Storage;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Services;

public class SaveFailureNoticeTests
{
    static bool Shown(GameHarness game) => game.Object(SaveFailureStrip.PlateName).ActiveInHierarchy;
    static string Text(GameHarness game) => game.Object(SaveFailureStrip.PlateName).FindChild("Text")!.Get<Label>()!.Text;

    /// <summary>Puts a file where the player's folder is, so no save can reach it, and returns how to undo that.</summary>
    static Action BlockThePlayersFolder(GameHarness game)
    {
        var folder = Path.GetDirectoryName(game.Settings.FilePath)!;
        var moved = folder + ".away";
        Directory.Move(folder, moved);
        File.WriteAllText(folder, "in the way");
        return () =>
        {
            // The file must go first, since the folder can't be moved back while its path is
            // taken.
            File.Delete(folder);
            Directory.Move(moved, folder);
        };
    }

    [Fact]
    public void A_failed_save_is_shown_on_every_screen_until_a_save_succeeds_again()
    {
        using var game = GameHarness.WithGameScenes();
        game.Load(SceneCatalog.Title);
        game.RunSeconds(0.5f);
        Assert.False(Shown(game));

        var unblock = BlockThePlayersFolder(game);
        // Changing a setting is what leads to the save that fails; the two frames give the notice
        // time to appear.
        game.Settings.SetInt(SettingsKeys.hasSeenReceptionist, 1);
        game.Tick(2);
        Assert.True(Shown(game));
        Assert.Equal("Progres tidak bisa disimpan: folder data tidak bisa ditulis.", Text(game));

        game.Load(SceneCatalog.MainHall);
        game.RunSeconds(0.5f);
        Assert.True(Shown(game));
        // Loading another scene must not leave a second strip beside the first.
        Assert.Single(Enumerable.Range(0, game.Engine.RootCount), i => game.Engine.GetRoot(i).Name == SaveFailureStrip.CanvasName);

        unblock();
        // Nothing is changed after unblocking, so the pending value has to be saved by a retry,
        // for which up to five seconds are allowed.
        game.RunUntil(() => !game.Settings.HasUnsavedChanges, maxSeconds: 5f);
        game.Tick();
        Assert.False(Shown(game));
        // A second store opened on the same file proves that the value reached the disk and not
        // just memory.
        Assert.Equal(1, SettingsStore.Open(game.Settings.FilePath!, new Kampus.Platform.Diagnostics.Log()).GetInt(SettingsKeys.hasSeenReceptionist));
    }

    [Fact]
    public void The_notice_allocates_nothing_while_it_watches()
    {
        // Ensure serves as the whole scene builder, so the strip is all this scene sets up.
        using var game = new GameHarness(e => e.Scenes.Register("Bare", SaveFailureStrip.Ensure));
        game.Load("Bare");
        // A second of running keeps start-up allocations out of the count.
        game.RunSeconds(1f);
        Assert.NotNull(game.Single<SaveFailureNotice>());
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Tick(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(SaveProblemKind.ReadOnly, "Progres tidak bisa disimpan: folder data tidak boleh ditulis.")]
    [InlineData(SaveProblemKind.Full, "Progres tidak bisa disimpan: disk penuh.")]
    [InlineData(SaveProblemKind.TooLarge, "Progres tidak bisa disimpan: datanya terlalu besar.")]
    public void Each_kind_of_failure_is_told_in_plain_words(SaveProblemKind kind, string text) =>
        Assert.Equal(text, SaveFailureNotice.TextFor(kind));
}
