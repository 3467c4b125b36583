/*
 * Checks the switch that turns "Sesi Kelas" on or off for the whole class, by its caption, its
 * message and the stores on disk. One test keeps a student in use through a second PlayerProfiles,
 * then frees them and switches again; the other goes through the PIN and the switch by keys.
 * Stores are opened read-only from their files, so a value held only in memory would not pass.
 */
using Kampus.Game.Campus.ClassView;
using Kampus.Game.Campus.Front;
using Kampus.Game.Scenes;
using Kampus.Game.Scenes.ClassView;
using Kampus.Game.Scenes.Front;
using Kampus.Game.State;
using Kampus.Game.Tests.Campus.Front;
using Kampus.Game.Tests.Ui;
using Kampus.Platform.Diagnostics;
using Kampus.Platform.Storage;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;
using static Kampus.Game.Tests.Campus.ClassView.ClassOverviewTests;

namespace Kampus.Game.Tests.Campus.ClassView;

/// <summary>"Sesi Kelas untuk semua pemain": written for every student no other computer is using, each through their own store, and said.</summary>
public class ClassShortSessionSwitchTests
{
    static string FolderOf(GameHarness game, string id) => Path.Combine(game.DataFolder, PlayerProfiles.FolderName, id);

    /// <summary>
    /// Maps each file's full path to its bytes, so an added, removed or changed file makes two
    /// snapshots differ.
    /// </summary>
    static Dictionary<string, byte[]> Snapshot(string folder) =>
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(f => f, File.ReadAllBytes);

    static bool StoredShortSession(GameHarness game, string id) =>
        StoredValues.ShortSession(SettingsStore.OpenReadOnly(Path.Combine(FolderOf(game, id), SettingsStore.FileName), new Log()));

    static string Caption(GameHarness game) => game.Object(ClassViewNames.ShortSessionForAll).Get<Button>()!.Caption()!.Text;

    static string Said(GameHarness game) => game.Object(ClassViewNames.ExportPath).Get<Label>()!.Text;

    [Fact]
    public void The_switch_sets_every_free_student_and_leaves_one_in_use_elsewhere_byte_for_byte()
    {
        using var game = OpenOverview(4);
        TypePin(game, Pin);
        var rows = game.Single<ClassOverview>().rows;
        // The game is itself playing as its current student, so the one for the other computer is
        // picked from the rest.
        var busy = rows.First(r => r.Id != game.Engine.Profiles.Current?.Id);
        var otherComputer = PlayerProfiles.Open(game.DataFolder, new Log());
        Assert.True(otherComputer.Choose(busy.Id));
        var busyBefore = Snapshot(FolderOf(game, busy.Id));
        Assert.Equal(PlayerOptions.Off, Caption(game));

        game.Tap(ClassViewNames.ShortSessionForAll);

        Assert.Equal("Sesi Kelas aktif untuk 3 pemain. 1 dilewati: sedang dimainkan di komputer lain.", Said(game));
        Assert.Equal(busyBefore, Snapshot(FolderOf(game, busy.Id)));
        foreach (var row in rows.Where(r => r.Id != busy.Id))
        {
            Assert.True(StoredShortSession(game, row.Id), row.Name);
            // The lease taken for the write is given back, and the write left no temp file.
            var left = Directory.GetFiles(FolderOf(game, row.Id)).Select(Path.GetFileName).ToArray();
            // The game's own student is passed over, as the game still holds them. Sorting by
            // ordinal gives the file names a fixed order, which a directory listing does not
            // promise.
            if (row.Id != game.Engine.Profiles.Current?.Id) Assert.Equal([PlayerProfiles.InfoFileName, SettingsStore.FileName], left.Order(StringComparer.Ordinal));
        }
        // The current student's open settings must show the change as well, not just the file.
        Assert.True(StoredValues.ShortSession(game.Settings));
        // With 3 on and 1 off the caption reads "Sebagian". The next tap turns all on instead of
        // flipping each, and only a tap with all on turns them off.
        Assert.Equal("Sebagian", Caption(game));

        otherComputer.ReleaseLease();
        game.Tap(ClassViewNames.ShortSessionForAll);
        Assert.Equal("Sesi Kelas aktif untuk 4 pemain.", Said(game));
        Assert.Equal(PlayerOptions.On, Caption(game));
        game.Tap(ClassViewNames.ShortSessionForAll);
        Assert.Equal("Sesi Kelas mati untuk 4 pemain.", Said(game));
        Assert.All(rows, r => Assert.False(StoredShortSession(game, r.Id), r.Name));
    }

    [Fact]
    public void The_switch_works_by_keys_only_and_not_before_the_PIN()
    {
        using var game = GameHarness.WithGameScenes(withPlayer: false);
        MakeClass(game.Engine, 3);
        game.Load(SceneCatalog.Players);
        game.RunSeconds(0.6f);
        game.Choose(PlayersNames.ClassOverview);
        game.RunUntilScene(SceneCatalog.ClassOverview);
        game.RunSeconds(0.5f);
        var overview = game.Single<ClassOverview>();
        // Calls the method itself while the PIN has yet to be typed, so the button's own state
        // plays no part.
        overview.ToggleShortSessionForAll();
        Assert.All(overview.rows, r => Assert.False(StoredShortSession(game, r.Id)));

        game.TabTo(ClassViewNames.PinField);
        game.Engine.TextInput.Type(Pin);
        game.Choose(ClassViewNames.PinOk);
        game.Tick();
        game.Choose(ClassViewNames.ShortSessionForAll);
        // The switch turns a class that is all on to off, so ending at on also shows that the call
        // before the PIN changed nothing.
        Assert.All(overview.rows, r => Assert.True(StoredShortSession(game, r.Id), r.Name));
        Assert.StartsWith("Sesi Kelas aktif untuk 3 pemain", Said(game));
    }
}
