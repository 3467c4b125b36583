namespace Kampus.Platform.Stage;

/// <summary>A colour of the 3D stage, channels 0..1; alpha below 1 draws see-through (glass, water).</summary>
public readonly record struct StageColor(float R, float G, float B, float A = 1f)
{
    public static readonly StageColor White = new(1f, 1f, 1f);
    public static readonly StageColor Black = new(0f, 0f, 0f);

    /// <summary>From a 0xRRGGBB literal, the way colours are picked in a paint program.</summary>
    public static StageColor Hex(uint rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public StageColor WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Brighter (factor above 1) or darker (below 1), alpha kept.</summary>
    public StageColor Scaled(float factor) =>
        new(Math.Clamp(R * factor, 0f, 1f), Math.Clamp(G * factor, 0f, 1f), Math.Clamp(B * factor, 0f, 1f), A);

    public static StageColor Lerp(StageColor a, StageColor b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public bool IsOpaque => A >= 1f;
}
