using System.Numerics;
using Kampus.Game.Art.Classroom;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Scenes.Classroom;
using Kampus.Game.Services;
using Kampus.Game.Session;
using Kampus.Game.Ui;
using Kampus.Platform.Animation;
using Kampus.Platform.Audio;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Stage;
using Kampus.Platform.Ui.Build;
using Kampus.Platform.Ui;
using Palette = Kampus.Game.Art.Pictures.Palette;

namespace Kampus.Game.Scenes.Classroom;

/// <summary>
/// The classroom's interface around the session: the screen-state controller and its ways out
/// (<see cref="ClassroomState"/>), the three class bars, the end panel and the first-clear banner.
/// </summary>
internal static class ClassroomScreen
{
    public sealed record Built(ScreenFrame Frame, AnimationController Anim, Zy_SceneLoaderAnim Loader, UiRect SessionRoot, UiRect Bars, Zy_ClassBarFill[] ClassBars,
        Label BoardSign);

    /// <summary>Where the sign with the class's subject hangs: on the front wall, just above the board.</summary>
    static readonly Vector3 SignSpot = ClassroomLayout.BoardCentre + new Vector3(0f, ClassroomLayout.BoardSize.Y / 2f + 0.2f, 0.02f);

    /// <summary>What the screen's clips show and hide, made by the other classroom builders.</summary>
    public sealed record ClipTargets(SceneObject ResultPanel, SceneObject ResultCard, SceneObject Banner, SceneObject LeavingCover, SceneObject ClassroomUi,
        SceneObject ClassPlate, SceneObject PauseButton);

    /// <param name="tap">The screen's one effect; the session plays its own music, so the sound service's fades out here.</param>
    public static Built Build(Engine e, PictureLibrary pictures, StageCamera camera, SoundClip tap)
    {
        // The 3D stage is the scenery, and the curtain is the way out (see AddLeavingCover).
        var frame = ScreenFrame.Open(e, "Canvas", null, null, [tap],
            a => a.Bool(ClassroomState.EndGamePanel).Bool(ClassroomState.Obstruct).Bool(Zy_SceneLoaderAnim.ConfirmPanel), ScreenFade.ByScreen);
        var (canvas, anim, loader) = (frame.Canvas, frame.Anim, frame.Loader);
        var sign = BoardSign(e, pictures, canvas, camera);

        var (bars, classBars) = ClassBars(e, canvas, pictures);
        var sessionRoot = e.Group("Session", canvas, Place.Fill);
        return new Built(frame, anim, loader, sessionRoot, bars, classBars, sign);
    }

    /// <summary>A plate over the board naming the class's subject, under everything else of the interface.</summary>
    static Label BoardSign(Engine e, PictureLibrary pictures, Canvas canvas, StageCamera camera)
    {
        var sign = e.Group("BoardSign", canvas, Place.At(Anchor.TopLeft, 0f, 0f, 360f, 40f).PivotAt(ScreenKit.Middle));
        ScreenKit.Plate(e, pictures, sign, PanelStyle.Dark, blocks: false);
        sign.Object.Add<OnStagePoint>(p => (p.camera, p.canvas, p.world) = (camera, canvas, SignSpot));
        return ScreenKit.Text(e, sign, "Subject", Place.Fill.Inset(12f, 2f, 12f, 2f), "", 26f, ScreenKit.Paper);
    }

    /// <summary>The curtain over the screen that every way out closes before its scene load.</summary>
    public static SceneObject AddLeavingCover(Engine e, SceneObject canvas)
    {
        var cover = e.Panel("LeavingCover", canvas, Place.Fill, Palette.Navy.Darker(0.5f));
        cover.Object.Add<FadeGroup>(f => f.Alpha = 0f);
        cover.Object.SetActive(false);
        return cover.Object;
    }

    public static void Author(Built screen, ClipTargets targets)
    {
        var frame = screen.Frame;
        string PathOf(SceneObject o) => frame.PathOf(o);
        var (panel, card, banner) = (PathOf(targets.ResultPanel), PathOf(targets.ResultCard), PathOf(targets.Banner));

        // The class plate and target go with the results: the session is over, and its last level
        // display ("11/10" after the thirtieth result) would only confuse behind them. So does the
        // pause button: the results have their own ways out.
        var panelIn = Clip.Named("Panel hasil masuk", 0.4f)
            .Show(panel)
            .Fade(panel, 0f, 1f)
            .Scale(card, new Vector2(0.85f, 0.85f), Vector2.One, Ease.InOut)
            .Hide(PathOf(targets.ClassroomUi))
            .Hide(PathOf(targets.ClassPlate))
            .Hide(PathOf(targets.PauseButton));
        frame.Exits("Screen", "Bermain", null, ScreenLeave.Covering(PathOf(targets.LeavingCover)),
                Exit.To(ClassroomState.ToHall, SceneCatalog.MainHall),
                Exit.Reload(ClassroomState.PlayAgain),
                Exit.To(ClassroomState.ToPresentation, SceneCatalog.CareerPresentation),
                Exit.To(ClassroomState.ToLanding, SceneCatalog.DeptLanding))
            .State("Hasil", panelIn)
            .From("Bermain").When(ClassroomState.EndGamePanel, Is.True).GoTo("Hasil");
        screen.Anim.Layer("Banner")
            .State("Tersembunyi")
            .State("Tuntas", Clip.Named("Departemen tuntas", 0.5f).Show(banner).Fade(banner, 0f, 1f))
            .From("Tersembunyi").When(ClassroomState.Obstruct, Is.True).GoTo("Tuntas");
    }

    /// <summary>
    /// Green for the wins, red with stripes for the minigames played, one bar per class, across the
    /// top between the class plate and the target.
    /// </summary>
    static (UiRect Group, Zy_ClassBarFill[] Bars) ClassBars(Engine e, UiParent canvas, PictureLibrary pictures)
    {
        var group = e.Group("ClassBars", canvas, Place.At(Anchor.Top, 115f, 20f, 560f, 84f));
        // A dark plate keeps the captions readable over a bright room.
        ScreenKit.Plate(e, pictures, group, PanelStyle.Dark, 0.94f, blocks: false);
        var bars = new Zy_ClassBarFill[3];
        for (var i = 0; i < bars.Length; i++)
        {
            var bar = ScreenKit.Decoration(e, group, ClassroomNames.ClassBar + i, Place.At(new Vector2(i * 0.5f, 0f), new Vector2(160f, 24f), new Vector2((1 - i) * 14f, 12f)),
                pictures.ProgressFrame(160, 24));
            var red = Fill(e, bar, "Red", pictures.LostFill());
            var green = Fill(e, bar, "Green", pictures.ProgressFill(160, 24, ScreenKit.Good));
            bars[i] = bar.Object.Add<Zy_ClassBarFill>(b => (b.greenBar, b.redBar) = (green, red));
            ScreenKit.Text(e, group, "Caption" + i, Place.At(new Vector2(i * 0.5f, 1f), new Vector2(160f, 36f), new Vector2((1 - i) * 14f, -8f)),
                "Kelas " + (i + 1), 22f, ScreenKit.Paper);
        }
        return (group, bars);
    }

    static Picture Fill(Engine e, UiParent bar, string name, VectorPicture sprite)
    {
        var picture = ScreenKit.Decoration(e, bar, name, Place.Fill, sprite);
        picture.Fill = FillMethod.Horizontal;
        picture.FillOrigin = FillOrigin.Left;
        return picture;
    }
}
