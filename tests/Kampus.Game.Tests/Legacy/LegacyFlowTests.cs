using Kampus.Game.Legacy;
using Kampus.Game.Scenes;
using Kampus.Game.Scenes.Legacy;
using Kampus.Game.State;
using Kampus.Game.Tests.Campus;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Legacy;

public class LegacyFlowTests
{
    [Fact]
    public void From_the_title_the_classic_mode_plays_a_course_to_a_pass_and_returns()
    {
        using var game = GameHarness.WithGameScenes();
        game.Load(SceneCatalog.Title);
        game.RunSeconds(1f);
        game.Tap("LegacyButton");
        game.RunUntilScene(SceneCatalog.Legacy);
        Assert.True(game.Object(LegacyNames.Splash).ActiveSelf);
        game.RunUntil(() => game.Object(LegacyNames.Tutorial).ActiveSelf, 5f);
        Assert.False(game.Object(LegacyNames.Splash).ActiveSelf);
        game.Tick();
        Assert.False(game.Object(LegacyNames.Previous).ActiveSelf);
        game.Tap(LegacyNames.Next);
        game.Tap(LegacyNames.Next);
        game.Tick();
        Assert.True(game.Object(LegacyNames.Play).ActiveSelf);
        game.Tap(LegacyNames.Play);
        Assert.True(game.Object(LegacyNames.Jurusan).ActiveSelf);
        game.Tap(LegacyNames.JurusanA);
        game.Tap(LegacyNames.Yes);
        game.Tick();
        Assert.True(game.Object(LegacyNames.MataKuliah).ActiveSelf);
        game.Tap(LegacyNames.Course + 1);
        game.Tap(LegacyNames.Yes);
        game.Tick();
        Assert.True(game.Object(LegacyNames.Loading).ActiveSelf);
        game.RunUntil(() => game.Object(LegacyNames.PlayClicker).ActiveSelf, 5f);
        game.Tap(LegacyNames.PlayClicker);
        Assert.True(game.Object(LegacyNames.Hub).ActiveSelf);
        game.RunUntil(() => game.Object(LegacyNames.Result).ActiveSelf, 120f);
        game.Tick();
        Assert.Equal(PanelHasilClickerManager.Passed, game.Object(LegacyNames.ResultText).Get<Label>()!.Text);
        Assert.Equal(1, game.Settings.GetInt(SettingsKeys.bintangMataKuliahB));
        Assert.Equal(8, game.Settings.GetInt(SettingsKeys.bintangJurusanA));
        game.Tap(LegacyNames.BackToMataKuliah);
        Assert.True(game.Object(LegacyNames.MataKuliah).ActiveSelf);
        game.Tap(LegacyNames.ToTitle);
        game.RunUntilScene(SceneCatalog.Title);
        Assert.Empty(game.Errors);
    }
}
