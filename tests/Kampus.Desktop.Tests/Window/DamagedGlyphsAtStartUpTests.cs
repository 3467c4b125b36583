using Kampus.Desktop.Tests.Text;
using Kampus.Desktop.Text;

namespace Kampus.Desktop.Tests.Window;

/// <summary>
/// The real program over fonts whose glyph data would take raylib's reader down: a refused font gives
/// way to the next one with a log line, an accepted one is drawn, and the program always exits 0.
/// </summary>
[Trait(Category, Window)]
public class DamagedGlyphsAtStartUpTests(VirtualScreen screen) : WindowTestBase(screen)
{
    public static TheoryData<string> Fonts => new() { "self-referring", "random 3", "random 6", "random 8", "random 11" };

    [SkippableTheory]
    [MemberData(nameof(Fonts))]
    public void A_font_with_damaged_glyphs_never_stops_the_game(string kind)
    {
        var bytes = kind == "self-referring" ? GlyphMutants.SelfReferring() : GlyphMutants.Random(int.Parse(kind.Split(' ')[1]));
        var problem = TrueTypeCheck.Problem(bytes);
        var fonts = NewFolder();
        var font = Path.Combine(fonts, "DejaVuSans.ttf");
        File.WriteAllBytes(font, bytes);
        var shot = Path.Combine(NewFolder(), "title.png");
        var run = RunGame(["--scene", "Title", "--frames", "20", "--fixed-step", "--screenshot", shot],
            new Dictionary<string, string> { ["KAMPUS_FONT_DIR"] = fonts });

        AssertSucceeded(run);
        var warnings = run.Output.Split('\n').Where(l => l.StartsWith("[warning] Fonts:")).ToArray();
        if (problem == null) Assert.Empty(warnings);
        else Assert.Equal($"[warning] Fonts: {font} cannot be used ({problem}); using raylib's built-in font.", Assert.Single(warnings).TrimEnd());
        if (kind == "self-referring") Assert.Contains("is made of itself", problem);
        Assert.True(Colours.Distinct(PngImage.Load(shot)) > 20, "the frame is drawn all the same");
    }
}
