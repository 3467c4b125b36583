/*
 * Paints two full-screen scenes, a campus and a hall, and a smaller desk to lay over a portrait.
 * Each public method starts its own builder, paints from the farthest thing to the nearest and
 * returns the built picture, so the order of the lines is the depth of the scene. Cloud and Tree
 * are stamps for the campus that scale about their own anchor point and restore the transform
 * before they return.
 */
using System.Numerics;
using Kampus.Platform.Drawing;

namespace Kampus.Game.Art.Pictures;

/// <summary>Full-screen scenery (1280 × 720) kept calm and a little muted, so panels and text stand out on top.</summary>
public static class Backdrops
{
    public const float Width = 1280f;
    public const float Height = 720f;

    /// <summary>The faculty building seen from its lawn, under a morning sky.</summary>
    public static VectorPicture Campus()
    {
        var b = new PictureBuilder("backdrop-campus", Width, Height);
        b.Rect(0, 0, Width, Height, Paint.Vertical(Palette.Sky.Lighter(0.35f), Palette.Sky));
        b.Circle(1080, 120, 60, Palette.Gold.Lighter(0.5f)).Circle(1080, 120, 44, Palette.Gold.Lighter(0.25f));
        Cloud(b, 200, 120, 1f);
        Cloud(b, 760, 90, 0.8f);
        b.Ellipse(260, 560, 520, 160, Palette.Leaf.Lighter(0.25f)).Ellipse(1060, 580, 480, 150, Palette.Leaf.Lighter(0.15f));
        b.Rect(300, 260, 680, 300, Palette.Cream).Outline(Palette.InkSoft, 4);
        b.Polygon(Palette.Sand, 270, 262, 640, 150, 1010, 262).Outline(Palette.InkSoft, 4);
        b.Circle(640, 222, 30, Palette.Primary.Lighter(0.3f)).Outline(Palette.InkSoft, 4);
        for (var i = 0; i < 8; i++)
        {
            // Columns repeat every 82 units from x = 330 to 904. The windows below use the same
            // step from 366, which puts each in the gap between two columns, so both loops must
            // change together.
            var x = 330 + i * 82f;
            b.Rect(x, 290, 28, 250, Palette.Paper).Outline(Palette.InkSoft, 3);
        }
        for (var i = 0; i < 7; i++)
            for (var row = 0; row < 3; row++)
                b.RoundedRect(366 + i * 82f, 300 + row * 76f, 40, 52, 6, Palette.SkyDeep.Lighter(0.35f));
        // The door is drawn after the windows and columns because it covers some of them: the
        // middle window of the lowest row, at x 612 to 652, disappears behind it.
        b.Rect(560, 440, 160, 120, Palette.Navy.Lighter(0.3f)).Outline(Palette.InkSoft, 4);
        b.Rect(260, 540, 760, 24, Palette.Sand.Darker(0.05f)).Outline(Palette.InkSoft, 3);
        // The lawn starts at y = 560 and hides the lower halves of the hills and the foot of the
        // building. The path then widens from 120 to 440 units to suggest distance.
        b.Rect(0, 560, Width, 160, Paint.Vertical(Palette.Leaf, Palette.LeafDark));
        b.Polygon(Palette.Sand.Lighter(0.2f), 580, 560, 700, 560, 860, 720, 420, 720);
        // The remainder test only varies the size: of these four positions 1080 alone divides by
        // 3, so that tree is drawn at 1.1 and the others at 0.9.
        foreach (var x in new[] { 110f, 200f, 1080f, 1180f }) Tree(b, x, 560, x % 3 == 0 ? 1.1f : 0.9f);
        return b.Build();
    }

    /// <summary>The main hall inside: tall windows, columns and a polished floor.</summary>
    public static VectorPicture Hall()
    {
        var b = new PictureBuilder("backdrop-hall", Width, Height);
        b.Rect(0, 0, Width, Height, Paint.Vertical(Palette.Cream, Palette.Sand));
        for (var i = 0; i < 4; i++)
        {
            var x = 120 + i * 300f;
            // A top corner radius of 70 is half the width of 140, which rounds the window's head
            // into a full arch.
            b.RoundedRect(x, 90, 140, 330, new Vector4(70, 70, 4, 4), Paint.Vertical(Palette.Sky.Lighter(0.3f), Palette.Sky)).Outline(Palette.InkSoft, 5);
            b.Rect(x + 66, 90, 8, 330, Palette.Paper).Rect(x, 250, 140, 8, Palette.Paper);
            b.Rect(x - 70, 40, 40, 440, Paint.Horizontal(Palette.Paper, Palette.Sand)).Outline(Palette.InkSoft, 3);
        }
        b.Rect(1150, 40, 40, 440, Paint.Horizontal(Palette.Paper, Palette.Sand)).Outline(Palette.InkSoft, 3);
        b.Rect(0, 20, Width, 24, Palette.Sand.Darker(0.08f));
        b.Rect(0, 480, Width, 240, Paint.Vertical(Rgba.FromHex("#D9C3A0"), Rgba.FromHex("#BFA47C")));
        // Squaring i puts the streaks at y = 500, 510, 540, 590 and 660, so the gaps widen towards
        // the viewer as on a floor seen in perspective.
        for (var i = 0; i < 5; i++) b.Rect(0, 500 + i * i * 10f, Width, 3, Palette.Paper.WithAlpha(0.25f));
        b.Rect(0, 470, Width, 14, Palette.InkSoft.WithAlpha(0.35f));
        b.Ellipse(640, 640, 360, 50, Palette.Danger.Darker(0.2f).WithAlpha(0.55f));
        return b.Build();
    }

    /// <summary>The receptionist's desk, drawn over her portrait so she stands behind it.</summary>
    public static VectorPicture ReceptionDesk()
    {
        var b = new PictureBuilder("reception-desk", 520, 200);
        b.RoundedRect(10, 30, 500, 160, 16, Paint.Vertical(Rgba.FromHex("#B57B4B"), Rgba.FromHex("#8A5A34"))).Outline(Palette.Ink, 6);
        b.RoundedRect(0, 10, 520, 36, 12, Rgba.FromHex("#E7D2B0")).Outline(Palette.Ink, 6);
        b.RoundedRect(150, 80, 220, 70, 12, Palette.Primary).Outline(Palette.Ink, 5);
        b.Star(260, 115, 24, 11, 5, Palette.Gold).Outline(Palette.Ink, 3);
        return b.Build();
    }

    private static void Cloud(PictureBuilder b, float x, float y, float scale)
    {
        var white = Palette.Paper.WithAlpha(0.9f);
        // Scaling about (x, y) keeps the cloud where the caller put it; at 0.8 the circle 105 to
        // its right moves in to 84.
        b.Push().Scale(scale, scale, x, y);
        b.Circle(x, y, 40, white).Circle(x + 50, y - 20, 52, white).Circle(x + 105, y, 40, white).RoundedRect(x - 30, y, 170, 40, 20, white);
        b.Pop();
    }

    private static void Tree(PictureBuilder b, float x, float ground, float scale)
    {
        // The pivot is the foot of the trunk, so a tree of any scale still stands on the ground
        // line.
        b.Push().Scale(scale, scale, x, ground);
        b.RoundedRect(x - 12, ground - 110, 24, 112, 8, Rgba.FromHex("#7A5234")).Outline(Palette.InkSoft, 3);
        b.Circle(x, ground - 150, 64, Palette.LeafDark).Outline(Palette.InkSoft, 3);
        b.Circle(x - 18, ground - 168, 36, Palette.Leaf.Lighter(0.1f));
        b.Pop();
    }
}
