/*
 * Brings a classic panel to rest and checks that 120 further frames allocate no managed memory on
 * the game's thread.
 */
using Kampus.Game.Scenes.Legacy;

namespace Kampus.Game.Tests.Legacy;

public class LegacyAllocationTests
{
    [Theory]
    [InlineData(LegacyNames.Tutorial)]
    [InlineData(LegacyNames.MataKuliah)]
    [InlineData(LegacyNames.BadgePanel)]
    public void A_settled_classic_panel_allocates_nothing(string panel)
    {
        using var game = GameHarness.WithGameScenes();
        game.OpenLegacy();
        // The tutorial opens by itself after the splash; the other panels lie behind it and the
        // department choice.
        if (panel == LegacyNames.Tutorial) game.RunUntil(() => game.Object(panel).ActiveSelf, 5f);
        else
        {
            game.PassTutorial();
            game.ChooseDepartment();
        }
        if (panel == LegacyNames.BadgePanel)
        {
            game.Tap(LegacyNames.Jobs);
            game.Tap(LegacyNames.Badge);
        }
        // Lets one-time work from opening the panel finish before the count begins.
        game.RunSeconds(1f);
        Assert.True(game.Object(panel).ActiveSelf);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Tick(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
