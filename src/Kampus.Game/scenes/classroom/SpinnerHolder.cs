using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Minigames;
using Kampus.Game.Scenes.Classroom;
using Kampus.Game.Session;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Physics2D;
using Kampus.Platform.Ui.Build;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes.Classroom;

/// <summary>The holder of the spinner: a falling handle to keep inside a wandering target area.</summary>
internal static class SpinnerHolder
{
    const float BarWidth = 900f;
    const float BarHeight = 56f;
    const float TargetWidth = 160f;
    const float HandleHeight = BarHeight + 24f;
    /// <summary>The widest the area is drawn, as a scale of <see cref="TargetWidth"/>.</summary>
    const float MaxScale = 1.3f;
    /// <summary>"Bantuan" draws the area half as wide again, so a handle that wobbles a little stays in.</summary>
    public const float AssistZoneWidth = 1.5f;
    /// <summary>"Bantuan" lets the area wander at 60 % of its speed, so a slower reaction still follows it.</summary>
    public const float AssistDrift = 0.6f;
    /// <summary>Speed one tap adds to the handle.</summary>
    const float TapPush = 150f;

    public const string Title = "Jaga di Zona";

    public static SceneObject Build(Engine e, UiParent parent, SessionContext s)
    {
        var (holder, game, lessonLine) = MinigameParts.Holder(e, parent, ClassroomNames.Holder_Zona, Title,
            "Ketuk DORONG untuk mendorong penanda ke kanan; tanpa ketukan ia jatuh kembali ke kiri. " +
            "Jaga penanda di dalam zona hijau yang bergerak: di dalam zona nilaimu naik, di luar zona turun.", s);

        var track = ScreenKit.Bar(e, s.Pictures, game, "TargetBar", ScreenKit.OnDesk(BarWidth, BarHeight, 0f, -140f), null);
        var area = ScreenKit.Decoration(e, track, "TargetArea", Place.Center(TargetWidth, BarHeight + 16f), s.Pictures.ZonePlate(), SessionArt.Zone).Object;
        area.Add<BoxTrigger>(c =>
        {
            c.Size = new Vector2(TargetWidth, BarHeight + 16f);
            c.IsTrigger = true;
        });
        var target = area.Add<Zy_SpinnerTarget>();
        area.Add<ZoneGlow>(g => (g.target, g.inside, g.outside) = (target, SessionArt.ZoneLit, SessionArt.Zone));
        // The bar stretches its handle to its own height; the size adds what stands out above and below.
        // White, apart from the yellow timer bar above it.
        var handle = ScreenKit.Decoration(e, track, ClassroomNames.Handle, Place.Center(22f, HandleHeight - BarHeight), s.Pictures.SpinnerHandle()).Object;
        handle.Tag = Zy_SpinnerTarget.HandleTag;
        track.HandleRect = handle.Get<UiRect>();
        handle.Add<BoxTrigger>(c =>
        {
            c.Size = new Vector2(22f, HandleHeight);
            c.IsTrigger = true;
        });
        var zoneWidth = s.Assist ? AssistZoneWidth : 1f;
        var drift = s.Assist ? AssistDrift : 1f;
        // The area's centre travels between these, keeping it on the bar at its widest.
        var travel = (BarWidth - TargetWidth * MaxScale * zoneWidth) / 2f;
        var limitL = e.Create("LimitL", track.Object);
        limitL.Transform.LocalPosition = new Vector3(-travel, 0f, 0f);
        var limitR = e.Create("LimitR", track.Object);
        limitR.Transform.LocalPosition = new Vector3(travel, 0f, 0f);

        var scoreBar = ScreenKit.Bar(e, s.Pictures, game, "ScoreBar", ScreenKit.OnDesk(600f, 32f, 0f, -238f), ScreenKit.Good);
        MinigameParts.TargetLine(e, s, scoreBar);
        ScreenKit.Text(e, game, "ScoreCaption", ScreenKit.OnDesk(120f, 40f, -370f, -238f), "Nilai", 24f, ScreenKit.Paper, HorizontalAlign.Right);

        // The quantity the bar stands for, right over it.
        var quantity = ScreenKit.Text(e, game, ClassroomNames.QuantityCaption, ScreenKit.OnDesk(BarWidth, 32f, 0f, -192f), "", 26f, ScreenKit.Paper);
        holder.Add<SpinnerLesson>(l => (l.master, l.lessons, l.cardLine, l.barCaption) = (s.Master, s.Lessons, lessonLine, quantity));

        var spinner = game.Object.Add<Zy_SpinnerGameV2>(m =>
        {
            m.modelController = s.ModelController;
            m.scoreSlider = scoreBar;
            m.targetBar = track;
            m.grader = s.Grader;
            m.spinTarget = target;
            m.limitL = limitL.Transform;
            m.limitR = limitR.Transform;
            m.uiTimerBar = s.TimerBar.Object;
            // Ten seconds; inside the area the score climbs 25 a second, outside it sinks 7.5 a second,
            // so about half the run in the area beats 0.8 and a third of it beats 0.3.
            m.minigameDuration = 10f;
            m.pointIncSpd = 0.5f;
            m.pointDecSpd = -0.15f;
            // A tap lifts the handle about 90 px; two taps a second hold it still.
            m.speedMult = 2f;
            m.fallSpd = 300f;
            // The area changes course every 0.8 to 2 s at 75 to 200 px a second at level 0.
            m.minTime = 0.8f;
            m.maxTime = 2f;
            m.minSpeed = 1.5f * drift;
            m.maxSpeed = 4f * drift;
            m.spdChgRate = 0.1f;
            m.minScale = 0.9f * zoneWidth;
            m.maxScale = MaxScale * zoneWidth;
            m.scaleChgRate = 0f;
        });
        var push = ScreenKit.Button(e, s.Pictures, game, ClassroomNames.PushButton, ScreenKit.OnDesk(300f, 88f, 0f, -56f), "DORONG", ButtonStyle.Primary, () => spinner.AccelerateSpd(TapPush), 44f);
        push.Clicked.Bind(SessionContext.Effect(s.Sounds.Tap));
        MinigameKeys.Hold(push);
        return holder;
    }
}
