/*
 * Describes a character as plain values: Guide and LegacyArt each keep one PersonLook in a static
 * field and hand it to Bodies.Bust with a pose. Glasses, Moustache and Headscarf have defaults, so
 * a look names them only where it needs them.
 */
using Kampus.Platform.Drawing;

namespace Kampus.Game.Art.Pictures;

internal enum HairStyle
{
    Short,
    Side,
    Long,
    Ponytail,
    Bun,
    Receding,
    Hijab,
}

/// <summary>How one character looks: enough knobs to tell the cast apart in one shared style.</summary>
internal sealed record PersonLook(
    Rgba Skin,
    Rgba Hair,
    HairStyle Style,
    Rgba Top,
    Rgba Accent,
    bool Glasses = false,
    bool Moustache = false,
    Rgba? Headscarf = null)
{
    public static readonly Rgba SkinLight = Rgba.FromHex("#F4CFA8");
    public static readonly Rgba SkinMedium = Rgba.FromHex("#E0AC7E");
    public static readonly Rgba SkinTan = Rgba.FromHex("#C68A5C");
    public static readonly Rgba SkinDeep = Rgba.FromHex("#9C6540");
    public static readonly Rgba HairBlack = Rgba.FromHex("#2A2320");
    public static readonly Rgba HairBrown = Rgba.FromHex("#5A3A26");
    public static readonly Rgba HairGrey = Rgba.FromHex("#B9BCC2");
}
