using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Scenes.Classroom;
using Kampus.Game.Services;
using Kampus.Game.Session;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Ui.Build;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes.Classroom;

/// <summary>
/// The pause button and its overlay on a canvas of its own above the session. The button goes in a
/// slot of the session's, under its curtain and corridor, which hide it while a result is shown.
/// The overlay's controller runs in real time, since pausing stops game time in the same call.
/// </summary>
internal static class ClassroomPause
{
    public static Zy_PauseManager Build(Engine e, Zy_SceneLoaderAnim loader, PictureLibrary pictures, UiParent buttonSlot)
    {
        var canvas = e.Canvas("PauseCanvas", sortOrder: 10).Object;
        var anim = canvas.Add<AnimationController>(a => { a.Bool(PauseState.IsPaused); a.UsesRealTime = true; });
        var pause = canvas.Add<Zy_PauseManager>(p => { p.pauseObject = canvas; p.anim = anim; });

        var pauseButton = ScreenKit.IconButton(e, pictures, buttonSlot, ClassroomNames.PauseButton, Place.At(Anchor.TopLeft, 20f, 156f, 76f, 76f), Icon.Pause, () => pause.SetPauseStatus(true));
        MinigameKeys.Pause(pauseButton);
        canvas.Add<FocusLossPause>(f => { f.pauseManager = pause; f.pauseButton = pauseButton; });

        var overlay = e.Panel(ClassroomNames.Overlay, canvas, Place.Fill, ScreenKit.Shade).Object;
        overlay.Add<FadeGroup>(f => f.Alpha = 0f);
        // The paused room stands still under the shade.
        overlay.Add<StillBehind>();
        var card = ScreenKit.Card(e, pictures, overlay, "Card", Place.Center(520f, 460f));
        ScreenKit.Text(e, card, "Title", Place.At(Anchor.Top, 0f, 28f, 440f, 70f), "Jeda", 48f);
        Button Choice(string name, string caption, float y, ButtonStyle style, Action onClick) =>
            ScreenKit.Button(e, pictures, card, name, Place.At(Anchor.Top, 0f, y, 360f, 80f).PivotAt(ScreenKit.Middle), caption, style, onClick, 30f);
        var resume = Choice(ClassroomNames.ResumeButton, "Lanjutkan", 170f, ButtonStyle.Primary, () => pause.SetPauseStatus(false));
        MinigameKeys.Pause(resume);
        resume.Object.Add<FirstFocus>();
        Choice("ReplayButton", "Ulangi Kelas", 264f, ButtonStyle.Secondary, loader.ReloadScene);
        // The hall must not start frozen: time runs again before the scene is left.
        Choice(ClassroomNames.HallButton, "Ke Aula Utama", 358f, ButtonStyle.Danger, () => { pause.ReturnTime(); loader.LoadScene(SceneCatalog.MainHall); });
        overlay.SetActive(false);

        var (shown, cardPath) = (ClipPath.Of(canvas, overlay), ClipPath.Of(canvas, card.Object));
        anim.Layer("Pause")
            .State("Berjalan", Clip.Named("Tutup jeda", 0.2f).Fade(shown, 1f, 0f).Hide(shown, 0.2f))
            .State("Jeda", Clip.Named("Buka jeda", 0.25f).Show(shown).Fade(shown, 0f, 1f).Scale(cardPath, new Vector2(0.8f, 0.8f), Vector2.One, Ease.InOut))
            .From("Berjalan").When(PauseState.IsPaused, Is.True).GoTo("Jeda")
            .From("Jeda").When(PauseState.IsPaused, Is.False).GoTo("Berjalan");
        return pause;
    }
}
