/*
 * Checks scene loading, plus the separation of two engines and the bounds of random ranges.
 * TwoScenes registers "One" at index 0 and "Two" at index 1 and runs "One" for a frame. A load is
 * only a request until a later tick swaps the scenes, so the tests ask, tick, and then look at the
 * active scene, the journal or the async operation.
 */
using Kampus.Platform.Core;
using Kampus.Platform.Scenes;
using Kampus.Platform.Tests.Core;

namespace Kampus.Platform.Tests.Scenes;

public class SceneTests
{
    static Engine TwoScenes(List<string> journal)
    {
        var engine = TestEngine.Create();
        engine.Scenes.Register("One", e =>
        {
            // With RecordFrames off the journal keeps to life-cycle entries such as Create and
            // Destroyed, which lets a test compare it as a whole.
            e.Create("one").Add<Recorder>(r => { r.Journal = journal; r.RecordFrames = false; });
            var keeper = e.Create("keeper");
            keeper.Add<Recorder>(r => { r.Journal = journal; r.RecordFrames = false; });
            keeper.KeepAcrossLoads();
        });
        engine.Scenes.Register("Two", e => e.Create("two").Add<Recorder>(r => { r.Journal = journal; r.RecordFrames = false; }));
        engine.Scenes.Load("One");
        // The load above takes effect in this tick; without it "One" would not be running yet when
        // the caller gets the engine.
        engine.Tick(TestEngine.Frame);
        return engine;
    }

    [Fact]
    public void A_load_takes_effect_next_frame_and_keeps_objects_kept_across_loads()
    {
        var journal = new List<string>();
        var engine = TwoScenes(journal);
        journal.Clear();
        engine.Scenes.Load("Two");
        Assert.Equal("One", engine.Scenes.Active.Name);
        Assert.Empty(journal);
        engine.Tick(TestEngine.Frame);
        Assert.Equal(new SceneInfo("Two", 1), engine.Scenes.Active);
        // The old scene is torn down completely before the new one is built. The keeper has no
        // entry because it is neither disabled nor created again.
        Assert.Equal(new[] { "one:Disabled", "one:Destroyed", "two:Create", "two:Enabled", "two:FirstFrame" }, journal);
        Assert.NotNull(engine.Find("keeper"));
        Assert.Null(engine.Find("one"));
    }

    [Fact]
    public void Later_request_in_a_frame_wins_and_unknown_names_leave_the_scene_running()
    {
        var journal = new List<string>();
        var engine = TwoScenes(journal);
        Assert.False(engine.Scenes.Load("Nowhere"));
        // Index 1 asks for "Two", and the request by name after it replaces that one before any
        // tick has acted on it.
        engine.Scenes.Load(1);
        engine.Scenes.Load("One");
        engine.Tick(TestEngine.Frame);
        Assert.Equal("One", engine.Scenes.Active.Name);
        Assert.Contains(engine.Log.Lines, l => l.Text == "Scene 'Nowhere' does not exist; staying in 'One'");
        Assert.Equal(2, engine.Scenes.Count);
    }

    [Fact]
    public void Async_load_reports_progress_and_waits_for_activation()
    {
        var engine = TwoScenes(new List<string>());
        var op = engine.Scenes.LoadAsync("Two");
        op.AllowActivation = false;
        var progress = new List<float>();
        for (var i = 0; i < 10; i++) { engine.Tick(TestEngine.Frame); progress.Add(op.Progress); }
        // A sequence equal to its sorted self never falls. Progress then rests at 0.9 until
        // activation is allowed, and the last tenth comes with the swap.
        Assert.Equal(progress.OrderBy(p => p), progress);
        Assert.Equal(0.9f, op.Progress, 3);
        Assert.False(op.IsDone);
        Assert.Equal("One", engine.Scenes.Active.Name);
        op.AllowActivation = true;
        engine.Tick(TestEngine.Frame);
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Equal("Two", engine.Scenes.Active.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_load_asked_while_an_async_load_is_under_way_cancels_it(bool waitingForActivation)
    {
        var engine = TwoScenes(new List<string>());
        var op = engine.Scenes.LoadAsync("Two");
        op.AllowActivation = !waitingForActivation;
        // Ten frames bring the load to the point where it waits for activation, while two leave it
        // still loading, so both stages of an unfinished load are covered.
        engine.Run(waitingForActivation ? 10 : 2);
        Assert.False(op.IsDone);

        engine.Scenes.Load("One");
        // The cancelling happens in the Load call, with no tick between. IsDone means that the
        // operation has ended; Failed tells how.
        Assert.True(op.IsDone);
        Assert.True(op.Failed);
        // Allowing activation afterwards must not revive the cancelled load, hence the further
        // frames.
        op.AllowActivation = true;
        engine.Run(10);
        Assert.Equal("One", engine.Scenes.Active.Name);
        Assert.Null(engine.Find("two"));
    }

    [Fact]
    public void Time_scale_survives_a_scene_load()
    {
        var engine = TwoScenes(new List<string>());
        // A new engine starts at 1, so a load that reset the scale would show against 0.
        engine.Clock.TimeScale = 0f;
        engine.Scenes.Load("Two");
        engine.Tick(TestEngine.Frame);
        Assert.Equal(0f, engine.Clock.TimeScale);
    }

    [Fact]
    public void Two_engines_run_side_by_side_without_sharing_state()
    {
        var a = TestEngine.Create();
        var b = TestEngine.Create();
        a.Clock.TimeScale = 0f;
        a.Settings.SetInt("k", 1);
        a.Tick(TestEngine.Frame);
        b.Tick(TestEngine.Frame);
        Assert.Equal(1f, b.Clock.TimeScale);
        Assert.False(b.Settings.HasKey("k"));
        // Engines created alike draw the same first number. If they shared one generator, the
        // first draw would move it on before the second.
        Assert.Equal(a.Dice.Range(0, 1000), b.Dice.Range(0, 1000));
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(-5, 5)]
    [InlineData(3, 4)]
    public void Dice_ranges_stay_in_bounds(int a, int b)
    {
        var dice = new Dice(7);
        for (var i = 0; i < 2000; i++)
        {
            // The upper bound is excluded for whole numbers, so (3, 4) can give only 3. The cast
            // in the next check picks the float overload, where the upper bound is accepted.
            Assert.InRange(dice.Range(a, b), a, b - 1);
            Assert.InRange(dice.Range((float)a, b), a, b);
            Assert.InRange(dice.Value, 0f, 1f);
        }
        // An empty range gives its bound back instead of failing.
        Assert.Equal(a, dice.Range(a, a));
    }

    [Fact]
    public void Of_two_async_loads_activated_in_one_frame_the_later_wins_and_the_other_ends_as_failed()
    {
        var engine = TwoScenes(new List<string>());
        var first = engine.Scenes.LoadAsync("Two");
        var second = engine.Scenes.LoadAsync("One");
        // Unlike Load, a second LoadAsync leaves the first one alive. Both wait until they are
        // released together, and the one asked for later wins.
        first.AllowActivation = second.AllowActivation = false;
        engine.Run(10);
        first.AllowActivation = second.AllowActivation = true;
        engine.Tick(TestEngine.Frame);
        Assert.Equal("One", engine.Scenes.Active.Name);
        Assert.True(second.IsDone);
        Assert.False(second.Failed);
        Assert.True(first.IsDone);
        Assert.True(first.Failed);
        // More frames show that the beaten load does not activate late.
        engine.Run(3);
        Assert.Equal("One", engine.Scenes.Active.Name);
    }
}
