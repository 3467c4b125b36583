using System.Numerics;
using Kampus.Game.Minigames;
using Kampus.Game.Scenes;
using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Game.Tests.Ui;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Scenes.Classroom;

/// <summary>
/// The steps under the sequence's three buttons read as three steps, not one line: every process of
/// every class, at both text sizes and both lab screens, fits its caption and leaves clear room
/// between neighbouring captions.
/// </summary>
public class StepCaptionGapTests
{
    /// <summary>The least room between two neighbouring steps' widest lines, in the layout's units.</summary>
    const float LeastGap = 20f;

    public static TheoryData<int, int, int> SizesAndScreens() => new()
    {
        { 100, 1280, 720 }, { 150, 1280, 720 }, { 100, 1024, 768 }, { 150, 1024, 768 },
    };

    [Theory]
    [MemberData(nameof(SizesAndScreens))]
    public void Neighbouring_steps_never_run_together(int textSize, int width, int height)
    {
        using var game = GameHarness.WithGameScenes();
        game.Settings.SetInt(SettingsKeys.ukuranTeks, textSize);
        game.Engine.Pointer.ScreenSize = new Vector2(width, height);
        Zy_TempPlayerProgress.IDJurusan = 0;
        game.Load(SceneCatalog.Classroom);
        game.Tick();
        var master = game.Single<Zy_MinigameMasterV2>();
        master.currMiniMod!.SetActive(false);
        var holder = master.currMiniMod = game.Object("Holder_Urutan");
        holder.SetActive(true);
        holder.GetChild(0).SetActive(false);
        holder.GetChild(1).SetActive(true);
        game.Tick();
        var lesson = game.Single<SequenceLesson>();
        lesson.Enabled = false;
        var captions = lesson.stepCaptions;
        // From one caption's centre to the next, in the captions' own units (the lines' widths are in them).
        var world = captions[0].Rect.WorldRect;
        var spacing = (captions[1].Rect.WorldRect.X - world.X) * captions[0].Rect.LocalRect.Width / world.Width;
        var faults = new List<string>();
        foreach (var department in GameHarness.SharedAssets.Content.Lessons)
            foreach (var lessonOfClass in department)
                foreach (var process in lessonOfClass.urutan)
                {
                    for (var b = 0; b < captions.Length; b++) captions[b].Text = process.langkah[b];
                    game.Tick();
                    faults.AddRange(TextSizeFitTests.ClippedLabels(game.Engine));
                    for (var b = 0; b + 1 < captions.Length; b++)
                    {
                        var gap = spacing - (Widest(captions[b]) + Widest(captions[b + 1])) / 2f;
                        if (gap < LeastGap) faults.Add($"{lessonOfClass.kelas}: \"{process.langkah[b]}\" and \"{process.langkah[b + 1]}\" are {gap:F0} apart");
                    }
                }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    static float Widest(Label label)
    {
        var widest = 0f;
        foreach (var line in label.Lines) widest = MathF.Max(widest, line.Width);
        return widest;
    }
}
