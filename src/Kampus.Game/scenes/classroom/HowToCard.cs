using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Session;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes.Classroom;

/// <summary>Child 0 of a minigame holder: what the game is, how to play it, and the start button.</summary>
internal static class HowToCard
{
    public static Zy_PretextFunction Build(Engine e, SceneObject holder, string title, string howTo, SessionContext s)
    {
        var intro = SessionUi.Cover(e, holder, "Intro");
        SessionUi.Fill(intro, SessionUi.Shade);
        var card = SessionUi.Box(e, intro, "Card", new Vector2(0.5f, 0.55f), new Vector2(760f, 470f), pivot: SessionUi.Middle);
        SessionUi.Plate(e, s.Pictures, card, PanelStyle.Light);
        SessionUi.Text(SessionUi.Box(e, card, "Title", new Vector2(0.5f, 0f), new Vector2(680f, 70f), new Vector2(0f, 24f)), title, 42f, SessionUi.Ink);
        var text = SessionUi.Text(SessionUi.Box(e, card, "HowTo", new Vector2(0.5f, 0f), new Vector2(680f, 180f), new Vector2(0f, 100f)), howTo, 26f, SessionUi.Ink);
        text.AlignY = VerticalAlign.Top;
        SessionUi.Text(SessionUi.Box(e, card, "GradeHint", new Vector2(0.5f, 1f), new Vector2(680f, 60f), new Vector2(0f, -118f)),
            "Menang jika bar nilaimu melewati garis putih (target) sebelum waktu habis.", 22f, Palette.Navy);
        var pretext = intro.Add<Zy_PretextFunction>(p => p.transManager = s.Transition);
        var start = SessionUi.TapButton(e, s.Pictures, card, "StartButton", "Mulai", new Vector2(0.5f, 1f), new Vector2(280f, 84f), new Vector2(0f, -66f),
            ButtonStyle.Primary, pretext.ActivateGame, 34f);
        // The whoosh goes with the curtain that closes on the way into the game.
        start.Clicked.Bind(SessionContext.Effect(s.Sounds.PanelOpen));
        return pretext;
    }
}
