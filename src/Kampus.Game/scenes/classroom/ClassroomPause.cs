using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Services;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes.Classroom;

/// <summary>
/// The pause button and its overlay, on a canvas of its own above the session. The overlay's
/// controller runs in real time, since pausing stops game time in the same call.
/// </summary>
internal static class ClassroomPause
{
    public static Zy_PauseManager Build(Engine e, Zy_SceneLoaderAnim loader, PictureLibrary pictures)
    {
        var canvas = e.Create("PauseCanvas");
        canvas.Add<Canvas>(c => c.SortOrder = 10);
        var anim = canvas.Add<AnimationController>(a => { a.Bool("isPaused"); a.UsesRealTime = true; });
        var pause = canvas.Add<Zy_PauseManager>(p => { p.pauseObject = canvas; p.anim = anim; });

        var button = SessionUi.Box(e, canvas, "PauseButton", new Vector2(0f, 0f), new Vector2(76f, 76f), new Vector2(20f, 156f));
        SessionUi.Fill(button, Rgba.White, pictures.IconButton(Icon.Pause));
        button.Add<Button>().Clicked.Bind(() => pause.SetPauseStatus(true));

        var overlay = SessionUi.Cover(e, canvas, "Overlay");
        SessionUi.Fill(overlay, SessionUi.Shade);
        overlay.Add<FadeGroup>(f => f.Alpha = 0f);
        var card = SessionUi.Box(e, overlay, "Card", new Vector2(0.5f, 0.5f), new Vector2(520f, 460f));
        SessionUi.Fill(card, Rgba.White, pictures.Panel(PanelStyle.Light, 520, 460));
        SessionUi.Text(SessionUi.Box(e, card, "Title", new Vector2(0.5f, 0f), new Vector2(440f, 70f), new Vector2(0f, 28f)), "Jeda", 48f, SessionUi.Ink);
        void Choice(string name, string caption, float y, ButtonStyle style, Action onClick) =>
            SessionUi.TapButton(e, pictures, card, name, caption, new Vector2(0.5f, 0f), new Vector2(360f, 80f), new Vector2(0f, y), style, onClick);
        Choice("ResumeButton", "Lanjutkan", 170f, ButtonStyle.Primary, () => pause.SetPauseStatus(false));
        Choice("ReplayButton", "Ulangi Kelas", 264f, ButtonStyle.Secondary, loader.ReloadScene);
        // The hall must not start frozen: time runs again before the scene is left.
        Choice("HallButton", "Ke Aula Utama", 358f, ButtonStyle.Danger, () => { pause.ReturnTime(); loader.LoadScene(SceneCatalog.MainHall); });
        overlay.SetActive(false);

        anim.Layer("Pause")
            .State("Berjalan", Clip.Named("Tutup jeda", 0.2f).Fade("Overlay", 1f, 0f).Hide("Overlay", 0.2f))
            .State("Jeda", Clip.Named("Buka jeda", 0.25f).Show("Overlay").Fade("Overlay", 0f, 1f).Scale("Overlay/Card", new Vector2(0.8f, 0.8f), Vector2.One, Ease.InOut))
            .From("Berjalan").When("isPaused", Is.True).GoTo("Jeda")
            .From("Jeda").When("isPaused", Is.False).GoTo("Berjalan");
        return pause;
    }
}
