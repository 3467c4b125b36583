using System.Numerics;
using Kampus.Platform.Stage;

namespace Kampus.Game.Art.Classroom;

/// <summary>
/// Draws on a board with chalk or marker strokes: coordinates are metres from the board's centre
/// (u to the right, v up). Strokes are thin unlit bars just in front of the surface.
/// </summary>
internal readonly struct BoardPen(PartKit board, StageColor ink, float width = 0.025f, float surface = 0.026f)
{
    public BoardPen In(StageColor color) => new(board, color, width, surface);
    public BoardPen Thick(float strokeWidth) => new(board, ink, strokeWidth, surface);

    /// <summary>A pen for a poster or sheet: strokes sit just in front of a face at z = 0.</summary>
    public static BoardPen OnSheet(PartKit sheet, StageColor ink, float width = 0.02f) => new(sheet, ink, width, 0.008f);

    public void Line(float u0, float v0, float u1, float v1)
    {
        var du = u1 - u0;
        var dv = v1 - v0;
        var length = MathF.Sqrt(du * du + dv * dv);
        var angle = MathF.Atan2(dv, du) * (180f / MathF.PI);
        board.Part("Stroke", PartShape.Box, new Vector3((u0 + u1) / 2f, (v0 + v1) / 2f, surface),
            new Vector3(length + width, width, 0.004f), ink, new Vector3(0f, 0f, angle), unlit: true);
    }

    public void Polyline(params ReadOnlySpan<float> uv)
    {
        for (var i = 0; i + 3 < uv.Length; i += 2) Line(uv[i], uv[i + 1], uv[i + 2], uv[i + 3]);
    }

    public void Rect(float u, float v, float w, float h)
    {
        Line(u, v, u + w, v);
        Line(u + w, v, u + w, v + h);
        Line(u + w, v + h, u, v + h);
        Line(u, v + h, u, v);
    }

    /// <summary>A filled patch: chart bars, blocks of a diagram.</summary>
    public void Fill(float u, float v, float w, float h) =>
        board.Part("Patch", PartShape.Box, new Vector3(u + w / 2f, v + h / 2f, surface - 0.001f), new Vector3(w, h, 0.004f), ink, unlit: true);

    /// <summary>A circle or arc of radius <paramref name="r"/> from angle <paramref name="from"/> to <paramref name="to"/> (degrees).</summary>
    public void Arc(float u, float v, float r, float from = 0f, float to = 360f, int segments = 12)
    {
        var step = (to - from) / segments * (MathF.PI / 180f);
        var a = from * (MathF.PI / 180f);
        for (var i = 0; i < segments; i++, a += step)
            Line(u + r * MathF.Cos(a), v + r * MathF.Sin(a), u + r * MathF.Cos(a + step), v + r * MathF.Sin(a + step));
    }

    /// <summary>A row of short strokes that reads as handwriting from the back of the room.</summary>
    public void Scribble(float u, float v, float length, int seed)
    {
        var x = u;
        var n = 0;
        while (x < u + length)
        {
            var word = 0.08f + ((seed * 37 + n * 11) % 7) * 0.025f;
            Line(x, v, MathF.Min(x + word, u + length), v);
            x += word + 0.05f;
            n++;
        }
    }
}
