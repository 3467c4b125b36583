using System.Numerics;
using Kampus.Desktop.Drawing;
using Kampus.Platform.Drawing;

namespace Kampus.Desktop.Tests.Drawing;

public class RasterScheduleTests
{
    static readonly VectorPicture Logo = new("logo", new Vector2(100, 100));

    /// <summary>Draws the logo once a frame at the given sizes; returns the sizes rasterized and on which frame.</summary>
    static List<(int Frame, int Width, int Height)> Run(RasterSchedule schedule, IEnumerable<(int W, int H)> sizes)
    {
        var made = new List<(int, int, int)>();
        var due = new List<RasterSchedule.Due>();
        var frame = 0;
        foreach (var (w, h) in sizes)
        {
            if (!schedule.Want(Logo, w, h))
            {
                schedule.Made(Logo, w, h);
                made.Add((frame, w, h));
            }
            schedule.EndFrame(due);
            foreach (var d in due)
            {
                schedule.Made(d.Picture, d.Width, d.Height);
                made.Add((frame, d.Width, d.Height));
            }
            due.Clear();
            frame++;
        }
        return made;
    }

    static IEnumerable<(int, int)> Hold(int w, int h, int frames) => Enumerable.Repeat((w, h), frames);

    [Fact]
    public void A_picture_is_rasterized_at_once_the_first_time_and_not_again_at_its_size_or_smaller()
    {
        var made = Run(new RasterSchedule(), [(200, 100), .. Hold(200, 100, 30), .. Hold(120, 60, 30), (201, 101)]);
        Assert.Equal([(0, 200, 100)], made);
    }

    [Fact]
    public void A_pop_in_that_overshoots_and_settles_at_its_size_is_rasterized_once()
    {
        // Grows past its size by 20 % over ten frames, then eases back.
        var overshoot = Enumerable.Range(1, 10).Select(i => (200 + 4 * i, 100 + 2 * i))
            .Concat(Enumerable.Range(1, 10).Select(i => (240 - 4 * i, 120 - 2 * i)));
        var made = Run(new RasterSchedule(), [(200, 100), .. overshoot, .. Hold(200, 100, 60)]);
        Assert.Single(made);
    }

    [Fact]
    public void A_window_resize_rasterizes_once_the_size_has_held_still()
    {
        var sweep = Enumerable.Range(1, 22).Select(i => (200 + 10 * i, 100 + 5 * i));
        var made = Run(new RasterSchedule(), [(200, 100), .. sweep, .. Hold(420, 210, 40)]);
        Assert.Equal(2, made.Count);
        // Frame 22 reaches the final size; it has held for SettleFrames frames at the end of frame 21 + SettleFrames.
        Assert.Equal((21 + RasterSchedule.SettleFrames, 420, 210), made[1]);
    }

    [Fact]
    public void The_largest_size_a_picture_is_drawn_at_in_a_frame_counts()
    {
        var schedule = new RasterSchedule();
        var due = new List<RasterSchedule.Due>();
        schedule.Want(Logo, 50, 50);
        schedule.Made(Logo, 50, 50);
        for (var frame = 0; frame < RasterSchedule.SettleFrames; frame++)
        {
            schedule.Want(Logo, 300, 40);
            schedule.Want(Logo, 50, 50);
            schedule.EndFrame(due);
        }
        // Wider for one use, taller for another: the new raster covers both.
        Assert.Equal([new RasterSchedule.Due(Logo, 300, 50)], due);
    }
}
