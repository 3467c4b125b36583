/*
 * Requires that 120 frames of a settled front screen allocate no managed memory on the current
 * thread, by reading the runtime's per-thread counter before and after the ticks.
 */
using Kampus.Game.Scenes;
using Kampus.Game.State;

namespace Kampus.Game.Tests.Campus.Front;

public class FrontAllocationTests
{
    [Theory]
    [InlineData(SceneCatalog.Splash, false)]
    [InlineData(SceneCatalog.Title, false)]
    [InlineData(SceneCatalog.Intro, false)]
    [InlineData(SceneCatalog.MainHall, true)]
    [InlineData(SceneCatalog.MainHall, false)]
    [InlineData(SceneCatalog.DeptLanding, true)]
    public void A_front_screen_frame_allocates_nothing_once_it_has_settled(string scene, bool returning)
    {
        using var game = GameHarness.WithGameScenes();
        if (returning)
        {
            game.Settings.SetInt(SettingsKeys.hasStarted, 1);
            game.Settings.SetInt(SettingsKeys.hasSeenReceptionist, 1);
        }
        game.Load(scene);
        // The splash moves on by itself, so it is measured early; the other screens get six
        // seconds to finish coming in.
        game.RunSeconds(scene == SceneCatalog.Splash ? 0.5f : 6f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Tick(120);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
