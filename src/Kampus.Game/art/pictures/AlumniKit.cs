/*
 * Draws an alumnus's kit over a bust that is already on the builder. Draw is the only entry: it
 * tests the flags one by one and calls a small painter for each, in three stages: the vest, then
 * head kit inside a moved and scaled box, then held things in plain picture coordinates. A
 * skin-coloured hand comes last, so it covers the edge of whatever is held. The painters share no
 * state but the builder and its transform, so each Push needs its Pop before the next stage.
 */
using Kampus.Platform.Drawing;

namespace Kampus.Game.Art.Pictures;

/// <summary>
/// The kit of an alumnus's portrait: what goes on the head (in the head's own box, as the faces
/// are drawn), what is worn over the body, and one thing held up in front at the lower right.
/// </summary>
internal static class AlumniKit
{
    private static readonly Rgba Steel = Rgba.FromHex("#AEB8C4");
    private static readonly Rgba HiVis = Rgba.FromHex("#FF7A1A");
    private static readonly Rgba Lens = Rgba.FromHex("#BDE8F5").WithAlpha(0.6f);
    private static readonly Rgba Board = Rgba.FromHex("#B07A45");
    private static readonly Rgba Pcb = Rgba.FromHex("#2E8B57");
    private static readonly Rgba Water = Rgba.FromHex("#5DB8E8");
    private static readonly Rgba Tape = Rgba.FromHex("#FFC21E");

    public static void Draw(PictureBuilder b, AlumnusLook look)
    {
        var kit = look.Kit;
        if (kit.HasFlag(Kit.Vest)) Vest(b);
        // This must be the same transform that Bodies.Bust uses for the head, or hats and
        // headphones would miss it. A point (x, y) in the head's box lands at (150 + 1.25x, 118 +
        // 1.25y), so the head's centre is (0, 0) for the four calls up to Pop.
        b.Push().Translate(Bodies.BustHead.X, Bodies.BustHead.Y).Scale(Bodies.BustHeadScale, Bodies.BustHeadScale, 0, 0);
        // A look without a hat colour gets a Paper-coloured hat. The goggles follow the hat, so
        // that they lie on it.
        if (kit.HasFlag(Kit.HardHat)) HardHat(b, look.HatColour ?? Palette.Paper);
        if (kit.HasFlag(Kit.Goggles)) Goggles(b, onHat: kit.HasFlag(Kit.HardHat));
        // The phone flag does double duty: it adds a microphone to the headphones here and a phone
        // in the hand further down. Headphones with a laptop get no microphone.
        if (kit.HasFlag(Kit.Headphones)) Headphones(b, Palette.Ink.Lighter(0.2f), mic: kit.HasFlag(Kit.Phone));
        if (kit.HasFlag(Kit.EarMuffs)) Headphones(b, Tape, mic: false);
        b.Pop();
        var skin = look.Person.Skin;
        if (kit.HasFlag(Kit.Chart)) Chart(b);
        if (kit.HasFlag(Kit.Clipboard)) Clipboard(b);
        if (kit.HasFlag(Kit.Flask)) Flask(b);
        if (kit.HasFlag(Kit.SampleTube)) SampleTube(b);
        if (kit.HasFlag(Kit.Laptop)) Laptop(b, look.Department);
        if (kit.HasFlag(Kit.TapeMeasure)) TapeMeasure(b);
        if (kit.HasFlag(Kit.PlanRoll)) PlanRoll(b);
        if (kit.HasFlag(Kit.Map)) Map(b);
        if (kit.HasFlag(Kit.Battery)) Battery(b);
        if (kit.HasFlag(Kit.Spanner)) Spanner(b);
        // The gear gets its ink rim from a second, transparent circle, which adds an outline
        // without covering the teeth and hub beneath.
        if (kit.HasFlag(Kit.GearPart)) b.Gear(226, 296, 40, 10, Steel, Palette.Mist).Circle(226, 296, 40, Rgba.Transparent).Outline(Palette.Ink, 4);
        if (kit.HasFlag(Kit.CircuitBoard)) CircuitBoard(b);
        if (kit.HasFlag(Kit.Phone)) Phone(b);
        // The hand covers x 183 to 217 and y 319 to 353, so a held thing has to reach into that
        // area to look gripped.
        if (HoldsSomething(kit)) b.Circle(200, 336, 17, skin).Outline(Palette.Ink, 4);
    }

