using System.Numerics;
using Kampus.Platform.Drawing;

namespace Kampus.Desktop.Drawing;

public sealed partial class PictureRenderer
{
    private readonly Dictionary<VectorPicture, (int Width, int Height)> gathered = new();

    /// <summary>Notes that a scene about to be drawn shows <paramref name="picture"/> at <paramref name="rasterSize"/> (window pixels).</summary>
    public void Gather(VectorPicture picture, Vector2 rasterSize)
    {
        if (picture.Shapes.Count == 0 || rasterSize.X < 0.5f || rasterSize.Y < 0.5f) return;
        var (w, h) = RasterSize(rasterSize.X, rasterSize.Y);
        if (textures.TryGetValue(picture, out var texture) && texture.Width + 1 >= w && texture.Height + 1 >= h) return;
        if (gathered.TryGetValue(picture, out var size)) (w, h) = (Math.Max(w, size.Width), Math.Max(h, size.Height));
        gathered[picture] = (w, h);
    }

    /// <summary>
    /// Rasterizes the gathered pictures on worker threads, each with its own rasterizer that is
    /// dropped after, and uploads them here (the GL context belongs to this thread).
    /// </summary>
    public void RasterizeGathered()
    {
        if (gathered.Count == 0) return;
        var jobs = gathered.ToArray();
        gathered.Clear();
        var rasters = new byte[jobs.Length][];
        Parallel.For(0, jobs.Length, () => new PictureRasterizer(),
            (i, _, worker) =>
            {
                rasters[i] = worker.Render(jobs[i].Key, jobs[i].Value.Width, jobs[i].Value.Height);
                return worker;
            },
            _ => { });
        for (var i = 0; i < jobs.Length; i++)
            Replace(jobs[i].Key, Upload(rasters[i], jobs[i].Value.Width, jobs[i].Value.Height));
    }
}
