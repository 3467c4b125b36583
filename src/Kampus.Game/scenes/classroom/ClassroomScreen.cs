using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Services;
using Kampus.Game.Session;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes.Classroom;

/// <summary>
/// The classroom's interface around the session: the screen-state controller and its ways out,
/// the three class bars, the end panel and the first-clear banner.
/// "UIState" 1 goes on to the hall, 2 plays again, 3 (after a first clear) goes to the career presentation.
/// </summary>
internal static class ClassroomScreen
{
    const float LeaveTime = 0.5f;

    public sealed record Built(SceneObject Canvas, Zy_SceneLoaderAnim Loader, SceneObject SessionRoot, SceneObject Bars, Zy_ClassBarFill[] ClassBars);

    public static Built Build(Engine e, PictureLibrary pictures)
    {
        var canvas = e.Create("Canvas");
        canvas.Add<Canvas>();
        var anim = canvas.Add<AnimationController>(a => a.Int("UIState").Bool("endGamePanel").Bool("obstruct").Bool("confirmPanel"));
        var loader = canvas.Add<Zy_SceneLoaderAnim>(l => l.anim = anim);

        var (bars, classBars) = ClassBars(e, canvas, pictures);
        var sessionRoot = SessionUi.Cover(e, canvas, "Session");
        Author(anim);
        return new Built(canvas, loader, sessionRoot, bars, classBars);
    }

    /// <summary>The curtain over the screen that every way out closes before its scene load.</summary>
    public static void AddLeavingCover(Engine e, SceneObject canvas)
    {
        var cover = SessionUi.Cover(e, canvas, "LeavingCover");
        SessionUi.Fill(cover, Palette.Navy.Darker(0.5f));
        cover.Add<FadeGroup>(f => f.Alpha = 0f);
        cover.SetActive(false);
    }

    static void Author(AnimationController anim)
    {
        var panelIn = Clip.Named("Panel hasil masuk", 0.4f)
            .Show("EndScreen/ResultPanel")
            .Fade("EndScreen/ResultPanel", 0f, 1f)
            .Scale("EndScreen/ResultPanel/Card", new Vector2(0.85f, 0.85f), Vector2.One, Ease.InOut);
        anim.Layer("Screen")
            .State("Bermain")
            .State("Hasil", panelIn)
            .State("Ke aula", Leave("Ke aula").Event(LeaveTime, nameof(Zy_SceneLoaderAnim.LoadScene), SceneCatalog.MainHall))
            .State("Main lagi", Leave("Main lagi").Event(LeaveTime, nameof(Zy_SceneLoaderAnim.ReloadScene)))
            .State("Ke presentasi", Leave("Ke presentasi").Event(LeaveTime, nameof(Zy_SceneLoaderAnim.LoadScene), SceneCatalog.CareerPresentation))
            .From("Bermain").When("endGamePanel", Is.True).GoTo("Hasil")
            .FromAny().When("UIState", Is.Equal(1)).GoTo("Ke aula")
            .FromAny().When("UIState", Is.Equal(2)).GoTo("Main lagi")
            .FromAny().When("UIState", Is.Equal(3)).GoTo("Ke presentasi");
        anim.Layer("Banner")
            .State("Tersembunyi")
            .State("Tuntas", Clip.Named("Departemen tuntas", 0.5f).Show("Obstruct").Fade("Obstruct", 0f, 1f))
            .From("Tersembunyi").When("obstruct", Is.True).GoTo("Tuntas");
    }

    static Clip Leave(string name) => Clip.Named(name, LeaveTime).Show("LeavingCover").Fade("LeavingCover", 0f, 1f);

    /// <summary>
    /// Green for the wins, red with stripes for the minigames played, one bar per class, across the
    /// top between the class plate and the target.
    /// </summary>
    static (SceneObject Group, Zy_ClassBarFill[] Bars) ClassBars(Engine e, SceneObject canvas, PictureLibrary pictures)
    {
        var group = SessionUi.Box(e, canvas, "ClassBars", new Vector2(0.5f, 0f), new Vector2(560f, 84f), new Vector2(115f, 20f));
        // A dark plate keeps the captions readable over a bright room.
        SessionUi.Plate(e, pictures, group, PanelStyle.Dark, 0.94f, blocks: false);
        var bars = new Zy_ClassBarFill[3];
        for (var i = 0; i < bars.Length; i++)
        {
            var bar = SessionUi.Box(e, group, "ClassBar" + i, new Vector2(i * 0.5f, 0f), new Vector2(160f, 24f), new Vector2((1 - i) * 14f, 12f));
            SessionUi.Fill(bar, Rgba.White, pictures.ProgressFrame(160, 24), blocks: false);
            var red = Fill(e, bar, "Red", SessionPictures.LostFill);
            var green = Fill(e, bar, "Green", pictures.ProgressFill(160, 24, SessionUi.Good));
            bars[i] = bar.Add<Zy_ClassBarFill>(b => (b.greenBar, b.redBar) = (green, red));
            SessionUi.Text(SessionUi.Box(e, group, "Caption" + i, new Vector2(i * 0.5f, 1f), new Vector2(160f, 36f), new Vector2((1 - i) * 14f, -8f)), "Kelas " + (i + 1), 22f, SessionUi.Paper);
        }
        return (group, bars);
    }

    static Picture Fill(Engine e, SceneObject bar, string name, VectorPicture sprite)
    {
        var picture = SessionUi.Fill(SessionUi.Cover(e, bar, name), Rgba.White, sprite, blocks: false);
        picture.Fill = FillMethod.Horizontal;
        picture.FillOrigin = FillOrigin.Left;
        return picture;
    }
}
