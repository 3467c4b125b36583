/*
 * Walks from the player list to a saved export with focus, typing and key choices alone. The PIN
 * field must have the focus before the text is typed, since the typed characters go through the
 * engine's text input and not straight into the field.
 */
using Kampus.Game.Campus.ClassView;
using Kampus.Game.Scenes;
using Kampus.Game.Scenes.ClassView;
using Kampus.Game.Scenes.Front;
using Kampus.Game.Tests.Campus.Front;
using Kampus.Game.Tests.Ui;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Campus.ClassView;

/// <summary>The counsellor's overview without a mouse: from the player list, through the PIN, to a sort and an export.</summary>
public class ClassOverviewKeysTests
{
    [Fact]
    public void The_overview_is_opened_sorted_and_exported_by_keys_only()
    {
        using var game = GameHarness.WithGameScenes(withPlayer: false);
        ClassOverviewTests.MakeClass(game.Engine, 4);
        game.Load(SceneCatalog.Players);
        game.RunSeconds(0.6f);
        game.Choose(PlayersNames.ClassOverview);
        game.RunUntilScene(SceneCatalog.ClassOverview);
        game.RunSeconds(0.5f);

        game.TabTo(ClassViewNames.PinField);
        game.Engine.TextInput.Type(ClassOverviewTests.Pin);
        game.Choose(ClassViewNames.PinOk);
        game.Tick();
        var overview = game.Single<ClassOverview>();
        Assert.True(overview.IsOpen);

        game.Choose(ClassViewNames.SortStars);
        game.Choose(ClassViewNames.Export);
        var said = game.Object(ClassViewNames.ExportPath).Get<Label>()!.Text;
        // The path is what follows the fixed start of the message; the whole message is shown if
        // no such file exists.
        Assert.True(File.Exists(said["Tersimpan di ".Length..]), said);
    }
}
