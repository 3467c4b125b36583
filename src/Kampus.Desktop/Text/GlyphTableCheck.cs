using System.Buffers.Binary;

namespace Kampus.Desktop.Text;

/// <summary>
/// Walks every glyph in 'glyf' the way raylib's TrueType reader will, before it does: that reader
/// trusts each count and follows composite references without a depth limit, so a glyph that refers
/// to itself, or whose counts run past its bytes, takes the whole process down.
/// </summary>
internal static class GlyphTableCheck
{
    // Real fonts nest accents on letters two or three deep; TrueType's own tools stop near here.
    const int MaxComponentDepth = 6;
    // Simple outlines one glyph may expand to: a composite sharing parts must not multiply without end.
    const int MaxOutlinesPerGlyph = 256;
    // A glyph bitmap at the atlas's largest size may not be wider or taller than this (the sheet is 2048 wide).
    const int MaxBitmapSide = 1024;

    const ushort ArgsAreWords = 0x0001, ArgsAreXYValues = 0x0002, HasScale = 0x0008, MoreComponents = 0x0020,
        HasXYScale = 0x0040, HasTwoByTwo = 0x0080;
    const byte RepeatFlag = 0x08, XShort = 0x02, YShort = 0x04, XSameOrPositive = 0x10, YSameOrPositive = 0x20;

    /// <summary>
    /// Null when every glyph can be read; <paramref name="starts"/> holds glyph i's bytes at
    /// [starts[i], starts[i + 1]) of <paramref name="glyf"/>, already known to lie inside it in order.
    /// </summary>
    public static string? Problem(ReadOnlySpan<byte> glyf, long[] starts, float pixelsPerUnit)
    {
        var walk = new Walked(starts.Length - 1);
        for (var g = 0; g < walk.Glyphs; g++)
        {
            var problem = Walk(glyf, starts, pixelsPerUnit, g, 0, walk);
            if (problem != null) return problem;
        }
        return null;
    }

    /// <summary>What is known of each glyph so far, so a part shared by many glyphs is read once.</summary>
    sealed class Walked(int glyphs)
    {
        public int Glyphs => glyphs;
        // 0 not seen, 1 being read (a reference back to it is a cycle), 2 read.
        public readonly byte[] State = new byte[glyphs];
        /// <summary>How deep its parts nest (0 for an outline of its own).</summary>
        public readonly int[] Height = new int[glyphs];
        public readonly int[] Outlines = new int[glyphs];
    }

    static string? Walk(ReadOnlySpan<byte> glyf, long[] starts, float pixelsPerUnit, int g, int depth, Walked walk)
    {
        if (walk.State[g] == 1) return $"its glyph {g} is made of itself";
        if (walk.State[g] == 2)
            return depth + walk.Height[g] > MaxComponentDepth ? $"its glyph {g} nests parts more than {MaxComponentDepth} deep" : null;
        var glyph = glyf[(int)starts[g]..(int)starts[g + 1]];
        walk.State[g] = 2;
        // No bytes: the reader draws nothing for it.
        if (glyph.IsEmpty) return null;
        if (glyph.Length < 10) return $"its glyph {g} is shorter than its header";
        var box = BoxProblem(glyph, pixelsPerUnit);
        if (box != null) return $"its glyph {g} {box}";
        var contours = S16(glyph, 0);
        if (contours >= 0)
        {
            if (!OutlineFits(glyph, contours)) return $"its glyph {g} has more points than bytes";
            walk.Outlines[g] = contours > 0 ? 1 : 0;
            return null;
        }
        if (depth >= MaxComponentDepth) return $"its glyph {g} nests parts more than {MaxComponentDepth} deep";
        walk.State[g] = 1;
        int at = 10, height = 0, outlines = 0;
        ushort flags;
        do
        {
            if (at + 4 > glyph.Length) return $"its glyph {g} has parts past its bytes";
            flags = U16(glyph, at);
            int part = U16(glyph, at + 2);
            // The reader cannot place a part by matching points; it stops the process instead.
            if ((flags & ArgsAreXYValues) == 0) return $"its glyph {g} places a part by matching points";
            at += 4 + ((flags & ArgsAreWords) != 0 ? 4 : 2);
            at += (flags & HasScale) != 0 ? 2 : (flags & HasXYScale) != 0 ? 4 : (flags & HasTwoByTwo) != 0 ? 8 : 0;
            if (at > glyph.Length) return $"its glyph {g} has parts past its bytes";
            if (part >= walk.Glyphs) return $"its glyph {g} refers to glyph {part}, which does not exist";
            var problem = Walk(glyf, starts, pixelsPerUnit, part, depth + 1, walk);
            if (problem != null) return problem;
            height = Math.Max(height, 1 + walk.Height[part]);
            outlines += walk.Outlines[part];
            if (outlines > MaxOutlinesPerGlyph) return $"its glyph {g} expands to more than {MaxOutlinesPerGlyph} outlines";
        }
        while ((flags & MoreComponents) != 0);
        walk.State[g] = 2;
        walk.Height[g] = height;
        walk.Outlines[g] = outlines;
        return null;
    }

    /// <summary>The reader sizes each bitmap from the header's box, so an inverted or vast one asks for absurd memory.</summary>
    static string? BoxProblem(ReadOnlySpan<byte> glyph, float pixelsPerUnit)
    {
        int xMin = S16(glyph, 2), yMin = S16(glyph, 4), xMax = S16(glyph, 6), yMax = S16(glyph, 8);
        if (xMin > xMax || yMin > yMax) return "has an inverted box";
        if ((xMax - xMin) * pixelsPerUnit > MaxBitmapSide || (yMax - yMin) * pixelsPerUnit > MaxBitmapSide)
            return "is too large to draw";
        return null;
    }

    /// <summary>Contour ends, instructions, then flags and coordinates as long as the flags make them, all inside the glyph.</summary>
    static bool OutlineFits(ReadOnlySpan<byte> glyph, int contours)
    {
        if (contours == 0) return true;
        var at = 10 + 2 * contours;
        if (at + 2 > glyph.Length) return false;
        var previousEnd = -1;
        for (var c = 0; c < contours; c++)
        {
            int end = U16(glyph, 10 + 2 * c);
            // Out of order ends would make the reader start more contours than it made room for.
            if (end < previousEnd) return false;
            previousEnd = end;
        }
        var points = previousEnd + 1;
        at += 2 + U16(glyph, at);
        long xBytes = 0, yBytes = 0;
        var made = 0;
        while (made < points)
        {
            if (at >= glyph.Length) return false;
            var flag = glyph[at++];
            var times = 1;
            if ((flag & RepeatFlag) != 0)
            {
                if (at >= glyph.Length) return false;
                times += glyph[at++];
            }
            times = Math.Min(times, points - made);
            made += times;
            xBytes += times * ((flag & XShort) != 0 ? 1 : (flag & XSameOrPositive) != 0 ? 0 : 2);
            yBytes += times * ((flag & YShort) != 0 ? 1 : (flag & YSameOrPositive) != 0 ? 0 : 2);
        }
        return at + xBytes + yBytes <= glyph.Length;
    }

    static ushort U16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data[at..]);
    static short S16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadInt16BigEndian(data[at..]);
}
