using Kampus.Game.Art.Classroom;
using Palette = Kampus.Game.Art.Pictures.Palette;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Alumni;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Stage;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes.Alumni;

/// <summary>
/// The career presentation of the department just cleared (or opened from its landing): its model
/// turning on a plinth while the head talks (panel 0), its career prospects (panel 1), then its
/// alumni one by one (panel 2), and the way out to the hall (state 1), the ending (state 2) or the
/// landing (state 3).
/// </summary>
public static partial class CareerPresentationScene
{
    public static void Build(Engine e, GameAssets assets)
    {
        var pictures = assets.Pictures;
        var content = assets.Content;
        var models = Stage(e);

        var frame = ScreenFrame.Open(e, "CareerPresentation", null, assets.Sounds.HallMusic, [assets.Sounds.Tap, assets.Sounds.PanelOpen],
            a => a.Int(PresentationState.CurrentPanel).Bool(Campus.Passport.PassportState.QuestionOpen), ScreenFade.ByScreen);
        var (canvas, screen, anim, loader) = (frame.Canvas, frame.Screen, frame.Anim, frame.Loader);
        var presentation = screen.Add<Zy_AlumJob_Solo>(p =>
        {
            p.sceneLoader = loader;
            p.departmentData = content.AluJobList;
            p.deptTalks = content.PresentationTalks;
            p.deptModel = models;
        });

        var talk = Talk(e, pictures, canvas, screen, presentation, content.AluJobList);
        var careers = CareersPanel(e, pictures, canvas, presentation);
        var alumni = AlumniPanel(e, pictures, canvas, presentation, content.AluJobList.deptList.Max(d => d.alumniList.Count));
        // After the last alumnus: how interested the player is, stored for the passport; answering or "Nanti saja" leaves.
        var interest = InterestPanel.Build(e, pictures, canvas, anim, loader, content.AluJobList);
        presentation.interestQuestion = interest;
        interest.Closed.Bind(presentation.TriggerNextAlumni);
        var cover = e.Panel(PresentationNames.Cover, canvas, Place.Fill, Palette.Navy.Darker(0.5f));
        cover.Object.Add<FadeGroup>(f => f.Alpha = 0f);
        cover.Object.SetActive(false);

        AuthorController(frame, new Paths(frame.PathOf(talk), frame.PathOf(careers), frame.PathOf(alumni), frame.PathOf(cover)));
    }

    /// <summary>The plinth in its light, and the seven models on the one object that turns.</summary>
    static SceneObject[] Stage(Engine e)
    {
        var stage = e.Create("Stage");
        ShowcaseModels.AddCamera(e, stage, StageColor.Hex(0xCFDDEB));
        ShowcaseModels.BuildPlinth(e, stage);
        var turning = e.Create(PresentationNames.Models, stage);
        turning.Add<Turntable>(t => t.degreesPerSecond = 16f);
        return ShowcaseModels.BuildAll(e, turning);
    }
}
