using System.Collections.Concurrent;
using System.Numerics;
using Kampus.Platform.Drawing;

namespace Kampus.Desktop.Drawing;

/// <summary>Pictures wanted at sizes, to be rasterized ahead of drawing and uploaded on the thread that owns the GL context.</summary>
public sealed class PreparedPictures
{
    /// <summary>Enough workers that the largest picture alone sets the time, few enough that only their rasters and scratch are in memory at once.</summary>
    const int MostWorkers = 4;

    readonly Dictionary<VectorPicture, (int Width, int Height)> wanted = new();

    public int Count => wanted.Count;

    /// <summary>Asks for <paramref name="picture"/> at least at <paramref name="size"/> (window pixels).</summary>
    public void Want(VectorPicture picture, Vector2 size)
    {
        if (picture.Shapes.Count == 0 || size.X < 0.5f || size.Y < 0.5f) return;
        var (w, h) = PictureRenderer.RasterSize(size.X, size.Y);
        if (wanted.TryGetValue(picture, out var had)) (w, h) = (Math.Max(w, had.Width), Math.Max(h, had.Height));
        wanted[picture] = (w, h);
    }

    internal IEnumerable<KeyValuePair<VectorPicture, (int Width, int Height)>> Sizes() => wanted;

    /// <summary>
    /// Rasterizes what is wanted, with mipmaps (<see cref="MipChain"/>), on worker threads, largest
    /// first, and hands each raster to <paramref name="adopt"/> on the calling thread as soon as it is
    /// made. A worker reuses its buffer once <paramref name="adopt"/> has returned, so the buffer must
    /// not be kept; the buffer may be longer than the chain.
    /// </summary>
    public void Rasterize(Action<VectorPicture, int, int, byte[], int> adopt)
    {
        var jobs = wanted.OrderByDescending(j => (long)j.Value.Width * j.Value.Height).ToArray();
        if (jobs.Length == 0) return;
        using var made = new BlockingCollection<(int Job, byte[] Chain, int Levels, SemaphoreSlim Adopted)>();
        using var stop = new CancellationTokenSource();
        var next = -1;
        var workers = new Task[Math.Min(MostWorkers, jobs.Length)];
        var running = workers.Length;
        for (var w = 0; w < workers.Length; w++) workers[w] = Task.Run(Work);
        try
        {
            foreach (var (job, chain, levels, adopted) in made.GetConsumingEnumerable())
            {
                var (picture, (width, height)) = jobs[job];
                try { adopt(picture, width, height, chain, levels); }
                finally { adopted.Release(); }
            }
        }
        catch
        {
            // The workers waiting for their rasters to be adopted end; the adoption's error is the one reported.
            stop.Cancel();
            try { Task.WaitAll(workers); }
            catch (AggregateException) { }
            throw;
        }
        Task.WaitAll(workers);

        void Work()
        {
            using var adopted = new SemaphoreSlim(0);
            try
            {
                var rasterizer = new PictureRasterizer();
                var buffer = Array.Empty<byte>();
                int job;
                while (!stop.IsCancellationRequested && (job = Interlocked.Increment(ref next)) < jobs.Length)
                {
                    var (picture, (width, height)) = jobs[job];
                    var size = MipChain.Size(width, height);
                    if (buffer.Length < size) buffer = new byte[size];
                    rasterizer.Render(picture, width, height, buffer.AsSpan(0, size));
                    made.Add((job, buffer, MipChain.Build(buffer.AsSpan(0, size), width, height), adopted));
                    adopted.Wait(stop.Token);
                }
            }
            catch (OperationCanceledException) { }
            finally
            {
                // The last worker to end, even by failing, lets the adopting loop stop waiting.
                if (Interlocked.Decrement(ref running) == 0) made.CompleteAdding();
            }
        }
    }
}

public sealed partial class PictureRenderer
{
    /// <summary>
    /// Rasterizes, on worker threads, the pictures that <paramref name="wanted"/> asks for and that
    /// have no texture of that size yet, and uploads them here.
    /// </summary>
    public void Prepare(PreparedPictures wanted)
    {
        var missing = new PreparedPictures();
        foreach (var (picture, size) in wanted.Sizes())
            if (!(textures.TryGetValue(picture, out var texture) && texture.Width + 1 >= size.Width && texture.Height + 1 >= size.Height))
                missing.Want(picture, new Vector2(size.Width, size.Height));
        missing.Rasterize(Adopt);
    }

    private void Adopt(VectorPicture picture, int width, int height, byte[] chain, int levels)
    {
        if (textures.TryGetValue(picture, out var texture) && texture.Width >= width && texture.Height >= height) return;
        Replace(picture, chain, width, height, levels);
    }
}
