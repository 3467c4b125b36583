/*
 * Loads each alumni and careers screen, lets it run for eight seconds, then demands that 120 more
 * ticks allocate no managed memory.
 */
using Kampus.Game.Scenes;
using Kampus.Game.State;

namespace Kampus.Game.Tests.Campus.Alumni;

public class AlumniAllocationTests
{
    [Theory]
    [InlineData(SceneCatalog.CareerPresentation, 0)]
    [InlineData(SceneCatalog.AluJobList, 0)]
    [InlineData(SceneCatalog.AluJobList, 1)]
    [InlineData(SceneCatalog.AluJobSolo, 0)]
    [InlineData(SceneCatalog.AluJobSolo, 1)]
    public void A_frame_allocates_nothing_once_the_screen_has_settled(string scene, int aluJobStat)
    {
        using var game = GameHarness.WithGameScenes();
        (Zy_TempPlayerProgress.IDJurusan, Zy_TempPlayerProgress.aluJobStat) = (3, aluJobStat);
        game.Load(scene);
        // Long enough for the head's first line to be typed out.
        game.RunSeconds(8f);

        // The counter belongs to the current thread and only grows, so the difference is what the
        // ticks allocated on this thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Tick(120);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
