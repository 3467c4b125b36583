/*
 * Pins down when the engine calls a component's callbacks, in which order, and what happens when
 * objects are deactivated, destroyed or changed in the middle of a callback. Scene builds a scene
 * around a shared journal, Recorder components write their callbacks into it, and each test
 * compares the list with the exact expected order. Small nested components provoke the awkward
 * cases: throwing, adding a sibling, deactivating their own object or creating an object during
 * the first frame. TestEngine.WithScene has already run one frame when it returns, so journals and
 * frame counts include that frame.
 */
using Kampus.Platform.Core;
using Kampus.Platform.Diagnostics;

namespace Kampus.Platform.Tests.Core;

public class LifecycleTests
{
    /// <summary>
    /// The journal exists before the engine so that the builder can hand it to recorders; entries
    /// made while the scene loads are therefore kept. Tests that care only about later events clear
    /// it first.
    /// </summary>
    static (Engine Engine, List<string> Journal) Scene(Action<Engine, List<string>> build)
    {
        var journal = new List<string>();
        var engine = TestEngine.WithScene(e => build(e, journal));
        return (engine, journal);
    }

    [Fact]
    public void Built_scene_creates_and_enables_after_the_builder_then_first_frame_before_frame()
    {
        var fieldSeenAtCreate = "";
        var (engine, journal) = Scene((e, j) =>
        {
            var a = e.Create("a");
            a.Add<Recorder>(r => r.Journal = j);
            var probe = a.Add<FieldProbe>();
            // Set after Add has returned, yet OnCreate sees it: inside a builder, creation waits
            // until the builder is done, so plain field wiring after Add works.
            probe.Value = "wired";
            probe.Seen = v => fieldSeenAtCreate = v;
        });
        Assert.Equal("wired", fieldSeenAtCreate);
        Assert.Equal(new[] { "a:Create", "a:Enabled", "a:FirstFrame", "a:Frame" }, journal);
        engine.Tick(TestEngine.Frame);
        // A second tick ends in another plain Frame entry.
        Assert.Equal("a:Frame", journal[^1]);
    }

    [Fact]
    public void Inactive_object_waits_for_activation_and_a_deactivated_parent_stops_children()
    {
        SceneObject parent = null!, child = null!;
        var (engine, journal) = Scene((e, j) =>
        {
            parent = e.Create("parent");
            child = e.Create("child", parent);
            child.Add<Recorder>(r => r.Journal = j);
            // The parent is switched off before the builder returns, so the child gets no callback
            // at all, not even Create.
            parent.SetActive(false);
        });
        Assert.Empty(journal);
        // Outside a builder, activation runs Create and Enabled at once, inside SetActive.
        // FirstFrame waits for the next tick.
        parent.SetActive(true);
        Assert.Equal(new[] { "child:Create", "child:Enabled" }, journal);
        engine.Tick(TestEngine.Frame);
        Assert.Equal(new[] { "child:Create", "child:Enabled", "child:FirstFrame", "child:Frame" }, journal);
        parent.SetActive(false);
        Assert.Equal("child:Disabled", journal[^1]);
        journal.Clear();
        engine.Run(3);
        Assert.Empty(journal);
        // The child's own flag is untouched by its parent; only the combined state is false. That
        // is how the child comes back when the parent does.
        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);
        parent.SetActive(true);
        // Create is not repeated on reactivation; only Enabled is.
        Assert.Equal(new[] { "child:Enabled" }, journal);
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame_and_disables_first()
    {
        SceneObject root = null!;
        var (engine, journal) = Scene((e, j) =>
        {
            root = e.Create("root");
            root.Add<Recorder>(r => { r.Journal = j; r.RecordFrames = false; });
            e.Create("leaf", root).Add<Recorder>(r => { r.Journal = j; r.RecordFrames = false; });
        });
        journal.Clear();
        // Destroy only marks the object: nothing is journalled and IsDestroyed stays false until
        // the tick. Then children end before their parent, and each object gets Disabled before
        // Destroyed.
        root.Destroy();
        Assert.Empty(journal);
        Assert.False(root.IsDestroyed);
        engine.Tick(TestEngine.Frame);
        Assert.Equal(new[] { "leaf:Disabled", "leaf:Destroyed", "root:Disabled", "root:Destroyed" }, journal);
        Assert.True(root.IsDestroyed);
        Assert.Null(engine.Find("root"));
    }

