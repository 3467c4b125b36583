namespace Kampus.Desktop.Drawing;

/// <summary>
/// The middle box of a raster in which every pixel is fully opaque, as fractions of its size, so a
/// draw that this box covers wholly can be left out: a panel's inside without its rounded corners,
/// shadow and anti-aliased edge. Empty when the middle is not solid (a ring, a window, a soft shape).
/// </summary>
public readonly record struct SolidCore(float Left, float Top, float Right, float Bottom)
{
    /// <summary>Texels kept back from the box's found edge, so filtering at the edge never reads a see-through neighbour.</summary>
    public const int Margin = 2;
    /// <summary>Boxes smaller than this share of the raster's side are not worth keeping.</summary>
    const float SmallestShare = 0.25f;

    public static readonly SolidCore Empty = default;

    public bool IsEmpty => Right <= Left || Bottom <= Top;

    /// <summary>Finds the box in the premultiplied RGBA pixels of a <paramref name="width"/> × <paramref name="height"/> raster.</summary>
    public static SolidCore Find(ReadOnlySpan<byte> rgba, int width, int height)
    {
        if (width <= 0 || height <= 0 || rgba.Length < width * height * 4) return Empty;
        int midX = width / 2, midY = height / 2;
        if (!Solid(rgba, width, midX, midY)) return Empty;
        // Out from the middle along both axes to the first see-through pixel.
        int left = midX, right = midX, top = midY, bottom = midY;
        while (left > 0 && Solid(rgba, width, left - 1, midY)) left--;
        while (right < width - 1 && Solid(rgba, width, right + 1, midY)) right++;
        while (top > 0 && Solid(rgba, width, midX, top - 1)) top--;
        while (bottom < height - 1 && Solid(rgba, width, midX, bottom + 1)) bottom++;
        // In from rounded corners until all four are solid; a convex outline is then solid inside.
        while (left < right && top < bottom && !(Solid(rgba, width, left, top) && Solid(rgba, width, right, top) && Solid(rgba, width, left, bottom) && Solid(rgba, width, right, bottom)))
        {
            left++;
            right--;
            top++;
            bottom--;
        }
        left += Margin;
        top += Margin;
        right -= Margin;
        bottom -= Margin;
        if (right - left < width * SmallestShare || bottom - top < height * SmallestShare) return Empty;
        // Whatever the outline, the box is kept only if every pixel in it is solid.
        for (var y = top; y <= bottom; y++)
            for (var x = left; x <= right; x++)
                if (!Solid(rgba, width, x, y)) return Empty;
        return new SolidCore(left / (float)width, top / (float)height, (right + 1) / (float)width, (bottom + 1) / (float)height);
    }

    static bool Solid(ReadOnlySpan<byte> rgba, int width, int x, int y) => rgba[(y * width + x) * 4 + 3] == 255;
}
