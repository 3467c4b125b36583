using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Scenes.Classroom;
using Kampus.Game.Services;
using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Platform.Animation;
using Kampus.Platform.Audio;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui.Build;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes.Classroom;

/// <summary>
/// The end panel: the session total, three stars revealed one by one with a sound each (the last
/// one with the victory fanfare), the department's badges earned with them, how the session went
/// and what to practise, the two ways out, and the banner of a department cleared for the first time.
/// </summary>
internal static class ClassroomResults
{
    public sealed record Built(Zy_ResultScreen Screen, SceneObject Panel, SceneObject Card, SceneObject EndButtons, Label TotalScore, Label EndTitle, SceneObject Banner,
        SessionReport Report, ClassQuiz Quiz);

    const float CardWidth = 880f;
    const float CardHeight = 560f;

    public static Built Build(Engine e, UiParent canvas, Zy_SceneLoaderAnim loader, GameAssets assets)
    {
        var pictures = assets.Pictures;
        // Always active, so the reveal can start in the same call that asks for the panel.
        var endScreen = e.Group("EndScreen", canvas, Place.Fill);
        var panel = e.Panel(ClassroomNames.ResultPanel, endScreen, Place.Fill, ScreenKit.Shade);
        panel.Object.Add<FadeGroup>();
        // The session is over: the room may stand still under the results.
        panel.Object.Add<StillBehind>();
        // A little below the middle, so at 16:9 the class bars' captions stay in view above it.
        var card = e.Panel("Card", panel, Place.Center(CardWidth, CardHeight) with { Position = new Vector2(0f, 40f) }, Rgba.White,
            pictures.Panel(PanelStyle.Light, (int)CardWidth, (int)CardHeight));
        // The card names itself: the session master empties its title label when a session starts
        // and leaves it so, and that label lies over the heading's lower edge without taking room.
        ScreenKit.Text(e, card, "Heading", Place.At(Anchor.Top, 0f, 20f, 680f, 50f), "Hasil Sesi", 40f);
        var title = ScreenKit.Text(e, card, "EndTitle", Place.At(Anchor.Top, 0f, 70f, 680f, 0f), "", 40f);
        ScreenKit.Text(e, card, "ScoreCaption", Place.At(Anchor.Top, 0f, 70f, 680f, 32f), "Skor total", 24f, ScreenKit.InkSoft);
        var total = ScreenKit.Text(e, card, ClassroomNames.TotalScore, Place.At(Anchor.Top, 0f, 100f, 300f, 60f), "0", 52f, Palette.Navy);

        var badge = Badges(e, card, pictures, Zy_TempPlayerProgress.IDJurusan);
        var stars = new AnimationController[3];
        for (var i = 0; i < stars.Length; i++) stars[i] = Star(e, card, i, badge, pictures, assets.Sounds.StarReveal);

        var reason = ScreenKit.Text(e, card, ClassroomNames.Reason, Place.At(Anchor.Top, 0f, 378f, CardWidth - 60f, 34f), "", 26f);
        var advice = ScreenKit.Text(e, card, ClassroomNames.Advice, Place.At(Anchor.Top, 0f, 410f, CardWidth - 60f, 32f), "", 24f, ScreenKit.InkSoft);
        var starRule = ScreenKit.Text(e, card, ClassroomNames.StarRule, Place.At(Anchor.Top, 0f, 442f, CardWidth - 60f, 30f), "", 22f, ScreenKit.InkSoft);

        var buttons = e.Group("EndButtons", card, Place.At(Anchor.Bottom, 0f, -12f, 680f, 72f));
        var screen = endScreen.Object.Add<Zy_ResultScreen>(r =>
        {
            r.sceneLoader = loader;
            r.stars = stars;
            r.victoryClip = assets.Sounds.Win;
        });
        ScreenKit.Button(e, pictures, buttons, ClassroomNames.RestartButton, Place.At(Anchor.Left, 150f, 0f, 300f, 72f).PivotAt(ScreenKit.Middle), "Main Lagi",
            ButtonStyle.Secondary, screen.RestartGame, 30f);
        ScreenKit.Button(e, pictures, buttons, ClassroomNames.NextButton, Place.At(Anchor.Right, -150f, 0f, 300f, 72f).PivotAt(ScreenKit.Middle), "Lanjut",
            ButtonStyle.Primary, screen.SetNextScene, 30f).Object.Add<FirstFocus>();
        buttons.Object.SetActive(false);
        panel.Object.SetActive(false);
        // Added once the panel is hidden: it writes its words each time the panel is shown.
        var report = card.Object.Add<SessionReport>(r => (r.reason, r.advice, r.starRule) = (reason, advice, starRule));
        var banner = FirstClearBanner(e, canvas, pictures);
        var quiz = ClassQuizCard.Build(e, canvas, pictures, assets.Content.Lessons);
        return new Built(screen, panel.Object, card.Object, buttons.Object, total, title, banner, report, quiz);
    }

