using System.Numerics;
using Kampus.Game.Campus.Alumni;
using Kampus.Game.Services;
using Kampus.Platform.Animation;

namespace Kampus.Game.Scenes.Alumni;

public static partial class CareerPresentationScene
{
    const float PanelIn = 0.35f;
    const int CareersPanelNumber = 1;
    const int AlumniPanelNumber = 2;

    sealed record Paths(string Talk, string Careers, string Alumni, string Cover);

    static void AuthorController(ScreenFrame frame, Paths paths)
    {
        var anim = frame.Anim;
        var panel = PresentationState.CurrentPanel;
        anim.Layer("Panels")
            .State("Talk")
            // The talk's continue button has done its work once the careers come in; a second tap cannot skip them.
            .State("Careers", PanelClip("Careers", paths.Talk, paths.Careers)
                .Event(0f, nameof(Zy_AlumJob_Solo.PauseContinueButton)))
            .State("Alumni", PanelClip("Alumni", paths.Careers, paths.Alumni))
            .From("Talk").When(panel, Is.Equal(CareersPanelNumber)).GoTo("Careers")
            .From("Careers").When(panel, Is.Equal(AlumniPanelNumber)).GoTo("Alumni");

        // A curtain closes over the stage and the panels before the next scene loads.
        frame.Exits("Screen", "Presenting", null, ScreenLeave.Covering(paths.Cover, Ease.InOut),
            Exit.To(PresentationState.ToHall, SceneCatalog.MainHall).OnlyFrom("Presenting"),
            Exit.To(PresentationState.ToEnding, SceneCatalog.Ending).OnlyFrom("Presenting"),
            Exit.To(PresentationState.ToLanding, SceneCatalog.DeptLanding).OnlyFrom("Presenting"));
    }

    /// <summary>The panel before fades away and the next one comes up over it.</summary>
    static Clip PanelClip(string name, string from, string to) => Clip.Named(name, PanelIn)
        .To(from, Property.Alpha, 0f).Hide(from, PanelIn)
        .Show(to).Fade(to, 0f, 1f)
        .Scale(to + "/Card", Vector2.One * 0.9f, Vector2.One, Ease.InOut);
}
