namespace Kampus.Desktop.Text;

/// <summary>
/// Places rectangles in rows of a fixed-width sheet, tallest first, so glyphs of all sizes share one
/// texture. Positions are returned in the input order; the sheet is as tall as the rows need.
/// </summary>
public static class ShelfPacker
{
    public readonly record struct Placement(int X, int Y);

    public static Placement[] Pack(ReadOnlySpan<(int Width, int Height)> sizes, int sheetWidth, int padding, out int sheetHeight)
    {
        var order = new int[sizes.Length];
        for (var i = 0; i < order.Length; i++) order[i] = i;
        var heights = new int[sizes.Length];
        for (var i = 0; i < heights.Length; i++) heights[i] = sizes[i].Height;
        // Ties keep their input order, so the sheet is the same on every start.
        Array.Sort(order, (a, b) => heights[a] != heights[b] ? heights[b].CompareTo(heights[a]) : a.CompareTo(b));
        var placed = new Placement[sizes.Length];
        int x = padding, y = padding, rowHeight = 0;
        foreach (var i in order)
        {
            var (w, h) = sizes[i];
            if (w + 2 * padding > sheetWidth) throw new ArgumentException($"a rectangle {w} wide does not fit a sheet {sheetWidth} wide");
            if (x + w + padding > sheetWidth)
            {
                y += rowHeight + padding;
                x = padding;
                rowHeight = 0;
            }
            placed[i] = new Placement(x, y);
            x += w + padding;
            rowHeight = Math.Max(rowHeight, h);
        }
        sheetHeight = y + rowHeight + padding;
        return placed;
    }
}
