/*
 * Draws one button symbol onto a PictureBuilder that the caller supplies. Symbol maps a 100-unit
 * box onto the wanted square, runs the shapes of the chosen Icon inside it, then restores the
 * builder and returns it so that calls can be chained. Sound on and off share a case, as do the
 * two arrows, and an inner test tells them apart.
 */
using Kampus.Platform.Drawing;

namespace Kampus.Game.Art.Pictures;

/// <summary>The symbols of the round icon buttons.</summary>
public enum Icon
{
    Back,
    Settings,
    SoundOn,
    SoundOff,
    Pause,
    Play,
    ArrowLeft,
    ArrowRight,
    Close,
}

/// <summary>Icon symbols drawn in a 100 × 100 box in one colour, thick and rounded so they read at 48 px.</summary>
internal static class Icons
{
    public static PictureBuilder Symbol(this PictureBuilder b, Icon icon, float x, float y, float size, Rgba ink, Rgba plate)
    {
        // With size 48 the factor is 0.48, so the box's centre (50, 50) lands at (x + 24, y + 24).
        b.Push().Translate(x, y).Scale(size / 100f, size / 100f, 0, 0);
        switch (icon)
        {
            case Icon.Back:
                b.StrokePath(13, ink, p => p.MoveTo(30, 52).LineTo(58, 52).QuadTo(82, 52, 82, 70).QuadTo(82, 86, 60, 86));
                b.Polygon(ink, 14, 52, 40, 28, 40, 76);
                break;
            case Icon.Settings:
                b.Gear(50, 50, 40, 8, ink, plate, 0.34f);
                break;
            case Icon.SoundOn:
            case Icon.SoundOff:
                b.Polygon(ink, 12, 38, 30, 38, 52, 18, 52, 82, 30, 62, 12, 62);
                if (icon == Icon.SoundOn)
                {
                    b.Arc(50, 50, 18, 9, -45, 90, ink).Arc(50, 50, 36, 9, -50, 100, ink);
                }
                else
                {
                    b.Line(64, 36, 90, 64, 11, ink).Line(90, 36, 64, 64, 11, ink);
                }
                break;
            case Icon.Pause:
                b.RoundedRect(24, 18, 18, 64, 6, ink).RoundedRect(58, 18, 18, 64, 6, ink);
                break;
            case Icon.Play:
                b.Path(ink, p => p.MoveTo(32, 20).QuadTo(32, 12, 40, 16).LineTo(80, 44).QuadTo(86, 50, 80, 56).LineTo(40, 84).QuadTo(32, 88, 32, 80));
                break;
            case Icon.ArrowLeft:
            case Icon.ArrowRight:
                // Mirrored about x = 50, the arrow's tip moves from 30 to 70, so one polyline
                // serves both directions.
                if (icon == Icon.ArrowRight) b.MirrorX(50);
                b.Polyline(15, ink, true, 62, 18, 30, 50, 62, 82);
                break;
            // Draws the cross for Close, and for a value outside the enum.
            default:
                b.Line(26, 26, 74, 74, 15, ink).Line(74, 26, 26, 74, 15, ink);
                break;
        }
        // Ends the Push above; returning earlier would leave the caller's later shapes scaled and
        // shifted.
        return b.Pop();
    }
}
