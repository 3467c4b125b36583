/*
 * Builds a dialogue box alone on a canvas, lets it lay out, and checks that the speaker's name and
 * its tab suit each other. Box registers and loads the scene, starts a one-line talk and returns
 * the name label with the tab's rectangle. The tests then hold the fitted font size, the measured
 * text width and the tab's width against the limits in DialogueBox. The theory takes its names
 * from the game's content, so a new speaker is covered without a change here, while the other
 * tests push the tab wider with long invented names.
 */
using Kampus.Game.Scenes;
using Kampus.Game.State;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Tests.Scenes;

public class DialogueBoxTests
{
    /// <summary>Every name a speaker tab can show: the speakers as written, the player's two words and each head's name.</summary>
    public static TheoryData<string> SpeakerNames()
    {
        var content = GameHarness.SharedAssets.Content;
        var talks = content.PresentationTalks.Append(content.Talks.Receptionist).Append(content.Talks.Intro)
            .Append(content.Talks.Ending).Concat(content.Talks.Congrats);
        // "Pemain" and "Kepala Departmen" are replaced before they reach the tab, so they are
        // dropped here and the names shown in their place are added.
        var names = talks.SelectMany(t => t).Select(l => l.name).Where(n => n is not "Pemain" and not "Kepala Departmen")
            .Concat(["Siswa", "Siswi"]).Concat(content.AluJobList.deptList.Select(d => d.kepalaDept));
        return new TheoryData<string>(names.Distinct());
    }

    static (Label Name, UiRect Tab) Box(GameHarness game, string speaker)
    {
        game.AddScene("Box", e =>
        {
            var canvas = e.Canvas("Canvas");
            DialogueBox.Build(e, GameHarness.SharedAssets.Pictures, canvas, canvas.Object, Place.Center(DialogueBox.Width, DialogueBox.Height),
                [new dialogEntry { name = speaker, dialog = "Halo." }], GameHarness.SharedAssets.Content.AluJobList);
        });
        game.Load("Box");
        // The name is written only when the talk starts, so the label and tab are read after this
        // call and the frames that follow it.
        game.Single<Kampus.Game.Services.Zy_TextDisplayer>().LoadFirstText();
        game.Tick(2);
        return (game.Object(DialogueBox.SpeakerName).Get<Label>()!, game.Object(DialogueBox.SpeakerTab).Get<UiRect>()!);
    }

    [Theory]
    [MemberData(nameof(SpeakerNames))]
    public void Every_speaker_s_name_fits_its_tab_on_one_line_at_a_readable_size(string speaker)
    {
        using var game = new GameHarness();
        var (name, tab) = Box(game, speaker);

        Assert.Equal(speaker, name.Text);
        Assert.Single(name.Lines);
        Assert.True(name.FittedFontSize >= 22f, $"'{speaker}' is drawn at {name.FittedFontSize}");
        // Measured apart from the label's own fitting, so a name that spills over the label's edge
        // is caught even when it counts as one line.
        var width = game.Engine.Ui.TextMeasurer.MeasureWidth(speaker, name.FittedFontSize);
        Assert.True(width <= name.Rect.Size.X, $"'{speaker}' is {width} wide in a {name.Rect.Size.X} label");
        Assert.InRange(tab.Size.X, DialogueBox.TabMinWidth, DialogueBox.TabMaxWidth);
    }

    [Fact]
    public void A_name_too_long_for_the_widest_tab_gets_a_smaller_font_and_stays_on_one_line()
    {
        using var game = new GameHarness();
        var speaker = string.Concat(Enumerable.Repeat("Prof. Dr. Ir. Nama Panjang Sekali, ", 4));
        var (name, tab) = Box(game, speaker);

        Assert.Equal(DialogueBox.TabMaxWidth, tab.Size.X);
        Assert.Single(name.Lines);
        Assert.True(name.FittedFontSize < 26f);
    }

    [Fact]
    public void A_name_that_widens_the_tab_leaves_every_picture_of_the_tab_its_size()
    {
        // A picture drawn larger is rasterized again, after the screen's first frame.
        using var game = new GameHarness();
        Box(game, "Siswa");
        var tab = game.Object(DialogueBox.SpeakerTab);
        var pictures = new List<Picture>();
        tab.FindAllInChildren(pictures, includeInactive: true);
        // ToArray fixes the sizes now; a lazy query would run after the name changes and compare
        // the new sizes with themselves.
        var sizes = pictures.Where(p => p.Sprite != null).Select(p => p.DrawArea().Size).ToArray();

        game.Object(DialogueBox.SpeakerName).Get<Label>()!.Text = "Prof. Dr. Ir. Kepala Departemen Yang Bernama Panjang";
        game.Tick(2);

        // Shows that the tab really grew, without which the equal sizes below would prove nothing.
        Assert.True(tab.Get<UiRect>()!.Size.X > DialogueBox.TabMinWidth);
        Assert.Equal(sizes, pictures.Where(p => p.Sprite != null).Select(p => p.DrawArea().Size));
    }
}
