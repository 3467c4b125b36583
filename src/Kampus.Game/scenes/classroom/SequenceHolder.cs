using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Minigames;
using Kampus.Game.Session;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui.Build;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes.Classroom;

/// <summary>The holder of the 1-2-3 sequence minigame.</summary>
internal static class SequenceHolder
{
    public const string Title = "Urutan 1-2-3";

    /// <summary>"Bantuan" halves the drain: five clean sequences instead of eight reach the 0.8 target.</summary>
    public const float AssistDrain = 0.5f;
    const float ButtonSpacing = 250f;
    const float StepWidth = 220f;

    public static SceneObject Build(Engine e, UiParent parent, SessionContext s)
    {
        var (holder, game, lessonLine) = MinigameParts.Holder(e, parent, "Holder_Urutan", Title,
            "Tiga tombol mendapat angka 1, 2 dan 3 secara acak. Ketuk sesuai urutan: 1, lalu 2, lalu 3. " +
            "Setiap urutan yang benar menambah bar semangat, yang terus turun. Salah urutan? Angkanya diacak lagi.", s);

        var green = ScreenKit.Bar(e, s.Pictures, game, "GreenBar", ScreenKit.OnDesk(720f, 34f, 0f, -224f), ScreenKit.Good);
        ScreenKit.Text(e, game, "GreenCaption", ScreenKit.OnDesk(230f, 40f, -495f, -224f), "Semangat belajar", 24f, ScreenKit.Paper, HorizontalAlign.Right);
        MinigameParts.TargetLine(e, s, green);
        var timer = ScreenKit.Text(e, game, "TimerText", ScreenKit.OnDesk(90f, 60f, 420f, -224f), "10", 40f, ScreenKit.Paper);

        var sequencer = game.Object.Add<Zy_123SequencerV2>(m =>
        {
            // Ten seconds with the green draining 0.8 a second from half of 10: about eight clean
            // sequences (24 taps) beat the 0.8 target, five are enough for 0.3.
            m.maxTimer = 10f;
            m.maxGreen = 10f;
            m.fallSpd = 0.8f * (s.Assist ? AssistDrain : 1f);
            // Gain per sequence (15 + 30) / 30 = 1.5 green.
            m.plusGreen = 15f;
            // A light tap for each number in order, the chime for a finished sequence.
            m.sfxCorrect = s.Sounds.Tap;
            m.sfxIncorrect = s.Sounds.Wrong;
            m.sfxScore = s.Sounds.Correct;
            m.grader = s.Grader;
            m.uiTimer = s.TimerBar;
            m.modelController = s.ModelController;
            m.txtTimer = timer;
            m.imgGreen = green;
        });
        var buttons = new SceneObject[3];
        var steps = new Label[3];
        for (var i = 0; i < 3; i++)
        {
            var button = ScreenKit.Button(e, s.Pictures, game, "Tombol" + (i + 1), ScreenKit.OnDesk(190f, 112f, (i - 1) * ButtonSpacing, -137f), "?", ButtonStyle.Primary, null, 80f);
            // The step sits under its button, off it and clear of its focus ring, so the number stays the button's
            // only label; two lines' room lets a long step ("Tambah pasir dan kerikil") wrap instead of running into its neighbour,
            // and a caption narrower than the buttons' spacing keeps a gap, so three steps never read as one line.
            steps[i] = ScreenKit.Text(e, game, ClassroomNames.StepCaption + (i + 1), ScreenKit.OnDesk(StepWidth, 56f, (i - 1) * ButtonSpacing, -30f), "", 24f, ScreenKit.Paper);
            var click = button.Object.Add<ButtonClick>(c => c.mainModule = sequencer);
            button.Clicked.Bind(click.Click);
            MinigameKeys.Digit(button, i);
            buttons[i] = button.Object;
        }
        sequencer.buttons = buttons;
        // The three steps read as one row: a long step does not end smaller than its neighbours.
        new TextSizeGroup(steps);
        var inOrder = ScreenKit.Text(e, game, ClassroomNames.StepsInOrder, ScreenKit.OnDesk(1000f, 56f, 0f, -290f), "", 34f, Palette.Gold);
        holder.Add<SequenceLesson>(l => (l.master, l.lessons, l.sequencer, l.cardLine, l.stepCaptions, l.stepsInOrder) = (s.Master, s.Lessons, sequencer, lessonLine, steps, inOrder));
        return holder;
    }
}
