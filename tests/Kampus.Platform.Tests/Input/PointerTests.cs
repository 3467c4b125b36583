/*
 * Checks how input that arrives between engine ticks turns into state that is steady for one
 * frame. The tests feed presses, releases, wheel turns and navigation keys to the engine's
 * pointer, tick the engine, and then read the flags of that frame.
 */
using System.Numerics;
using Kampus.Platform.Input;

namespace Kampus.Platform.Tests.Input;

public class PointerTests
{
    /// <summary>
    /// Raw edges fed between two frames, after a frame in which the pointer was held or not, and what
    /// the next two frames read: "P" pressed, "R" released, "H" held, "-" nothing.
    /// </summary>
    [Theory]
    [InlineData(false, "press", "PH", "H")]
    [InlineData(false, "press release", "PH", "R")]
    [InlineData(true, "release", "R", "-")]
    [InlineData(true, "release press", "RPH", "H")]
    [InlineData(true, "release press release", "RPH", "R")]
    public void Every_edge_between_two_frames_is_read_in_order(bool heldBefore, string edges, string firstFrame, string secondFrame)
    {
        var engine = TestEngine.Create();
        var pointer = engine.Pointer;
        // The tick below uses up this press edge, so the edges under test start from a pointer
        // that is merely held.
        if (heldBefore) pointer.Press(Vector2.Zero);
        engine.Tick(TestEngine.Frame);
        // A release followed by a press fits in one frame ("RPH"), but a release after a press
        // waits for the next: "press release" reads "PH", then "R".
        foreach (var edge in edges.Split(' '))
            if (edge == "press") pointer.Press(Vector2.One); else pointer.Release(Vector2.One);
        engine.Tick(TestEngine.Frame);
        Assert.Equal(firstFrame, Read(pointer));
        engine.Tick(TestEngine.Frame);
        Assert.Equal(secondFrame, Read(pointer));
    }

    [Fact]
    public void Wheel_turns_between_two_frames_add_up_and_read_in_that_frame_only()
    {
        var engine = TestEngine.Create();
        engine.Pointer.Scroll(1f);
        engine.Pointer.Scroll(-3f);
        engine.Tick(TestEngine.Frame);
        Assert.Equal(-2f, engine.Pointer.Wheel);
        engine.Tick(TestEngine.Frame);
        Assert.Equal(0f, engine.Pointer.Wheel);
    }

    /// <summary>
    /// The letters come in the fixed order R, P, H, so expected strings must be written that way.
    /// </summary>
    static string Read(Pointer p)
    {
        var s = (p.Released ? "R" : "") + (p.Pressed ? "P" : "") + (p.Held ? "H" : "");
        return s.Length == 0 ? "-" : s;
    }

    [Fact]
    public void A_navigation_key_reads_pressed_in_one_frame_only_even_when_tapped_between_frames()
    {
        var engine = TestEngine.Create();
        var pointer = engine.Pointer;

        // Right is already up again when the frame reads it, so the down edge has to be remembered
        // apart from the key's current state.
        pointer.SetKey(NavKey.Right, true);
        pointer.SetKey(NavKey.Right, false);
        pointer.SetKey(NavKey.Confirm, true);
        engine.Tick(TestEngine.Frame);
        Assert.Equal((false, true, true), (pointer.KeyPressed(NavKey.Left), pointer.KeyPressed(NavKey.Right), pointer.KeyPressed(NavKey.Confirm)));

        // Confirm was never let go, so this is a repeat of a held key and no new edge.
        pointer.SetKey(NavKey.Confirm, true);
        engine.Tick(TestEngine.Frame);
        Assert.False(pointer.KeyPressed(NavKey.Right));
        Assert.False(pointer.KeyPressed(NavKey.Confirm));
    }
}
