using Kampus.Desktop.Text;

namespace Kampus.Desktop.Tests.Text;

/// <summary>Glyph data that raylib's reader would follow into a crash is refused before it is handed over.</summary>
public sealed class GlyphTableCheckTests
{
    public static TheoryData<string> DamageKinds => new(GlyphMutants.Damages.Keys);

    [SkippableTheory]
    [MemberData(nameof(DamageKinds))]
    public void A_font_with_damaged_glyph_data_is_refused_with_what_is_wrong(string kind)
    {
        Assert.Contains(GlyphMutants.Damages[kind].Problem, TrueTypeCheck.Problem(GlyphMutants.Damaged(kind)) ?? "(passed)");
    }

    [SkippableFact]
    public void A_refused_font_gives_way_to_raylibs_own_with_the_reason()
    {
        var folder = Directory.CreateTempSubdirectory("kampus-glyphs-").FullName;
        try
        {
            var path = Path.Combine(folder, "DejaVuSans.ttf");
            File.WriteAllBytes(path, GlyphMutants.SelfReferring());
            var (sheet, problem) = TextAtlas.Rasterize([path]);
            Assert.Null(sheet);
            Assert.Matches(@"^Fonts: .*DejaVuSans\.ttf cannot be used \(its glyph \d+ is made of itself\); using raylib's built-in font\.$", problem);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    public static TheoryData<int> Seeds => new(Enumerable.Range(1, 40));

    /// <summary>
    /// Random damage is either refused or drawn: the accepted fonts are rasterized here, at every size,
    /// so a crash of raylib's reader ends this test run (the start-up tests run some in a game of their own).
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(Seeds))]
    public void A_font_with_random_glyph_damage_is_refused_or_rasterizes(int seed)
    {
        var font = GlyphMutants.Random(seed);
        if (TrueTypeCheck.Problem(font) != null) return;
        var folder = Directory.CreateTempSubdirectory("kampus-glyphs-").FullName;
        try
        {
            var path = Path.Combine(folder, "DejaVuSans.ttf");
            File.WriteAllBytes(path, font);
            var (sheet, problem) = TextAtlas.Rasterize([path]);
            Assert.Null(problem);
            Assert.NotNull(sheet);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}
