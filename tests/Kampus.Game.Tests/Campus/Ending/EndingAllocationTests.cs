/*
 * Guards the ending screens against per-frame garbage: it lets a screen settle for ten seconds,
 * then requires 120 further frames to allocate zero bytes.
 */
using Kampus.Game.Scenes;
using Kampus.Game.State;

namespace Kampus.Game.Tests.Campus.Ending;

public class EndingAllocationTests
{
    [Theory]
    [InlineData(SceneCatalog.Ending, false)]
    [InlineData(SceneCatalog.Ending, true)]
    [InlineData(SceneCatalog.Congrats, false)]
    [InlineData(SceneCatalog.Badges, false)]
    [InlineData(SceneCatalog.Voucher, false)]
    public void An_ending_screen_frame_allocates_nothing_once_it_has_settled(string scene, bool choosing)
    {
        using var game = GameHarness.WithGameScenes();
        game.PrepareEndingDue();
        Zy_TempPlayerProgress.IDJurusan = 3;
        // OpenChoice loads the Ending scene itself, so the scene argument has no effect on this
        // path.
        if (choosing) game.OpenChoice();
        else game.Load(scene);
        game.RunSeconds(10f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Tick(120);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
