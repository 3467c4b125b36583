/*
 * Draws a head in two passes around the body: BackHair first, then Head once the shoulders are in
 * place. Both work around (0, 0), so the caller has to move the builder's origin to the middle of
 * the face beforehand. Head layers the ears, face, front hair, eyes and mouth, with the look
 * choosing hair and glasses and the pose choosing eyes and mouth.
 */
using Kampus.Platform.Drawing;

namespace Kampus.Game.Art.Pictures;

/// <summary>
/// A character's head in a local box centred on (0, 0): face about 116 wide and 128 tall.
/// Hair that falls behind the shoulders is drawn by <see cref="BackHair"/> before the body.
/// </summary>
internal static class Faces
{
    private static readonly Rgba Blush = Rgba.FromHex("#F08C8C").WithAlpha(0.45f);
    private static readonly Rgba Mouth = Rgba.FromHex("#8C2F39");

    public static void BackHair(PictureBuilder b, PersonLook look)
    {
        // Short, Side and Receding have no case because nothing of theirs falls behind the body.
        switch (look.Style)
        {
            case HairStyle.Long:
                b.RoundedRect(-66, -40, 132, 150, new System.Numerics.Vector4(60, 60, 26, 26), look.Hair).Outline(Palette.Ink, 4);
                break;
            case HairStyle.Ponytail:
                b.Ellipse(58, 10, 20, 52, look.Hair).Outline(Palette.Ink, 4);
                break;
            case HairStyle.Bun:
                b.Circle(0, -66, 28, look.Hair).Outline(Palette.Ink, 4);
                break;
            case HairStyle.Hijab:
                // Without a headscarf colour the accent is used; FrontHair makes the same choice,
                // so the two layers of the scarf match.
                b.Path(look.Headscarf ?? look.Accent, p => p.MoveTo(-70, -10).QuadTo(-72, -80, 0, -82).QuadTo(72, -80, 70, -10)
                    .LineTo(76, 90).QuadTo(0, 120, -76, 90)).Outline(Palette.Ink, 4);
                break;
        }
    }

    public static void Head(PictureBuilder b, PersonLook look, AvatarPose pose)
    {
        // A headscarf covers the ears, so they are left out. Otherwise they precede the face,
        // which hides their inner halves.
        if (look.Style != HairStyle.Hijab)
        {
            b.Ellipse(-56, 6, 12, 16, look.Skin).Outline(Palette.Ink, 4);
            b.Ellipse(56, 6, 12, 16, look.Skin).Outline(Palette.Ink, 4);
        }
        b.Ellipse(0, 0, 56, 62, look.Skin).Outline(Palette.Ink, 4);
        FrontHair(b, look);
        Eyes(b, look, pose);
        b.Circle(-32, 24, 10, Blush).Circle(32, 24, 10, Blush);
        b.StrokePath(3.5f, look.Skin.Darker(0.3f), p => p.MoveTo(-4, 14).QuadTo(0, 20, 5, 14));
        // Out along one curve and back along a flatter one: at the middle they reach y = 25 and y
        // = 29, leaving a moustache 4 thick that tapers to points.
        if (look.Moustache) b.Path(look.Hair, p => p.MoveTo(-20, 30).QuadTo(0, 20, 20, 30).QuadTo(0, 28, -20, 30));
        MouthFor(b, pose);
    }

    private static void Eyes(PictureBuilder b, PersonLook look, AvatarPose pose)
    {
        // Glasses start at y = -16, so the brows move up by 4 to stay clear of the rims.
        var browY = look.Glasses ? -24f : -20f;
        b.StrokePath(5, look.Style == HairStyle.Hijab ? Palette.Ink : look.Hair.Darker(0.2f), p => p.MoveTo(-34, browY).QuadTo(-22, browY - 6, -10, browY));
        b.StrokePath(5, look.Style == HairStyle.Hijab ? Palette.Ink : look.Hair.Darker(0.2f), p => p.MoveTo(10, browY).QuadTo(22, browY - 6, 34, browY));
        if (pose == AvatarPose.Happy)
        {
            b.StrokePath(5, Palette.Ink, p => p.MoveTo(-30, 2).QuadTo(-21, -8, -12, 2));
            b.StrokePath(5, Palette.Ink, p => p.MoveTo(12, 2).QuadTo(21, -8, 30, 2));
        }
        else
        {
            // The highlight is offset by +3 on both eyes rather than mirrored, so the light seems
            // to come from one side.
            foreach (var x in new[] { -21f, 21f })
            {
                b.Ellipse(x, -2, 8, 10, Palette.Ink);
                b.Circle(x + 3, -5, 3, Palette.Paper);
            }
        }
        if (!look.Glasses) return;
        // The lenses are nearly transparent and drawn over the eyes, which stay visible. They end
        // at x = -6 and 6, where the bridge joins them.
        b.RoundedRect(-40, -16, 34, 26, 9, Palette.Paper.WithAlpha(0.18f)).Outline(Palette.Ink, 4);
        b.RoundedRect(6, -16, 34, 26, 9, Palette.Paper.WithAlpha(0.18f)).Outline(Palette.Ink, 4);
        b.Line(-6, -6, 6, -6, 4, Palette.Ink);
    }

