/*
 * Draws the equipment of one department as a picture the size of the student's, to be laid over
 * the avatar. For works out the head and hand positions, then one switch case paints the item
 * around them. Later shapes cover earlier ones, so the order of calls decides what is in front.
 * Tilted or shifted items are wrapped in Push and Pop, which must stay paired so that what follows
 * is drawn in plain picture coordinates.
 */
using System.Numerics;
using Kampus.Platform.Drawing;

namespace Kampus.Game.Art.Pictures;

/// <summary>
/// The department's kit the student wears once a department is chosen, drawn in the student's box so
/// it sits over the avatar of the same gender (hands as in the neutral pose): 0 clipboard, 1 safety
/// goggles, 2 hard hat and vest, 3 plan roll and pencil, 4 heat gloves, 5 spanner, 6 multimeter.
/// </summary>
public static class Accessories
{
    private static readonly Rgba Steel = Rgba.FromHex("#AEB8C4");
    private static readonly Rgba Safety = Rgba.FromHex("#FFB21E");
    private static readonly Rgba Vest = Rgba.FromHex("#FF7A1A");
    private static readonly Rgba Board = Rgba.FromHex("#B07A45");

    /// <summary>
    /// Gender 1 is male and other values female. Departments outside 0 to 5 get the multimeter,
    /// though the picture's name still carries the number passed in.
    /// </summary>
    public static VectorPicture For(int gender, int department)
    {
        var male = gender == 1;
        var b = new PictureBuilder($"accessory-{(male ? "m" : "f")}-{department}", Bodies.StudentWidth, Bodies.StudentHeight);
        // Y grows downward, so -3 sets the female head slightly higher; items drawn from head
        // follow it.
        var head = Bodies.StudentHead + new Vector2(0, male ? 0 : -3);
        // The hands mirror each other about x 120, the middle line that the vest and gloves also
        // rely on.
        var leftHand = new Vector2(60, 276);
        var rightHand = new Vector2(180, 276);
        switch (department)
        {
            case 0:
                b.Push().Rotate(-8, leftHand.X, leftHand.Y);
                b.RoundedRect(leftHand.X - 40, leftHand.Y - 66, 64, 84, 6, Board).Outline(Palette.Ink, 4);
                b.Rect(leftHand.X - 34, leftHand.Y - 56, 52, 68, Palette.Paper);
                b.RoundedRect(leftHand.X - 22, leftHand.Y - 72, 28, 14, 4, Steel).Outline(Palette.Ink, 3);
                // Three lines of writing at y 236, 252 and 268, inside the sheet that spans 220 to
                // 288.
                for (var i = 0; i < 3; i++)
                    b.Line(leftHand.X - 26, leftHand.Y - 40 + i * 16, leftHand.X + 10, leftHand.Y - 40 + i * 16, 4, Palette.InkSoft);
                b.Pop();
                // The avatar lies beneath this picture, so its hand is covered by the board.
                // Painting a hand again on top makes it appear to hold the board; it comes after
                // Pop so the tilt does not apply.
                b.Circle(leftHand.X, leftHand.Y, 15, PersonLookFor(male)).Outline(Palette.Ink, 4);
                break;
            case 1:
                b.Push().Translate(head.X, head.Y);
                // The strap goes first so that the lenses and their frames lie over it.
                b.RoundedRect(-62, -12, 124, 14, 6, Palette.Department(1)).Outline(Palette.Ink, 3);
                // Partly transparent, so the avatar's face stays visible through the lenses.
                b.RoundedRect(-44, -22, 40, 32, 12, Rgba.FromHex("#BDE8F5").WithAlpha(0.55f)).Outline(Palette.Ink, 6);
                b.RoundedRect(4, -22, 40, 32, 12, Rgba.FromHex("#BDE8F5").WithAlpha(0.55f)).Outline(Palette.Ink, 6);
                b.Line(-34, -16, -24, -16, 4, Palette.Paper.WithAlpha(0.8f)).Line(14, -16, 24, -16, 4, Palette.Paper.WithAlpha(0.8f));
                b.Pop();
                break;
            case 2:
                // The two panels mirror each other about x 120 and leave a gap in the middle where
                // the shirt shows.
                b.Path(Vest, p => p.MoveTo(72, 176).LineTo(110, 176).LineTo(112, 292).LineTo(72, 292)).Outline(Palette.Ink, 4);
                b.Path(Vest, p => p.MoveTo(168, 176).LineTo(130, 176).LineTo(128, 292).LineTo(168, 292)).Outline(Palette.Ink, 4);
                b.Rect(74, 236, 36, 8, Palette.Silver).Rect(130, 236, 36, 8, Palette.Silver).Rect(74, 258, 36, 8, Palette.Silver).Rect(130, 258, 36, 8, Palette.Silver);
                b.Push().Translate(head.X, head.Y + 6);
                b.Path(Safety, p => p.MoveTo(-60, -30).QuadTo(-62, -96, 0, -96).QuadTo(62, -96, 60, -30)).Outline(Palette.Ink, 4);
                // The brim comes after the dome to cover its lower edge, which ends at y -30
                // inside the brim's -36 to -22.
                b.RoundedRect(-74, -36, 148, 14, 7, Safety.Darker(0.1f)).Outline(Palette.Ink, 4);
                b.RoundedRect(-8, -98, 16, 64, 6, Safety.Lighter(0.3f));
                b.Pop();
                break;
            case 3:
                b.Push().Rotate(-18, leftHand.X, leftHand.Y);
                b.RoundedRect(leftHand.X - 16, leftHand.Y - 96, 32, 130, 10, Rgba.FromHex("#3C78C8")).Outline(Palette.Ink, 4);
                b.Ellipse(leftHand.X, leftHand.Y - 94, 16, 6, Rgba.FromHex("#DCEBFA")).Outline(Palette.Ink, 3);
                b.Line(leftHand.X - 8, leftHand.Y - 60, leftHand.X - 8, leftHand.Y + 20, 3, Palette.Paper.WithAlpha(0.6f));
                b.Pop();
                b.Circle(leftHand.X, leftHand.Y, 15, PersonLookFor(male)).Outline(Palette.Ink, 4);
                // The pivot is the centre of the pencil's body, which spans 30 to 86 across and
                // -14 to -2 down from the head, so the angle can change without moving the pencil
                // away.
                b.Push().Rotate(-60, head.X + 58, head.Y - 8);
                b.RoundedRect(head.X + 30, head.Y - 14, 56, 12, 3, Palette.Gold).Outline(Palette.Ink, 3);
                b.Polygon(Palette.Sand, head.X + 86, head.Y - 14, head.X + 100, head.Y - 8, head.X + 86, head.Y - 2).Outline(Palette.Ink, 3);
                b.Pop();
                break;
            case 4:
                // Cuff, mitt and thumb are painted in that order. The glove covers the hand, so no
                // skin is painted back on top.
                foreach (var hand in new[] { leftHand, rightHand })
                {
                    b.RoundedRect(hand.X - 20, hand.Y - 40, 40, 30, 8, Steel.Darker(0.1f)).Outline(Palette.Ink, 4);
                    b.Ellipse(hand.X, hand.Y + 2, 22, 26, Paint.Vertical(Steel.Lighter(0.3f), Steel)).Outline(Palette.Ink, 4);
                    // The thumb points to the body's middle line: right of the hand at x 60, left
                    // of the one at x 180.
                    b.Ellipse(hand.X + (hand.X < 120 ? 18 : -18), hand.Y - 6, 8, 12, Steel).Outline(Palette.Ink, 3);
                }
                break;
            case 5:
                b.Push().Rotate(28, rightHand.X, rightHand.Y);
                b.RoundedRect(rightHand.X - 7, rightHand.Y - 86, 14, 96, 6, Steel).Outline(Palette.Ink, 4);
                b.Circle(rightHand.X, rightHand.Y - 92, 18, Steel).Outline(Palette.Ink, 4);
                // The jaw's opening is a cream patch over the round head, not a hole, so it keeps
                // that colour on other backgrounds.
                b.RoundedRect(rightHand.X - 6, rightHand.Y - 112, 12, 20, 3, Palette.Cream).Outline(Palette.Ink, 3);
                b.Pop();
                b.Circle(rightHand.X, rightHand.Y, 15, PersonLookFor(male)).Outline(Palette.Ink, 4);
                break;
            default:
                // Both leads start at y 236, within the meter's area, and are drawn before it so
                // the body hides their ends.
                b.StrokePath(4, Palette.Danger, p => p.MoveTo(leftHand.X + 10, leftHand.Y - 40).QuadTo(leftHand.X + 40, leftHand.Y + 60, leftHand.X + 60, leftHand.Y + 40));
                b.StrokePath(4, Palette.Ink, p => p.MoveTo(leftHand.X - 10, leftHand.Y - 40).QuadTo(leftHand.X - 20, leftHand.Y + 70, leftHand.X + 10, leftHand.Y + 60));
                b.RoundedRect(leftHand.X - 26, leftHand.Y - 64, 52, 76, 10, Safety).Outline(Palette.Ink, 4);
                b.RoundedRect(leftHand.X - 18, leftHand.Y - 56, 36, 20, 4, Rgba.FromHex("#B6E3A8")).Outline(Palette.Ink, 3);
                b.Circle(leftHand.X, leftHand.Y - 16, 11, Palette.InkSoft).Line(leftHand.X, leftHand.Y - 16, leftHand.X + 6, leftHand.Y - 24, 3, Palette.Paper);
                b.Circle(leftHand.X, leftHand.Y + 6, 15, PersonLookFor(male)).Outline(Palette.Ink, 4);
                break;
        }
        return b.Build();
    }

    /// <summary>
    /// Skin for the repainted hands; it has to match the avatar of the same gender or the patch
    /// will stand out.
    /// </summary>
    private static Rgba PersonLookFor(bool male) => male ? PersonLook.SkinMedium : PersonLook.SkinLight;
}
