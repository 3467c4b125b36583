using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Session;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes.Classroom;

/// <summary>Child 0 of a minigame holder: what the game is, how to play it, and the start button.</summary>
internal static class HowToCard
{
    public static Zy_PretextFunction Build(Engine e, UiParent holder, string title, string howTo, SessionContext s)
    {
        // A light shade: it holds back taps meant for the room while leaving the room in view around the card.
        var intro = e.Panel("Intro", holder, Place.Fill, ScreenKit.Ink.WithAlpha(0.3f));
        var card = e.Group("Card", intro, Place.At(new Vector2(0.5f, 0.55f), new Vector2(760f, 470f)).PivotAt(ScreenKit.Middle));
        ScreenKit.Plate(e, s.Pictures, card, PanelStyle.Light);
        ScreenKit.Text(e, card, "Title", Place.At(Anchor.Top, 0f, 24f, 680f, 70f), title, 42f);
        ScreenKit.Text(e, card, "HowTo", Place.At(Anchor.Top, 0f, 100f, 680f, 180f), howTo, 26f, alignY: VerticalAlign.Top);
        ScreenKit.Text(e, card, "GradeHint", Place.At(Anchor.Bottom, 0f, -118f, 680f, 60f),
            "Menang jika bar nilaimu melewati garis putih (target) sebelum waktu habis.", 22f, Palette.Navy);
        var pretext = intro.Object.Add<Zy_PretextFunction>(p => p.transManager = s.Transition);
        var start = ScreenKit.Button(e, s.Pictures, card, "StartButton", Place.At(Anchor.Bottom, 0f, -66f, 280f, 84f).PivotAt(ScreenKit.Middle), "Mulai",
            ButtonStyle.Primary, pretext.ActivateGame, 34f);
        // The whoosh goes with the curtain that closes on the way into the game.
        start.Clicked.Bind(SessionContext.Effect(s.Sounds.PanelOpen));
        start.Object.Add<FirstFocus>();
        return pretext;
    }
}
