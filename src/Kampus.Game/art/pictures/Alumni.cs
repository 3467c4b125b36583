/*
 * Turns an alumnus's content id into a finished portrait. Portrait looks the id up in a static
 * table, paints a tile in the department's colour, has Bodies.Bust draw the person on it, then has
 * AlumniKit.Draw add the hat, vest and held things. Later shapes cover earlier ones, so these
 * calls must keep their order. The table is filled once, when the type is initialised, and is only
 * read afterwards; each call to Portrait works on a builder of its own.
 */
using Kampus.Platform.Drawing;

namespace Kampus.Game.Art.Pictures;

/// <summary>What an alumnus wears or holds, drawn over the bust: kit that tells the job at a glance.</summary>
[Flags]
internal enum Kit
{
    /// <summary>
    /// Each value below is a separate bit, so kits combine with |: HardHat | Goggles is 1 + 8 = 9,
    /// and HasFlag finds both again. A new value must be the next unused power of two, 524288, or
    /// it would switch on other kit as well. HasFlag(None) is true for any kit, so it can't be used
    /// to test for an empty one.
    /// </summary>
    None = 0,
    HardHat = 1,
    Vest = 2,
    LabCoat = 4,
    Goggles = 8,
    Headphones = 16,
    Laptop = 32,
    Clipboard = 64,
    Flask = 128,
    Chart = 256,
    TapeMeasure = 512,
    PlanRoll = 1024,
    Map = 2048,
    Battery = 4096,
    Spanner = 8192,
    GearPart = 16384,
    CircuitBoard = 32768,
    Phone = 65536,
    SampleTube = 131072,
    EarMuffs = 262144,
}

/// <summary>One alumnus's portrait: the person, the department behind them, their kit and the hard hat's colour.</summary>
internal sealed record AlumnusLook(PersonLook Person, int Department, Kit Kit, Rgba? HatColour = null, AvatarPose Pose = AvatarPose.Neutral);