    /// <summary>
    /// The &amp; test is true when any one of these bits is set, whereas HasFlag with the same mask
    /// would ask for all of them. Worn kit is left out, and so is the laptop, which stands on its
    /// own base. A new thing to hold needs its bit here as well as a line in Draw, or it floats
    /// without a hand.
    /// </summary>
    private static bool HoldsSomething(Kit kit) =>
        (kit & (Kit.Chart | Kit.Clipboard | Kit.Flask | Kit.SampleTube | Kit.TapeMeasure | Kit.PlanRoll | Kit.Map | Kit.Battery
            | Kit.Spanner | Kit.GearPart | Kit.CircuitBoard | Kit.Phone)) != 0;

    private static void Vest(PictureBuilder b)
    {
        // The two halves mirror each other about x = 150, so 74 pairs with 226 and 140 with 160. A
        // change to one side needs its partner changed too. The gap between them keeps the tie in
        // view.
        b.Polygon(HiVis, 74, 236, 124, 226, 140, 360, 48, 360, 46, 280).Outline(Palette.Ink, 4);
        b.Polygon(HiVis, 226, 236, 176, 226, 160, 360, 252, 360, 254, 280).Outline(Palette.Ink, 4);
        b.Polygon(Palette.Silver, 48, 300, 136, 300, 138, 314, 48, 314);
        b.Polygon(Palette.Silver, 164, 300, 252, 300, 252, 314, 162, 314);
    }

    /// <summary>
    /// Coordinates are in the head's box: the dome's top at -90 lands at 118 - 1.25 × 90 = 5.5 in
    /// the picture, so there is little room to raise it. The brim is drawn after the dome to hide
    /// its flat lower edge.
    /// </summary>
    private static void HardHat(PictureBuilder b, Rgba colour)
    {
        // Low enough on the head that the dome stays inside the portrait's top edge.
        b.Path(colour, p => p.MoveTo(-62, -30).QuadTo(-64, -90, 0, -90).QuadTo(64, -90, 62, -30)).Outline(Palette.Ink, 4);
        b.RoundedRect(-78, -38, 156, 15, 7, colour.Darker(0.1f)).Outline(Palette.Ink, 4);
        b.RoundedRect(-9, -91, 18, 56, 6, colour.Lighter(0.35f)).Outline(Palette.Ink, 2);
    }

    private static void Goggles(PictureBuilder b, bool onHat)
    {
        // On a hat the lenses run from -54 to -30, across the lower dome and the brim. Without one
        // they sit 14 units lower, on the forehead. The strap is drawn first so that the lenses
        // cover its middle.
        var y = onHat ? -54f : -40f;
        b.RoundedRect(-60, y + 6, 120, 10, 5, Palette.Ink.Lighter(0.2f));
        b.RoundedRect(-42, y, 36, 24, 10, Lens).Outline(Palette.Ink, 5);
        b.RoundedRect(6, y, 36, 24, 10, Lens).Outline(Palette.Ink, 5);
    }

    private static void Headphones(PictureBuilder b, Rgba cups, bool mic)
    {
        b.StrokePath(10, Palette.Ink, p => p.MoveTo(-62, -4).QuadTo(-66, -92, 0, -92).QuadTo(66, -92, 62, -4));
        b.RoundedRect(-80, -22, 24, 42, 10, cups).Outline(Palette.Ink, 4);
        b.RoundedRect(56, -22, 24, 42, 10, cups).Outline(Palette.Ink, 4);
        // The microphone's arm starts inside the left cup, which spans x -80 to -56, and ends at
        // the small dot by the mouth.
        if (mic) b.StrokePath(5, Palette.Ink, p => p.MoveTo(-68, 16).QuadTo(-60, 50, -22, 44)).Circle(-20, 44, 6, Palette.InkSoft);
    }

    private static void Chart(PictureBuilder b)
    {
        b.RoundedRect(168, 252, 104, 80, 10, Palette.Ink).Outline(Palette.Ink, 4);
        b.Rect(176, 260, 88, 64, Palette.Paper);
        float[] bars = [18, 30, 24, 44, 52];
        // Subtracting the height from 320 stands the bars on one baseline: the last, 52 high, runs
        // from 268 to 320. It is picked out in green by its index, 4, and ends at x = 257. A sixth
        // bar would end at 273, beyond the paper's edge at 264.
        for (var i = 0; i < bars.Length; i++) b.Rect(182 + i * 16, 320 - bars[i], 11, bars[i], i == 4 ? Palette.Leaf : Palette.Primary);
        b.Polyline(3, Palette.Danger, true, 184, 300, 200, 292, 216, 296, 232, 280, 252, 268);
    }

