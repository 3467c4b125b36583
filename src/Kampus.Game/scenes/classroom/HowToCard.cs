using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Session;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes.Classroom;

/// <summary>
/// Child 0 of a minigame holder: what the game is, how to play it, what the class puts into it, and
/// the start button; before a class's first minigame its teacher's lines come first, over the card.
/// </summary>
internal static class HowToCard
{
    static readonly Vector2 CardSize = new(800f, 540f);

    const string GradeHint = "Menang jika bar nilaimu melewati garis putih (target) sebelum waktu habis.";
    const string PracticeHint = "Latihan: tanpa waktu dan tanpa target. Main sepuasmu, lalu tekan \"Selesai\".";

    public static (Zy_PretextFunction Pretext, Label LessonLine) Build(Engine e, UiParent holder, string title, string howTo, SessionContext s)
    {
        // A light shade: it holds back taps meant for the room while leaving the room in view around the card.
        var intro = e.Panel("Intro", holder, Place.Fill, ScreenKit.Ink.WithAlpha(0.3f));
        // The room waits for the player to start, so it is drawn once under the card.
        intro.Object.Add<StillBehind>();
        var card = e.Group("Card", intro, Place.At(new Vector2(0.5f, 0.55f), CardSize).PivotAt(ScreenKit.Middle));
        ScreenKit.Plate(e, s.Pictures, card, PanelStyle.Light);
        ScreenKit.Text(e, card, "Title", Place.At(Anchor.Top, 0f, 24f, 720f, 64f), title, 42f);
        ScreenKit.Text(e, card, "HowTo", Place.At(Anchor.Top, 0f, 92f, 720f, 150f), howTo, 26f, alignY: VerticalAlign.Top);
        var lesson = ScreenKit.Text(e, card, ClassroomNames.LessonLine, Place.At(Anchor.Top, 0f, 250f, 720f, 100f), "", 26f, Palette.Navy);
        ScreenKit.Text(e, card, "GradeHint", Place.At(Anchor.Bottom, 0f, -118f, 680f, 60f), s.Practice ? PracticeHint : GradeHint, 22f, Palette.Navy);
        var pretext = intro.Object.Add<Zy_PretextFunction>(p => p.transManager = s.Transition);
        var start = ScreenKit.Button(e, s.Pictures, card, ClassroomNames.StartButton, Place.At(Anchor.Bottom, 0f, -66f, 280f, 84f).PivotAt(ScreenKit.Middle), "Mulai",
            ButtonStyle.Primary, pretext.ActivateGame, 34f);
        // The whoosh goes with the curtain that closes on the way into the game.
        start.Clicked.Bind(SessionContext.Effect(s.Sounds.PanelOpen));
        start.Object.Add<FirstFocus>();
        if (!s.Practice) TeacherTalk(e, intro, card.Object, s);
        return (pretext, lesson);
    }

    /// <summary>A card of the same size over the how-to card, so the teacher speaks first; the next button goes on, the skip button ends the talk.</summary>
    static void TeacherTalk(Engine e, Picture intro, SceneObject howToCard, SessionContext s)
    {
        var panel = e.Group(ClassroomNames.TalkPanel, intro, Place.At(new Vector2(0.5f, 0.55f), CardSize).PivotAt(ScreenKit.Middle));
        ScreenKit.Plate(e, s.Pictures, panel, PanelStyle.Light);
        var heading = ScreenKit.Text(e, panel, "Speaker", Place.At(Anchor.Top, 0f, 28f, 720f, 56f), "", 34f, Palette.Navy);
        var line = ScreenKit.Text(e, panel, "Line", Place.At(Anchor.Top, 0f, 110f, 680f, 260f), "", 32f);
        var talk = intro.Object.Add<ClassTalk>(t => (t.master, t.lessons, t.talkPanel, t.howToCard, t.heading, t.line) = (s.Master, s.Lessons, panel.Object, howToCard, heading, line));
        talk.skipButton = ScreenKit.Button(e, s.Pictures, panel, ClassroomNames.TalkSkip, Place.At(Anchor.BottomLeft, 200f, -66f, 260f, 84f).PivotAt(ScreenKit.Middle),
            "Lewati", ButtonStyle.Secondary, talk.Skip, 30f).Object;
        ScreenKit.Button(e, s.Pictures, panel, ClassroomNames.TalkNext, Place.At(Anchor.BottomRight, -200f, -66f, 260f, 84f).PivotAt(ScreenKit.Middle),
            "Lanjut", ButtonStyle.Primary, talk.Next, 30f).Object.Add<FirstFocus>();
        panel.Object.SetActive(false);
    }
}
