using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Legacy;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes.Legacy;

public static partial class LegacyScene
{
    /// <summary>
    /// The course: the clicker, the sequencer and the spinner as the hub's minigames, the hub's
    /// bar of course time, minigames played and last letter, the switch overlay and the hub itself.
    /// </summary>
    static (Zy_MinigameMaster_Sub Hub, SceneObject Hint) CourseRun(Engine e, GameAssets assets, UiParent canvas, Reference refer)
    {
        var pictures = assets.Pictures;
        var clickerPanel = ClickerPanel(e, pictures, canvas, refer);
        var sequencer = SequencerPanel(e, pictures, canvas);
        var spinner = SpinnerPanel(e, pictures, canvas);

        var hud = ScreenKit.BareLayer(e, canvas, LegacyNames.CourseHud, shown: false);
        var band = ScreenKit.Card(e, pictures, hud, "Band", Place.At(Anchor.Top, 0, 12, 720, 150), PanelStyle.Dark);
        var timer = HudValue(e, band, "Timer", -220, "Waktu kelas");
        var played = HudValue(e, band, "Played", 0, "Permainan");
        var grade = HudValue(e, band, "Grade", 220, "Nilai terakhir");
        grade.Text = "-";
        // The slice bar sits right under the panel, which the hub shows and hides as the bar's parent.
        ScreenKit.Decoration(e, hud, "SliceFrame", Place.At(Anchor.Top, 0, 166, 640, 36), pictures.ProgressFrame(640, 36));
        // Pivoted at its left end, so the hub's horizontal scale shortens it toward the left.
        var slice = ScreenKit.Decoration(e, hud, "SliceBar", Place.At(Anchor.Top, -320, 166, 640, 36) with { Pivot = Vector2.Zero }, pictures.ProgressFill(640, 36));

        var transition = ScreenKit.BareLayer(e, canvas, LegacyNames.Transition, shown: false).Object;
        ScreenKit.Blocker(e, transition);
        // On a solid band, so the card beneath does not show through the caption.
        var captionBand = ScreenKit.Card(e, pictures, transition, "Band", Place.Center(760, 120), PanelStyle.Dark);
        ScreenKit.Text(e, captionBand, "Caption", Place.Fill.Inset(16, 8, 16, 8), "Permainan berikutnya!", 48f, ScreenKit.Paper);

        var hint = ScreenKit.Decoration(e, canvas, "CourseHint", Place.At(Anchor.Bottom, 0, -24, 860, 70), null, Palette.Navy.WithAlpha(0.92f));
        ScreenKit.Text(e, hint, "Caption", Place.Fill.Inset(16, 4, 16, 4), "Kelas dimulai! Mainkan setiap permainan sampai waktunya habis.", ScreenKit.BodySize, ScreenKit.Paper);
        // The first course keeps the hint up longer; later ones only remind.
        hint.Object.Add<PanelFade>(f => f.activeTime = 4f);
        Hidden(hint.Object);

        var result = ScreenKit.BareLayer(e, canvas, LegacyNames.Result, shown: false);
        var finalGrade = ResultCard(e, pictures, result, refer);

        var hubObject = Hidden(e.Create(LegacyNames.Hub, canvas.Object));
        var hub = hubObject.Add<Zy_MinigameMaster_Sub>(h =>
        {
            h.minigameList = [clickerPanel, sequencer, spinner];
            // A twenty-second course clock; slices of 10 s, then shrinking by half of what lies above
            // 5 s: an "A" gives back a whole slice, a "B" all but a second, a "C" half of one.
            h.StartingTimer = 20f;
            h.startGameLength = 10f;
            h.minGameLength = 5f;
            h.GameLengthMod = 2f;
            h.textGrade = grade;
            h.timerText = timer;
            h.scoreText = played;
            h.transition = transition;
            h.matkulBar = slice.Object;
            h.reffy = refer;
            h.finalGradeText = finalGrade;
            // An "A" wins back its whole slice, so all-"A" play would never run out of clock; the
            // course ends at 26 switches, the fewest that earn the best title: nothing more is to be won.
            h.maxSwitches = Zy_MinigameMaster_Sub.MagnaCumLaudeFrom;
            // The clicker opens every course, so every course offers its quiz, this mode's lesson.
            h.opensWithFirst = true;
        });
        clickerPanel.Get<KuisChanceTimer>()!.hub = hub;
        HudGiveUp(e, pictures, hud, refer, hubObject, finalGrade);
        Hidden(hud.Object);
        refer.panelHasilClicker = result.Object;
        return (hub, hint.Object);
    }

