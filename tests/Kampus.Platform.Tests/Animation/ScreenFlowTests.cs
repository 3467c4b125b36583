/*
 * Walks one screen through its life as a game scene would drive it: hidden, sliding in, sliding
 * out, then replaced by the next scene. BuildScreen wires the "screen" parameter to the states,
 * with 0 for hidden, 1 for shown and 9 for leaving. The test sets only that parameter and ticks;
 * the scene change comes from an event on the leaving clip, which calls Loader.
 */
using System.Numerics;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;

namespace Kampus.Platform.Tests.Animation;

public class ScreenFlowTests
{
    sealed class Loader : Component
    {
        /// <summary>
        /// Found by name and string argument from the clip's event, so it must stay public and keep
        /// its name.
        /// </summary>
        public void LoadScene(string name) => Scenes.Load(name);
    }

    static void BuildScreen(Engine e)
    {
        var screen = e.Create("Screen");
        e.Create("Panel", screen);
        screen.Add<Loader>();
        var anim = screen.Add<AnimationController>(a => a.Int("screen"));
        anim.Layer("Base")
            .State("Hidden", Clip.Named("Hidden", 0f).Hide("Panel"))
            .State("Shown", Clip.Named("PanelIn", 0.4f).Show("Panel").Move("Panel", new Vector3(0, -720, 0), Vector3.Zero, Ease.InOut))
            .State("Leaving", Clip.Named("PanelOut", 0.4f).To("Panel", Property.Position, new Vector3(0, 720, 0)).Event(0.4f, "LoadScene", "Next"))
            .From("Hidden").When("screen", Is.Equal(1)).GoTo("Shown")
            .From("Shown").When("screen", Is.Equal(9)).GoTo("Leaving")
            .FromAny().When("screen", Is.Equal(0)).GoTo("Hidden");
    }

    [Fact]
    public void A_screen_shows_its_panel_then_leaves_and_loads_the_next_scene_from_its_event()
    {
        var engine = TestEngine.Create();
        engine.Scenes.Register("Screen", BuildScreen);
        engine.Scenes.Register("Next", e => e.Create("NextRoot"));
        engine.Scenes.Load("Screen");
        engine.Tick(TestEngine.Frame);
        var panel = engine.Find("Panel")!;
        var anim = engine.Find("Screen")!.Get<AnimationController>()!;
        Assert.False(panel.ActiveSelf);

        anim.SetInt("screen", 1);
        engine.Run(13); // entered at 0 in the first of these frames, halfway 12 frames later
        Assert.True(panel.ActiveSelf);
        // Halfway through the 0.4 s slide from -720 to 0; the easing is even on both sides, so the
        // panel is at -360.
        Assert.Equal(-360f, panel.Transform.LocalPosition.Y, 2);
        engine.RunSeconds(0.3f);
        Assert.Equal(Vector3.Zero, panel.Transform.LocalPosition);

        anim.SetInt("screen", 9);
        // 0.2 s is inside the 0.4 s clip, so the old scene must still be active. The next 0.3 s
        // pass the event at its end.
        engine.RunSeconds(0.2f);
        Assert.Equal("Leaving", anim.CurrentStateName);
        Assert.Equal(0.4f, anim.CurrentClip!.Length);
        Assert.Equal("Screen", engine.Scenes.Active.Name);
        engine.RunSeconds(0.3f);
        Assert.Equal("Next", engine.Scenes.Active.Name);
        Assert.NotNull(engine.Find("NextRoot"));
    }
}