    /// <summary>A star: a hollow outline, and the gold star over it once attained, each with its number.</summary>
    static AnimationController Star(Engine e, UiParent card, int index, AnimationController badge, PictureLibrary pictures, SoundClip sound)
    {
        var star = ScreenKit.Decoration(e, card, "Star" + index, Place.At(Anchor.Top, (index - 1) * 140f, 164f, 96f, 96f), pictures.Star(false)).Object;
        var gold = ScreenKit.Decoration(e, star, ClassroomNames.Gold, Place.Fill, pictures.Star(true)).Object;
        gold.SetActive(false);
        star.Add<SoundSource>(s => s.Clip = sound);
        star.Add<Zy_StarBadgeSync>(s => s.badge = badge);
        var anim = star.Add<AnimationController>(a => { a.Bool(ResultsState.IsAttained); a.UsesRealTime = true; });
        anim.Layer("Star")
            .State("Kosong")
            .State("Diraih", Clip.Named("Bintang muncul", 0.3f)
                .Show(gold.Name)
                .Scale(gold.Name, new Vector2(1.6f, 1.6f), Vector2.One, Ease.InOut)
                .Event(0f, nameof(SoundSource.Play))
                .Event(0f, nameof(Zy_StarBadgeSync.AddBadgesEarned)))
            .From("Kosong").When(ResultsState.IsAttained, Is.True).GoTo("Diraih");
        return anim;
    }

    /// <summary>
    /// The department's badges, one more with each star, and the count in words, so the rating is
    /// not told by colour alone.
    /// </summary>
    static AnimationController Badges(Engine e, UiParent card, PictureLibrary pictures, int department)
    {
        var badges = e.Group("Badge", card, Place.At(Anchor.Top, 0f, 268f, 360f, 110f));
        var icons = new string[3];
        for (var i = 0; i < icons.Length; i++)
        {
            var icon = ScreenKit.Decoration(e, badges, "Badge" + i, Place.At(new Vector2(0.5f * i, 0f), new Vector2(70f, 70f)), pictures.Badge(department, i));
            icon.PreserveAspect = true;
            icon.Object.SetActive(false);
            icons[i] = icon.Object.Name;
        }
        var count = ScreenKit.Text(e, badges, ClassroomNames.Count, Place.At(Anchor.Bottom, 0f, 0f, 360f, 36f), CountTexts[0], 26f).Object.Name;
        var anim = badges.Object.Add<AnimationController>(a => { a.Int(ResultsState.StarCount); a.UsesRealTime = true; });
        var layer = anim.Layer("Badge");
        for (var n = 0; n <= 3; n++)
        {
            var clip = Clip.Named("Lencana " + n, 0.25f).Key(count, StarCountText, 0f, n);
            for (var i = 0; i < 3; i++)
                if (i < n) clip.Show(icons[i]); else clip.Hide(icons[i]);
            if (n > 0) clip.Scale(icons[n - 1], new Vector2(1.4f, 1.4f), Vector2.One, Ease.InOut);
            layer.State("Bintang " + n, clip);
        }
        for (var n = 0; n <= 3; n++) layer.FromAny().When(ResultsState.StarCount, Is.Equal(n)).GoTo("Bintang " + n);
        return anim;
    }

    static readonly string[] CountTexts = ["0 dari 3 bintang", "1 dari 3 bintang", "2 dari 3 bintang", "3 dari 3 bintang"];

    /// <summary>Lets a clip set the count of stars written under the badges.</summary>
    static readonly PropertyBinder<int> StarCountText = new("star count",
        o => o.Get<Label>() is { } label ? new Binding<int>(() => Array.IndexOf(CountTexts, label.Text), n => label.Text = CountTexts[Math.Clamp(n, 0, 3)]) : null,
        static (a, b, t) => t >= 1f ? b : a);

    /// <summary>
    /// Shown after a first three-star clear: a banner above the end panel, whose stars and buttons
    /// stay in view and in reach (going on leads to the department's careers).
    /// </summary>
    static SceneObject FirstClearBanner(Engine e, UiParent canvas, PictureLibrary pictures)
    {
        var banner = e.Group(ClassroomNames.Obstruct, canvas, Place.Fill).Object;
        banner.Add<FadeGroup>(f => f.BlocksPointer = false);
        // Low enough to leave the card's heading in view below it.
        var plate = e.Panel("Plate", banner, Place.At(Anchor.Top, 0f, 0f, 1000f, 112f), Rgba.White, pictures.Panel(PanelStyle.Dark, 1000, 112));
        ScreenKit.Text(e, plate, "Text", Place.Center(900f, 70f), "Selamat! Departemen ini tuntas dengan tiga bintang.", 36f, Palette.Gold);
        banner.SetActive(false);
        return banner;
    }
}