    [Fact]
    public void Removing_a_component_ends_it_alone_at_the_end_of_the_frame()
    {
        SceneObject obj = null!;
        var (engine, journal) = Scene((e, j) =>
        {
            obj = e.Create("obj");
            obj.Add<Recorder>(r => { r.Journal = j; r.RecordFrames = false; });
            obj.Add<FieldProbe>();
        });
        var recorder = obj.Get<Recorder>()!;
        journal.Clear();
        // Remove follows the same delay as destroying an object but ends one component. The
        // FieldProbe stays, so the count drops from two to one and the object can still be found.
        recorder.Remove();
        Assert.Empty(journal);
        Assert.False(recorder.IsDestroyed);
        engine.Tick(TestEngine.Frame);
        Assert.Equal(new[] { "obj:Disabled", "obj:Destroyed" }, journal);
        Assert.True(recorder.IsDestroyed);
        Assert.Null(obj.Get<Recorder>());
        Assert.Equal(1, obj.ComponentCount);
        Assert.False(obj.IsDestroyed);
        Assert.Same(obj, engine.Find("obj"));
    }

    [Fact]
    public void Disabling_a_component_stops_its_frames_and_enabling_resumes_them()
    {
        Recorder rec = null!;
        var (engine, journal) = Scene((e, j) => rec = e.Create("a").Add<Recorder>(r => r.Journal = j));
        journal.Clear();
        rec.Enabled = false;
        engine.Run(2);
        Assert.Equal(new[] { "a:Disabled" }, journal);
        rec.Enabled = true;
        engine.Tick(TestEngine.Frame);
        // Disabled and Enabled are written at once by the setter, the two frames in between leave
        // nothing, and FirstFrame does not come a second time.
        Assert.Equal(new[] { "a:Disabled", "a:Enabled", "a:Frame" }, journal);
    }

    [Fact]
    public void Component_added_at_run_time_is_created_at_once_and_acts_from_the_next_frame()
    {
        var (engine, journal) = Scene((e, j) => { });
        // The configure callback runs before Create, otherwise the first entries would land in the
        // recorder's own list and not in this journal.
        var rec = engine.Create("late").Add<Recorder>(r => r.Journal = journal);
        Assert.Equal(new[] { "late:Create", "late:Enabled" }, journal);
        engine.Tick(TestEngine.Frame);
        Assert.Equal(new[] { "late:Create", "late:Enabled", "late:FirstFrame", "late:Frame" }, journal);
    }

    [Theory]
    [InlineData("OnCreate")]
    [InlineData("OnFirstFrame")]
    [InlineData("OnFrame")]
    public void A_throwing_callback_is_logged_with_the_object_name_and_others_still_run(string where)
    {
        var (engine, journal) = Scene((e, j) =>
        {
            e.Create("bad").Add<Thrower>(t => t.Where = where);
            e.Create("good").Add<Recorder>(r => r.Journal = j);
        });
        engine.Run(2);
        Assert.Contains(engine.Log.Lines, l => l.Text.StartsWith($"bad (Thrower.{where}) threw InvalidOperationException"));
        // One frame ran while the scene was set up and two more here, so the good recorder has
        // three entries although its neighbour threw.
        Assert.Equal(3, journal.Count(x => x == "good:Frame"));
    }

