using System.Numerics;
using Kampus.Game.Campus.Front;
using Kampus.Game.Services;
using Kampus.Platform.Animation;

namespace Kampus.Game.Scenes.Front;

public static partial class IntroScene
{
    const float TalkIn = 0.5f;
    const float LeaveLength = 0.6f;

    static void AuthorController(AnimationController anim)
    {
        anim.Layer("Base")
            .State("Choosing", Clip.Named("Choosing", 0.4f)
                .Show("Choose").Fade("Choose", 0f, 1f)
                .Move("Choose/Card", new Vector2(0, 60), Vector2.Zero, Ease.InOut)
                .To("Confirm", Property.Alpha, 0f).Hide("Confirm", 0.4f))
            .State("Confirming", Clip.Named("Confirming", 0.3f)
                .Show("Confirm").Fade("Confirm", 0f, 1f)
                .Scale("Confirm/Card", Vector2.One * 0.85f, Vector2.One, Ease.InOut))
            .State("Talking", Clip.Named("Talking", TalkIn)
                .Event(0f, nameof(Zy_IntroScene.SaveSettings))
                .To("Choose", Property.Alpha, 0f).Hide("Choose", TalkIn)
                .To("Confirm", Property.Alpha, 0f).Hide("Confirm", TalkIn)
                .Show("Talk").Fade("Talk", 0f, 1f)
                .Move("Talk/DialogueBox", new Vector2(0, 260), new Vector2(0, -12), Ease.InOut)
                .Event(TalkIn, nameof(Zy_TextDisplayer.LoadFirstText)))
            .State("Leaving", ScreenKit.FadeOut("Talk", LeaveLength)
                .Event(LeaveLength, nameof(Zy_SceneLoaderAnim.LoadScene), SceneCatalog.MainHall))
            .From("Choosing").When("UIState", Is.Equal(2)).GoTo("Confirming")
            .From("Confirming").When("UIState", Is.Equal(0)).GoTo("Choosing")
            .From("Confirming").When("UIState", Is.Equal(1)).GoTo("Talking")
            .From("Talking").When("UIState", Is.Equal(2)).GoTo("Leaving");
        // The confirmation's yes button gets its listener once, when the screen starts.
        anim.Layer("Wiring").State("Wire", Clip.Named("Wire", 0f).Event(0f, nameof(Zy_IntroScene.DelegateProgress)));
    }
}
