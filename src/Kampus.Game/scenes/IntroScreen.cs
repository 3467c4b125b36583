/*
 * Builds a minigame's intro as a shaded cover over the holder with a card of texts and a start
 * button on it. The cover's object carries the Zy_PretextFunction that starts the game with the
 * session's transition, and the caller gets that component back.
 */
using System.Numerics;
using Kampus.Game.Session;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes;

/// <summary>Child 0 of a minigame holder: what the game is, how to play it, and the start button.</summary>
internal static class IntroScreen
{
    public static Zy_PretextFunction Build(Engine e, SceneObject holder, string title, string howTo, SessionContext s)
    {
        var intro = SessionUi.Cover(e, holder, "Intro");
        SessionUi.Fill(intro, SessionUi.Shade);
        var card = SessionUi.Box(e, intro, "Card", new Vector2(0.5f, 0.55f), new Vector2(760f, 430f), pivot: SessionUi.Middle);
        SessionUi.Fill(card, SessionUi.Paper);
        SessionUi.Text(SessionUi.Box(e, card, "Title", new Vector2(0.5f, 0f), new Vector2(680f, 70f), new Vector2(0f, 24f)), title, 42f, SessionUi.Ink);
        var text = SessionUi.Text(SessionUi.Box(e, card, "HowTo", new Vector2(0.5f, 0f), new Vector2(680f, 190f), new Vector2(0f, 100f)), howTo, 26f, SessionUi.Ink);
        // Aligned to the top, a short text starts at the same height as a long one instead of
        // moving with its length.
        text.AlignY = VerticalAlign.Top;
        SessionUi.Text(SessionUi.Box(e, card, "GradeHint", new Vector2(0.5f, 1f), new Vector2(680f, 36f), new Vector2(0f, -112f)),
            "Menang jika bar nilaimu melewati garis putih (target) sebelum waktu habis.", 22f, SessionUi.Accent);
        // Must exist before the start button, which takes this component's ActivateGame as its tap
        // handler; the sound is bound to the same tap afterwards.
        var pretext = intro.Add<Zy_PretextFunction>(p => p.transManager = s.Transition);
        var start = SessionUi.TapButton(e, card, "StartButton", "Mulai", new Vector2(0.5f, 1f), new Vector2(260f, 72f), new Vector2(0f, -56f), SessionUi.Good, pretext.ActivateGame, 34f);
        // The whoosh goes with the curtain that closes on the way into the game.
        start.Clicked.Bind(SessionContext.Effect(s.Sounds.PanelOpen));
        return pretext;
    }
}
