/*
 * Opens the overview with its cells and its message filled, at each stored text size and on two
 * screen sizes, and asks the shared label check of TextSizeFitTests for clipped texts. The text
 * size and the screen are set before the scene loads, so it is built with them. A second
 * PlayerProfiles holds one student, which makes the switch's message include its part about
 * skipped students.
 */
using System.Numerics;
using Kampus.Game.Campus.ClassView;
using Kampus.Game.Scenes;
using Kampus.Game.Scenes.ClassView;
using Kampus.Game.State;
using Kampus.Game.Tests.Ui;
using Kampus.Platform.Diagnostics;
using Kampus.Platform.Storage;
using Kampus.Platform.Ui;
using static Kampus.Game.Tests.Campus.ClassView.ClassOverviewTests;

namespace Kampus.Game.Tests.Campus.ClassView;

/// <summary>The open overview, with both ratings, marks and the class switch's message, holds every text at each text size on both lab screens.</summary>
public class ClassOverviewFitTests
{
    public static TheoryData<int, int, int> SizesAndScreens()
    {
        var data = new TheoryData<int, int, int>();
        foreach (var size in StoredValues.TextSizes)
        {
            data.Add(size, 1280, 720);
            data.Add(size, 1024, 768);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(SizesAndScreens))]
    public void No_text_of_the_open_overview_is_clipped(int textSize, int width, int height)
    {
        using var game = GameHarness.WithGameScenes(withPlayer: false);
        MakeClass(game.Engine, 12);
        var profiles = game.Engine.Profiles;
        foreach (var profile in profiles.All)
            profiles.Change(profile.Id, store =>
            {
                store.SetInt(SettingsKeys.bintangSesiKelas, 3333333);
                for (var d = 0; d < Departments.Count; d++) store.SetInt(SettingsKeys.bantuanJurusan(d), 1);
            });
        game.Settings.SetInt(SettingsKeys.ukuranTeks, textSize);
        game.Engine.Pointer.ScreenSize = new Vector2(width, height);
        game.Load(SceneCatalog.ClassOverview);
        game.RunSeconds(0.5f);
        TypePin(game, Pin);
        var elsewhere = PlayerProfiles.Open(game.DataFolder, new Log());
        elsewhere.Choose(game.Single<ClassOverview>().rows[0].Id);
        game.Tap(ClassViewNames.ShortSessionForAll);
        game.Tick();

        Assert.Contains("dilewati", game.Object(ClassViewNames.ExportPath).Get<Label>()!.Text);
        // Proves the marks are on screen before the fit is judged. Cell 5 is department 3, where
        // student 0 has (0 + 3) % 4 = 3 stars.
        Assert.Equal("3*", game.Object(ClassViewNames.Row(0)).FindChild(ClassViewNames.Cell(5))!.Get<Label>()!.Text);
        var clipped = TextSizeFitTests.ClippedLabels(game.Engine);
        // The clipped labels are given as the message, so a failure names them all.
        Assert.True(clipped.Count == 0, string.Join("\n", clipped));
        elsewhere.ReleaseLease();
    }
}
