/*
 * Checks 2D trigger contacts: which shapes meet, and which callbacks the two objects hear in which
 * order. Build makes a handle and a target whose logs write to one shared journal. The tests then
 * move, switch off or destroy objects, call Step, and compare the journal or the engine's contact
 * count. New overlaps are looked for in fixed steps, so a moved object begins no contact until the
 * next Step.
 */
using System.Numerics;
using Kampus.Platform.Core;
using Kampus.Platform.Physics2D;

namespace Kampus.Platform.Tests.Physics2D;

public class ContactTests
{
    /// <summary>Writes "object:begin other" and "object:end other" for every contact callback it hears.</summary>
    sealed class ContactLog : Component
    {
        /// <summary>
        /// Set while the component is being added. The logs of a rig get the same list, which is
        /// what makes the order of callbacks across objects visible.
        /// </summary>
        public List<string> Journal = null!;
        protected override void OnContactBegin(Trigger2D other) => Journal.Add($"{Object.Name}:begin {other.Object.Name}");
        protected override void OnContactEnd(Trigger2D other) => Journal.Add($"{Object.Name}:end {other.Object.Name}");
    }

    sealed class Rig
    {
        public Engine Engine = null!;
        public SceneObject Handle = null!;
        public SceneObject Target = null!;
        public readonly List<string> Journal = new();

        /// <summary>
        /// Feeds the clock one step length, so at a time scale of 1 a tick amounts to one fixed
        /// step, and the tests can count callbacks per step.
        /// </summary>
        public void Step() => Engine.Tick(Engine.Clock.StepLength);
        public void MoveHandle(float x) => Handle.Transform.LocalPosition = new Vector3(x, 0f, 0f);
    }

    /// <summary>A handle (circle of radius 0.5, tagged "TargetHandle") and a 2×1 trigger box at the origin.</summary>
    static Rig Build(float handleX, bool handleIsTrigger = false, bool targetIsTrigger = true)
    {
        var rig = new Rig();
        rig.Engine = TestEngine.WithScene(e =>
        {
            rig.Handle = e.Create("Handle");
            rig.Handle.Tag = "TargetHandle";
            rig.Handle.Transform.LocalPosition = new Vector3(handleX, 0f, 0f);
            rig.Handle.Add<CircleTrigger>(c => { c.Radius = 0.5f; c.IsTrigger = handleIsTrigger; });
            rig.Handle.Add<ContactLog>(l => l.Journal = rig.Journal);
            rig.Target = e.Create("Target");
            rig.Target.Add<BoxTrigger>(c => { c.Size = new Vector2(2f, 1f); c.IsTrigger = targetIsTrigger; });
            rig.Target.Add<ContactLog>(l => l.Journal = rig.Journal);
        });
        // Drops whatever the logs wrote while the scene was being set up, so a test sees callbacks
        // from its own steps alone.
        rig.Journal.Clear();
        return rig;
    }

