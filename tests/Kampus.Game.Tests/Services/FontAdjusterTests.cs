/*
 * Checks the component that gives a group of best-fit labels one common font size. Group builds a
 * canvas with labels whose fitted sizes are known in advance, sets the window size and loads the
 * scene. Best fit is still on after loading; during the first frame the adjuster finds the
 * smallest fitted size, logs it, turns best fit off and sets the rounded-down size on each label.
 * Tests therefore tick at least once before reading sizes.
 */
using System.Numerics;
using Kampus.Game.Services;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Services;

public class FontAdjusterTests
{
    /// <summary>
    /// Labels whose best fit lands on the given pixel sizes (their range is that one size), on a
    /// canvas whose window gives the scale factor.
    /// </summary>
    static GameHarness Group(float scale, int[] pixelSizes, float textScale = 1f)
    {
        var game = new GameHarness(e => e.Scenes.Register("Group", x =>
        {
            x.Ui.TextScale = textScale;
            var root = x.Create("Canvas");
            root.Add<UiRect>();
            var canvas = root.Add<Canvas>();
            var labels = new Label[pixelSizes.Length];
            for (var i = 0; i < labels.Length; i++)
            {
                // Pixels are turned into canvas units, so 31 px at scale 2 becomes 15.5. With this
                // as both minimum and maximum, the fit has only one possible result.
                var size = pixelSizes[i] / scale;
                var box = x.Create("Label" + i, root);
                box.Add<UiRect>(r => r.SizeOffset = new Vector2(300, 60));
                labels[i] = box.Add<Label>(l =>
                {
                    l.Text = "Teknik";
                    l.BestFit = true;
                    l.MinSize = size;
                    l.MaxSize = size;
                });
            }
            root.Add<Zy_FontAdjuster>(f => { f.adjusterText = labels; f.canvas = canvas; });
        }));
        // A window of 1280 × 720 times the scale gives the canvas that scale factor. It is set
        // before loading so that the first layout already uses it.
        game.Engine.Pointer.ScreenSize = new Vector2(1280, 720) * scale;
        game.Load("Group");
        return game;
    }

    [Theory]
    [InlineData(2f, new[] { 31, 27, 40 }, 13f, "13.5")]
    [InlineData(1f, new[] { 24, 24 }, 24f, "24")]
    [InlineData(1.5f, new[] { 36, 45, 33 }, 22f, "22")]
    [InlineData(0.8f, new[] { 20, 18 }, 22f, "22.5")]
    [InlineData(1f, new int[0], 0f, "999999")]
    public void Every_label_of_the_group_takes_the_smallest_fitted_size_rounded_down(float scale, int[] pixelSizes, float expected, string logged)
    {
        using var game = Group(scale, pixelSizes);
        var labels = Enumerable.Range(0, pixelSizes.Length).Select(i => game.Object("Label" + i).Get<Label>()!).ToArray();
        Assert.All(labels, l => Assert.True(l.BestFit));

        game.Tick();

        Assert.Contains(logged, game.Engine.Log.Lines.Select(l => l.Text));
        Assert.All(labels, l =>
        {
            Assert.False(l.BestFit);
            Assert.Equal(expected, l.FontSize);
        });
    }

    [Fact]
    public void At_a_larger_text_size_the_group_still_shares_the_smallest_fitted_size()
    {
        // Fitted at 150 %, the two labels reach 30 and 36 px; the group then shows both at 30, not 30 × 1.5.
        using var game = Group(1f, [20, 24], textScale: 1.5f);
        game.Tick(2);
        var labels = new[] { game.Object("Label0").Get<Label>()!, game.Object("Label1").Get<Label>()! };
        Assert.All(labels, l => Assert.Equal(30, l.FittedPixelSize));
    }

    [Fact]
    public void The_group_measures_after_the_first_layout_has_sized_its_labels()
    {
        using var game = new GameHarness(e => e.Scenes.Register("Group", x =>
        {
            var root = x.Create("Canvas");
            root.Add<UiRect>();
            var canvas = root.Add<Canvas>();
            // Makes two labels alike in box, text and size range. "Alone" stays outside the group,
            // so its own fit gives the size the grouped one must have.
            Label Make(string name)
            {
                var box = x.Create(name, root);
                box.Add<UiRect>(r => r.SizeOffset = new Vector2(240, 50));
                return box.Add<Label>(l => { l.Text = "Teknik Metalurgi"; l.BestFit = true; l.MinSize = 10; l.MaxSize = 60; });
            }
            var grouped = Make("Grouped");
            Make("Alone");
            root.Add<Zy_FontAdjuster>(f => { f.adjusterText = [grouped]; f.canvas = canvas; });
        }));
        game.Load("Group");
        game.Tick();

        var alone = game.Object("Alone").Get<Label>()!.FittedPixelSize;
        // Excludes both ends of the 10 to 60 range, so the size comes from fitting the box and not
        // from hitting a limit.
        Assert.InRange(alone, 11, 59);
        Assert.Equal(alone, game.Object("Grouped").Get<Label>()!.FontSize);
    }

    [Fact]
    public void A_later_change_of_text_keeps_the_group_size()
    {
        using var game = Group(1f, [30, 26]);
        game.Tick();
        var label = game.Object("Label0").Get<Label>()!;

        // Label0 was fitted at 30 and took 26 from its neighbour. With best fit off, the longer
        // text must not start a new fit.
        label.Text = "Teknik Metalurgi dan Material";
        game.Tick();

        Assert.Equal(26f, label.FittedFontSize);
    }
}