    [Fact]
    public void A_throw_logs_its_stack_trace_once_per_component_type_and_callback()
    {
        var (engine, _) = Scene((e, j) =>
        {
            e.Create("bad1").Add<Thrower>(t => t.Where = "OnFrame");
            e.Create("bad2").Add<Thrower>(t => t.Where = "OnFrame");
        });
        engine.Run(3);
        // Two throwers over four frames, one from the set-up and three from Run, give eight short
        // lines. The long stack trace is logged once for the pair of component type and callback,
        // not once per object.
        Assert.Equal(8, engine.Log.Lines.Count(l => l.Text.EndsWith("(Thrower.OnFrame) threw InvalidOperationException: boom")));
        var trace = Assert.Single(engine.Log.Lines, l => l.Text.StartsWith("Thrower.OnFrame trace"));
        Assert.Equal(LogLevel.Error, trace.Level);
        Assert.Contains($"{nameof(Thrower)}.{nameof(Thrower.ThrowIf)}", trace.Text);

        // Moving one thrower to another callback opens a new pair and so gets one new trace. The
        // other still throws in OnFrame, whose trace must stay single.
        engine.Find("bad1")!.Get<Thrower>()!.Where = "OnLateFrame";
        engine.Run(2);
        Assert.Single(engine.Log.Lines, l => l.Text.StartsWith("Thrower.OnLateFrame trace"));
        Assert.Single(engine.Log.Lines, l => l.Text.StartsWith("Thrower.OnFrame trace"));
    }

    [Fact]
    public void Finds_components_in_children_and_the_single_instance()
    {
        SceneObject root = null!;
        var engine = TestEngine.WithScene(e =>
        {
            root = e.Create("root");
            var hidden = e.Create("hidden", root);
            hidden.Add<FieldProbe>(p => p.Value = "hidden");
            // The hidden child comes first on purpose: a search that forgot to skip inactive
            // objects would return it, and the search that includes them must.
            hidden.SetActive(false);
            e.Create("shown", root).Add<FieldProbe>(p => p.Value = "shown");
        });
        Assert.Equal("shown", root.FindInChildren<FieldProbe>()!.Value);
        Assert.Equal("hidden", root.FindInChildren<FieldProbe>(includeInactive: true)!.Value);
        Assert.Equal("shown", engine.Scenes.FindSingle<FieldProbe>()!.Value);
        Assert.Null(engine.Scenes.FindSingle<Recorder>());
        Assert.Same(root, root.GetChild(1).Parent);
    }

    /// <summary>
    /// Reports the Value it holds at the moment of creation. Seen may stay null, so other tests can
    /// use the probe as a plain second component or search target.
    /// </summary>
    sealed class FieldProbe : Component
    {
        public string Value = "";
        public Action<string>? Seen;
        protected override void OnCreate() => Seen?.Invoke(Value);
    }

    /// <summary>
    /// Throws from the one callback named in Where; the empty default matches none. Where may be
    /// changed while the engine runs, which moves the throw to another callback.
    /// </summary>
    sealed class Thrower : Component
    {
        public string Where = "";
        /// <summary>
        /// Internal instead of private, so that the enclosing test class can use nameof on it when
        /// it looks for this method in the logged stack trace.
        /// </summary>
        internal void ThrowIf(string at) { if (Where == at) throw new InvalidOperationException("boom"); }
        protected override void OnCreate() => ThrowIf("OnCreate");
        protected override void OnFirstFrame() => ThrowIf("OnFirstFrame");
        protected override void OnFrame() => ThrowIf("OnFrame");
        protected override void OnLateFrame() => ThrowIf("OnLateFrame");
    }

    [Fact]
    public void A_child_made_while_its_parent_wakes_joins_without_breaking_the_activation()
    {
        SceneObject parent = null!;
        var (engine, journal) = Scene((e, j) =>
        {
            parent = e.Create("parent");
            e.Create("maker", parent).Add<SiblingMaker>(m => m.Journal = j);
            e.Create("last", parent).Add<Recorder>(r => { r.Journal = j; r.RecordFrames = false; });
            parent.SetActive(false);
        });
        parent.SetActive(true);
        // The maker adds a child to the parent while the parent is still waking its children. The
        // new child wakes inside the maker's callback, and the walk must still reach "last" and
        // wake nobody twice.
        Assert.Equal(new[] { "maker:Enabled", "made:Create", "made:Enabled", "last:Create", "last:Enabled" }, journal);
        Assert.All(new[] { "maker", "last", "made" }, n => Assert.True(parent.FindChild(n)!.ActiveInHierarchy));
    }

