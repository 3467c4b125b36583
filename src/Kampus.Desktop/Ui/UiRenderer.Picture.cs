/*
 * Draws one picture component, either through the picture renderer when it has a sprite or as a
 * plain coloured shape when it has none. DrawPicture first drops what would not show, then picks
 * the route and brackets the draw with BeginTransform and EndTransform. It relies on the clip
 * stack, the gathered covers and the current drawing order being set by the tree walk that calls
 * it.
 */
using System.Numerics;
using Kampus.Platform.Ui;
using Raylib_cs;
using FillSpec = Kampus.Platform.Drawing.FillSpec;

namespace Kampus.Desktop.Ui;

public sealed partial class UiRenderer
{
    void DrawPicture(Picture picture, UiRect rect, Canvas canvas)
    {
        var alpha = rect.TreeAlpha;
        var colour = picture.DrawColor;
        if (alpha <= 0f || colour.A == 0 || !IsVisible(rect, canvas)) return;
        var projection = UiProjection.Of(rect, canvas);
        var hole = default(Raylib_cs.Rectangle);
        // Covers are boxes in window pixels, and drawing coordinates match those only when
        // axis-aligned. Otherwise hole stays empty and the picture is drawn whole.
        if (projection.IsAxisAligned && HiddenByCover(projection.DrawRect(picture.DrawArea()), out hole)) return;
        BeginTransform(projection);
        // Only a completely filled sprite is drawn around the hole; a partly filled one takes the
        // next branch and ignores it.
        if (picture.Sprite != null && hole.Width > 0f && (picture.Fill == FillMethod.None || picture.FillAmount >= 1f))
            pictures.DrawAround(picture.Sprite, projection.DrawRect(picture.DrawArea()), ToColor(colour, 1f), alpha,
                PictureGather.RestSize(picture, projection, canvas), hole);
        else if (picture.Sprite != null)
            pictures.Draw(picture.Sprite, projection.DrawRect(picture.DrawArea()), ToColor(colour, 1f), FillOf(picture), alpha,
                rasterSize: PictureGather.RestSize(picture, projection, canvas));
        else DrawTintBox(picture, projection, ToColor(colour, alpha));
        EndTransform(projection);
    }

    internal static FillSpec FillOf(Picture picture) =>
        new(picture.Fill, picture.FillAmount, picture.FillOrigin, picture.FillClockwise);

    /// <summary>A picture without a sprite is its rectangle in its colour, filled like a sprite would be.</summary>
    static void DrawTintBox(Picture picture, in UiProjection projection, Color colour)
    {
        if (picture.Fill != FillMethod.Radial)
        {
            // Any fill other than radial leaves a plain rectangle, so one box is enough.
            var box = projection.DrawRect(picture.Fill == FillMethod.None ? picture.DrawArea() : picture.FilledArea());
            if (box.Width > 0f && box.Height > 0f) Raylib.DrawRectangleRec(box, colour);
            return;
        }
        var dest = projection.DrawRect(picture.DrawArea());
        Span<Vector2> fan = stackalloc Vector2[FillSpec.MaxCorners];
        var corners = FillOf(picture).VisiblePolygon(fan);
        // Corner 0 is shared by all triangles, so 5 corners give 3 triangles and fewer than 3
        // corners draw nothing.
        for (var i = 1; i + 1 < corners; i++)
        {
            var a = Place(dest, fan[0]);
            var b = Place(dest, fan[i]);
            var c = Place(dest, fan[i + 1]);
            // Raylib keeps triangles wound counter-clockwise on screen.
            if ((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X) > 0f) (b, c) = (c, b);
            Raylib.DrawTriangle(a, b, c, colour);
        }
    }

    /// <summary>
    /// Maps a fraction of the box to drawing coordinates: 0.25 across a box at 100 that is 40 wide
    /// gives 110.
    /// </summary>
    static Vector2 Place(Rectangle dest, Vector2 unit) => new(dest.X + unit.X * dest.Width, dest.Y + unit.Y * dest.Height);
}
