using Kampus.Game.Scenes;
using Kampus.Game.Session;

namespace Kampus.Game.Tests.Session;

public sealed class SessionAllocationTests : IDisposable
{
    readonly GameHarness harness = GameHarness.WithGameScenes();

    public void Dispose() => harness.Dispose();

    /// <summary>
    /// Every frame of the classroom while a minigame is being played, with its labels, bars, moods,
    /// taps and sounds, allocates nothing; only the frames where something happens once (a result,
    /// a curtain's event) may. The minigame is played once before and each of its pieces shown once,
    /// as a session meets them again: a label lays out its text the first time it is shown.
    /// </summary>
    [Theory]
    [InlineData("Holder_Urutan")]
    [InlineData("Holder_Fokus")]
    [InlineData("Holder_Zona")]
    public void Playing_a_minigame_in_the_classroom_allocates_nothing_per_frame(string holderName)
    {
        harness.Load(SceneCatalog.Classroom);
        var master = harness.Single<Zy_MinigameMasterV2>();
        var holder = harness.Object(holderName);
        foreach (var entry in master.passingGradeTable.GradeEntryList) entry.levelSelection = [holder];
        master.CallNextMinigame();
        var player = new ScriptedPlayer(harness.Engine, master, _ => PlayStyle.Well);
        var game = holder.GetChild(1);
        bool Playing() => game.ActiveSelf && harness.Engine.Clock.TimeScale == 1f && master.transitionManager.anim.CurrentStateName == "Open";

        for (var i = 0; i < 60 * 60 && master.level < 1; i++) player.Tick(GameHarness.Frame);
        Assert.Equal(1, master.level);
        ShowEveryPieceOnce(game);
        for (var i = 0; i < 60 * 10 && !Playing(); i++) player.Tick(GameHarness.Frame);
        Assert.True(Playing());

        long allocated = 0;
        var frames = 0;
        while (master.level == 1 && frames < 60 * 60)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            player.Tick(GameHarness.Frame);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            frames++;
            if (master.level == 1 && Playing()) allocated += bytes;
        }
        Assert.Equal(2, master.level);
        Assert.True(frames > 60 * 5, $"only {frames} frames of play");
        Assert.True(player.Taps > 10);
        Assert.Equal(0, allocated);
        Assert.Empty(harness.Errors);
    }

    /// <summary>Shows each hidden piece of the game for one frame, time still frozen on the result.</summary>
    void ShowEveryPieceOnce(Kampus.Platform.Core.SceneObject game)
    {
        var wasActive = game.ActiveSelf;
        game.SetActive(true);
        for (var i = 0; i < game.ChildCount; i++)
        {
            var piece = game.GetChild(i);
            if (piece.ActiveSelf) continue;
            piece.SetActive(true);
            harness.Tick();
            piece.SetActive(false);
        }
        game.SetActive(wasActive);
    }
}
