/*
 * Captures a single frame as plain data. Take copies the stage's draw list into arrays, then walks
 * the object tree of each canvas, where Visit appends commands in painting order: an object's own
 * content first, then its children. Positions and sizes are already multiplied by the canvas
 * scale, so a reader can draw them as they are.
 */
using System.Numerics;
using Kampus.Desktop.Ui;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Stage;
using Kampus.Platform.Ui;

namespace Kampus.Bench.Window;

/// <summary>
/// What one frame of a scene draws, read once from a laid-out engine into flat arrays, so a bare
/// loop can issue the same primitives with no engine, tree walk or layout behind them: the stage's
/// baked models and single parts, and the UI's pictures, boxes, text and masks.
/// </summary>
public sealed class FrameSnapshot
{
    public enum Kind { Picture, Box, Text, ClipBegin, ClipEnd }

    /// <summary>
    /// One shape serves all kinds: Sprite is set for Picture, Codepoints and Size for Text, and
    /// Clip for ClipBegin. Text uses only the position in Dest and leaves its width and height at
    /// 0.
    /// </summary>
    public readonly record struct Command(Kind Kind, VectorPicture? Sprite, Area Dest, Rgba Colour, float Alpha, int[]? Codepoints, float Size, PixelBox Clip);

    public StageDrawItem[] Parts { get; private init; } = [];
    public StageModelItem[] Models { get; private init; } = [];
    public StageCamera? Camera { get; private init; }
    public StageLighting Lighting { get; private init; }
    public Command[] Commands { get; private init; } = [];

    public static FrameSnapshot Take(Engine engine)
    {
        var stage = new StageDrawList();
        stage.Collect(engine);
        var commands = new List<Command>();
        foreach (var canvas in engine.Ui.Canvases) Visit(canvas.Object, canvas, engine.Ui.TextMeasurer, commands);
        return new FrameSnapshot { Parts = stage.Items.ToArray(), Models = stage.Models.ToArray(), Camera = stage.Camera, Lighting = stage.Lighting, Commands = commands.ToArray() };
    }

    static void Visit(SceneObject obj, Canvas canvas, ITextMeasurer measurer, List<Command> commands)
    {
        var rect = obj.Get<UiRect>();
        // Decided once and used for both the begin and the end command, so the two stay paired.
        var clip = obj.Get<Mask>() != null && rect != null;
        if (rect != null)
        {
            var s = canvas.ScaleFactor;
            var bounds = rect.WorldRect;
            var window = new Area(bounds.X * s, bounds.Y * s, bounds.Width * s, bounds.Height * s);
            if (obj.Get<Picture>() is { } p)
                commands.Add(new Command(p.Sprite != null ? Kind.Picture : Kind.Box, p.Sprite, window, p.DrawColor, rect.TreeAlpha, null, 0f, default));
            if (obj.Get<Label>() is { } label)
                for (var i = 0; i < label.Lines.Count; i++)
                {
                    var origin = rect.LocalToCanvas(label.LineOrigin(i)) * s;
                    var size = label.FittedFontSize * s;
                    // Puts half of the line's spare height above the text. With a line height of
                    // 24, spacing 1.5 and font size 20, that is (36 - 20) * 0.5 = 8 canvas units,
                    // then scaled.
                    var top = (measurer.LineHeight(label.FittedFontSize) * label.LineSpacing - label.FittedFontSize) * 0.5f * s;
                    var codepoints = label.LineText(label.Lines[i]).ToArray().Select(c => (int)c).ToArray();
                    commands.Add(new Command(Kind.Text, null, new Area(origin.X, origin.Y + top, 0f, 0f), label.Color, rect.TreeAlpha, codepoints, size, default));
                }
            // Added after the object's own picture and text, so the mask clips only its children.
            if (clip) commands.Add(new Command(Kind.ClipBegin, null, default, default, 1f, null, 0f, UiProjection.WindowBounds(bounds, s)));
        }
        for (var i = 0; i < obj.ChildCount; i++)
            if (obj.GetChild(i).ActiveInHierarchy) Visit(obj.GetChild(i), canvas, measurer, commands);
        if (clip) commands.Add(new Command(Kind.ClipEnd, null, default, default, 1f, null, 0f, default));
    }
}
