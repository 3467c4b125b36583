using System.Numerics;
using System.Text.Json;
using Kampus.Desktop.Text;
using Kampus.Game.Scenes;
using Kampus.Game.State;
using Kampus.Game.Testing.Journey;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;

namespace Kampus.Desktop.Tests.Window;

/// <summary>
/// The start of the game by keys alone in the real window: the keyboard journey, recorded headlessly with
/// the window's own font and size, replayed from a fresh data folder through the new player's name, the
/// title, the character and the talk to "Tahukah kamu?" in the hall, where the focus ring shows. The whole
/// journey in the window is the bench's <c>--keys-journey</c>, far too long for here.
/// </summary>
[Trait(Category, Window)]
[Collection(GameStaticsCollection.Name)]
public class KeysOnlyWindowTests(VirtualScreen screen) : WindowTestBase(screen)
{
    const string Point = "hall-knowledge";
    // The ring's light inside, drawn by no screen of the hall.
    static readonly (byte R, byte G, byte B) RingLight = (255, 214, 64);

    public static TheoryData<int, int> Sizes => new() { { 1280, 720 }, { 1024, 768 } };

    [SkippableTheory]
    [MemberData(nameof(Sizes))]
    public void A_fresh_start_by_keys_reaches_the_hall_s_question_with_the_focus_ring(int width, int height)
    {
        Skip.If(Screen.SkipReason != null, Screen.SkipReason);
        var (script, frames) = Record(width, height);
        var folder = NewFolder();
        var path = Path.Combine(folder, "keys.txt");
        File.WriteAllText(path, script);
        var shot = Path.Combine(folder, "hall.png");

        var data = NewFolder();
        var run = RunGame(["--size", $"{width}x{height}", "--fixed-step", "--seed", "1234", "--script", path, "--frames", $"{frames}", "--screenshot", shot],
            new Dictionary<string, string> { [SceneSetup.DeveloperVariable] = "1" }, data);

        AssertRanCleanly(run);
        // The keys chose what the journey chose: the name typed, and the character reached by Tab.
        var player = Assert.Single(Directory.GetDirectories(Path.Combine(data, "profiles")));
        Assert.Contains(KeyboardJourney.StudentName, File.ReadAllText(Path.Combine(player, "profile.json")));
        using (var settings = JsonDocument.Parse(File.ReadAllText(Path.Combine(player, "settings.json"))))
            Assert.Equal(StoredValues.Female, settings.RootElement.GetProperty("ints").GetProperty(SettingsKeys.Gender).GetInt32());
        var image = AssertFilledFrame(shot, width, height);
        var ring = 0;
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                if (Colours.Near(image[x, y], RingLight, 6)) ring++;
        // The ring round the first answer is a few pixels thick all the way round.
        Assert.True(ring > 2 * (width / 2 + 40) * 3, $"{ring} pixels of the ring's colour");
    }

    /// <summary>The journey's key lines up to <see cref="Point"/>, and the frame it is reached at.</summary>
    static (string Script, int Frames) Record(int width, int height)
    {
        var sheet = TextAtlas.Rasterize(FontLocator.FindAll()).Sheet;
        Skip.If(sheet == null, "no TrueType font here: the window would measure with raylib's own font");
        GameStatics.Reset();
        var data = Path.Combine(Path.GetTempPath(), "kampus-keys-" + Guid.NewGuid().ToString("N"));
        try
        {
            var engine = new Engine(new EngineOptions { DataFolder = data, Seed = 1234 });
            engine.Pointer.ScreenSize = new Vector2(width, height);
            engine.Ui.TextMeasurer = new TextMeasurer(sheet!.Face);
            SceneCatalog.Register(engine, new GameAssets(), developerControls: true);
            var journey = new KeyboardJourney(engine, quickLaterSessions: true);
            journey.Play();
            engine.Profiles.ReleaseLease();
            return (journey.Script, journey.Stages.Single(s => s.Stage == Point).Frame);
        }
        finally
        {
            GameStatics.Reset();
            Directory.Delete(data, recursive: true);
        }
    }
}
