using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Services;
using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Platform.Animation;
using Kampus.Platform.Audio;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes.Classroom;

/// <summary>
/// The end panel: the session total, three stars revealed one by one with a sound each (the last
/// one with the victory fanfare), the department's badges earned with them, the two ways out, and
/// the banner of a department cleared for the first time.
/// </summary>
internal static class ClassroomResults
{
    public sealed record Built(Zy_ResultScreen Screen, SceneObject Panel, SceneObject EndButtons, Label TotalScore, Label EndTitle);

    public static Built Build(Engine e, SceneObject canvas, Zy_SceneLoaderAnim loader, GameAssets assets)
    {
        var pictures = assets.Pictures;
        // Always active, so the reveal can start in the same call that asks for the panel.
        var endScreen = SessionUi.Cover(e, canvas, "EndScreen");
        var panel = SessionUi.Cover(e, endScreen, "ResultPanel");
        SessionUi.Fill(panel, SessionUi.Shade);
        panel.Add<FadeGroup>();
        var card = SessionUi.Box(e, panel, "Card", new Vector2(0.5f, 0.5f), new Vector2(780f, 580f));
        SessionUi.Fill(card, Rgba.White, pictures.Panel(PanelStyle.Light, 780, 580));
        // The card names itself: the session master empties its title label when a session starts
        // and leaves it so, and that label lies over the heading's lower edge without taking room.
        SessionUi.Text(SessionUi.Box(e, card, "Heading", new Vector2(0.5f, 0f), new Vector2(680f, 56f), new Vector2(0f, 30f)), "Hasil Sesi", 40f, SessionUi.Ink);
        var title = SessionUi.Text(SessionUi.Box(e, card, "EndTitle", new Vector2(0.5f, 0f), new Vector2(680f, 0f), new Vector2(0f, 86f)), "", 40f, SessionUi.Ink);
        SessionUi.Text(SessionUi.Box(e, card, "ScoreCaption", new Vector2(0.5f, 0f), new Vector2(680f, 40f), new Vector2(0f, 86f)), "Skor total", 26f, SessionUi.InkSoft);
        var total = SessionUi.Text(SessionUi.Box(e, card, "TotalScore", new Vector2(0.5f, 0f), new Vector2(300f, 66f), new Vector2(0f, 124f)), "0", 56f, Palette.Navy);

        var badge = Badges(e, card, pictures, Zy_TempPlayerProgress.IDJurusan);
        var stars = new AnimationController[3];
        for (var i = 0; i < stars.Length; i++) stars[i] = Star(e, card, i, badge, pictures, assets.Sounds.StarReveal);

        var buttons = SessionUi.Box(e, card, "EndButtons", new Vector2(0.5f, 1f), new Vector2(680f, 84f), new Vector2(0f, -34f));
        var screen = endScreen.Add<Zy_ResultScreen>(r =>
        {
            r.sceneLoader = loader;
            r.stars = stars;
            r.victoryClip = assets.Sounds.Win;
        });
        SessionUi.TapButton(e, pictures, buttons, "RestartButton", "Main Lagi", new Vector2(0f, 0.5f), new Vector2(300f, 84f), new Vector2(150f, 0f), ButtonStyle.Secondary, screen.RestartGame);
        SessionUi.TapButton(e, pictures, buttons, "NextButton", "Lanjut", new Vector2(1f, 0.5f), new Vector2(300f, 84f), new Vector2(-150f, 0f), ButtonStyle.Primary, screen.SetNextScene);
        buttons.SetActive(false);
        panel.SetActive(false);
        FirstClearBanner(e, canvas, pictures);
        return new Built(screen, panel, buttons, total, title);
    }

