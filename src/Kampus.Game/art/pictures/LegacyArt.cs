using Kampus.Platform.Drawing;

namespace Kampus.Game.Art.Pictures;

/// <summary>How hard the classic mode's student is working, from the effort bar.</summary>
public enum StudentMood
{
    Lazy,
    Normal,
    Diligent,
}

/// <summary>
/// The classic mode's pictures: the student at a desk (asleep on it, sitting up, or writing with a
/// sparkle), a quiz card, and the wheel of its spinner game, with a knob so its turn shows.
/// </summary>
public static class LegacyArt
{
    public const int StudentWidth = 300;
    public const int StudentHeight = 340;
    private const float DeskTop = 262f;

    private static readonly PersonLook Student = new(PersonLook.SkinMedium, PersonLook.HairBlack, HairStyle.Side, Rgba.FromHex("#FAFBFD"), Palette.Department(6));
    private static readonly Rgba Wood = Rgba.FromHex("#B9814F");
    private static readonly Rgba Notebook = Rgba.FromHex("#EAF3FB");

    public static VectorPicture StudentAtDesk(StudentMood mood)
    {
        var b = new PictureBuilder($"classic-student-{mood.ToString().ToLowerInvariant()}", StudentWidth, StudentHeight);
        b.Circle(150, 150, 140, MoodBackground(mood));
        if (mood == StudentMood.Lazy)
        {
            // Slumped forward: the whole bust turns down so the head rests on the desk.
            b.Push().Rotate(-24f, 150, 330).Translate(0, 56);
            Bodies.Bust(b, Student, AvatarPose.Neutral);
            ClosedEyes(b);
            b.Pop();
        }
        else Bodies.Bust(b, Student, mood == StudentMood.Diligent ? AvatarPose.Happy : AvatarPose.Neutral);
        Desk(b);
        b.RoundedRect(92, DeskTop + 10, 116, 42, 6, Notebook).Outline(Palette.Ink, 3).Line(150, DeskTop + 12, 150, DeskTop + 50, 3, Palette.SkyDeep);
        switch (mood)
        {
            case StudentMood.Lazy:
                Sleep(b);
                break;
            case StudentMood.Diligent:
                Pencil(b);
                b.Star(258, 56, 22, 9, 4, Palette.Gold).Outline(Palette.Ink, 3);
                b.Star(226, 24, 12, 5, 4, Palette.Gold).Outline(Palette.Ink, 2);
                break;
        }
        return b.Build();
    }

    private static Rgba MoodBackground(StudentMood mood) => mood switch
    {
        StudentMood.Lazy => Palette.Grey.Lighter(0.45f),
        StudentMood.Diligent => Palette.Gold.Lighter(0.55f),
        _ => Palette.Sky.Lighter(0.5f),
    };

    private static void Desk(PictureBuilder b)
    {
        b.Rect(10, DeskTop + 18, 280, StudentHeight - DeskTop - 18, Wood.Darker(0.25f)).Outline(Palette.Ink, 4);
        b.RoundedRect(4, DeskTop, 292, 26, 8, Paint.Vertical(Wood.Lighter(0.2f), Wood)).Outline(Palette.Ink, 4);
    }

    /// <summary>Shut eyes over the open ones, at the bust's head (its centre at 150, 118, drawn 1.25 times larger).</summary>
    private static void ClosedEyes(PictureBuilder b)
    {
        foreach (var x in new[] { 124f, 176f })
        {
            b.Ellipse(x, 115, 14, 16, Student.Skin);
            b.StrokePath(5, Palette.Ink, p => p.MoveTo(x - 12, 114).QuadTo(x, 124, x + 12, 114));
        }
    }

    private static void Sleep(PictureBuilder b)
    {
        Zee(b, 214, 40, 34);
        Zee(b, 252, 92, 24);
        Zee(b, 190, 104, 18);
    }

    private static void Zee(PictureBuilder b, float x, float y, float size) =>
        b.Polyline(size * 0.22f, Palette.Navy, true, x, y, x + size, y, x, y + size, x + size, y + size);

    private static void Pencil(PictureBuilder b)
    {
        b.Line(176, DeskTop + 34, 224, DeskTop - 30, 12, Palette.Accent).Line(176, DeskTop + 34, 183, DeskTop + 24, 12, Palette.Ink);
        b.Circle(214, DeskTop - 12, 15, Student.Skin).Outline(Palette.Ink, 4);
    }

    /// <summary>
    /// The quick quiz: a question card under a big question mark, three answers with their letter
    /// dots, the middle one picked and ticked; the same size as the student pictures.
    /// </summary>
    public static VectorPicture QuizCard()
    {
        var b = new PictureBuilder("classic-quiz", StudentWidth, StudentHeight);
        b.Circle(150, 150, 140, Palette.Gold.Lighter(0.55f));
        b.Circle(150, 70, 50, Palette.Accent).Outline(Palette.Ink, 5);
        b.StrokePath(14, Palette.Paper, p => p.MoveTo(130, 58).QuadTo(132, 36, 152, 36).QuadTo(172, 37, 172, 56).QuadTo(172, 70, 152, 78).LineTo(152, 88));
        b.Circle(152, 106, 8, Palette.Paper);
        b.RoundedRect(40, 132, 220, 196, 16, Palette.Paper).Outline(Palette.Ink, 5);
        for (var row = 0; row < 3; row++)
        {
            var y = 148f + row * 58f;
            var picked = row == 1;
            b.RoundedRect(56, y, 188, 44, 10, picked ? Palette.Leaf.Lighter(0.35f) : Notebook).Outline(Palette.Ink, 3);
            b.Circle(80, y + 22, 13, picked ? Palette.LeafDark : Palette.SkyDeep).Outline(Palette.Ink, 3);
            b.Line(104, y + 22, picked ? 184 : 214, y + 22, 8, Palette.Ink.WithAlpha(0.35f));
        }
        b.Polyline(9, Palette.LeafDark, true, 196, 228, 208, 240, 230, 212);
        return b.Build();
    }

    /// <summary>A gold ring around the answer a dialog offers first.</summary>
    public static VectorPicture ChoiceRing(int width, int height)
    {
        var b = new PictureBuilder($"classic-ring-{width}x{height}", width, height);
        b.RoundedRect(4, 4, width - 8, height - 8, (height - 8) * 0.45f, Rgba.Transparent).Outline(Palette.Gold, 8);
        return b.Build();
    }

    public static VectorPicture Wheel()
    {
        var b = new PictureBuilder("classic-wheel", 256, 256);
        b.Circle(128, 134, 116, Palette.Ink.WithAlpha(0.25f));
        b.Ring(128, 128, 116, 92, Paint.Vertical(Palette.Accent.Lighter(0.2f), Palette.Accent.Darker(0.2f))).Outline(Palette.Ink, 6);
        for (var k = 0; k < 6; k++) b.Push().Rotate(k * 60f, 128, 128).Rect(121, 40, 14, 88, Palette.Navy.Lighter(0.2f)).Pop();
        b.Circle(128, 128, 30, Paint.Vertical(Palette.Primary.Lighter(0.2f), Palette.Primary)).Outline(Palette.Ink, 5);
        b.Circle(128, 24, 18, Palette.Danger).Outline(Palette.Ink, 5);
        return b.Build();
    }
}