    private static void MouthFor(PictureBuilder b, AvatarPose pose)
    {
        switch (pose)
        {
            case AvatarPose.Happy:
                b.Path(Mouth, p => p.MoveTo(-18, 30).QuadTo(0, 32, 18, 30).QuadTo(16, 50, 0, 50).QuadTo(-16, 50, -18, 30)).Outline(Palette.Ink, 3);
                b.Ellipse(0, 44, 8, 4, Rgba.FromHex("#E86A6A"));
                break;
            case AvatarPose.Talking:
                b.Ellipse(0, 38, 10, 9, Mouth).Outline(Palette.Ink, 3);
                break;
            // Any pose other than Happy or Talking gets the closed smile.
            default:
                b.StrokePath(4.5f, Palette.Ink, p => p.MoveTo(-14, 34).QuadTo(0, 44, 14, 34));
                break;
        }
    }

    private static void FrontHair(PictureBuilder b, PersonLook look)
    {
        var hair = look.Hair;
        switch (look.Style)
        {
            case HairStyle.Short:
                // The path runs over the skull from one side to the other, then returns along the
                // fringe. It starts at x = -58, just beyond the face's half-width of 56, so no
                // skin shows outside the hair.
                b.Path(hair, p => p.MoveTo(-58, 0).QuadTo(-64, -70, 0, -68).QuadTo(62, -70, 58, 0).LineTo(50, -22)
                    .QuadTo(20, -30, 6, -44).QuadTo(-20, -28, -50, -24)).Outline(Palette.Ink, 4);
                break;
            case HairStyle.Side:
                b.Path(hair, p => p.MoveTo(-58, 4).QuadTo(-66, -72, 4, -68).QuadTo(64, -66, 58, 4).LineTo(52, -26)
                    .QuadTo(0, -30, -30, -50).QuadTo(-40, -30, -52, -18)).Outline(Palette.Ink, 4);
                break;
            case HairStyle.Receding:
                // Two mirrored patches leave the crown bare between x = -36 and 36.
                b.Path(hair, p => p.MoveTo(-58, 6).QuadTo(-62, -44, -36, -56).QuadTo(-44, -30, -50, -14)).Outline(Palette.Ink, 4);
                b.Path(hair, p => p.MoveTo(58, 6).QuadTo(62, -44, 36, -56).QuadTo(44, -30, 50, -14)).Outline(Palette.Ink, 4);
                break;
            case HairStyle.Hijab:
                // The outer edge runs one way and the inner edge returns, leaving an opening for
                // the face. Its top is at y = -46, so the scarf covers the forehead above that.
                b.Path(look.Headscarf ?? look.Accent, p => p.MoveTo(-62, 20).QuadTo(-66, -74, 0, -74).QuadTo(66, -74, 62, 20)
                    .LineTo(50, 16).QuadTo(52, -44, 0, -46).QuadTo(-52, -44, -50, 16)).Outline(Palette.Ink, 4);
                break;
            // Long, Ponytail and Bun share this front and differ only in what BackHair drew; a
            // style without a case of its own would also land here.
            default:
                b.Path(hair, p => p.MoveTo(-60, 20).QuadTo(-66, -72, 0, -70).QuadTo(66, -72, 60, 20).LineTo(52, -10)
                    .QuadTo(30, -26, 18, -44).QuadTo(0, -22, -40, -26).QuadTo(-50, -10, -52, 20)).Outline(Palette.Ink, 4);
                break;
        }
    }
}
