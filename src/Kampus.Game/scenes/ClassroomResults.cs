/*
 * Builds the end panel's object tree in code and returns the parts a caller needs to fill in and
 * show. Build lays out the card, then the badge, the stars that refer to it, and the buttons that
 * call the result screen. The reveal itself is left to animation parameters: isAttained turns a
 * star gold, and starNum selects the badge's tier. The first-clear banner is built beside the
 * panel on the same canvas.
 */
using System.Numerics;
using Kampus.Game.Art;
using Kampus.Game.Services;
using Kampus.Game.Session;
using Kampus.Platform.Animation;
using Kampus.Platform.Audio;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes;

/// <summary>
/// The end panel: the session total, three stars revealed one by one with a sound each (the last
/// one with the victory fanfare), a badge counting them, the two ways out, and the banner of a
/// department cleared for the first time.
/// </summary>
internal static class ClassroomResults
{
    static readonly Rgba Gold = Rgba.FromHex("#F2B632");
    static readonly Rgba Empty = Rgba.FromHex("#C9C2B4");

    /// <summary>
    /// Screen sits on the active EndScreen object, while Panel and EndButtons start inactive.
    /// EndTitle starts empty and TotalScore at "0", so their texts are to be set through these
    /// references.
    /// </summary>
    public sealed record Built(Zy_ResultScreen Screen, SceneObject Panel, SceneObject EndButtons, Label TotalScore, Label EndTitle);

    public static Built Build(Engine e, SceneObject canvas, Zy_SceneLoaderAnim loader, GameSounds sounds)
    {
        // Always active, so the reveal can start in the same call that asks for the panel.
        var endScreen = SessionUi.Cover(e, canvas, "EndScreen");
        var panel = SessionUi.Cover(e, endScreen, "ResultPanel");
        SessionUi.Fill(panel, SessionUi.Shade);
        panel.Add<FadeGroup>();
        var card = SessionUi.Box(e, panel, "Card", new Vector2(0.5f, 0.5f), new Vector2(760f, 520f));
        SessionUi.Fill(card, SessionUi.Paper);
        // The rows are stacked by hand: the caption at 88 is 40 high, so the total starts at 128;
        // the stars at 214 are 110 high and end at 324, above the badge at 338. Making a row
        // taller means moving those below it.
        var title = SessionUi.Text(SessionUi.Box(e, card, "EndTitle", new Vector2(0.5f, 0f), new Vector2(680f, 60f), new Vector2(0f, 24f)), "", 40f, SessionUi.Ink);
        SessionUi.Text(SessionUi.Box(e, card, "ScoreCaption", new Vector2(0.5f, 0f), new Vector2(680f, 40f), new Vector2(0f, 88f)), "Skor total", 26f, SessionUi.Ink);
        var total = SessionUi.Text(SessionUi.Box(e, card, "TotalScore", new Vector2(0.5f, 0f), new Vector2(300f, 70f), new Vector2(0f, 128f)), "0", 56f, SessionUi.Accent);

        // Comes before the stars because each star's Zy_StarBadgeSync is given this controller.
        var badge = Badge(e, card);
        var stars = new AnimationController[3];
        for (var i = 0; i < stars.Length; i++) stars[i] = Star(e, card, i, badge, sounds.StarReveal);

        var buttons = SessionUi.Box(e, card, "EndButtons", new Vector2(0.5f, 1f), new Vector2(680f, 90f), new Vector2(0f, -28f));
        // Has to exist before the two buttons, whose tap handlers are its methods.
        var screen = endScreen.Add<Zy_ResultScreen>(r =>
        {
            r.sceneLoader = loader;
            r.stars = stars;
            r.victoryClip = sounds.Win;
        });
        SessionUi.TapButton(e, buttons, "RestartButton", "Main Lagi", new Vector2(0f, 0.5f), new Vector2(300f, 80f), new Vector2(150f, 0f), SessionUi.Accent, screen.RestartGame);
        SessionUi.TapButton(e, buttons, "NextButton", "Lanjut", new Vector2(1f, 0.5f), new Vector2(300f, 80f), new Vector2(-150f, 0f), SessionUi.Good, screen.SetNextScene);
        // Hidden separately from the panel, so activating the panel alone does not bring up the
        // buttons; they need their own SetActive.
        buttons.SetActive(false);
        panel.SetActive(false);
        FirstClearBanner(e, canvas);
        return new Built(screen, panel, buttons, total, title);
    }

