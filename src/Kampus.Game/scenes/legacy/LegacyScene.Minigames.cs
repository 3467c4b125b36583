using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Legacy;
using Kampus.Game.Minigames;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Physics2D;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes.Legacy;

public static partial class LegacyScene
{
    static SceneObject SequencerPanel(Engine e, PictureLibrary pictures, UiParent canvas)
    {
        var panel = ScreenKit.BareLayer(e, canvas, LegacyNames.Sequencer, shown: false);
        var card = ScreenKit.Card(e, pictures, panel, "Card", Place.Center(1000, 480, 0, 105));
        ScreenKit.Text(e, card, "Heading", Place.At(Anchor.Top, 0, 26, 860, 50), "Ketuk 1, 2, 3 berurutan!", 36f);
        var buttons = new SceneObject[3];
        for (var b = 0; b < 3; b++)
        {
            var button = ScreenKit.Button(e, pictures, card, LegacyNames.SequenceButton + b, Place.Center(180, 150, (b - 1) * 240, -10), "", ButtonStyle.Primary, null, 64f);
            var click = button.Object.Add<ButtonClick>();
            button.Clicked.Bind(click.Click);
            buttons[b] = button.Object;
        }
        ScreenKit.Text(e, card, "GreenCaption", Place.At(Anchor.BottomLeft, 60, -120, 300, 36), "Nilai", 24f, alignX: HorizontalAlign.Left);
        var (_, green) = ScreenKit.ProgressBar(e, pictures, card, "GreenBar", Place.At(Anchor.Bottom, -60, -64, 760, 44));
        green.Sprite = pictures.ProgressFill(760, 44, Palette.Leaf);
        ScreenKit.Text(e, card, "TimerCaption", Place.At(Anchor.BottomRight, -40, -120, 110, 36), "Waktu", 24f);
        var timer = ScreenKit.Text(e, card, "Timer", Place.At(Anchor.BottomRight, -40, -56, 110, 60), "0", 40f);
        var score = ScreenKit.Text(e, card, "Score", Place.At(Anchor.Top, 0, 80, 600, 50), "", 34f, Palette.LeafDark);
        // Up for a moment when the sequencer's own clock runs out, so a later run shows its own score.
        score.Object.Add<DisableInSec>(d => d.disableIn = FeedbackTime);
        Hidden(score.Object);
        var manager = panel.Object.Add<MiniGameManager>(m =>
        {
            m.buttons = buttons;
            // Longer than every slice but the first: the hub's slice is what usually ends it.
            m.maxTimer = 8f;
            m.txtTimer = timer;
            // Starts at 50 and drains 5 a second; a sequence a second gains 10, so steady play climbs.
            m.maxGreen = 100f;
            m.plusGreen = 10f;
            m.imgGreen = green;
            m.txtScore = score;
        });
        panel.Object.Add<Zy_GraderSequencer>(g => g.miniGameManager = manager);
        return Hidden(panel.Object);
    }

    const float TrackWidth = 800f;
    const float AreaWidth = 150f;
    /// <summary>The widest the area is drawn, as a scale of <see cref="AreaWidth"/>.</summary>
    const float AreaMaxScale = 1.4f;
    const float WheelSize = 240f;

