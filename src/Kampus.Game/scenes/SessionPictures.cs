using Kampus.Platform.Drawing;

namespace Kampus.Game.Scenes;

/// <summary>
/// The session's own pictures, made once: the three minimum-grade badges (one, two or three bars
/// with a ring, so the grade is told by shape as well as colour) and the walking student.
/// </summary>
internal static class SessionPictures
{
    static readonly Lazy<VectorPicture[]> grades = new(() =>
    [
        GradeBadge("target-30", 1, Rgba.FromHex("#4CAF6E")),
        GradeBadge("target-50", 2, Rgba.FromHex("#E8A33B")),
        GradeBadge("target-80", 3, Rgba.FromHex("#D9453B")),
    ]);
    static readonly Lazy<VectorPicture> walker = new(Walker);

    /// <summary>[0] for 0.3, [1] for 0.5, [2] for 0.8.</summary>
    public static VectorPicture[] GradeBadges => grades.Value;

    public static VectorPicture WalkingStudent => walker.Value;

    static VectorPicture GradeBadge(string name, int bars, Rgba colour)
    {
        var b = new PictureBuilder(name, 120f, 120f)
            .Circle(60f, 60f, 58f, Rgba.FromHex("#1F2433"))
            .Ring(60f, 60f, 56f, 48f, colour);
        for (var i = 0; i < 3; i++)
        {
            var height = 18f + i * 14f;
            var fill = i < bars ? colour : Rgba.FromHex("#4A5168");
            b.RoundedRect(30f + i * 22f, 86f - height, 16f, height, 4f, fill);
        }
        return b.Build();
    }

    static VectorPicture Walker() =>
        new PictureBuilder("siswa-berjalan", 120f, 220f)
            .Ellipse(60f, 212f, 40f, 8f, Rgba.FromHex("#000000").WithAlpha(0.25f))
            .RoundedRect(40f, 150f, 16f, 60f, 6f, Rgba.FromHex("#2B3550"))
            .RoundedRect(64f, 150f, 16f, 60f, 6f, Rgba.FromHex("#2B3550"))
            .RoundedRect(30f, 70f, 60f, 90f, 18f, Rgba.White)
            .RoundedRect(36f, 76f, 48f, 20f, 8f, Rgba.FromHex("#2F6FDE"))
            .RoundedRect(84f, 86f, 22f, 46f, 6f, Rgba.FromHex("#8A5A33"))
            .Circle(60f, 42f, 30f, Rgba.FromHex("#C98E63"))
            .Ellipse(60f, 22f, 30f, 14f, Rgba.FromHex("#2A1E18"))
            .Build();
}