/// <summary>
/// The 21 alumni, each a bust on the department's colour with the kit of their job, keyed by the
/// alumnus's content id so a reordered list keeps each face with its story.
/// </summary>
public static class Alumni
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so these colours must stay
    /// above Looks. Placed below it, they would still hold their default value while the table is
    /// being built.
    /// </summary>
    private static readonly Rgba Suit = Rgba.FromHex("#2E3B55");
    private static readonly Rgba White = Rgba.FromHex("#F4F6F8");
    private static readonly Rgba Coverall = Rgba.FromHex("#E0762B");
    private static readonly Rgba Denim = Rgba.FromHex("#3F6EA8");
    private static readonly Rgba Olive = Rgba.FromHex("#6E7F3C");
    private static readonly Rgba Maroon = Rgba.FromHex("#8A2F45");
    private static readonly Rgba Teal = Rgba.FromHex("#237A7A");
    private static readonly Rgba Charcoal = Rgba.FromHex("#3A3D44");
    private static readonly Rgba Heat = Rgba.FromHex("#B7BDC6");
    private static readonly Rgba Yellow = Rgba.FromHex("#FFC21E");

    /// <summary>
    /// Ordinal comparison makes ids case-sensitive: "TI-01" does not find "ti-01". The [key] = form
    /// sets rather than adds, so a repeated id would silently replace the earlier look instead of
    /// throwing. The number after each person is the department index, which picks the tile colour
    /// and, for a laptop, the picture on its screen.
    /// </summary>
    private static readonly Dictionary<string, AlumnusLook> Looks = new(StringComparer.Ordinal)
    {
        ["ti-01"] = new(new(PersonLook.SkinMedium, PersonLook.HairBlack, HairStyle.Side, Suit, Palette.Danger, Glasses: true), 0, Kit.Chart),
        ["ti-02"] = new(new(PersonLook.SkinLight, PersonLook.HairBlack, HairStyle.Hijab, White, Palette.Department(0), Headscarf: Palette.Department(0)), 0, Kit.Clipboard, Pose: AvatarPose.Happy),
        ["ti-03"] = new(new(PersonLook.SkinTan, PersonLook.HairBrown, HairStyle.Short, Denim, Denim.Darker(0.3f)), 0, Kit.Vest | Kit.HardHat, White),
        ["tk-01"] = new(new(PersonLook.SkinDeep, PersonLook.HairBlack, HairStyle.Short, Coverall, Coverall.Darker(0.3f)), 1, Kit.HardHat | Kit.Goggles, White, Pose: AvatarPose.Happy),
        ["tk-02"] = new(new(PersonLook.SkinLight, PersonLook.HairBrown, HairStyle.Long, Palette.Mist, Palette.Department(1)), 1, Kit.LabCoat | Kit.Flask),
        ["tk-03"] = new(new(PersonLook.SkinMedium, PersonLook.HairGrey, HairStyle.Receding, Teal, Teal.Darker(0.3f), Glasses: true, Moustache: true), 1, Kit.SampleTube),
        ["ts-01"] = new(new(PersonLook.SkinMedium, PersonLook.HairBlack, HairStyle.Side, Palette.Sky.Darker(0.15f), Palette.Department(2)), 2, Kit.Laptop),
        ["ts-02"] = new(new(PersonLook.SkinTan, PersonLook.HairBlack, HairStyle.Ponytail, Denim.Lighter(0.2f), Denim), 2, Kit.Vest | Kit.HardHat, Yellow),
        ["ts-03"] = new(new(PersonLook.SkinTan, PersonLook.HairBlack, HairStyle.Short, Olive, Olive.Darker(0.3f), Moustache: true), 2, Kit.TapeMeasure, Pose: AvatarPose.Happy),
        ["ar-01"] = new(new(PersonLook.SkinLight, PersonLook.HairBlack, HairStyle.Bun, Charcoal, Palette.Department(3), Glasses: true), 3, Kit.PlanRoll),
        ["ar-02"] = new(new(PersonLook.SkinMedium, PersonLook.HairBrown, HairStyle.Short, Palette.Department(5), Palette.Gold), 3, Kit.Headphones | Kit.Laptop, Pose: AvatarPose.Happy),
        ["ar-03"] = new(new(PersonLook.SkinMedium, PersonLook.HairBlack, HairStyle.Hijab, Maroon, Teal, Headscarf: Teal), 3, Kit.Map),
        ["me-01"] = new(new(PersonLook.SkinDeep, PersonLook.HairBlack, HairStyle.Side, Heat, Heat.Darker(0.3f)), 4, Kit.HardHat | Kit.Goggles, Palette.Danger),
        ["me-02"] = new(new(PersonLook.SkinLight, PersonLook.HairBlack, HairStyle.Long, Palette.Leaf, Palette.LeafDark), 4, Kit.Battery, Pose: AvatarPose.Happy),
        ["me-03"] = new(new(PersonLook.SkinTan, PersonLook.HairBrown, HairStyle.Short, Palette.Navy, Palette.Navy.Darker(0.3f), Glasses: true), 4, Kit.HardHat | Kit.Clipboard, White),
        ["ms-01"] = new(new(PersonLook.SkinMedium, PersonLook.HairBlack, HairStyle.Side, Palette.Navy.Lighter(0.15f), Palette.Navy), 5, Kit.EarMuffs | Kit.Spanner),
        ["ms-02"] = new(new(PersonLook.SkinLight, PersonLook.HairBlack, HairStyle.Hijab, White, Palette.Department(5), Headscarf: Palette.Department(5)), 5, Kit.GearPart),
        ["ms-03"] = new(new(PersonLook.SkinDeep, PersonLook.HairGrey, HairStyle.Short, Suit.Lighter(0.1f), Palette.Gold), 5, Kit.Clipboard, Pose: AvatarPose.Happy),
        ["el-01"] = new(new(PersonLook.SkinMedium, PersonLook.HairBlack, HairStyle.Hijab, White, Palette.Department(6), Headscarf: Palette.Department(6)), 6, Kit.HardHat | Kit.Vest, White),
        ["el-02"] = new(new(PersonLook.SkinLight, PersonLook.HairBlack, HairStyle.Short, Charcoal, Palette.Department(6), Glasses: true), 6, Kit.CircuitBoard),
        ["el-03"] = new(new(PersonLook.SkinTan, PersonLook.HairBrown.Darker(0.2f), HairStyle.Ponytail, Palette.Primary, Palette.Primary.Darker(0.3f)), 6, Kit.Headphones | Kit.Phone, Pose: AvatarPose.Happy),
    };

    /// <summary>The ids that have a portrait, for checks.</summary>
    public static IEnumerable<string> Ids => Looks.Keys;

    /// <summary>The portrait of the alumnus with content id <paramref name="id"/>; an id without a portrait is a content fault and throws.</summary>
    public static VectorPicture Portrait(string id)
    {
        // A null id does not get as far as this exception, because TryGetValue throws
        // ArgumentNullException first.
        if (!Looks.TryGetValue(id, out var look)) throw new InvalidDataException($"No portrait is drawn for the alumnus '{id}'");
        var b = new PictureBuilder($"alumnus-{id}", Bodies.BustWidth, Bodies.BustHeight);
        // The tile spans x 6 to 294 and y 20 to 354 in a picture of 300 by 360. The wider gap at
        // the top lets a hard hat rise above the tile and still lie inside the picture.
        b.RoundedRect(6, 20, 288, 334, 40, Paint.Vertical(Palette.Department(look.Department).Lighter(0.75f), Palette.Department(look.Department).Lighter(0.45f)));
        // The lab coat is passed in here, not handled by AlumniKit, because its lapels go over the
        // clothes but under the head, and Bust draws both.
        Bodies.Bust(b, look.Person, look.Pose, labCoat: look.Kit.HasFlag(Kit.LabCoat));
        AlumniKit.Draw(b, look);
        return b.Build();
    }
}
