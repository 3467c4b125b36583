using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Front;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes.Front;

/// <summary>
/// The faculty's card before the title: its name over the seven department logos, which pop in one
/// by one; the whole card fades out into the player choice (or the title, when the player was named at launch).
/// </summary>
public static class SplashScene
{
    const float ShowLength = 3.6f;

    public static void Build(Engine e, GameAssets assets)
    {
        // The first scene of a run applies the stored volume before anything sounds.
        e.Create("SaveManager").Add<Zy_SaveManager>();
        var pictures = assets.Pictures;
        var canvas = e.Canvas("Splash");
        e.Panel("Night", canvas, Place.Fill, Palette.Navy);

        var content = e.Fade("Content", canvas, Place.Fill, alpha: 0f);
        ScreenKit.Text(e, content, "Faculty", Place.Center(1000, 80, 0, -150), "Fakultas Teknik", 60f, Palette.Paper);
        ScreenKit.Text(e, content, "Presents", Place.Center(800, 40, 0, -88), "mempersembahkan", ScreenKit.BodySize, Palette.Sand);
        var logos = e.Row("Logos", content, Place.Center(7 * 120 + 6 * 24, 120, 0, 40), spacing: 24f);
        var logoPictures = new SceneObject[Departments.Count];
        for (var d = 0; d < Departments.Count; d++)
        {
            var logo = e.Picture("Logo" + d, logos, Place.Center(120, 120), pictures.Logo(d), preserveAspect: true);
            logo.Rect.Scale = Vector2.Zero;
            logoPictures[d] = logo.Object;
        }
        ScreenKit.Text(e, content, "Tagline", Place.Center(1000, 40, 0, 170), "Tujuh departemen, satu kampus: temukan jurusan teknikmu.", ScreenKit.BodySize, Palette.Paper);

        var anim = canvas.Object.Add<AnimationController>(a => a.Int(SplashState.Parameter));
        canvas.Object.Add<Zy_SceneLoaderAnim>(l => l.anim = anim);
        canvas.Object.Add<Zy_AnimEvent_00_SplashScreen>(s => s.anim = anim);
        anim.Layer("Base")
            .State("Waiting")
            .State("Show", ShowClip(ClipPath.Of(canvas.Object, content.Object), Array.ConvertAll(logoPictures, l => ClipPath.Of(canvas.Object, l)),
                // A player named on the command line is not asked who plays.
                e.Profiles.ChosenAtLaunch ? SceneCatalog.Title : SceneCatalog.Players))
            .From("Waiting").When(SplashState.Parameter, Is.Equal(SplashState.ToTitle)).GoTo("Show");

        SceneSound.Add(e, assets.Sounds.TitleMusic);
    }

    static Clip ShowClip(string content, string[] logos, string next)
    {
        var clip = Clip.Named("Show", ShowLength)
            .Key(content, Property.Alpha, 0f, 0f)
            .Key(content, Property.Alpha, 0.6f, 1f, Ease.InOut)
            .Key(content, Property.Alpha, ShowLength - 0.6f, 1f)
            .Key(content, Property.Alpha, ShowLength, 0f, Ease.InOut)
            .Event(ShowLength, nameof(Zy_SceneLoaderAnim.LoadScene), next);
        for (var d = 0; d < logos.Length; d++)
        {
            var path = logos[d];
            var start = 0.4f + d * 0.12f;
            clip.Key(path, Property.RectScale, start, Vector2.Zero)
                .Key(path, Property.RectScale, start + 0.25f, Vector2.One * 1.12f, Ease.InOut)
                .Key(path, Property.RectScale, start + 0.4f, Vector2.One, Ease.InOut);
        }
        return clip;
    }
}
