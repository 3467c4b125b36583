using Kampus.Platform.Drawing;

namespace Kampus.Game.Art.Pictures;

/// <summary>Kak Rani, the student guide of the introduction: a senior student in the faculty's jacket with a lanyard.</summary>
public static class Guide
{
    private static readonly PersonLook Look = new(
        PersonLook.SkinTan, PersonLook.HairBrown.Darker(0.2f), HairStyle.Ponytail, Palette.Primary.Darker(0.1f), Palette.Accent);

    public static VectorPicture Portrait(AvatarPose pose)
    {
        var b = new PictureBuilder($"guide-{pose.ToString().ToLowerInvariant()}", Bodies.BustWidth, Bodies.BustHeight);
        b.Circle(150, 170, 146, Palette.Sky.Lighter(0.5f));
        Bodies.Bust(b, Look, pose);
        b.StrokePath(5, Palette.Accent, p => p.MoveTo(118, 226).QuadTo(150, 330, 182, 226));
        b.RoundedRect(132, 300, 36, 46, 5, Palette.Paper).Outline(Palette.Ink, 3).Rect(138, 308, 24, 8, Palette.Primary).Rect(138, 322, 18, 4, Palette.InkSoft);
        return b.Build();
    }
}