    private static void Clipboard(PictureBuilder b)
    {
        b.RoundedRect(178, 238, 84, 106, 8, Board).Outline(Palette.Ink, 4);
        b.Rect(186, 250, 68, 86, Palette.Paper);
        b.RoundedRect(202, 230, 36, 16, 4, Steel).Outline(Palette.Ink, 3);
        for (var i = 0; i < 4; i++)
        {
            b.Rect(192, 262 + i * 18, 9, 9, Palette.Leaf).Outline(Palette.Ink, 2);
            b.Line(208, 266 + i * 18, 246, 266 + i * 18, 4, Palette.InkSoft);
        }
    }

    private static void Flask(PictureBuilder b)
    {
        b.Polygon(Lens, 210, 236, 232, 236, 232, 276, 262, 338, 180, 338, 210, 276).Outline(Palette.Ink, 4);
        // The liquid's corners follow the slope of the glass: at y = 302 the right wall is at
        // about 244.6, and the liquid stops at 244. Moving its surface means working out both
        // upper corners again.
        b.Polygon(Palette.Department(1).Lighter(0.2f), 198, 302, 244, 302, 259, 334, 183, 334);
        b.Circle(212, 318, 4, Palette.Paper.WithAlpha(0.7f)).Circle(230, 310, 3, Palette.Paper.WithAlpha(0.7f));
        b.RoundedRect(206, 230, 30, 10, 3, Palette.InkSoft).Outline(Palette.Ink, 2);
    }

    private static void SampleTube(PictureBuilder b)
    {
        // The tube is laid out upright and tilted about its middle. Without the Pop, the hand that
        // Draw adds later would be turned as well.
        b.Push().Rotate(18, 222, 296);
        b.RoundedRect(208, 224, 28, 120, 12, Lens).Outline(Palette.Ink, 4);
        b.RoundedRect(211, 286, 22, 55, 10, Water);
        b.RoundedRect(204, 220, 36, 12, 4, Palette.Primary).Outline(Palette.Ink, 3);
        b.Pop();
    }

    private static void Laptop(PictureBuilder b, int department)
    {
        b.Polygon(Steel, 150, 352, 286, 352, 296, 364, 140, 364).Outline(Palette.Ink, 4);
        b.RoundedRect(160, 262, 116, 88, 8, Palette.Ink.Lighter(0.15f)).Outline(Palette.Ink, 4);
        b.Rect(168, 270, 100, 72, Palette.Department(department).Lighter(0.55f));
        // Department 3 gets a landscape of two peaks on its screen; any other number gets a
        // triangle with a central post in that department's colour.
        if (department == 3)
        {
            b.Polygon(Palette.LeafDark, 188, 330, 204, 290, 220, 330).Polygon(Palette.Leaf, 216, 330, 236, 280, 256, 330);
            b.Rect(176, 330, 84, 8, Palette.Sand);
        }
        else
        {
            b.Polyline(4, Palette.Ink, false, 176, 326, 260, 326);
            b.Polygon(Palette.Department(department), 184, 326, 218, 288, 252, 326).Outline(Palette.Ink, 3);
            b.Line(184, 326, 252, 326, 3, Palette.Ink).Line(218, 288, 218, 326, 3, Palette.Ink);
        }
    }

    private static void TapeMeasure(PictureBuilder b)
    {
        b.RoundedRect(206, 292, 86, 14, 3, Tape.Lighter(0.3f)).Outline(Palette.Ink, 3);
        // Ticks are set at x = 216 to 286, and the case drawn next reaches 238, so it hides the
        // first three and the blade seems to come out of it.
        for (var x = 216; x < 290; x += 10) b.Line(x, 293, x, 299, 2, Palette.Ink);
        b.RoundedRect(174, 270, 64, 64, 14, Tape).Outline(Palette.Ink, 4);
        b.Circle(206, 302, 14, Palette.Ink.Lighter(0.3f)).Circle(206, 302, 6, Steel);
    }

