using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Minigames;
using Kampus.Game.Scenes.Classroom;
using Kampus.Game.Session;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui.Build;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes.Classroom;

/// <summary>The holder of the distraction clicker.</summary>
internal static class ClickerHolder
{
    static readonly (string Name, string Text)[] Distractions =
    [
        ("Gangguan_Dosen", "Dosen sedang menatapmu!"),
        ("Gangguan_Ponsel", "Ponselmu berdering!"),
        ("Gangguan_Teman", "Temanmu mengajak mengobrol!"),
    ];

    /// <summary>The distraction card is drawn a little smaller than its picture, to fit over the tap button on the desk.</summary>
    const float DistractionWidth = 500f;

    public const string Title = "Fokus Mengetuk";

    /// <summary>
    /// "Bantuan" halves the drain (and with it a distracted tap's cost, the same amount), so about
    /// three taps a second fill the bar where four were needed.
    /// </summary>
    public const float AssistDrain = 0.5f;

    public static SceneObject Build(Engine e, UiParent parent, SessionContext s)
    {
        var (holder, game, lessonLine) = MinigameParts.Holder(e, parent, ClassroomNames.Holder_Fokus, Title,
            "Ketuk tombol secepat mungkin untuk mengisi bar catatan; bar terus berkurang sendiri. " +
            "Saat muncul gangguan bertanda merah, BERHENTI mengetuk: ketukan saat itu malah mengurangi bar.", s);

        var bar = ScreenKit.Bar(e, s.Pictures, game, "ProgressBar", ScreenKit.OnDesk(720f, 40f, 0f, -224f), ScreenKit.Good);
        var text = ScreenKit.Text(e, game, "GreenText", ScreenKit.OnDesk(200f, 44f, 480f, -224f), "0/100", 28f, ScreenKit.Paper);
        var clicker = game.Object.Add<Zy_Minigame_DistractClicker>(m =>
        {
            m.modelController = s.ModelController;
            m.progressBar = bar;
            m.grader = s.Grader;
            m.uiTimeBar = s.TimerBar.Object;
            m.uiGreenText = text;
            // Eight seconds; a tap adds 0.1 and every step drains 0.004 (0.2 a second), so four taps
            // a second, a pace a newcomer keeps up, fill the bar at level 0 even when the last
            // distraction (at most 0.8 s there) runs to the end; the longer distractions of later
            // classes ask for five or more.
            m.minigameDuration = 8f;
            m.gainGreenPerClick = 0.1f;
            m.gainRedPerClick = 0.004f * (s.Assist ? AssistDrain : 1f);
            // Distracted 10 % of the run at level 0, 27.5 % at level 10, 33 % at level 20, toward 45 %.
            m.minUptime = 0.1f;
            m.maxUptime = 0.45f;
            m.uptimeDivMod = 10f;
            // Each distraction lasts long enough to be seen and reacted to.
            m.minDistractionDur = 0.4f;
        });
        MinigameParts.TargetLine(e, s, bar, clicker);
        var tap = ScreenKit.Button(e, s.Pictures, game, ClassroomNames.TapButton, ScreenKit.OnDesk(340f, 150f, 0f, -100f), "KETUK!", ButtonStyle.Primary, clicker.ReportClickButton, 56f);
        // A tap that costs sounds wrong, so the player hears the distraction's price as well as seeing it.
        var tapSound = SessionContext.Effect(s.Sounds.Tap);
        var costSound = SessionContext.Effect(s.Sounds.Wrong);
        tap.Clicked.Bind(() => (clicker.isDistracting ? costSound : tapSound)());
        MinigameKeys.Tap(tap);
        var captions = new Label[Distractions.Length];
        var n = 0;
        foreach (var (name, caption) in Distractions)
        {
            // Taps go through to the button beneath: that is what makes a distracted tap cost.
            var d = ScreenKit.Decoration(e, game, name, ScreenKit.OnDesk(DistractionWidth, DistractionWidth * SessionArt.DistractionHeight / SessionArt.DistractionWidth, 0f, -105f), s.Pictures.DistractionCard());
            captions[n++] = ScreenKit.Text(e, d, "Caption", Place.At(new Vector2(0.5f, 0.3f), new Vector2(340f, 60f), new Vector2(70f, 0f)), caption, 32f, ScreenKit.Paper);
            ScreenKit.Text(e, d, "Stop", Place.At(new Vector2(0.5f, 0.7f), new Vector2(340f, 70f), new Vector2(70f, 0f)), "JANGAN KETUK!", 46f, ScreenKit.Paper);
            clicker.clicker_Distractions.Add(d.Object.Add<Zy_Clicker_Distraction>());
        }
        var tapCaption = tap.Object.FindDescendant("Text")!.Get<Label>()!;
        holder.Add<ClickerLesson>(l => (l.master, l.lessons, l.cardLine, l.tapCaption, l.distractionCaptions) = (s.Master, s.Lessons, lessonLine, tapCaption, captions));
        return holder;
    }
}
