/*
 * Checks on which frames CollectionSchedule asks for a collection, driving it with plain counts
 * and no window. Each frame calls AfterTick with the running number of scene loads, then
 * AfterDraw; a changed load count collects at once and starts a wait of SettleFrames drawings that
 * ends in a second collection. AfterBackgroundClip and AfterRasters take running totals in the
 * same way and answer when the total has grown.
 */
using Kampus.Desktop.Window;

namespace Kampus.Desktop.Tests.Window;

public class CollectionScheduleTests
{
    /// <summary>Runs frames whose ticks end at the given load counts; returns the frames that collect after the tick and after the drawing.</summary>
    static (List<int> AfterTick, List<int> AfterDraw) Run(IEnumerable<int> loadCounts)
    {
        var schedule = new CollectionSchedule();
        var (afterTick, afterDraw) = (new List<int>(), new List<int>());
        var frame = 0;
        foreach (var loads in loadCounts)
        {
            if (schedule.AfterTick(loads)) afterTick.Add(frame);
            if (schedule.AfterDraw()) afterDraw.Add(frame);
            frame++;
        }
        return (afterTick, afterDraw);
    }

    /// <summary>
    /// Gives the count of the last change at or before each frame, so changes must be listed in
    /// ascending frame order; frames before the first change get 0. With (0, 1), (100, 2), (110,
    /// 3), frames 0 to 99 give 1, 100 to 109 give 2 and the rest 3.
    /// </summary>
    static IEnumerable<int> Loads(int frames, params (int Frame, int Count)[] changes) =>
        Enumerable.Range(0, frames).Select(f => changes.LastOrDefault(c => c.Frame <= f).Count);

    [Fact]
    public void A_scene_built_on_the_first_tick_is_collected_after_it_and_once_it_has_settled()
    {
        var (afterTick, afterDraw) = Run(Loads(400, (0, 1)));
        Assert.Equal([0], afterTick);
        // The drawing of the building frame counts as the first of the wait, hence the minus one.
        Assert.Equal([CollectionSchedule.SettleFrames - 1], afterDraw);
    }

    [Fact]
    public void Every_scene_change_collects_after_its_tick_and_a_change_before_settling_restarts_the_wait()
    {
        var (afterTick, afterDraw) = Run(Loads(300, (0, 1), (100, 2), (110, 3)));
        Assert.Equal([0, 100, 110], afterTick);
        // The load at 100 has no settle collection of its own, because the one at 110 restarts the
        // count before it ends.
        Assert.Equal([CollectionSchedule.SettleFrames - 1, 110 + CollectionSchedule.SettleFrames - 1], afterDraw);
    }

    [Fact]
    public void A_scene_is_settling_from_the_tick_that_built_it_until_its_settle_collection()
    {
        var schedule = new CollectionSchedule();
        var settling = new List<int>();
        var loads = Loads(300, (0, 1), (100, 2)).ToArray();
        for (var frame = 0; frame < loads.Length; frame++)
        {
            schedule.AfterTick(loads[frame]);
            // Read between the tick and the drawing, so the frame whose drawing ends the wait
            // still counts as settling.
            if (schedule.Settling) settling.Add(frame);
            schedule.AfterDraw();
        }
        var s = CollectionSchedule.SettleFrames;
        Assert.Equal(Enumerable.Range(0, s).Concat(Enumerable.Range(100, s)), settling);
    }

    [Fact]
    public void Each_clip_made_in_the_background_is_collected_after_once()
    {
        var schedule = new CollectionSchedule();
        Assert.False(schedule.AfterBackgroundClip(0));
        Assert.True(schedule.AfterBackgroundClip(1));
        Assert.False(schedule.AfterBackgroundClip(1));
        // The total jumps by two here, yet one collection covers both clips.
        Assert.True(schedule.AfterBackgroundClip(3));
        Assert.False(schedule.AfterBackgroundClip(3));
    }

    [Fact]
    public void Pictures_a_settled_scene_newly_rasterizes_are_collected_after_their_drawing_once_and_a_settling_scenes_with_its_settling()
    {
        var schedule = new CollectionSchedule();
        var collected = new List<int>();
        // Rasters: the new scene's first ones, more while it settles, then the curtain at frame 100 and two panels at 200.
        int Rasters(int frame) => frame switch { < 5 => 10, < 100 => 12, < 200 => 13, _ => 15 };
        for (var frame = 0; frame < 300; frame++)
        {
            schedule.AfterTick(1);
            var settled = schedule.AfterDraw();
            // AfterRasters stands first so that || cannot skip it on the settling frame and it
            // sees every total. The rise to 12 at frame 5 adds no entry, as the settle collection
            // covers it.
            if (schedule.AfterRasters(Rasters(frame)) || settled) collected.Add(frame);
        }
        Assert.Equal([CollectionSchedule.SettleFrames - 1, 100, 200], collected);
    }

    [Fact]
    public void Steady_frames_never_collect_however_long_the_scene_runs()
    {
        var schedule = new CollectionSchedule();
        schedule.AfterTick(1);
        // Uses up the settle collection, so the loop below starts from a scene with nothing
        // pending.
        for (var frame = 0; frame < CollectionSchedule.SettleFrames; frame++) schedule.AfterDraw();
        for (var frame = 0; frame < 100_000; frame++)
        {
            Assert.False(schedule.AfterTick(1));
            Assert.False(schedule.AfterDraw());
            Assert.False(schedule.AfterRasters(0));
        }
    }
}
