/*
 * Checks when an animation layer changes state: parameter conditions, exit times, the order in
 * which transitions are tried, and what is reported for faulty setups. Each layer starts in its
 * first authored state, and building the rig already evaluates transitions once, so conditions
 * that hold for the authored values have moved the layer before any tick in the test. Other tests
 * therefore author values that hold the layer in place, set parameters afterwards and tick. At
 * most one transition per layer is taken in a frame.
 */
using Kampus.Platform.Animation;

namespace Kampus.Platform.Tests.Animation;

public class TransitionTests
{
    /// <summary>
    /// Inline data can only carry constants, so conditions are named by string and built here. Any
    /// unlisted name, not just "False", gives Is.False, and the bool conditions ignore the value.
    /// </summary>
    static Condition Make(string kind, int value) => kind switch
    {
        "Equal" => Is.Equal(value),
        "NotEqual" => Is.NotEqual(value),
        "Greater" => Is.Greater(value),
        "Less" => Is.Less(value),
        "True" => Is.True,
        _ => Is.False,
    };

    /// <summary>
    /// The threshold belongs to the condition and the value to the parameter, so "Greater", 3, 4
    /// asks whether 4 &gt; 3. The equal pairs show that Greater and Less are strict.
    /// </summary>
    [Theory]
    [InlineData("Equal", 3, 3, true)]
    [InlineData("Equal", 3, 4, false)]
    [InlineData("NotEqual", 3, 4, true)]
    [InlineData("NotEqual", 3, 3, false)]
    [InlineData("Greater", 3, 4, true)]
    [InlineData("Greater", 3, 3, false)]
    [InlineData("Less", 3, 2, true)]
    [InlineData("Less", 3, 3, false)]
    public void Int_conditions(string kind, int threshold, int value, bool moves)
    {
        // The value is authored rather than set later, so the move is visible right after the
        // build without a tick.
        var rig = AnimationRig.Build(a => a.Int("n", value).Layer("Base")
            .State("A").State("B")
            .From("A").When("n", Make(kind, threshold)).GoTo("B"));
        Assert.Equal(moves ? "B" : "A", rig.Anim.CurrentStateName);
    }

    [Theory]
    [InlineData("True", true, true)]
    [InlineData("True", false, false)]
    [InlineData("False", false, true)]
    [InlineData("False", true, false)]
    public void Bool_conditions(string kind, bool value, bool moves)
    {
        var rig = AnimationRig.Build(a => a.Bool("flag", value).Layer("Base")
            .State("A").State("B")
            .From("A").When("flag", Make(kind, 0)).GoTo("B"));
        Assert.Equal(moves ? "B" : "A", rig.Anim.CurrentStateName);
    }

    [Theory]
    [InlineData(1, true, "B")]
    [InlineData(1, false, "A")]
    [InlineData(0, true, "A")]
    public void All_conditions_of_a_transition_must_hold(int n, bool flag, string expected)
    {
        // Both parameters start at 0 and false, which keeps the layer in "A" until the values are
        // set; one tick then decides.
        var rig = AnimationRig.Build(a => a.Int("n").Bool("flag").Layer("Base")
            .State("A").State("B")
            .From("A").When("n", Is.Equal(1)).When("flag", Is.True).GoTo("B"));
        rig.Anim.SetInt("n", n);
        rig.Anim.SetBool("flag", flag);
        rig.Engine.Tick(TestEngine.Frame);
        Assert.Equal(expected, rig.Anim.CurrentStateName);
    }

    [Theory]
    [InlineData(1, "Own1")]
    [InlineData(2, "Own1")] // both own transitions hold: the first authored wins
    [InlineData(3, "Any")]  // all hold: from-any comes first
    public void Any_state_transitions_come_first_then_the_states_own_in_authored_order(int n, string expected)
    {
        // With n = 2 both transitions out of "A" hold and "Own1" wins by being authored earlier.
        // With n = 3 the from-any transition wins although it is authored last.
        var rig = AnimationRig.Build(a => a.Int("n").Layer("Base")
            .State("A").State("Own1").State("Own2").State("Any")
            .From("A").When("n", Is.Greater(0)).GoTo("Own1")
            .From("A").When("n", Is.Greater(1)).GoTo("Own2")
            .FromAny().When("n", Is.Greater(2)).GoTo("Any"));
        rig.Anim.SetInt("n", n);
        rig.Engine.Tick(TestEngine.Frame);
        Assert.Equal(expected, rig.Anim.CurrentStateName);
    }

