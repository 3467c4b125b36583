using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Front;
using Kampus.Game.Scenes.Front;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui.Build;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes.Front;

/// <summary>
/// The landing of the department opened in the hall: its logo, name and a piece of trivia, the way
/// back (also the back key) and the way into its classroom, which loads behind a loading panel of
/// its own; once a session of the department was finished, the way to its careers; and "Latihan", a
/// card of the classroom's minigames to practise. States: 3 back to the hall, 4 to the career
/// presentation, 5 to the classroom in practice.
/// </summary>
public static partial class DeptLandingScene
{
    public static void Build(Engine e, GameAssets assets)
    {
        var pictures = assets.Pictures;
        var content = assets.Content;
        var frame = ScreenFrame.Open(e, "DeptLanding", pictures.CampusBackdrop(), assets.Sounds.HallMusic, [assets.Sounds.Tap],
            a => a.Bool(PracticeChooser.OpenParameter));
        var (canvas, screen, loader) = (frame.Canvas, frame.Screen, frame.Loader);
        // The campus behind the card does not move, so the window draws it and its dim once.
        e.Panel("Dim", canvas, Place.Fill, Palette.Navy.WithAlpha(0.45f)).Object.Add<StillBehind>();

        var card = ScreenKit.Card(e, pictures, canvas, "Card", Place.Center(920, 620));
        var logo = e.Picture("Logo", card, Place.At(Anchor.Top, 0, 40, 170, 170), null, preserveAspect: true);
        var name = ScreenKit.Text(e, card, "DeptName", Place.At(Anchor.Top, 0, 220, 800, 64), "", 48f);
        var triviaBox = e.Panel("TriviaBox", card, Place.At(Anchor.Top, 0, 300, 800, 190), Palette.Paper);
        ScreenKit.Text(e, triviaBox, "TriviaHeading", Place.At(Anchor.Top, 0, 14, 740, 40), "Tahukah kamu?", 30f, Palette.Primary.Darker(0.25f));
        var trivia = ScreenKit.Text(e, triviaBox, FrontNames.Trivia, Place.At(Anchor.Top, 0, 58, 740, 118), "", ScreenKit.BodySize);
        screen.Add<Zy_TriviaLoader>(t => { t.departmentTrivia = content.DepartmentTrivia; t.uiTrivia = trivia; });

        var classLoader = ClassLoader(e, pictures);
        var landing = screen.Add<Zy_MajorGeneral>(m =>
        {
            m.sceneLoaderAnim = loader;
            m.logoJurusan = LogosOf(pictures);
            m.imgJurusan = logo;
            m.txtJurusan = name;
            m.deptData = content.AluJobList;
            m.asyncLoader = classLoader;
        });
        ScreenKit.Button(e, pictures, card, FrontNames.BackToHall, Place.At(Anchor.BottomLeft, 40, -36, 260, 88), "Kembali ke Aula", ButtonStyle.Secondary,
            () => loader.SetUIState(LandingState.ToHall), 26f);
        landing.careersButton = ScreenKit.Button(e, pictures, card, FrontNames.CareersButton, Place.At(Anchor.Bottom, 0, -36, 280, 88), "Karier & Alumni",
            ButtonStyle.Secondary, landing.OpenCareers, 26f).Object;
        var startClass = ScreenKit.Button(e, pictures, card, FrontNames.StartClass, Place.At(Anchor.BottomRight, -40, -36, 260, 88), "Masuk Kelas", ButtonStyle.Primary,
            landing.StartLoading, 30f);
        frame.FirstFocus(startClass);
        // In the card's free top corner: the bottom row is the landing's ways on, and practice is a side trip.
        var chooser = PracticeChooserCard.Build(e, pictures, canvas, screen, loader, frame.Anim);
        landing.practiceChooser = chooser;
        ScreenKit.Button(e, pictures, card, FrontNames.PracticeButton, Place.At(Anchor.TopRight, -36, 36, 200, 72), "Latihan", ButtonStyle.Secondary,
            chooser.Open, 28f);

        frame.Exits(frame.Enter(0.45f).Move(frame.PathOf(card), new Vector2(0, -80), Vector2.Zero, Ease.InOut),
            Exit.To(LandingState.ToHall, SceneCatalog.MainHall),
            Exit.To(LandingState.ToCareers, SceneCatalog.CareerPresentation),
            Exit.To(LandingState.ToPractice, SceneCatalog.Classroom));
    }

    /// <summary>
    /// Puts each department's logo at its own index. Zy_MajorGeneral receives this array beside the
    /// department list, so both must keep the same order.
    /// </summary>
    static VectorPicture[] LogosOf(PictureLibrary pictures)
    {
        var logos = new VectorPicture[Departments.Count];
        for (var d = 0; d < logos.Length; d++) logos[d] = pictures.Logo(d);
        return logos;
    }
}
