/*
 * Authors the ending's controller as three states driven by two parameters. Talk gives way to
 * Choose on EndingPanel.Parameter, while "UIState" leads from any state to Leaving, whose closing
 * event loads the congratulation.
 */
using System.Numerics;
using Kampus.Game.Campus.Ending;
using Kampus.Game.Services;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;

namespace Kampus.Game.Scenes.Ending;

public static partial class EndingScene
{
    const float PanelIn = 0.4f;
    const float LeaveLength = 0.5f;

    static void AuthorController(AnimationController anim, SceneObject screen, TalkPanel talk, ChoicePanel choose)
    {
        // Paths are worked out relative to the screen, so both panels must already hang under it.
        var talkPath = ClipPath.Of(screen, talk.Layer.Object);
        var choosePath = ClipPath.Of(screen, choose.Layer.Object);
        // Choose hides the talk layer at PanelIn, the end of its clip, because hiding it sooner
        // would cut its fade short.
        anim.Layer("Base")
            .State("Talk", Clip.Named("TalkIn", PanelIn)
                .Fade(talkPath, 0f, 1f)
                .Move(ClipPath.Of(screen, talk.Box.Object), new Vector2(0, 260), new Vector2(0, -12), Ease.InOut))
            .State("Choose", Clip.Named("ChooseIn", PanelIn)
                .To(talkPath, Property.Alpha, 0f).Hide(talkPath, PanelIn)
                .Show(choosePath).Fade(choosePath, 0f, 1f)
                .Move(ClipPath.Of(screen, choose.Card.Object), new Vector2(0, 80), Vector2.Zero, Ease.InOut))
            .State("Leaving", ScreenKit.FadeOut(choosePath, LeaveLength)
                .Event(LeaveLength, nameof(Zy_SceneLoaderAnim.LoadScene), SceneCatalog.Congrats))
            .From("Talk").When(EndingPanel.Parameter, Is.Equal(EndingPanel.Choice)).GoTo("Choose")
            .FromAny().When("UIState", Is.Equal(EndingState.Confirmed)).GoTo("Leaving");
    }
}