    /// <summary>A star: a hollow outline, and the gold star over it once attained.</summary>
    static AnimationController Star(Engine e, SceneObject card, int index, AnimationController badge, SoundClip sound)
    {
        // The offsets are -140, 0 and 140, which centres the middle star and leaves 30 between
        // stars 110 wide.
        var star = SessionUi.Box(e, card, "Star" + index, new Vector2(0.5f, 0f), new Vector2(110f, 110f), new Vector2((index - 1) * 140f, 214f));
        SessionUi.Fill(star, Empty, blocks: false);
        var gold = SessionUi.Cover(e, star, "Gold");
        SessionUi.Fill(gold, Gold, blocks: false);
        SessionUi.Text(SessionUi.Cover(e, gold, "Number"), (index + 1).ToString(), 40f, SessionUi.Ink);
        // The clip's Show turns this on; the number is its child, so it appears together with the
        // gold.
        gold.SetActive(false);
        star.Add<SoundSource>(s => s.Clip = sound);
        star.Add<Zy_StarBadgeSync>(s => s.badge = badge);
        // Runs on real time, so the reveal does not depend on the game clock.
        var anim = star.Add<AnimationController>(a => { a.Bool("isAttained"); a.UsesRealTime = true; });
        // Setting isAttained shows the gold and shrinks it from 1.6 to normal size in 0.3 seconds.
        // Both events fire at time 0, so the sound and the badge count start with it; they name
        // methods of the components added above, which therefore belong on this object. No
        // transition leads back to the hollow state.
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

    /// <summary>The badge tells the stars as a number too, so the rating is not told by colour alone.</summary>
    static AnimationController Badge(Engine e, SceneObject card)
    {
        var badge = SessionUi.Box(e, card, "Badge", new Vector2(0.5f, 0f), new Vector2(360f, 44f), new Vector2(0f, 338f));
        var anim = badge.Add<AnimationController>(a => { a.Int("starNum"); a.UsesRealTime = true; });
        var layer = anim.Layer("Badge");
        for (var n = 0; n <= 3; n++)
        {
            var tier = SessionUi.Cover(e, badge, "Tier" + n);
            // The gold gets brighter with the count: darkened by 0.24 for one star, 0.12 for two
            // and 0 for three.
            SessionUi.Fill(tier, n == 0 ? Empty : Gold.Darker(0.12f * (3 - n)), blocks: false);
            SessionUi.Text(SessionUi.Cover(e, tier, "Text"), n + " dari 3 bintang", 26f, SessionUi.Ink);
            // Tier 0 is visible from the start, before a clip has played.
            tier.SetActive(n == 0);
            var clip = Clip.Named("Lencana " + n, 0.2f);
            // Each clip sets all four tiers, not just its own, so whichever tier was on before is
            // hidden even when the count jumps from 0 to 3.
            for (var other = 0; other <= 3; other++)
                if (other == n) clip.Show("Tier" + other); else clip.Hide("Tier" + other);
            layer.State("Bintang " + n, clip.Scale("Tier" + n, new Vector2(1.2f, 1.2f), Vector2.One));
        }
        // Any state may lead to any tier, so starNum need not go up one by one. A value outside 0
        // to 3 matches no transition and leaves the badge as it is.
        for (var n = 0; n <= 3; n++) layer.FromAny().When("starNum", Is.Equal(n)).GoTo("Bintang " + n);
        return anim;
    }

    /// <summary>Shown over the end panel after a first three-star clear, until the scene moves on by itself.</summary>
    static void FirstClearBanner(Engine e, SceneObject canvas)
    {
        // Not part of Built, so code that shows the banner has to find it under this name;
        // renaming it would break that lookup.
        var banner = SessionUi.Cover(e, canvas, "Obstruct");
        SessionUi.Fill(banner, SessionUi.Shade);
        banner.Add<FadeGroup>();
        var plate = SessionUi.Box(e, banner, "Plate", new Vector2(0.5f, 0.5f), new Vector2(900f, 160f));
        SessionUi.Fill(plate, Gold);
        SessionUi.Text(SessionUi.Cover(e, plate, "Text"), "Selamat! Departemen ini tuntas dengan tiga bintang.", 36f, SessionUi.Ink);
        banner.SetActive(false);
    }
}