    static SceneObject SpinnerPanel(Engine e, PictureLibrary pictures, UiParent canvas)
    {
        var panel = ScreenKit.BareLayer(e, canvas, LegacyNames.Spinner, shown: false);
        var card = ScreenKit.Card(e, pictures, panel, "Card", Place.Center(1000, 480, 0, 105));
        ScreenKit.Text(e, card, "Heading", Place.At(Anchor.TopLeft, 40, 24, 620, 90),
            "Putar roda searah jarum jam untuk mendorong penanda, berlawanan untuk menariknya. Jaga penanda di zona hijau!", 24f,
            alignX: HorizontalAlign.Left);

        // Its left end 50 in from the card's edge, so the handle at 0 stays on the card.
        var track = ScreenKit.Bar(e, pictures, card, "TargetBar", Place.At(Anchor.Top, -50, 150, TrackWidth, 50), null);
        var trackFrame = track.Object;
        var area = ScreenKit.Decoration(e, trackFrame, "TargetArea", Place.Center(AreaWidth, 66), null, Palette.Leaf.WithAlpha(0.55f));
        area.Object.Add<BoxTrigger>(t => { t.FitsRect = true; t.IsTrigger = true; });
        var target = area.Object.Add<Zy_SpinnerTarget>();
        area.Object.Add<ZoneGlow>(g => (g.target, g.inside, g.outside) = (target, Palette.Leaf.WithAlpha(0.85f), Palette.Leaf.WithAlpha(0.45f)));
        area.Object.Add<TransformToRect>();
        // The handle stands out above and below the bar; the slider moves it along by its anchors.
        var handle = ScreenKit.Decoration(e, trackFrame, "Handle", new Place(Vector2.Zero, new Vector2(0f, 1f), new Vector2(0.5f, 0.5f), new Vector2(20f, 34f), Vector2.Zero), null, Palette.Gold);
        handle.Object.Tag = Zy_SpinnerTarget.HandleTag;
        handle.Object.Add<BoxTrigger>(t => { t.FitsRect = true; t.IsTrigger = true; });
        track.HandleRect = handle.Rect;
        // The area's centre travels between these, so at its widest it stays on the bar.
        var travel = (TrackWidth - AreaWidth * AreaMaxScale) / 2f;
        var limitL = e.Create("LimitL", track.Object);
        limitL.Transform.LocalPosition = new Vector3(-travel, 0f, 0f);
        var limitR = e.Create("LimitR", track.Object);
        limitR.Transform.LocalPosition = new Vector3(travel, 0f, 0f);

        ScreenKit.Text(e, card, "ScoreCaption", Place.At(Anchor.TopLeft, 50, 250, 200, 36), "Nilai", 24f, alignX: HorizontalAlign.Left);
        var score = ScreenKit.Bar(e, pictures, card, "ScoreBar", Place.At(Anchor.TopLeft, 50, 290, 520, 40), Palette.Leaf);
        var keeper = panel.Object.Add<Zy_MinigameMaster>(m =>
        {
            m.scoreSlider = score;
            // Counted once per scene and only while the spinner is up: longer than any visit.
            m.time = 3600f;
        });

        // Pivoted at its middle, so it turns in place: 60 from the card's right edge, 30 from its bottom.
        var wheel = e.Picture(LegacyNames.Wheel, card, Place.At(Anchor.BottomRight, -60 - WheelSize / 2f, -30 - WheelSize / 2f, WheelSize, WheelSize).PivotAt(new Vector2(0.5f)),
            pictures.ClassicWheel());
        var spinner = wheel.Object.Add<Zy_Spinner>(s => s.spinBuffer = 180f);
        panel.Object.Add<Zy_SpinnerGame>(g =>
        {
            // A frame in the area gains half a point, one outside loses a quarter (at 60 frames a second).
            g.pointIncSpd = 0.5f;
            g.pointDecSpd = -0.25f;
            g.targetBar = track;
            g.miniMaster = keeper;
            g.spinTarget = target;
            g.speedMult = 2f;
            g.spinner = spinner;
            g.limitL = limitL.Transform;
            g.limitR = limitR.Transform;
            // A new course every 1 to 2.5 s at 1.5 to 4 canvas units a frame, 0.8 to 1.4 of the area wide.
            g.minTime = 1f;
            g.maxTime = 2.5f;
            g.minSpeed = 1.5f;
            g.maxSpeed = 4f;
            g.spdChgRate = 0.1f;
            g.minScale = 0.8f;
            g.maxScale = AreaMaxScale;
            g.scaleChgRate = 0.01f;
            g.fallSpd = 0f;
        });
        panel.Object.Add<Zy_GraderSpinner>(g => g.miniMaster = keeper);
        return Hidden(panel.Object);
    }
}
