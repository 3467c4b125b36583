using Kampus.Platform.Drawing;

namespace Kampus.Game.Art.Pictures;

/// <summary>
/// The colours every picture shares: a dark ink for outlines and icons, warm light surfaces, one
/// strong colour per department (in department order) and the metal colours of the ratings.
/// </summary>
public static class Palette
{
    public static readonly Rgba Ink = Rgba.FromHex("#1F2A44");
    public static readonly Rgba InkSoft = Rgba.FromHex("#3B4763");
    public static readonly Rgba Paper = Rgba.FromHex("#FFFFFF");
    public static readonly Rgba Cream = Rgba.FromHex("#FFF7E8");
    public static readonly Rgba Sand = Rgba.FromHex("#F3E3C3");
    public static readonly Rgba Mist = Rgba.FromHex("#E6ECF2");
    public static readonly Rgba Sky = Rgba.FromHex("#8FCBEF");
    public static readonly Rgba SkyDeep = Rgba.FromHex("#4E9BD6");
    public static readonly Rgba Leaf = Rgba.FromHex("#57A84A");
    public static readonly Rgba LeafDark = Rgba.FromHex("#3C7F35");
    public static readonly Rgba Navy = Rgba.FromHex("#22335C");
    public static readonly Rgba Primary = Rgba.FromHex("#2F7FD8");
    /// <summary>The primary blue darkened until white on it, and it on the light cards, reads at 4.5:1 or more.</summary>
    public static readonly Rgba PrimaryDeep = Rgba.FromHex("#215997");
    public static readonly Rgba Accent = Rgba.FromHex("#F0A032");
    public static readonly Rgba Danger = Rgba.FromHex("#D9534F");
    public static readonly Rgba Gold = Rgba.FromHex("#FFC83D");
    public static readonly Rgba GoldDark = Rgba.FromHex("#C98A0B");
    public static readonly Rgba Silver = Rgba.FromHex("#C9D2DC");
    public static readonly Rgba Grey = Rgba.FromHex("#9AA3AE");
    public static readonly Rgba GreyDark = Rgba.FromHex("#5E6772");
    public static readonly Rgba Shadow = Rgba.FromHex("#1F2A44").WithAlpha(0.22f);

    private static readonly Rgba[] Departments =
    [
        Rgba.FromHex("#E8702A"),
        Rgba.FromHex("#2A9D6E"),
        Rgba.FromHex("#3A5BC7"),
        Rgba.FromHex("#C23B6E"),
        Rgba.FromHex("#9A5B34"),
        Rgba.FromHex("#6B4FBF"),
        Rgba.FromHex("#1C8FB5"),
    ];

    public const int DepartmentCount = 7;

    /// <summary>The department's own colour, by department index 0..6.</summary>
    public static Rgba Department(int department) => Departments[department];

    /// <summary>A colour as a grey of the same lightness, for pictures of what is not played yet.</summary>
    public static Rgba Greyed(Rgba colour)
    {
        var light = (byte)Math.Clamp(0.3f * colour.R + 0.59f * colour.G + 0.11f * colour.B, 0f, 255f);
        var softened = (byte)(light * 0.7f + 160 * 0.3f);
        return new Rgba(softened, softened, (byte)Math.Min(255, softened + 6), colour.A);
    }
}
