using Kampus.Platform.Drawing;

namespace Kampus.Game.Art.Pictures;

/// <summary>Prof. Made Sudarsana, the faculty's dean at the ending: grey-haired, in a dark suit with the faculty's gold sash.</summary>
public static class Dean
{
    private static readonly PersonLook Look = new(
        PersonLook.SkinTan.Lighter(0.1f), PersonLook.HairGrey, HairStyle.Side, Rgba.FromHex("#2B3347"), Palette.Gold, Glasses: true);

    public static VectorPicture Portrait(AvatarPose pose)
    {
        var b = new PictureBuilder($"dean-{pose.ToString().ToLowerInvariant()}", Bodies.BustWidth, Bodies.BustHeight);
        b.Circle(150, 170, 146, Palette.Gold.Lighter(0.6f));
        Bodies.Bust(b, Look, pose);
        // The sash of office over the jacket, and the faculty's badge on it.
        b.Polygon(Palette.Gold, 96, 252, 118, 242, 204, 348, 178, 352).Outline(Palette.GoldDark, 3);
        b.Circle(146, 300, 14, Palette.Primary).Outline(Palette.Ink, 3);
        b.Star(146, 300, 9, 4, 5, Palette.Gold);
        return b.Build();
    }
}
