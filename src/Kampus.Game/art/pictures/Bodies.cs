/*
 * Draws the two figures that carry the shared faces: a standing student and a portrait bust. Both
 * add shapes to the caller's builder from back to front: hair behind the body, then body and
 * clothes, then the head. Faces draws around (0, 0), so every call to it is wrapped in a Push, a
 * move to the head's position and a Pop. The caller creates the builder at the matching size given
 * here and builds the picture.
 */
using System.Numerics;
using Kampus.Platform.Drawing;

namespace Kampus.Game.Art.Pictures;

/// <summary>Bodies under the shared heads: a full-length student in school uniform, and a bust for portraits.</summary>
internal static class Bodies
{
    public const float StudentWidth = 240f;
    public const float StudentHeight = 420f;
    public static readonly Vector2 StudentHead = new(120, 100);

    public const float BustWidth = 300f;
    public const float BustHeight = 360f;
    public static readonly Vector2 BustHead = new(150, 118);

    /// <summary>Portraits show the face larger than the full-length figure does.</summary>
    internal const float BustHeadScale = 1.25f;

    private static readonly Rgba Uniform = Rgba.FromHex("#8C96A3");
    private static readonly Rgba Shoe = Rgba.FromHex("#2B2B33");

    public static void Student(PictureBuilder b, PersonLook look, bool skirt, AvatarPose pose)
    {
        b.Ellipse(120, 408, 76, 10, Palette.Shadow);
        b.Push().Translate(StudentHead.X, StudentHead.Y);
        Faces.BackHair(b, look);
        b.Pop();
        if (skirt)
        {
            // The legs start at y = 320 and the skirt ends at 340, so the skirt has to be drawn
            // after them to cover their tops.
            b.RoundedRect(92, 320, 20, 78, 8, look.Skin).Outline(Palette.Ink, 4);
            b.RoundedRect(128, 320, 20, 78, 8, look.Skin).Outline(Palette.Ink, 4);
            b.Polygon(Uniform, 78, 278, 162, 278, 176, 340, 64, 340).Outline(Palette.Ink, 4);
        }
        else
        {
            b.RoundedRect(84, 280, 34, 118, 10, Uniform).Outline(Palette.Ink, 4);
            b.RoundedRect(122, 280, 34, 118, 10, Uniform).Outline(Palette.Ink, 4);
        }
        b.Ellipse(98, 402, 22, 11, Shoe).Outline(Palette.Ink, 3);
        b.Ellipse(142, 402, 22, 11, Shoe).Outline(Palette.Ink, 3);
        b.Rect(106, 146, 28, 30, look.Skin).Outline(Palette.Ink, 4);
        b.RoundedRect(70, 166, 100, 128, new Vector4(34, 34, 12, 12), look.Top).Outline(Palette.Ink, 4);
        b.Polygon(look.Top.Darker(0.08f), 120, 176, 98, 164, 94, 186).Outline(Palette.Ink, 3);
        b.Polygon(look.Top.Darker(0.08f), 120, 176, 142, 164, 146, 186).Outline(Palette.Ink, 3);
        b.Polygon(look.Accent, 114, 178, 126, 178, 130, 240, 120, 252, 110, 240).Outline(Palette.Ink, 3);
        Arm(b, look, new Vector2(80, 184), new Vector2(60, 276));
        // Only the arm on the right of the picture follows the pose. Happy lifts the hand to y =
        // 98, level with the head, and Talking brings it in front of the chest; Neutral and any
        // unknown number let it hang.
        var (elbowFree, handFree) = pose switch
        {
            AvatarPose.Happy => (new Vector2(188, 150), new Vector2(200, 98)),
            AvatarPose.Talking => (new Vector2(184, 240), new Vector2(150, 232)),
            _ => (new Vector2(176, 230), new Vector2(180, 276)),
        };
        Arm(b, look, new Vector2(160, 184), elbowFree, handFree);
        b.Push().Translate(StudentHead.X, StudentHead.Y);
        Faces.Head(b, look, pose);
        b.Pop();
    }

    public static void Bust(PictureBuilder b, PersonLook look, AvatarPose pose, bool labCoat = false)
    {
        b.Push().Translate(BustHead.X, BustHead.Y).Scale(BustHeadScale, BustHeadScale, 0, 0);
        Faces.BackHair(b, look);
        b.Pop();
        b.Rect(132, 190, 36, 40, look.Skin).Outline(Palette.Ink, 4);
        // The body runs down to y = 394, beyond the picture's 360, so its lower outline stays out
        // of view.
        b.RoundedRect(36, 224, 228, 170, new Vector4(80, 80, 0, 0), look.Top).Outline(Palette.Ink, 5);
        b.Polygon(Palette.Paper, 116, 222, 184, 222, 150, 300).Outline(Palette.Ink, 4);
        // A hijab covers the neck and takes the place of the tie. Without a headscarf colour it
        // falls back to the accent colour.
        if (look.Style == HairStyle.Hijab)
            b.Path(look.Headscarf ?? look.Accent, p => p.MoveTo(96, 206).QuadTo(150, 260, 204, 206).LineTo(212, 240).QuadTo(150, 300, 88, 240))
                .Outline(Palette.Ink, 4);
        else
            b.Polygon(look.Accent, 142, 226, 158, 226, 164, 300, 150, 318, 136, 300).Outline(Palette.Ink, 3);
        // The lapels are drawn over the shirt and tie to cover their outer edges, and they are
        // what mostly shows as the lab coat; the coat adds only a pocket with a pen.
        var lapel = labCoat ? Palette.Mist : look.Top.Darker(0.15f);
        b.Polygon(lapel, 112, 222, 150, 318, 98, 260).Outline(Palette.Ink, 4);
        b.Polygon(lapel, 188, 222, 150, 318, 202, 260).Outline(Palette.Ink, 4);
        if (labCoat) b.RoundedRect(196, 290, 40, 30, 4, Palette.Mist).Outline(Palette.Ink, 3).Line(206, 284, 206, 304, 5, look.Accent);
        // The earlier Pop dropped the head's transform, so it is set again with the same values to
        // line the face up with the back hair.
        b.Push().Translate(BustHead.X, BustHead.Y).Scale(BustHeadScale, BustHeadScale, 0, 0);
        Faces.Head(b, look, pose);
        b.Pop();
    }

    /// <summary>A sleeve from the shoulder to the hand, bending at the elbow, with an ink edge drawn beneath.</summary>
    private static void Arm(PictureBuilder b, PersonLook look, Vector2 shoulder, Vector2 elbow, Vector2? handAt = null)
    {
        // Without handAt the arm is one straight line and the point passed as elbow is where the
        // hand goes.
        var hand = handAt ?? elbow;
        float[] line = handAt is null
            ? [shoulder.X, shoulder.Y, elbow.X, elbow.Y]
            : [shoulder.X, shoulder.Y, elbow.X, elbow.Y, hand.X, hand.Y];
        // Both strokes follow the same points, 34 wide in ink and then 26 in the sleeve's colour,
        // which leaves an edge of 4 on each side.
        b.Polyline(34, Palette.Ink, true, line);
        b.Polyline(26, look.Top, true, line);
        b.Circle(hand.X, hand.Y, 15, look.Skin).Outline(Palette.Ink, 4);
    }
}
