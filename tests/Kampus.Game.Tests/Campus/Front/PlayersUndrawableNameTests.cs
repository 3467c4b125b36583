using Kampus.Game.Campus.Front;
using Kampus.Game.Scenes;
using Kampus.Game.Scenes.Front;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Campus.Front;

public class PlayersUndrawableNameTests
{
    sealed class LatinOnlyFont : ITextMeasurer
    {
        readonly FixedAdvanceMeasurer widths = new();
        public float MeasureWidth(ReadOnlySpan<char> text, float fontSize) => widths.MeasureWidth(text, fontSize);
        public float LineHeight(float fontSize) => widths.LineHeight(fontSize);
        /// <summary>
        /// 0x250 is 592, so the letters of "Amir" pass, while U+0628, which is 1576, is refused.
        /// </summary>
        public bool CanDraw(char c) => c < 0x250;
    }

    [Fact]
    public void A_letter_the_font_cannot_draw_is_kept_out_of_a_new_name_and_the_panel_says_so()
    {
        using var game = GameHarness.WithGameScenes();
        game.Engine.Ui.TextMeasurer = new LatinOnlyFont();
        game.Load(SceneCatalog.Players);
        game.RunSeconds(0.6f);
        game.Tap(PlayersNames.NewPlayer);
        game.RunSeconds(0.3f);

        game.Engine.TextInput.Type("Amir ب");
        game.Tick();
        // The refused letter alone is dropped; the space typed before it stays.
        Assert.Equal("Amir ", game.Object(PlayersNames.NameField).Get<TextField>()!.Text);
        Assert.Equal("Huruf itu tidak bisa ditampilkan; pakai huruf Latin.", game.Object(FrontNames.Problem).Get<Label>()!.Text);
        Assert.Contains("Profiles: typed U+0628 left out of the name, the font cannot draw it", game.Engine.Log.Lines.Select(l => l.Text));
    }
}
