using Kampus.Game.Art.Pictures;
using Kampus.Game.Services;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes.Alumni;

/// <summary>
/// What the list and the single entry share: the hall behind them, a screen that fades as one, and
/// the navy bar across the top with the way back on its left and the heading beside it.
/// </summary>
internal static class AlumniScreen
{
    public const float BarHeight = 96f;

    public sealed record Frame(Canvas Canvas, AnimationController Anim, Zy_SceneLoaderAnim Loader, Picture Bar, Label Heading);

    public static Frame Build(Engine e, PictureLibrary pictures, string name, string headingName)
    {
        var canvas = e.Canvas(name);
        var screen = canvas.Object;
        var anim = screen.Add<AnimationController>(a => a.Int("UIState"));
        var loader = screen.Add<Zy_SceneLoaderAnim>(l => l.anim = anim);
        screen.Add<FadeGroup>();
        ScreenKit.Backdrop(e, canvas, pictures.HallBackdrop());
        var bar = e.Panel("TopBar", canvas, Place.Top(BarHeight), Palette.Navy.WithAlpha(0.94f));
        var heading = ScreenKit.Text(e, bar, headingName, Place.At(Anchor.Left, 250, 0, 560, 64), "", 40f, Palette.Paper, HorizontalAlign.Left);
        return new Frame(canvas, anim, loader, bar, heading);
    }

    /// <summary>The bar's way back, at its left end.</summary>
    public static Button BackButton(Engine e, PictureLibrary pictures, Frame frame, string name, Action onClick) =>
        ScreenKit.Button(e, pictures, frame.Bar, name, Place.At(Anchor.Left, 24, 0, 200, 72), "Kembali", ButtonStyle.Secondary, onClick, 26f);

    /// <summary>The screen comes in, and fades out before it loads <paramref name="scene"/> on state <paramref name="state"/>.</summary>
    public static void AuthorController(AnimationController anim, float leaveLength, params (int State, string Scene)[] ways)
    {
        var layer = anim.Layer("Base").State("Shown", Clip.Named("Enter", 0.3f).Fade("", 0f, 1f));
        foreach (var (state, scene) in ways)
        {
            layer.State("To" + scene, ScreenKit.FadeOut("", leaveLength).Event(leaveLength, nameof(Zy_SceneLoaderAnim.LoadScene), scene))
                .From("Shown").When("UIState", Is.Equal(state)).GoTo("To" + scene);
        }
    }
}
