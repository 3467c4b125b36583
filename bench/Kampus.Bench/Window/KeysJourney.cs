using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Kampus.Desktop;
using Kampus.Desktop.Text;
using Kampus.Game.Scenes;
using Kampus.Game.State;
using Kampus.Game.Testing.Journey;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;

namespace Kampus.Bench.Window;

/// <summary>
/// The whole game by keys in the real window, at 1280×720 and at 1024×768: the keyboard journey is
/// played headlessly with the window's own font measurer and screen size and recorded as a
/// <c>--script</c> of key lines only, which the built game then replays with <c>--fixed-step</c> from a
/// fresh data folder, once per point worth a look (the last one is the voucher), saving a screenshot at
/// each. The first department's session is played whole by keys; the six others end through the
/// developers' end button (by keys too, with KAMPUS_DEV=1), since the whole game is some 45 minutes of
/// frames. Each run must end with the journey's stored outcome and no <c>[error]</c> line. Too long for
/// CI on a Debug build; run it after a Release build, under a virtual screen.
/// </summary>
public static class KeysJourney
{
    public const string Argument = "--keys-journey";
    const int Seed = 1234;
    static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1024, 768)];

    /// <param name="folder">Where the scripts and screenshots go.</param>
    /// <param name="only">One of the sizes ("1024x768"), or null for both.</param>
    public static int Run(string folder, string? only = null)
    {
        Directory.CreateDirectory(folder);
        var glyphs = TextAtlas.Rasterize(FontLocator.FindAll()).Sheet ?? throw new InvalidOperationException("no TrueType font: the window would measure with raylib's own");
        var assets = new GameAssets();
        var failures = 0;
        foreach (var (width, height) in Sizes)
        {
            if (only != null && only != $"{width}x{height}") continue;
            var clock = Stopwatch.StartNew();
            var journey = Record(assets, new TextMeasurer(glyphs.Face), new Vector2(width, height));
            var size = $"{width}x{height}";
            var script = Path.Combine(folder, $"keys-journey-{size}.txt");
            File.WriteAllText(script, journey.Script);
            Console.WriteLine($"{size}: recorded {journey.Frames} frames ({journey.Frames / 3600.0:F1} min of game), {journey.Script.Count(c => c == '\n')} script lines, in {clock.Elapsed.TotalSeconds:F0} s.");
            var stages = journey.Stages;
            Console.WriteLine("  points: " + string.Join(", ", stages.Select(s => $"{s.Stage} {s.Frame}")));
            // A few windows at a time: the machine draws them all in software.
            using var slots = new SemaphoreSlim(6);
            var runs = stages.Select(stage => Task.Run(async () =>
            {
                await slots.WaitAsync();
                try { return Replay(script, size, stage.Frame, Path.Combine(folder, $"{size}-{stage.Stage}.png"), last: stage.Frame == journey.Frames); }
                finally { slots.Release(); }
            })).ToArray();
            for (var i = 0; i < runs.Length; i++)
            {
                var (ok, report) = runs[i].GetAwaiter().GetResult();
                if (!ok) failures++;
                Console.WriteLine($"  {stages[i].Stage,-16} frame {stages[i].Frame,6}: {report}");
            }
        }
        Console.WriteLine(failures == 0 ? "Every run reached its point with no error." : $"{failures} runs failed.");
        return failures == 0 ? 0 : 1;
    }

    static KeyboardJourney Record(GameAssets assets, TextMeasurer measurer, Vector2 screen)
    {
        GameStatics.Reset();
        var data = Path.Combine(Path.GetTempPath(), "kampus-keys-record-" + Guid.NewGuid().ToString("N"));
        try
        {
            var engine = new Engine(new EngineOptions { DataFolder = data, Seed = Seed });
            engine.Pointer.ScreenSize = screen;
            engine.Ui.TextMeasurer = measurer;
            SceneCatalog.Register(engine, assets, developerControls: true);
            var journey = new KeyboardJourney(engine, quickLaterSessions: true);
            journey.Play();
            engine.Profiles.ReleaseLease();
            return journey;
        }
        finally
        {
            GameStatics.Reset();
            Directory.Delete(data, recursive: true);
        }
    }

    static (bool Ok, string Report) Replay(string script, string size, int frames, string screenshot, bool last)
    {
        var data = Path.Combine(Path.GetTempPath(), "kampus-keys-replay-" + Guid.NewGuid().ToString("N"));
        try
        {
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            start.Environment[SceneSetup.DeveloperVariable] = "1";
            foreach (var a in new[] { BuiltProgram.Desktop, "--size", size, "--fixed-step", "--uncapped", "--seed", Seed.ToString(CultureInfo.InvariantCulture),
                         "--data-dir", data, "--script", script, "--frames", frames.ToString(CultureInfo.InvariantCulture), "--screenshot", screenshot })
                start.ArgumentList.Add(a);
            var clock = Stopwatch.StartNew();
            using var process = Process.Start(start)!;
            var errors = process.StandardError.ReadToEndAsync();
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            var lines = (output + errors.GetAwaiter().GetResult()).Split('\n');
            var errorLines = lines.Where(l => l.Contains("[error]", StringComparison.Ordinal)).ToList();
            var problems = new List<string>();
            if (process.ExitCode != 0) problems.Add($"exit code {process.ExitCode}");
            if (errorLines.Count > 0) problems.Add(string.Join(" | ", errorLines.Take(3)));
            if (last && !ReachedVoucher(data)) problems.Add("the stored outcome is not the journey's (all seven at three stars, department 2 chosen)");
            var allocation = lines.FirstOrDefault(l => l.Contains("bytes allocated in the last", StringComparison.Ordinal))?.Trim();
            return problems.Count == 0
                ? (true, $"ok in {clock.Elapsed.TotalSeconds:F0} s, {screenshot}{(allocation != null ? "; " + allocation : "")}")
                : (false, "FAILED: " + string.Join("; ", problems));
        }
        finally
        {
            try { Directory.Delete(data, recursive: true); }
            catch (IOException) { }
        }
    }

    /// <summary>The one player's stored values say what the journey's end says: everything won, the third department chosen.</summary>
    static bool ReachedVoucher(string data)
    {
        foreach (var file in Directory.EnumerateFiles(Path.Combine(data, "profiles"), "settings.json", SearchOption.AllDirectories))
        {
            using var json = JsonDocument.Parse(File.ReadAllText(file));
            var values = json.RootElement;
            if (Stored(values, SettingsKeys.clearStatus) == ClearStatus.AllCleared && Stored(values, SettingsKeys.chosenDeptID) == 2) return true;
        }
        return false;
    }

    static int? Stored(JsonElement values, string key)
    {
        foreach (var property in values.EnumerateObject())
        {
            if (property.Name == key && property.Value.ValueKind == JsonValueKind.Number) return property.Value.GetInt32();
            if (property.Value.ValueKind == JsonValueKind.Object && Stored(property.Value, key) is { } inner) return inner;
        }
        return null;
    }
}
