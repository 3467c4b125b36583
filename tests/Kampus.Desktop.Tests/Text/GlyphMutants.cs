/*
 * Builds byte arrays of broken fonts for tests to hand to the font check and the rasterizer. Each
 * maker reads DejaVu Sans afresh, finds a place in it through FontSurgery and overwrites a few
 * bytes there, so the file keeps its length and table directory. Named damages carry the text
 * their refusal must contain, while Random only fixes the bytes for a given seed.
 */
using Kampus.Platform.Drawing;
using System.Buffers.Binary;
using Kampus.Desktop.Text;

namespace Kampus.Desktop.Tests.Text;

/// <summary>Damaged copies of DejaVu Sans whose glyph data is broken in the ways raylib's reader cannot survive, and random ones.</summary>
public static class GlyphMutants
{
    /// <summary>
    /// Reads the file on every call, so damage to one array does not reach another test. Skip.If
    /// throws when the face is absent, so callers must be skippable tests.
    /// </summary>
    public static byte[] DejaVu()
    {
        var path = FontLocator.FindIn(["/usr/share/fonts"]);
        Skip.If(path == null || Path.GetFileName(path) != "DejaVuSans.ttf", "DejaVu Sans is not installed (.ci/run installs it)");
        return File.ReadAllBytes(path!);
    }

    /// <summary>"é" is made of "e" and an accent: its first part becomes "é" itself.</summary>
    public static byte[] SelfReferring()
    {
        var font = new FontSurgery(DejaVu());
        font.MakeRefersToItself(font.GlyphOf('é'));
        return font.Bytes;
    }

    /// <summary>
    /// Problem is a fragment of the expected refusal. Offsets count from the glyph's start: ten
    /// bytes of contour count and box, then either the contour ends or the first part's flags at 10
    /// and its glyph number at 12.
    /// </summary>
    public static readonly Dictionary<string, (Action<FontSurgery> Damage, string Problem)> Damages = new()
    {
        ["a part that is the glyph itself"] = (f => f.MakeRefersToItself(f.GlyphOf('é')), "is made of itself"),
        ["two glyphs made of each other"] = (f =>
        {
            int e = f.GlyphOf('é'), a = f.GlyphOf('á');
            Write(f, f.Glyph(e).Offset + 12, (ushort)a);
            Write(f, f.Glyph(a).Offset + 12, (ushort)e);
        }, "is made of itself"),
        ["a part that does not exist"] = (f => Write(f, f.Glyph(f.GlyphOf('é')).Offset + 12, ushort.MaxValue), "which does not exist"),
        ["a part placed by matching points"] = (f =>
        {
            var at = f.Glyph(f.GlyphOf('é')).Offset + 10;
            // Bit 0x0002 says the part's two arguments are x and y offsets; once cleared, they are
            // read as point numbers to match.
            Write(f, at, (ushort)(Read(f, at) & ~0x0002));
        }, "places a part by matching points"),
        ["more contours than bytes"] = (f => Write(f, f.Glyph(f.GlyphOf('A')).Offset, 0x7FFF), "has more points than bytes"),
        ["instructions past the glyph"] = (f =>
        {
            var (at, _) = f.Glyph(f.GlyphOf('A'));
            var contours = Read(f, at);
            // The instruction length follows the contour ends: with two contours it sits at 10 + 2
            // * 2 = 14.
            Write(f, at + 10 + 2 * contours, ushort.MaxValue);
        }, "has more points than bytes"),
        ["more points than bytes"] = (f =>
        {
            var (at, _) = f.Glyph(f.GlyphOf('A'));
            var contours = Read(f, at);
            // The last contour end is the highest point number, so 65535 claims 65536 points.
            Write(f, at + 10 + 2 * (contours - 1), ushort.MaxValue);
        }, "has more points than bytes"),
        ["contour ends out of order"] = (f =>
        {
            var (at, _) = f.Glyph(f.GlyphOf('B'));
            Write(f, at + 10, ushort.MaxValue - 1);
        }, "has more points than bytes"),
        ["an inverted box"] = (f =>
        {
            var (at, _) = f.Glyph(f.GlyphOf('A'));
            Write(f, at + 2, 1000);
            Write(f, at + 6, 0);
        }, "has an inverted box"),
        ["a box as large as the units allow"] = (f =>
        {
            var (at, _) = f.Glyph(f.GlyphOf('A'));
            // The box is signed, so it now runs from -32768 to 32767, a width of 65535.
            Write(f, at + 2, 0x8000);
            Write(f, at + 6, 0x7FFF);
        }, "is too large to draw"),
        ["no line height"] = (f => Write(f, f.TableOffset("hhea") + 6, Read(f, f.TableOffset("hhea") + 4)), "has no line height"),
    };

    public static byte[] Damaged(string kind)
    {
        var font = new FontSurgery(DejaVu());
        Damages[kind].Damage(font);
        return font.Bytes;
    }

    /// <summary>Two bytes of each of two drawn glyphs overwritten at random, the same for each seed.</summary>
    public static byte[] Random(int seed)
    {
        var font = new FontSurgery(DejaVu());
        var dice = new System.Random(seed);
        var drawn = TextAtlas.Codepoints();
        for (var i = 0; i < 2; i++)
        {
            var (at, length) = font.Glyph(font.GlyphOf(drawn[dice.Next(drawn.Length)]));
            // An empty glyph, such as a space, is left alone: Next(0) gives 0, and the write would
            // land in whatever follows it.
            for (var b = 0; b < 2 && length > 0; b++) font.Bytes[at + dice.Next(length)] = (byte)dice.Next(256);
        }
        return font.Bytes;
    }

    static ushort Read(FontSurgery f, int at) => BinaryPrimitives.ReadUInt16BigEndian(f.Bytes.AsSpan(at));
    static void Write(FontSurgery f, int at, ushort value) => BinaryPrimitives.WriteUInt16BigEndian(f.Bytes.AsSpan(at), value);
}
