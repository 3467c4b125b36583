/*
 * Turns a gender, department or pose into a finished portrait by pairing a fixed PersonLook with
 * the shared drawing code in Bodies. Student draws a whole figure, while the receptionist and
 * department heads are busts with extras painted before or after the body. Picture names carry the
 * pose, and the gender or department where there is one, so variants have distinct names.
 */
using Kampus.Platform.Drawing;

namespace Kampus.Game.Art.Pictures;

/// <summary>
/// The cast: the player's student (gender 1 = male, 2 = female), the hall's receptionist and the
/// seven department heads, all from the same heads and bodies.
/// </summary>
public static class Characters
{
    /// <summary>
    /// Static fields are set in textual order, so these two colours must stay above the student
    /// looks; below them, the looks would receive unset values.
    /// </summary>
    private static readonly Rgba Shirt = Rgba.FromHex("#FAFBFD");
    private static readonly Rgba SchoolTie = Rgba.FromHex("#6F7A88");

    private static readonly PersonLook MaleStudent = new(PersonLook.SkinMedium, PersonLook.HairBlack, HairStyle.Short, Shirt, SchoolTie);
    private static readonly PersonLook FemaleStudent = new(PersonLook.SkinLight, PersonLook.HairBrown.Darker(0.3f), HairStyle.Ponytail, Shirt, SchoolTie);

    private static readonly PersonLook Receptionist = new(
        PersonLook.SkinMedium, PersonLook.HairBlack, HairStyle.Hijab, Palette.Navy, Palette.Accent, Headscarf: Palette.Accent);

    /// <summary>
    /// The position is the department number, 0 to 6, so reordering entries gives departments the
    /// wrong head.
    /// </summary>
    private static readonly PersonLook[] Heads =
    [
        new(PersonLook.SkinMedium, PersonLook.HairBlack, HairStyle.Side, Palette.Navy, Palette.Department(0), Glasses: true),
        new(PersonLook.SkinLight, PersonLook.HairBlack, HairStyle.Hijab, Palette.Paper, Palette.Department(1), Glasses: true, Headscarf: Palette.Department(1)),
        new(PersonLook.SkinTan, PersonLook.HairGrey, HairStyle.Receding, Rgba.FromHex("#6B4E3A"), Palette.Department(2), Moustache: true),
        new(PersonLook.SkinMedium, PersonLook.HairBlack, HairStyle.Bun, Palette.Department(3).Darker(0.25f), Palette.Gold),
        new(PersonLook.SkinDeep, PersonLook.HairBlack, HairStyle.Short, Rgba.FromHex("#4C5563"), Palette.Department(4), Moustache: true),
        new(PersonLook.SkinLight, PersonLook.HairBrown, HairStyle.Long, Palette.Department(5).Darker(0.3f), Palette.Paper, Glasses: true),
        new(PersonLook.SkinLight, PersonLook.HairGrey, HairStyle.Short, Palette.Navy.Lighter(0.1f), Palette.Department(6), Glasses: true),
    ];

    public static VectorPicture Student(int gender, AvatarPose pose)
    {
        // Only 1 selects the male student; 2 and any other number give the female one, with a
        // skirt.
        var male = gender == 1;
        var b = new PictureBuilder($"student-{(male ? "m" : "f")}-{pose.ToString().ToLowerInvariant()}", Bodies.StudentWidth, Bodies.StudentHeight);
        Bodies.Student(b, male ? MaleStudent : FemaleStudent, skirt: !male, pose);
        return b.Build();
    }

    public static VectorPicture ReceptionistPortrait(AvatarPose pose)
    {
        var b = new PictureBuilder($"receptionist-{pose.ToString().ToLowerInvariant()}", Bodies.BustWidth, Bodies.BustHeight);
        Bodies.Bust(b, Receptionist, pose);
        // The name badge follows the bust so that it lies on top of the clothes.
        b.RoundedRect(196, 262, 42, 26, 5, Palette.Paper).Outline(Palette.Ink, 3).Rect(204, 270, 26, 4, Palette.Primary).Rect(204, 278, 18, 3, Palette.InkSoft);
        return b.Build();
    }

    /// <summary>Department <paramref name="department"/>'s head, as a bust portrait.</summary>
    public static VectorPicture DepartmentHead(int department, AvatarPose pose = AvatarPose.Neutral)
    {
        var b = new PictureBuilder($"head-{department}-{pose.ToString().ToLowerInvariant()}", Bodies.BustWidth, Bodies.BustHeight);
        // The tinted disc goes first to stay behind the bust. Only department 1 wears the lab
        // coat.
        b.Circle(150, 170, 146, Palette.Department(department).Lighter(0.7f));
        Bodies.Bust(b, Heads[department], pose, labCoat: department == 1);
        return b.Build();
    }
}
