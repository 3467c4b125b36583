using System.Numerics;
using Kampus.Game.Campus.Front;
using Kampus.Game.Services;
using Kampus.Platform.Animation;

namespace Kampus.Game.Scenes.Front;

public static partial class IntroScene
{
    /// <summary>
    /// Also the time at which the old layers are hidden and the first text is loaded, so both wait
    /// until the fades and the box's slide are over.
    /// </summary>
    const float TalkIn = 0.5f;
    // The talk fades out a little slower than other screens: the hall greets the player next.
    const float LeaveLength = 0.6f;

    /// <summary>The screen's layers and the cards in them that the state clips move.</summary>
    sealed record Layers(string Choose, string ChooseCard, string Confirm, string ConfirmCard, string Talk, string DialogueBox);

    static void AuthorController(ScreenFrame frame, Layers l)
    {
        var anim = frame.Anim;
        var state = Zy_SceneLoaderAnim.UIState;
        // Confirming and leaving share a value: the way out is taken only once the talk is on.
        frame.Exits("Base", "Choosing", Clip.Named("Choosing", 0.4f)
                .Show(l.Choose).Fade(l.Choose, 0f, 1f)
                .Move(l.ChooseCard, new Vector2(0, 60), Vector2.Zero, Ease.InOut)
                .To(l.Confirm, Property.Alpha, 0f).Hide(l.Confirm, 0.4f),
            ScreenLeave.Fading(l.Talk, LeaveLength),
            Exit.To(IntroState.ToHall, SceneCatalog.MainHall).OnlyFrom("Talking"))
            .State("Confirming", Clip.Named("Confirming", 0.3f)
                .Show(l.Confirm).Fade(l.Confirm, 0f, 1f)
                .Scale(l.ConfirmCard, Vector2.One * 0.85f, Vector2.One, Ease.InOut))
            .State("Talking", Clip.Named("Talking", TalkIn)
                .Event(0f, nameof(Zy_IntroScene.SaveSettings))
                .To(l.Choose, Property.Alpha, 0f).Hide(l.Choose, TalkIn)
                .To(l.Confirm, Property.Alpha, 0f).Hide(l.Confirm, TalkIn)
                .Show(l.Talk).Fade(l.Talk, 0f, 1f)
                .Move(l.DialogueBox, new Vector2(0, 260), new Vector2(0, -12), Ease.InOut)
                .Event(TalkIn, nameof(Zy_TextDisplayer.LoadFirstText)))
            .From("Choosing").When(state, Is.Equal(IntroState.Confirming)).GoTo("Confirming")
            .From("Confirming").When(state, Is.Equal(IntroState.Choosing)).GoTo("Choosing")
            .From("Confirming").When(state, Is.Equal(IntroState.Talking)).GoTo("Talking");
        // The confirmation's yes button gets its listener once, when the screen starts.
        anim.Layer("Wiring").State("Wire", Clip.Named("Wire", 0f).Event(0f, nameof(Zy_IntroScene.DelegateProgress)));
    }
}
