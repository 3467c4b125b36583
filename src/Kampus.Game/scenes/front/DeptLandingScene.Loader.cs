/*
 * Builds the loading panel that covers the landing while the classroom loads, and the animated
 * views shown during the wait. ClassLoader creates the panel and hands its parts to
 * Zy_GameAsyncLoader, which it returns for the landing to start. Promo prepares two groups, stars
 * and department logos, under one animation controller whose parameter picks the sequence. PopItem
 * and PopIn work as a pair: the first shrinks a picture to nothing, the second keys its growth.
 */
using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Front;
using Kampus.Game.Scenes.Front;
using Kampus.Game.State;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Ui.Build;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes.Front;

public static partial class DeptLandingScene
{
    const float BarWidth = 640f;
    const float BarHeight = 48f;

    /// <summary>
    /// The loading panel on a canvas of its own above every other, so the whole of it outlives the
    /// landing: a header and a tip below 60 %, one of two short views from 60 % on, the bar, and
    /// the start button once the classroom is ready behind it.
    /// </summary>
    static Zy_GameAsyncLoader ClassLoader(Engine e, PictureLibrary pictures)
    {
        // The loader component goes on this canvas and not on the landing's screen, so it lives as
        // long as the panel it drives.
        var canvas = e.Canvas("ClassLoader", sortOrder: 100);
        var panel = e.Panel(FrontNames.LoadingPanel, canvas, Place.Fill, Palette.Navy);
        var header = ScreenKit.Text(e, panel, "Header", Place.At(Anchor.Top, 0, 120, 1000, 70), "Menyiapkan kelasmu…", 48f, Palette.Paper);
        var tip = e.Group("Tip", panel, Place.Fill);
        ScreenKit.Text(e, tip, "TipText", Place.Center(900, 140, 0, -40),
            "Setiap kelas berisi permainan singkat. Menangkan permainannya untuk mengumpulkan nilai, lalu raih bintangmu di akhir sesi.",
            ScreenKit.BodySize, Palette.Paper);
        var promo = Promo(e, pictures, panel);

        var (_, bar) = ScreenKit.ProgressBar(e, pictures, panel, "LoadingBar", Place.At(Anchor.Bottom, 0, -200, BarWidth, BarHeight));
        var start = ScreenKit.Button(e, pictures, panel, FrontNames.StartClassroom, Place.At(Anchor.Bottom, 0, -64, 360, 96), "Mulai Kelas", ButtonStyle.Accent, null, 34f);
        // The ready caption is a child of the start button, placed 150 above it, so hiding or
        // showing the button takes the caption along.
        ScreenKit.Text(e, start, "Ready", Place.At(Anchor.Top, 0, -150, 600, 48), "Kelasmu sudah siap!", 32f, Palette.Gold);
        start.Object.SetActive(false);

        var loader = canvas.Object.Add<Zy_GameAsyncLoader>(l =>
        {
            l.loadingBar = bar;
            l.gameRoom = SceneCatalog.Classroom;
            l.panelLoading = panel.Object;
            l.startButton = start.Object;
            // Listed in the order of the loading phases: the tip first, then the promo view.
            l.loadObject = [tip.Object, promo.Object];
            l.uiHeader = header.Object;
            l.adsAnim = promo;
        });
        // Bound after the component exists, which is why the button was created without an action.
        start.Clicked.Bind(loader.StartGame);
        return loader;
    }

    /// <summary>The view from 60 % on, in one of two sequences: stars to earn, or the departments waiting in the hall.</summary>
    static AnimationController Promo(Engine e, PictureLibrary pictures, UiParent panel)
    {
        var promo = e.Group("Promo", panel, Place.Fill);
        var stars = e.Group("Stars", promo, Place.Fill);
        var starItems = new SceneObject[3];
        // Three stars stand 180 apart around the middle, at x = -180, 0 and 180.
        for (var i = 0; i < starItems.Length; i++)
            starItems[i] = PopItem(e.Picture("Star" + i, stars, Place.Center(150, 150, (i - 1) * 180, -170), pictures.Star(true), preserveAspect: true));
        ScreenKit.Text(e, stars, "Caption", Place.Center(900, 60, 0, -10), "Raih tiga bintang di setiap departemen!", 34f, Palette.Paper);
        var hall = e.Group("Departments", promo, Place.Fill);
        var logoItems = new SceneObject[Departments.Count];
        // The 3 is the middle index of seven departments, giving x from -390 to 390. Another
        // number of departments would need another middle to keep the row centred.
        for (var d = 0; d < logoItems.Length; d++)
            logoItems[d] = PopItem(e.Picture("Logo" + d, hall, Place.Center(110, 110, (d - 3) * 130, -170), pictures.Logo(d), preserveAspect: true));
        ScreenKit.Text(e, hall, "Caption", Place.Center(900, 60, 0, -10), "Jelajahi ketujuh departemen, temukan yang paling cocok!", 34f, Palette.Paper);
        // Both groups start switched off, and each clip shows its own group alone, so the view
        // that wasn't picked stays out of sight.
        stars.Object.SetActive(false);
        hall.Object.SetActive(false);

        var anim = promo.Object.Add<AnimationController>(a => a.Int(LandingPromo.Parameter));
        // Waiting has no clip and holds until the parameter matches one of the two values. No
        // transition leaves Stars or Departments, so a later change of the parameter doesn't
        // switch the view.
        anim.Layer("Base")
            .State("Waiting")
            .State("Stars", PopIn(promo.Object, stars.Object, starItems))
            .State("Departments", PopIn(promo.Object, hall.Object, logoItems))
            .From("Waiting").When(LandingPromo.Parameter, Is.Equal(LandingPromo.Stars)).GoTo("Stars")
            .From("Waiting").When(LandingPromo.Parameter, Is.Equal(LandingPromo.Departments)).GoTo("Departments");
        return anim;
    }

    /// <summary>A picture that pops in from nothing.</summary>
    static SceneObject PopItem(Picture picture)
    {
        // Starts at zero scale, the value of the item's first key in PopIn, so a picture doesn't
        // show at full size before its turn.
        picture.Rect.Scale = Vector2.Zero;
        return picture.Object;
    }

    /// <summary>
    /// Paths are taken relative to promo, the object that carries the controller, so group and
    /// items must lie beneath it.
    /// </summary>
    static Clip PopIn(SceneObject promo, SceneObject group, SceneObject[] items)
    {
        // The length grows with the number of items: 3 stars give 0.66 s and 7 logos 1.14 s. The
        // last item is done 0.12 s earlier, at 0.54 s or 1.02 s, so no pop is cut off.
        var clip = Clip.Named(group.Name, 0.3f + items.Length * 0.12f).Show(ClipPath.Of(promo, group));
        for (var i = 0; i < items.Length; i++)
        {
            var path = ClipPath.Of(promo, items[i]);
            // Items start 0.12 s apart but each takes 0.3 s, so neighbours overlap. Star 1 starts
            // at 0.12 s, overshoots to 1.15 at 0.32 s and settles at full size at 0.42 s.
            var start = i * 0.12f;
            clip.Key(path, Property.RectScale, start, Vector2.Zero)
                .Key(path, Property.RectScale, start + 0.2f, Vector2.One * 1.15f, Ease.InOut)
                .Key(path, Property.RectScale, start + 0.3f, Vector2.One, Ease.InOut);
        }
        return clip;
    }
}
