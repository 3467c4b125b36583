/*
 * Loads each scene of the catalog at text sizes 100 and 150 and fails with a list of the labels
 * that overflow. The scene first runs for a while, then ClippedLabels gathers the labels under the
 * engine's roots and asks Fits about those on show. PathOf gives each failure its place in the
 * object tree.
 */
using System.Numerics;
using Kampus.Game.Scenes;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Ui;

/// <summary>
/// At the largest text size on the smallest lab screen, every label a screen shows still holds its
/// text: its fitted lines are no wider and no taller than its box.
/// </summary>
public class TextSizeFitTests
{
    /// <summary>
    /// Absorbs float rounding: in a box 30 high, text of 30.005 passes and 30.02 does not.
    /// </summary>
    const float Slack = 0.01f;

    public static TheoryData<string, int> ScenesAndSizes()
    {
        var data = new TheoryData<string, int>();
        foreach (var scene in SceneCatalog.Names)
            foreach (var size in new[] { 100, 150 })
                data.Add(scene, size);
        return data;
    }

    [Theory]
    [MemberData(nameof(ScenesAndSizes))]
    public void No_label_is_clipped_at_1024x768(string scene, int textSize)
    {
        using var game = GameHarness.WithGameScenes();
        // Text size and screen are set before the load, so the scene is built with both in place.
        game.Settings.SetInt(SettingsKeys.ukuranTeks, textSize);
        game.Engine.Pointer.ScreenSize = new Vector2(1024, 768);
        game.Load(scene);
        game.RunSeconds(3f);
        Assert.Empty(game.Errors);
        // Without this, a setting that was not applied would measure 150 at scale 1 instead of 1.5
        // and could pass for nothing.
        Assert.Equal(textSize / 100f, game.Engine.Ui.TextScale);
        var clipped = ClippedLabels(game.Engine);
        Assert.True(clipped.Count == 0, string.Join("\n", clipped));
    }

    /// <summary>"path: text" of every shown label whose text overflows its box.</summary>
    internal static List<string> ClippedLabels(Engine engine)
    {
        var labels = new List<Label>();
        for (var i = 0; i < engine.RootCount; i++) engine.GetRoot(i).FindAllInChildren(labels);
        var clipped = new List<string>();
        foreach (var label in labels)
        {
            // Empty or hidden labels have nothing to clip. Only the state at this moment counts,
            // so a label shown later is not covered.
            if (label.Text.Length == 0 || !label.IsActiveAndEnabled) continue;
            if (!Fits(label, engine.Ui.TextMeasurer)) clipped.Add($"{PathOf(label.Object)} [{label.Rect.LocalRect.Width:F0}x{label.Rect.LocalRect.Height:F0}, {label.FittedFontSize:F1}, {label.Lines.Count} lines]: {label.Text}");
        }
        return clipped;
    }

    static bool Fits(Label label, ITextMeasurer measurer)
    {
        var box = label.Rect.LocalRect;
        if (label.TextHeight > box.Height + Slack) return false;
        foreach (var line in label.Lines)
            if (line.Width > box.Width + Slack) return false;
        return true;
    }

    static string PathOf(SceneObject obj) => obj.Parent == null ? obj.Name : PathOf(obj.Parent) + "/" + obj.Name;
}
