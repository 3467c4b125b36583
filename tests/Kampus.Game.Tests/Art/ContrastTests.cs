using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Passport;
using Kampus.Game.Scenes;
using Kampus.Game.Scenes.Classroom;
using Kampus.Game.Scenes.Front;
using Kampus.Game.Scenes.Passport;
using Kampus.Game.State;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Tests.Art;

/// <summary>Text that matters reads at 4.5:1 or more (WCAG's contrast ratio) against what is drawn behind its letters.</summary>
public class ContrastTests
{
    const double Enough = 4.5;

    /// <summary>WCAG relative luminance of an sRGB colour.</summary>
    static double Luminance(byte r, byte g, byte b)
    {
        static double Linear(byte c)
        {
            var s = c / 255.0;
            return s <= 0.04045 ? s / 12.92 : Math.Pow((s + 0.055) / 1.055, 2.4);
        }
        return 0.2126 * Linear(r) + 0.7152 * Linear(g) + 0.0722 * Linear(b);
    }

    static double Ratio(double a, double b) => (Math.Max(a, b) + 0.05) / (Math.Min(a, b) + 0.05);

    [Theory]
    [InlineData("#FFFFFF", "#FFFFFF", 1.0)]
    [InlineData("#000000", "#FFFFFF", 21.0)]
    [InlineData("#767676", "#FFFFFF", 4.54)]
    public void The_ratio_matches_the_guideline_s_known_pairs(string a, string b, double expected)
    {
        var (x, y) = (Rgba.FromHex(a), Rgba.FromHex(b));
        Assert.Equal(expected, Ratio(Luminance(x.R, x.G, x.B), Luminance(y.R, y.G, y.B)), 2);
    }

    /// <summary>
    /// The lowest contrast between <paramref name="label"/>'s colour and the pixels of
    /// <paramref name="background"/>'s picture in the band the label's letters cover.
    /// </summary>
    static double LowestContrast(Label label, Picture background)
    {
        var text = label.Color;
        var textLuminance = Luminance(text.R, text.G, text.B);
        var back = background.Rect.WorldRect;
        var width = (int)MathF.Round(back.Width);
        var height = (int)MathF.Round(back.Height);
        var pixels = new PictureRasterizer().Render(background.Sprite!, width, height);
        // The first line's letters: from its origin, its measured width, and from the top of its capitals to the baseline.
        var size = label.FittedFontSize;
        var origin = label.LineOrigin(0);
        var lineWidth = label.Engine.Ui.TextMeasurer.MeasureWidth(label.LineText(label.Lines[0]), size);
        var from = label.Rect.LocalToCanvas(origin + new System.Numerics.Vector2(0f, size * 0.2f)) - back.Min;
        var to = label.Rect.LocalToCanvas(origin + new System.Numerics.Vector2(lineWidth, size * 0.95f)) - back.Min;
        var lowest = double.MaxValue;
        for (var y = (int)from.Y; y <= (int)to.Y; y++)
            for (var x = (int)from.X; x <= (int)to.X; x++)
            {
                if (x < 0 || y < 0 || x >= width || y >= height) continue;
                var i = (y * width + x) * 4;
                // Premultiplied: what shows through is the light card or hall behind, so white at worst for white text, and the pixel as drawn for dark text.
                var a = pixels[i + 3];
                byte Over(byte c) => (byte)Math.Min(255, c + (255 - a));
                lowest = Math.Min(lowest, Ratio(textLuminance, Luminance(Over(pixels[i]), Over(pixels[i + 1]), Over(pixels[i + 2]))));
            }
        return lowest;
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void The_white_figures_of_the_strongest_interest_steps_read_on_their_plates(int level)
    {
        using var game = GameHarness.WithGameScenes();
        game.Load(SceneCatalog.Passport);
        game.RunSeconds(0.5f);
        game.Tap(PassportNames.Change(0));
        game.RunSeconds(0.5f);
        var step = game.Object(PassportNames.Step(level));
        var ratio = LowestContrast(step.Get<Button>()!.Caption()!, step.Get<Picture>()!);
        Assert.True(ratio >= Enough, $"step {level}: {ratio:F2}:1");
    }

    [Theory]
    [InlineData("Level")]
    [InlineData("Score")]
    public void The_class_plate_s_numbers_read_on_the_plate(string name)
    {
        using var game = GameHarness.WithGameScenes();
        Zy_TempPlayerProgress.IDJurusan = 1;
        game.Load(SceneCatalog.Classroom);
        game.Tick();
        var plate = game.Object(ClassroomNames.ClassPlate).GetChild(0).Get<Picture>()!;
        var ratio = LowestContrast(game.Object(name).Get<Label>()!, plate);
        Assert.True(ratio >= Enough, $"{name}: {ratio:F2}:1");
    }

    [Fact]
    public void The_version_in_the_title_s_corner_reads_on_its_plate_over_any_backdrop()
    {
        using var game = GameHarness.WithGameScenes();
        game.Load(SceneCatalog.Title);
        game.RunSeconds(1f);
        var label = game.Object(FrontNames.Version).Get<Label>()!;
        Assert.Same(game.Object(FrontNames.VersionPlate), label.Object.Parent);
        var plate = game.Object(FrontNames.VersionPlate).Get<Picture>()!.Tint;
        var text = Luminance(label.Color.R, label.Color.G, label.Color.B);
        // The plate lets a little of the hall through: the worst case is the lightest backdrop, white.
        foreach (var behind in new[] { Rgba.White, Rgba.Black })
        {
            var shown = Rgba.Lerp(behind, plate with { A = 255 }, plate.A / 255f);
            var ratio = Ratio(text, Luminance(shown.R, shown.G, shown.B));
            Assert.True(ratio >= Enough, $"version over {behind}: {ratio:F2}:1");
        }
    }
}