    [Fact]
    public void One_transition_per_frame_and_any_state_never_restarts_the_current_state()
    {
        var rig = AnimationRig.Build(a => a.Int("n").Layer("Base")
            .State("A").State("B").State("C")
            .From("A").When("n", Is.Equal(1)).GoTo("B")
            .From("B").When("n", Is.Equal(1)).GoTo("C")
            .FromAny().When("n", Is.Equal(2)).GoTo("A"));
        // With n = 1 the conditions of A to B and B to C both hold at once, yet each tick takes a
        // single step.
        rig.Anim.SetInt("n", 1);
        rig.Engine.Tick(TestEngine.Frame);
        Assert.Equal("B", rig.Anim.CurrentStateName);
        rig.Engine.Tick(TestEngine.Frame);
        Assert.Equal("C", rig.Anim.CurrentStateName);

        rig.Anim.SetInt("n", 2);
        // The first of the ten ticks enters "A" and the other nine add to its time. The from-any
        // condition keeps holding, so if it could re-enter "A" the state time would never grow to
        // nine frames.
        rig.Engine.Run(10);
        Assert.Equal("A", rig.Anim.CurrentStateName);
        Assert.Equal(9 * TestEngine.Frame, rig.Anim.GetLayer(0).StateTime, 4);
    }

    [Fact]
    public void A_parameter_set_twice_in_a_frame_is_seen_with_its_last_value()
    {
        var rig = AnimationRig.Build(a => a.Int("screen").Layer("Base")
            .State("Idle").State("Five").State("Seven")
            .From("Idle").When("screen", Is.Equal(5)).GoTo("Five")
            .From("Idle").When("screen", Is.Equal(7)).GoTo("Seven"));
        // Conditions are tested during the tick and not inside SetInt, so the 5 is overwritten
        // before anything sees it, and "Five" is never entered.
        rig.Anim.SetInt("screen", 5);
        rig.Anim.SetInt("screen", 7);
        rig.Engine.Tick(TestEngine.Frame);
        Assert.Equal("Seven", rig.Anim.CurrentStateName);
        Assert.Equal(7, rig.Anim.GetInt("screen"));
    }

    /// <summary>
    /// A fraction is measured in clip lengths and may exceed 1 on a looping clip: 2 × 0.5 s is 60
    /// frames. Seconds count time in the state, so an exit after 1 s still comes at frame 60
    /// although the 0.5 s clip ended at frame 30.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, "fraction", 1f, 30)]
    [InlineData(0.5f, false, "fraction", 0.5f, 15)]
    [InlineData(0.5f, true, "fraction", 2f, 60)]
    [InlineData(0.5f, false, "seconds", 0.25f, 15)]
    [InlineData(0.5f, false, "seconds", 1f, 60)]
    public void Exit_time_as_a_fraction_of_the_clip_or_in_seconds(float clipLength, bool loops, string unit, float exit, int frames)
    {
        var clip = Clip.Named("Intro", clipLength);
        if (loops) clip.Looping();
        var rig = AnimationRig.Build(a =>
        {
            var t = a.Layer("Base").State("Intro", clip).State("Next").From("Intro");
            (unit == "fraction" ? t.ExitAt(exit) : t.ExitAfter(exit)).GoTo("Next");
        });
        Assert.Equal(frames, rig.FramesUntilStateChanges());
    }

    [Fact]
    public void Exit_time_and_conditions_must_both_be_met()
    {
        var rig = AnimationRig.Build(a => a.Bool("go").Layer("Base")
            .State("Intro", Clip.Named("Intro", 0.5f)).State("Next")
            .From("Intro").ExitAt(1f).When("go", Is.True).GoTo("Next"));
        // The exit time passes at frame 30 with the condition still false. It is a threshold and
        // not a single moment, so once "go" turns true at frame 60 the next tick leaves the state.
        rig.Engine.Run(60);
        Assert.Equal("Intro", rig.Anim.CurrentStateName);
        rig.Anim.SetBool("go", true);
        rig.Engine.Tick(TestEngine.Frame);
        Assert.Equal("Next", rig.Anim.CurrentStateName);
    }

