/*
 * Authors the two panel states of the graduation screen and the way out of it. Talk comes first;
 * when the panel parameter equals EndingPanel.Choice, the controller goes to Choose, whose clip
 * fades the talk out while the choice comes in.
 */
using System.Numerics;
using Kampus.Game.Campus.Ending;
using Kampus.Game.Services;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;

namespace Kampus.Game.Scenes.Ending;

public static partial class EndingScene
{
    /// <summary>
    /// Times both entry clips and also the moment the talk is hidden, so that hiding waits for its
    /// 0.4 s fade to end.
    /// </summary>
    const float PanelIn = 0.4f;

    static void AuthorController(ScreenFrame frame, TalkPanel talk, ChoicePanel choose)
    {
        var talkPath = frame.PathOf(talk.Layer);
        var choosePath = frame.PathOf(choose.Layer);
        // The talk is gone by the time the player confirms: only the choice fades, over the campus.
        frame.Exits("Base", "Talk", Clip.Named("TalkIn", PanelIn)
                .Fade(talkPath, 0f, 1f)
                .Move(frame.PathOf(talk.Box), new Vector2(0, 260), new Vector2(0, -12), Ease.InOut),
            ScreenLeave.Fading(choosePath),
            Exit.To(EndingState.Confirmed, SceneCatalog.Congrats))
            .State("Choose", Clip.Named("ChooseIn", PanelIn)
                .To(talkPath, Property.Alpha, 0f).Hide(talkPath, PanelIn)
                .Show(choosePath).Fade(choosePath, 0f, 1f)
                .Move(frame.PathOf(choose.Card), new Vector2(0, 80), Vector2.Zero, Ease.InOut))
            .From("Talk").When(EndingPanel.Parameter, Is.Equal(EndingPanel.Choice)).GoTo("Choose");
    }
}