    private static void PlanRoll(PictureBuilder b)
    {
        b.Push().Rotate(-24, 220, 300);
        b.RoundedRect(200, 206, 40, 150, 14, Rgba.FromHex("#3C78C8")).Outline(Palette.Ink, 4);
        b.Ellipse(220, 208, 20, 8, Rgba.FromHex("#DCEBFA")).Outline(Palette.Ink, 3);
        b.Line(210, 240, 210, 340, 3, Palette.Paper.WithAlpha(0.6f));
        b.Pop();
        // The pencil has its own Push and pivot, so its 40 degrees are not added to the roll's
        // -24.
        b.Push().Rotate(40, 256, 286);
        b.RoundedRect(250, 240, 12, 80, 3, Palette.Gold).Outline(Palette.Ink, 3);
        b.Polygon(Palette.Sand, 250, 320, 262, 320, 256, 336).Outline(Palette.Ink, 2);
        b.Pop();
    }

    private static void Map(PictureBuilder b)
    {
        b.Polygon(Palette.Cream, 166, 262, 198, 252, 230, 262, 266, 252, 266, 334, 230, 344, 198, 334, 166, 344).Outline(Palette.Ink, 4);
        b.Polygon(Palette.Leaf.Lighter(0.3f), 172, 270, 196, 262, 196, 300, 172, 306);
        b.Polygon(Water, 230, 270, 262, 262, 262, 296, 230, 304);
        b.Polyline(5, Palette.Danger, true, 176, 326, 204, 310, 228, 320, 258, 306);
        // The creases join the outline's corners at x = 198 and x = 230, so they must move with
        // them. They come last to run over land, water and route.
        b.Line(198, 252, 198, 334, 2, Palette.InkSoft).Line(230, 262, 230, 344, 2, Palette.InkSoft);
    }

    private static void Battery(PictureBuilder b)
    {
        b.RoundedRect(196, 252, 58, 98, 12, Paint.Horizontal(Palette.Leaf.Lighter(0.2f), Palette.LeafDark)).Outline(Palette.Ink, 4);
        b.RoundedRect(212, 242, 26, 12, 4, Steel).Outline(Palette.Ink, 3);
        b.Rect(220, 280, 10, 30, Palette.Paper).Rect(210, 290, 30, 10, Palette.Paper);
        b.StrokePath(5, Palette.Leaf, p => p.MoveTo(262, 270).QuadTo(286, 300, 262, 330));
        b.Polygon(Palette.Leaf, 256, 324, 270, 336, 256, 340);
    }

    private static void Spanner(PictureBuilder b)
    {
        b.Push().Rotate(35, 226, 300);
        b.RoundedRect(218, 240, 16, 110, 6, Steel).Outline(Palette.Ink, 4);
        b.Circle(226, 236, 20, Steel).Outline(Palette.Ink, 4);
        // This slot passes for an opening in the spanner's head because 0.6 is midway between the
        // 0.75 and 0.45 of the portrait's tile. It matches department 5, where the table's one
        // spanner belongs.
        b.RoundedRect(219, 212, 14, 24, 3, Palette.Department(5).Lighter(0.6f)).Outline(Palette.Ink, 3);
        b.Pop();
    }

    private static void CircuitBoard(PictureBuilder b)
    {
        b.RoundedRect(166, 258, 110, 78, 6, Pcb).Outline(Palette.Ink, 4);
        b.Polyline(3, Palette.Gold, false, 176, 272, 200, 272, 210, 290, 262, 290);
        b.Polyline(3, Palette.Gold, false, 176, 322, 220, 322, 232, 306, 262, 306);
        // The chip is drawn after the traces and hides part of the lower one, which then seems to
        // leave from its right side.
        b.Rect(204, 296, 30, 22, Palette.Ink).Outline(Palette.Silver, 2);
        b.Circle(252, 272, 8, Palette.Danger.Lighter(0.2f)).Outline(Palette.Ink, 2);
        b.Circle(252, 272, 13, Palette.Danger.WithAlpha(0.25f));
    }

    private static void Phone(PictureBuilder b)
    {
        b.RoundedRect(196, 248, 52, 92, 10, Palette.Ink).Outline(Palette.Ink, 3);
        b.Rect(202, 258, 40, 68, Palette.Sky);
        // Each bar starts 10 higher and is 10 taller than the one before, so all four end at y =
        // 320.
        for (var i = 0; i < 4; i++) b.Rect(208 + i * 8, 312 - i * 10, 6, 8 + i * 10, Palette.Paper);
        b.Arc(258, 262, 14, 4, -60, 120, Palette.Primary).Arc(258, 262, 26, 4, -60, 120, Palette.Primary);
    }
}