    [Fact]
    public void Layers_run_side_by_side()
    {
        var rig = AnimationRig.Build(a =>
        {
            a.Int("screen").Bool("isPaused");
            a.Layer("Screen").State("Main").State("Leaving").From("Main").When("screen", Is.Equal(9)).GoTo("Leaving");
            a.Layer("Pause").State("Off").State("On").From("Off").When("isPaused", Is.True).GoTo("On");
        });
        rig.Anim.SetBool("isPaused", true);
        rig.Engine.Tick(TestEngine.Frame);
        // Layers are indexed in the order they were added, and only "Pause" moves because only its
        // condition holds.
        Assert.Equal(("Main", "On"), (rig.Anim.GetLayer(0).CurrentStateName, rig.Anim.GetLayer(1).CurrentStateName));
        // Asking for an existing layer by name returns that same layer and does not create a
        // second one.
        Assert.Same(rig.Anim.GetLayer(1), rig.Anim.Layer("Pause"));
    }

    [Fact]
    public void A_transition_to_a_missing_state_is_reported_and_never_taken()
    {
        // The condition holds from the start, so the transition would be tried on every frame.
        // Comparing the whole log shows that five frames still give one message and nothing else.
        var rig = AnimationRig.Build(a => a.Int("n").Layer("Base")
            .State("A").State("B")
            .From("A").When("n", Is.Equal(0)).GoTo("Nowhere"));
        rig.Engine.Run(5);
        Assert.Equal("A", rig.Anim.CurrentStateName);
        Assert.Equal(new[] { "Screen: layer 'Base' has a transition from 'A' to 'Nowhere', and one of the two states does not exist" },
            rig.Engine.Log.Lines.Select(l => l.Text));
    }

    /// <summary>
    /// The kind of condition decides which kind of parameter is needed. A parameter declared with
    /// the other type is refused just like an unknown one, as "n" tested as a bool and "flag"
    /// tested as an int show.
    /// </summary>
    [Theory]
    [InlineData("missing", false, "transition from 'A' to 'B' tests 'missing', which is not a declared int parameter")]
    [InlineData("n", true, "transition from 'A' to 'B' tests 'n', which is not a declared bool parameter")]
    [InlineData("flag", false, "transition from 'A' to 'B' tests 'flag', which is not a declared int parameter")]
    public void A_condition_on_an_undeclared_parameter_is_refused_while_the_scene_is_built(string parameter, bool onBool, string problem)
    {
        var rig = AnimationRig.Build(a => a.Int("n").Bool("flag"));
        var layer = rig.Anim.Layer("Base").State("A").State("B");
        var error = Assert.Throws<InvalidOperationException>(() => layer.From("A").When(parameter, onBool ? Is.True : Is.Equal(1)).GoTo("B"));
        Assert.Equal($"Screen: layer 'Base', {problem} of the controller", error.Message);
    }

    [Fact]
    public void A_scene_whose_controller_tests_an_undeclared_parameter_fails_to_build_with_both_names()
    {
        // The misspelt "sceen" does not match the declared "screen". Here the error does not reach
        // the caller: the scene build catches it and logs it, naming the parameter and the target
        // state.
        var engine = TestEngine.WithScene(e => e.Create("Screen").Add<AnimationController>(a => a.Int("screen"))
            .Layer("Base").State("Shown").State("Leaving")
            .FromAny().When("sceen", Is.Equal(9)).GoTo("Leaving"));
        Assert.Contains(engine.Log.Lines, l => l.Text.Contains("failed to build") && l.Text.Contains("'sceen'") && l.Text.Contains("'Leaving'"));
    }

    [Fact]
    public void Parameters_start_at_their_authored_values_and_unknown_ones_are_reported_once()
    {
        var rig = AnimationRig.Build(a => a.Int("screen", 4).Bool("isPaused", true).Layer("Base").State("A"));
        Assert.Equal((4, true), (rig.Anim.GetInt("screen"), rig.Anim.GetBool("isPaused")));
        // Three writes and the read below all use the unknown name, yet one line is logged.
        // Unknown reads fall back to 0 or false, and reading the int "screen" as a bool counts as
        // unknown too, with its own message.
        for (var i = 0; i < 3; i++) rig.Anim.SetInt("nope", 1);
        Assert.Equal(0, rig.Anim.GetInt("nope"));
        Assert.False(rig.Anim.GetBool("screen"));
        Assert.Equal(1, rig.Engine.Log.Count("Screen: the animation controller has no int parameter 'nope'"));
        Assert.Equal(1, rig.Engine.Log.Count("Screen: the animation controller has no bool parameter 'screen'"));
    }
}