    /// <summary>
    /// The box reaches 1 from the origin and the circle adds its radius of 0.5, so the limit is
    /// 1.5: at 1.4 they share a strip 0.1 wide, at 1.5 they share no area.
    /// </summary>
    [Theory]
    [InlineData(1.4f, true)]
    [InlineData(1.5f, false)]   // touching edges are no contact
    [InlineData(-1.4f, true)]
    [InlineData(3f, false)]
    public void A_circle_and_a_box_meet_where_they_share_area(float handleX, bool touching)
    {
        var rig = Build(handleX);
        rig.Step();
        Assert.Equal(touching ? 1 : 0, rig.Engine.Triggers.ContactCount);
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, true)]
    [InlineData(false, false, false)]
    public void A_contact_needs_a_trigger_on_one_side(bool handleIsTrigger, bool targetIsTrigger, bool contact)
    {
        // At x = 0 the circle lies over the box, so overlap is certain and the two flags alone
        // decide.
        var rig = Build(0f, handleIsTrigger, targetIsTrigger);
        rig.Step();
        Assert.Equal(contact ? 1 : 0, rig.Engine.Triggers.ContactCount);
    }

    [Fact]
    public void Moving_in_and_out_begins_and_ends_the_contact_on_both_objects_once()
    {
        var rig = Build(5f);
        rig.Step();
        Assert.Empty(rig.Journal);
        rig.MoveHandle(1f);
        rig.Step();
        // The second step finds the same overlap again and must not announce it a second time.
        rig.Step();
        Assert.Equal(new[] { "Handle:begin Target", "Target:begin Handle" }, rig.Journal);
        rig.MoveHandle(5f);
        rig.Step();
        rig.Step();
        Assert.Equal(new[] { "Handle:begin Target", "Target:begin Handle", "Handle:end Target", "Target:end Handle" }, rig.Journal);
    }

    [Theory]
    [InlineData("deactivate handle")]
    [InlineData("deactivate target")]
    [InlineData("disable trigger")]
    [InlineData("destroy handle")]
    public void Deactivating_disabling_or_destroying_ends_contacts_once(string how)
    {
        var rig = Build(0f);
        rig.Step();
        rig.Journal.Clear();
        // The two shapes still overlap in each of these cases, so the end has to come from the
        // change of state and not from movement.
        switch (how)
        {
            case "deactivate handle": rig.Handle.SetActive(false); break;
            case "deactivate target": rig.Target.SetActive(false); break;
            case "disable trigger": rig.Handle.Get<CircleTrigger>()!.Enabled = false; break;
            default: rig.Handle.Destroy(); break;
        }
        // Five steps show that the end is not repeated. The object that was switched off or
        // destroyed is still expected to hear its own end callback.
        for (var i = 0; i < 5; i++) rig.Step();
        Assert.Equal(new[] { "Handle:end Target", "Target:end Handle" }, rig.Journal);
        Assert.Equal(0, rig.Engine.Triggers.ContactCount);
    }

    [Fact]
    public void A_reactivated_object_begins_again()
    {
        var rig = Build(0f);
        rig.Step();
        rig.Target.SetActive(false);
        // Clearing after SetActive and still finding the journal empty after a step shows that the
        // end callbacks ran inside SetActive itself, not in the step that follows.
        rig.Journal.Clear();
        rig.Step();
        Assert.Empty(rig.Journal);
        rig.Target.SetActive(true);
        rig.Step();
        Assert.Equal(new[] { "Handle:begin Target", "Target:begin Handle" }, rig.Journal);
    }

    [Fact]
    public void A_begin_callback_that_deactivates_an_object_drops_its_contacts_not_yet_announced()
    {
        var rig = Build(5f);
        var third = rig.Engine.Create("Third");
        third.Add<CircleTrigger>(c => c.Radius = 0.5f);
        third.Add<ContactLog>(l => l.Journal = rig.Journal);
        rig.Handle.Add<Deactivator>(d => d.Victim = third);
        // At 0.5 the third circle overlaps the box, and the handle too once it moves to 0, so one
        // step finds contacts for it beside the one between handle and target.
        third.Transform.LocalPosition = new Vector3(0.5f, 0f, 0f);
        rig.MoveHandle(0f);
        rig.Step();
        // The handle's first begin switches the third object off before its contacts are
        // announced. They vanish without a begin, and so without an end either.
        Assert.Equal(new[] { "Handle:begin Target", "Target:begin Handle" }, rig.Journal);
        Assert.False(third.ActiveSelf);
        Assert.Equal(1, rig.Engine.Triggers.ContactCount);
    }

    sealed class Deactivator : Component
    {
        public SceneObject Victim = null!;
        /// <summary>
        /// Reacts to any begin its object hears and ignores who the other side is. The victim can
        /// be a bystander or the other side of the very contact being announced.
        /// </summary>
        protected override void OnContactBegin(Trigger2D other) => Victim.SetActive(false);
    }

    [Fact]
    public void World_scale_and_offset_place_the_shape()
    {
        // The handle covers 1.5 to 2.5 and the box ends at 1, so they start apart. A scale of 2
        // moves the box's edge to 2, which overlaps.
        var rig = Build(2f);
        rig.Step();
        Assert.Equal(0, rig.Engine.Triggers.ContactCount);
        rig.Target.Transform.LocalScale = new Vector3(2f, 1f, 1f);
        rig.Step();
        Assert.Equal(1, rig.Engine.Triggers.ContactCount);
        // Scale goes back to one first, so the offset alone must explain the contact: the edge
        // moves to 1 + 0.75 = 1.75, past 1.5.
        rig.Target.Transform.LocalScale = Vector3.One;
        rig.Target.Get<BoxTrigger>()!.Offset = new Vector2(0.75f, 0f);
        rig.Step();
        Assert.Equal(1, rig.Engine.Triggers.ContactCount);
    }

    [Fact]
    public void Contacts_are_found_in_fixed_steps_only_and_see_tags()
    {
        var rig = Build(5f);
        // With time standing still, ten frames pass without a fixed step, so the overlap at x = 0
        // goes unnoticed until the scale is 1 again.
        rig.Engine.Clock.TimeScale = 0f;
        rig.MoveHandle(0f);
        rig.Engine.Run(10);
        Assert.Empty(rig.Journal);
        rig.Engine.Clock.TimeScale = 1f;
        rig.Step();
        Assert.Equal(2, rig.Journal.Count);
        var target = rig.Target.Get<BoxTrigger>()!;
        // The tag was set on the scene object, and the trigger answers with it. An object that was
        // given no tag answers "Untagged".
        Assert.True(rig.Handle.Get<CircleTrigger>()!.CompareTag("TargetHandle"));
        Assert.False(target.CompareTag("TargetHandle"));
        Assert.Equal("Untagged", target.Tag);
    }

    [Fact]
    public void A_begin_callback_that_deactivates_the_other_side_ends_the_contact_after_both_begins()
    {
        var rig = Build(5f);
        rig.Handle.Add<Deactivator>(d => d.Victim = rig.Target);
        rig.MoveHandle(0f);
        rig.Step();
        // The target is switched off during the first begin, yet it still hears its own begin
        // before either end, so each side gets a matched pair.
        Assert.Equal(new[] { "Handle:begin Target", "Target:begin Handle", "Handle:end Target", "Target:end Handle" }, rig.Journal);
        Assert.Equal(0, rig.Engine.Triggers.ContactCount);
    }
}