    [Fact]
    public void Components_a_builder_adds_to_a_kept_object_wake_when_the_builder_returns()
    {
        var journal = new List<string>();
        var engine = TestEngine.Create();
        engine.Scenes.Register("One", e => e.Create("keeper").KeepAcrossLoads());
        // The second builder can find the keeper only because it survives the load. Its new
        // Recorder has to be woken although the object itself was not made by this builder.
        engine.Scenes.Register("Two", e => e.Find("keeper")!.Add<Recorder>(r => { r.Journal = journal; r.RecordFrames = false; }));
        engine.Scenes.Load("One");
        engine.Tick(TestEngine.Frame);
        engine.Scenes.Load("Two");
        engine.Tick(TestEngine.Frame);
        Assert.Equal(new[] { "keeper:Create", "keeper:Enabled", "keeper:FirstFrame" }, journal);
    }

    sealed class SiblingMaker : Component
    {
        public List<string> Journal = null!;

        protected override void OnEnabled()
        {
            Journal.Add("maker:Enabled");
            // Without this check, each time the maker is enabled again it would add another
            // sibling.
            if (Object.Parent!.FindChild("made") == null)
                Engine.Create("made", Object.Parent).Add<Recorder>(r => { r.Journal = Journal; r.RecordFrames = false; });
        }
    }

    [Fact]
    public void An_object_deactivated_by_an_earlier_component_creates_the_rest_only_when_active_again()
    {
        SceneObject obj = null!;
        var (engine, journal) = Scene((e, j) =>
        {
            obj = e.Create("obj");
            obj.Add<SelfDeactivator>();
            obj.Add<Recorder>(r => { r.Journal = j; r.RecordFrames = false; });
        });
        // Components wake one after another, each with Create and then Enabled. The first switches
        // the object off in its OnEnabled, so the Recorder behind it must not even be created yet.
        Assert.Empty(journal);
        obj.SetActive(true);
        Assert.Equal(new[] { "obj:Create", "obj:Enabled" }, journal);
    }

    sealed class SelfDeactivator : Component
    {
        /// <summary>
        /// Lets the component switch its object off once only; otherwise the test's later
        /// SetActive(true) would be undone at once and the Recorder would never wake.
        /// </summary>
        bool done;

        protected override void OnEnabled()
        {
            if (done) return;
            done = true;
            Object.SetActive(false);
        }
    }

    [Fact]
    public void A_component_added_in_a_first_frame_callback_starts_in_the_same_frame_before_frames_run()
    {
        var (engine, journal) = Scene((e, j) => e.Create("host").Add<AdderOnFirstFrame>(a => a.Journal = j));
        // All four entries come from the single frame run during set-up: an object made in the
        // first-frame phase still joins that phase, so its FirstFrame comes before its Frame.
        Assert.Equal(new[] { "added:Create", "added:Enabled", "added:FirstFrame", "added:Frame" }, journal);
    }

    sealed class AdderOnFirstFrame : Component
    {
        public List<string> Journal = null!;
        protected override void OnFirstFrame() => Engine.Create("added").Add<Recorder>(r => r.Journal = Journal);
    }

    [Fact]
    public void Components_and_children_added_to_a_destroyed_object_never_run_and_are_logged()
    {
        SceneObject gone = null!;
        var (engine, journal) = Scene((e, j) => gone = e.Create("gone"));
        gone.Destroy();
        engine.Tick(TestEngine.Frame);
        // Adding to a destroyed object returns a component that is already destroyed, not null,
        // and creating a child under it works the same way. Callers can go on using the result;
        // the log tells what was refused.
        var late = gone.Add<Recorder>(r => r.Journal = journal);
        var orphan = engine.Create("orphan", gone);
        orphan.Add<Recorder>(r => r.Journal = journal);
        engine.Run(3);
        Assert.Empty(journal);
        Assert.True(late.IsDestroyed);
        Assert.True(orphan.IsDestroyed);
        Assert.Equal(0, gone.ChildCount);
        // Inactive objects are included, so a recorder that had been attached but merely left
        // asleep would be found here.
        Assert.Null(engine.Scenes.FindSingle<Recorder>(includeInactive: true));
        Assert.Contains(engine.Log.Lines, l => l.Text == "'gone' is destroyed; Recorder was not added");
        Assert.Contains(engine.Log.Lines, l => l.Text == "'gone' is destroyed; 'orphan' was made destroyed too");
    }
}
