/*
 * Checks that views with text below the fold show a cue, and that the button under them scrolls
 * before it moves on. LongTexts supplies content that is sure to overflow, while a one-line text
 * covers the opposite case. ScrollFraction measures progress from 0 at the top to 1 at the end,
 * and the cue is read after a tick or some time has passed. A last test checks that the cards fill
 * windows of two different shapes.
 */
using System.Numerics;
using Kampus.Game.Campus.Alumni;
using Kampus.Game.Scenes;
using Kampus.Game.Scenes.Alumni;
using Kampus.Game.Tests.Campus.Front;
using Kampus.Game.Ui;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Campus.Alumni;

/// <summary>A long career text or story says that it goes on, and the button that moves on pages through it first.</summary>
public class ReadingTests
{
    static ScrollView View(GameHarness game, string name) => game.Object(name).Get<ScrollView>()!;
    /// <summary>
    /// The cue is a separate object named after its view plus a suffix. ActiveInHierarchy also
    /// counts hidden parents, so a cue on a panel that isn't showing reads as hidden.
    /// </summary>
    static bool CueShown(GameHarness game, string view) => game.Object(view + ScreenKit.ScrollCueSuffix).ActiveInHierarchy;

    /// <summary>Content whose texts run well past a screenful, so every view has more below it.</summary>
    static GameAssets LongTexts()
    {
        // A new GameAssets on each call keeps the long texts out of the shared content. Only texts
        // are replaced, so names and pictures stay as they were.
        var assets = new GameAssets();
        var longText = string.Join(" ", Enumerable.Repeat("Kalimat panjang yang terus berlanjut ke baris berikutnya.", 60));
        foreach (var dept in assets.Content.AluJobList.deptList)
        {
            dept.alumniJob.jobDesc = longText;
            foreach (var alumnus in dept.alumniList) alumnus.alumniText = longText;
        }
        return assets;
    }

    [Fact]
    public void The_careers_button_pages_through_a_long_text_before_it_leaves_and_the_cue_goes_at_the_end()
    {
        using var game = new GameHarness(e => SceneCatalog.Register(e, LongTexts()));
        game.OpenPresentation(1);
        game.TalkThrough();
        game.RunSeconds(0.5f);
        var view = View(game, PresentationNames.CareersText);
        Assert.True(CueShown(game, PresentationNames.CareersText));

        var pages = 0;
        // Each tap must both scroll the text and leave the panel at 1. The limit of 30 turns a
        // button that never reaches the end into a failure instead of an endless loop.
        while (ScrollReading.HasMoreBelow(view))
        {
            var before = view.ScrollFraction.Y;
            game.Tap(PresentationNames.CareersNext);
            game.Tick();
            Assert.True(view.ScrollFraction.Y > before, "a tap on the careers button moved the text on");
            Assert.Equal(1, game.Single<Zy_AlumJob_Solo>().currPanel);
            Assert.True(++pages < 30);
        }
        // At least two taps are required, which shows that the text really overflowed and that one
        // tap doesn't jump to the end.
        Assert.True(pages >= 2, $"a long text took {pages} pages");
        Assert.False(CueShown(game, PresentationNames.CareersText));

        game.Tap(PresentationNames.CareersNext);
        Assert.Equal(2, game.Single<Zy_AlumJob_Solo>().currPanel);
    }