    /// <summary>A star: a hollow outline, and the gold star over it once attained, each with its number.</summary>
    static AnimationController Star(Engine e, SceneObject card, int index, AnimationController badge, PictureLibrary pictures, SoundClip sound)
    {
        var star = SessionUi.Box(e, card, "Star" + index, new Vector2(0.5f, 0f), new Vector2(112f, 112f), new Vector2((index - 1) * 150f, 200f));
        SessionUi.Fill(star, Rgba.White, pictures.Star(false), blocks: false);
        var gold = SessionUi.Cover(e, star, "Gold");
        SessionUi.Fill(gold, Rgba.White, pictures.Star(true), blocks: false);
        gold.SetActive(false);
        star.Add<SoundSource>(s => s.Clip = sound);
        star.Add<Zy_StarBadgeSync>(s => s.badge = badge);
        var anim = star.Add<AnimationController>(a => { a.Bool("isAttained"); a.UsesRealTime = true; });
        anim.Layer("Star")
            .State("Kosong")
            .State("Diraih", Clip.Named("Bintang muncul", 0.3f)
                .Show("Gold")
                .Scale("Gold", new Vector2(1.6f, 1.6f), Vector2.One, Ease.InOut)
                .Event(0f, nameof(SoundSource.Play))
                .Event(0f, nameof(Zy_StarBadgeSync.AddBadgesEarned)))
            .From("Kosong").When("isAttained", Is.True).GoTo("Diraih");
        return anim;
    }

    /// <summary>
    /// The department's badges, one more with each star, and the count in words, so the rating is
    /// not told by colour alone.
    /// </summary>
    static AnimationController Badges(Engine e, SceneObject card, PictureLibrary pictures, int department)
    {
        var badges = SessionUi.Box(e, card, "Badge", new Vector2(0.5f, 0f), new Vector2(360f, 130f), new Vector2(0f, 326f));
        for (var i = 0; i < 3; i++)
        {
            var icon = SessionUi.Box(e, badges, "Badge" + i, new Vector2(0.5f * i, 0f), new Vector2(84f, 84f));
            SessionUi.Fill(icon, Rgba.White, pictures.Badge(department, i), blocks: false).PreserveAspect = true;
            icon.SetActive(false);
        }
        SessionUi.Text(SessionUi.Box(e, badges, "Count", new Vector2(0.5f, 1f), new Vector2(360f, 40f)), CountTexts[0], 26f, SessionUi.Ink);
        var anim = badges.Add<AnimationController>(a => { a.Int("starNum"); a.UsesRealTime = true; });
        var layer = anim.Layer("Badge");
        for (var n = 0; n <= 3; n++)
        {
            var clip = Clip.Named("Lencana " + n, 0.25f).Key("Count", StarCountText, 0f, n);
            for (var i = 0; i < 3; i++)
                if (i < n) clip.Show("Badge" + i); else clip.Hide("Badge" + i);
            if (n > 0) clip.Scale("Badge" + (n - 1), new Vector2(1.4f, 1.4f), Vector2.One, Ease.InOut);
            layer.State("Bintang " + n, clip);
        }
        for (var n = 0; n <= 3; n++) layer.FromAny().When("starNum", Is.Equal(n)).GoTo("Bintang " + n);
        return anim;
    }

    static readonly string[] CountTexts = ["0 dari 3 bintang", "1 dari 3 bintang", "2 dari 3 bintang", "3 dari 3 bintang"];

    /// <summary>Lets a clip set the count of stars written under the badges.</summary>
    static readonly PropertyBinder<int> StarCountText = new("star count",
        o => o.Get<Label>() is { } label ? new Binding<int>(() => Array.IndexOf(CountTexts, label.Text), n => label.Text = CountTexts[Math.Clamp(n, 0, 3)]) : null,
        static (a, b, t) => t >= 1f ? b : a);

    /// <summary>
    /// Shown after a first three-star clear until the scene moves on by itself: a banner above the
    /// end panel, whose stars stay in view, and a clear cover that holds back the panel's buttons.
    /// </summary>
    static void FirstClearBanner(Engine e, SceneObject canvas, PictureLibrary pictures)
    {
        var banner = SessionUi.Cover(e, canvas, "Obstruct");
        SessionUi.Fill(banner, Rgba.Transparent);
        banner.Add<FadeGroup>();
        var plate = SessionUi.Box(e, banner, "Plate", new Vector2(0.5f, 0f), new Vector2(1000f, 112f));
        // Low enough to leave the card's heading in view below it.
        SessionUi.Fill(plate, Rgba.White, pictures.Panel(PanelStyle.Dark, 1000, 112));
        SessionUi.Text(SessionUi.Box(e, plate, "Text", new Vector2(0.5f, 0.5f), new Vector2(900f, 70f)), "Selamat! Departemen ini tuntas dengan tiga bintang.", 36f, Palette.Gold);
        banner.SetActive(false);
    }
}
