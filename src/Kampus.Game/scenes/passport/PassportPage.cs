using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Passport;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes.Passport;

/// <summary>
/// The printable passport: an A4 portrait page (150 dots per inch) of dark text on white paper,
/// drawn only off screen: the player's name and the date, the three best fits, the seven departments.
/// Printed on A4 it reads at arm's length: no text is smaller than 9 pt.
/// </summary>
internal static class PassportPage
{
    public const int Width = 1240;
    public const int Height = 1754;
    /// <summary>Pixels of the page per typographic point when its width is printed as A4's 210 mm.</summary>
    public const float PixelsPerPoint = Width / (210f / 25.4f) / 72f;
    public const float SmallestPoints = 9f;
    /// <summary>No label may fit itself below this many pixels.</summary>
    static readonly float SmallestText = MathF.Ceiling(SmallestPoints * PixelsPerPoint);
    const float Margin = 90f;
    const float BlockHeight = 166f;
    /// <summary>Where a department's learnt line starts, right of its name.</summary>
    const float LearntIndent = 400f;
    static readonly Rgba Ink = Rgba.FromHex("#111827");
    static readonly Rgba Soft = Rgba.FromHex("#374151");

    public static Canvas Build(Engine e, string player, string date, PassportTexts.Sheet sheet)
    {
        var page = e.Canvas(PassportNames.Page, sortOrder: -100);
        page.ReferenceResolution = new System.Numerics.Vector2(Width, Height);
        page.OffScreen = true;
        e.Panel("Paper", page, Place.Fill, Rgba.White);
        var width = Width - 2 * Margin;
        Line(e, page, "Title", Margin, 70, width, 80, PassportTexts.Title, 64f, Ink);
        Line(e, page, "Player", Margin, 160, width, 44, $"{player} · {date}", 32f, Soft);
        e.Panel("Rule", page, Place.At(Anchor.TopLeft, Margin, 220, width, 4), Ink);
        Line(e, page, "BestHeading", Margin, 250, width, 50, PassportTexts.BestHeading, 40f, Ink);
        var y = 310f;
        foreach (var line in sheet.BestLines)
        {
            var best = PassportTexts.OnPage(line);
            var tall = best.Length > 90 ? 120f : 48f;
            Line(e, page, "Best", Margin, y, width, tall, best, 30f, Ink);
            y += tall + 8f;
        }
        Line(e, page, "Knowledge", Margin, 478, width, 40, sheet.Knowledge, 30f, Ink);
        y = 540f;
        e.Panel("Rule2", page, Place.At(Anchor.TopLeft, Margin, y - 20, width, 2), Soft);
        for (var d = 0; d < sheet.Departments.Length; d++)
        {
            var lines = sheet.Departments[d];
            var top = y + d * BlockHeight;
            Line(e, page, "Name" + d, Margin, top, LearntIndent - 20, 40, lines.Name, 32f, Ink);
            // What the player got right shares the name's row, so the block keeps its height.
            Line(e, page, "Learnt" + d, Margin + LearntIndent, top + 6, width - LearntIndent, 32, lines.Learnt, 22f, Ink);
            Line(e, page, "Facts" + d, Margin, top + 40, width, 32, FactsLine(lines), 24f, Ink);
            Line(e, page, "Subjects" + d, Margin, top + 72, width, 30, lines.Subjects, 22f, Soft);
            // Two lines of room: the questions wrap instead of shrinking out of reach.
            Line(e, page, "Ask" + d, Margin, top + 102, width, 60, "Tanya saat open day: " + string.Join(" / ", lines.Questions), 22f, Soft);
        }
        page.Object.SetActive(false);
        return page;
    }

    /// <summary>The stars, with how they were earned when it was with "Bantuan", the interest and the sessions.</summary>
    static string FactsLine(PassportTexts.DepartmentLines lines) => lines.Assisted.Length == 0
        ? $"{lines.Stars}  ·  {lines.Interest}  ·  {lines.Sessions}"
        : $"{lines.Stars}, {PassportTexts.WithAssist}  ·  {lines.Interest}  ·  {lines.Sessions}";

    static void Line(Engine e, Canvas page, string name, float x, float y, float width, float height, string text, float size, Rgba color)
    {
        var label = e.Label(name, page, Place.At(Anchor.TopLeft, x, y, width, height), text, size, color, HorizontalAlign.Left, VerticalAlign.Top);
        label.BestFit = true;
        label.MaxSize = size;
        label.MinSize = SmallestText;
    }
}