    /// <summary>How the title is earned: by the minigames played, which good letters make more of.</summary>
    static readonly string TitleRule =
        $"Gelar menurut jumlah permainan: {Zy_MinigameMaster_Sub.SarjanaFrom} Sarjana, {Zy_MinigameMaster_Sub.SummaCumLaudeFrom} Summa Cum Laude, " +
        $"{Zy_MinigameMaster_Sub.MagnaCumLaudeFrom} Magna Cum Laude. Nilai A, B dan C menambah waktu kelas untuk main lagi.";

    static Label HudValue(Engine e, UiParent band, string name, float x, string caption)
    {
        ScreenKit.Text(e, band, name + "Caption", Place.At(Anchor.Top, x, 18, 210, 32), caption, 22f, ScreenKit.Paper);
        return ScreenKit.Text(e, band, name, Place.At(Anchor.Top, x, 48, 210, 48), "0", 40f, Palette.Gold);
    }

    /// <summary>Giving up fails the course and stops the hub, so the clock cannot pass it afterwards.</summary>
    static void HudGiveUp(Engine e, PictureLibrary pictures, UiParent hud, Reference refer, SceneObject hub, Label finalGrade) =>
        ScreenKit.Button(e, pictures, hud, LegacyNames.GiveUp, Place.At(Anchor.TopRight, -20, 20, 200, 80), "Menyerah", ButtonStyle.Danger, () =>
        {
            finalGrade.Text = "Coba lagi kapan saja.";
            refer.clickerM.FailMataKuliah();
            hub.SetActive(false);
        });

    static Label ResultCard(Engine e, PictureLibrary pictures, UiRect result, Reference refer)
    {
        var manager = result.Object.Add<PanelHasilClickerManager>();
        ScreenKit.Blocker(e, result);
        var card = ScreenKit.Card(e, pictures, result, "Card", Place.Center(780, 540));
        refer.textHasilClicker = ScreenKit.Text(e, card, LegacyNames.ResultText, Place.At(Anchor.Top, 0, 34, 660, 72), "Hasil Kelas", 54f);
        manager.textHasilIndonesia = ScreenKit.Text(e, card, LegacyNames.ResultTextIndonesian, Place.At(Anchor.Top, 0, 104, 660, 40), "", 28f, Palette.InkSoft);
        var finalGrade = ScreenKit.Text(e, card, LegacyNames.FinalGrade, Place.At(Anchor.Top, 0, 156, 660, 64), "", 40f, Palette.GoldDark.Darker(0.2f));
        ScreenKit.Text(e, card, LegacyNames.TitleRule, Place.At(Anchor.Top, 0, 226, 700, 100), TitleRule, ScreenKit.BodySize, Palette.Ink);
        ScreenKit.Text(e, card, "Note", Place.At(Anchor.Top, 0, 330, 700, 36), "Bintang tersimpan setiap kali kelas lulus.", ScreenKit.BodySize, Palette.InkSoft);
        ScreenKit.Button(e, pictures, card, LegacyNames.BackToMataKuliah, Place.At(Anchor.Bottom, 0, -40, 420, 92), "Kembali ke Mata Kuliah",
            ButtonStyle.Primary, manager.ClickBackToMataKuliah, 30f);
        return finalGrade;
    }
}
