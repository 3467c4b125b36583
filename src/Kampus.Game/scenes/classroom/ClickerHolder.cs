using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Minigames;
using Kampus.Game.Session;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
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

    public static SceneObject Build(Engine e, SceneObject parent, SessionContext s)
    {
        var holder = SessionUi.Cover(e, parent, "Holder_Fokus");
        var pretext = HowToCard.Build(e, holder, "Fokus Mengetuk",
            "Ketuk tombol secepat mungkin untuk mengisi bar catatan; bar terus berkurang sendiri. " +
            "Saat muncul gangguan bertanda merah, BERHENTI mengetuk: ketukan saat itu malah mengurangi bar.", s);
        var game = SessionUi.Cover(e, holder, "Game");
        pretext.gameModule = game;

        var bar = SessionUi.Bar(e, s.Pictures, game, "ProgressBar", SessionUi.Desk, new Vector2(720f, 40f), new Vector2(0f, -340f), SessionUi.Good);
        var text = SessionUi.Text(SessionUi.Box(e, game, "GreenText", SessionUi.Desk, new Vector2(220f, 44f), new Vector2(0f, -392f), SessionUi.Middle), "0/100", 28f, SessionUi.Paper);
        var clicker = game.Add<Zy_Minigame_DistractClicker>(m =>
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
            m.gainRedPerClick = 0.004f;
            // Distracted 10 % of the run at level 0, 27.5 % at level 10, 33 % at level 20, toward 45 %.
            m.minUptime = 0.1f;
            m.maxUptime = 0.45f;
            m.uptimeDivMod = 10f;
            // Each distraction lasts long enough to be seen and reacted to.
            m.minDistractionDur = 0.4f;
        });
        TargetLine.AddTo(e, bar, clicker);
        var tap = SessionUi.TapButton(e, s.Pictures, game, "TapButton", "KETUK!", SessionUi.Desk, new Vector2(340f, 180f), new Vector2(0f, -200f),
            ButtonStyle.Primary, clicker.ReportClickButton, 56f);
        // A tap that costs sounds wrong, so the player hears the distraction's price as well as seeing it.
        var tapSound = SessionContext.Effect(s.Sounds.Tap);
        var costSound = SessionContext.Effect(s.Sounds.Wrong);
        tap.Clicked.Bind(() => (clicker.isDistracting ? costSound : tapSound)());
        foreach (var (name, caption) in Distractions)
        {
            var d = SessionUi.Box(e, game, name, SessionUi.Desk, new Vector2(560f, 220f), new Vector2(0f, -200f), SessionUi.Middle);
            // Taps go through to the button beneath: that is what makes a distracted tap cost.
            SessionUi.Fill(d, Rgba.White, SessionPictures.Distraction, blocks: false);
            SessionUi.Text(SessionUi.Box(e, d, "Caption", new Vector2(0.5f, 0.3f), new Vector2(370f, 60f), new Vector2(70f, 0f)), caption, 32f, SessionUi.Paper);
            SessionUi.Text(SessionUi.Box(e, d, "Stop", new Vector2(0.5f, 0.7f), new Vector2(370f, 70f), new Vector2(70f, 0f)), "JANGAN KETUK!", 46f, SessionUi.Paper);
            clicker.clicker_Distractions.Add(d.Add<Zy_Clicker_Distraction>());
        }
        return holder;
    }
}