    [Fact]
    public void Lanjut_shows_the_next_alumnus_only_once_the_story_was_read_to_its_end()
    {
        using var game = new GameHarness(e => SceneCatalog.Register(e, LongTexts()));
        game.OpenPresentation(5);
        game.TapToAlumni();
        // Names can come from the shared content although the game runs on its own assets, because
        // LongTexts leaves them alone.
        var alumni = GameHarness.SharedAssets.Content.AluJobList.deptList[5].alumniList;
        var story = View(game, PresentationNames.Story);
        Assert.True(CueShown(game, PresentationNames.Story));

        game.Tap(PresentationNames.NextAlumnus);
        game.Tick();
        Assert.Equal(alumni[0].nama, game.Text(PresentationNames.AlumnusName));
        Assert.True(story.ScrollFraction.Y > 0f);

        // A reader who scrolled to the end by hand goes on at the next tap.
        story.ScrollFraction = Vector2.One;
        game.Tick();
        Assert.False(CueShown(game, PresentationNames.Story));
        game.Tap(PresentationNames.NextAlumnus);
        game.Tick();
        Assert.Equal(alumni[1].nama, game.Text(PresentationNames.AlumnusName));
        // The view is reused for the next story, so it has to return to the top, and the cue has
        // to come back with it.
        Assert.Equal(0f, story.ScrollFraction.Y);
        Assert.True(CueShown(game, PresentationNames.Story));
    }

    [Fact]
    public void A_text_that_fits_shows_no_cue_and_its_button_goes_on_at_once()
    {
        var assets = new GameAssets();
        // This text fits its view, so there is nothing to page through and the first tap already
        // leads to panel 2.
        assets.Content.AluJobList.deptList[0].alumniJob.jobDesc = "Pendek saja.";
        using var game = new GameHarness(e => SceneCatalog.Register(e, assets));
        game.OpenPresentation(0);
        game.TalkThrough();
        game.RunSeconds(0.5f);
        Assert.False(CueShown(game, PresentationNames.CareersText));
        game.Tap(PresentationNames.CareersNext);
        Assert.Equal(2, game.Single<Zy_AlumJob_Solo>().currPanel);
    }

    [Fact]
    public void The_single_entry_view_says_when_its_text_goes_on()
    {
        using var game = new GameHarness(e => SceneCatalog.Register(e, LongTexts()));
        // The scene is loaded directly, without a tap in the list, so the selection is written by
        // hand before the load.
        Kampus.Game.State.Zy_TempPlayerProgress.IDJurusan = 2;
        Kampus.Game.State.Zy_TempPlayerProgress.aluJobStat = 1;
        game.Load(SceneCatalog.AluJobSolo);
        game.RunSeconds(0.5f);
        Assert.True(CueShown(game, AluJobSoloNames.Text));
        View(game, AluJobSoloNames.Text).ScrollFraction = Vector2.One;
        game.Tick();
        Assert.False(CueShown(game, AluJobSoloNames.Text));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_presentation_cards_take_the_window_s_height(int width, int height)
    {
        using var game = GameHarness.WithGameScenes();
        // The window size is set before the scene opens, so the layout is checked as built for
        // this size. The two cases have different proportions, 16:9 and 4:3.
        game.Engine.Pointer.ScreenSize = new Vector2(width, height);
        game.OpenPresentation(3);
        game.TapToAlumni();
        var card = game.Object(PresentationNames.AlumniPanel).FindChild("Card")!.Get<UiRect>()!;
        var canvas = card.Canvas!;
        // The card's edges are converted to screen pixels, with y growing downwards, so that both
        // margins can be compared to the window: 1 to 60 pixels above and below.
        var top = canvas.CanvasToScreen(new Vector2(0f, card.WorldRect.Y)).Y;
        var bottom = canvas.CanvasToScreen(new Vector2(0f, card.WorldRect.Y + card.WorldRect.Height)).Y;
        Assert.InRange(top, 1f, 60f);
        Assert.InRange(height - bottom, 1f, 60f);
        // The story grows with the card rather than leaving the room below it empty.
        var story = game.Object(PresentationNames.Story).Get<UiRect>()!;
        // This gap is measured in canvas units, unlike the pixel margins above. It leaves 100 to
        // 160 units between the story's lower edge and the card's.
        Assert.InRange(card.WorldRect.Y + card.WorldRect.Height - (story.WorldRect.Y + story.WorldRect.Height), 100f, 160f);
    }
}
