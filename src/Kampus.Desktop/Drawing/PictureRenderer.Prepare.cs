using System.Numerics;
using Kampus.Platform.Drawing;

namespace Kampus.Desktop.Drawing;

/// <summary>Pictures wanted at sizes, then rasterized ahead of drawing, waiting to be uploaded on the thread that owns the GL context.</summary>
public sealed class PreparedPictures
{
    readonly Dictionary<VectorPicture, (int Width, int Height)> wanted = new();

    /// <summary>Each raster with its mipmaps after it (<see cref="MipChain"/>).</summary>
    internal readonly List<(VectorPicture Picture, int Width, int Height, byte[] Chain, int Levels)> Rasters = new();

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

    /// <summary>Rasterizes what is wanted, with mipmaps, on worker threads, each with its own rasterizer, dropped after.</summary>
    public PreparedPictures Rasterize()
    {
        var jobs = wanted.ToArray();
        var chains = new byte[jobs.Length][];
        var levels = new int[jobs.Length];
        Parallel.For(0, jobs.Length, () => new PictureRasterizer(),
            (i, _, worker) =>
            {
                var (w, h) = jobs[i].Value;
                chains[i] = new byte[MipChain.Size(w, h)];
                worker.Render(jobs[i].Key, w, h, chains[i]);
                levels[i] = MipChain.Build(chains[i], w, h);
                return worker;
            },
            _ => { });
        for (var i = 0; i < jobs.Length; i++) Rasters.Add((jobs[i].Key, jobs[i].Value.Width, jobs[i].Value.Height, chains[i], levels[i]));
        return this;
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
        if (missing.Count > 0) Adopt(missing.Rasterize());
    }

    private void Adopt(PreparedPictures prepared)
    {
        foreach (var (picture, width, height, chain, levels) in prepared.Rasters)
        {
            if (textures.TryGetValue(picture, out var texture) && texture.Width >= width && texture.Height >= height) continue;
            Replace(picture, Upload(chain, width, height, levels));
        }
        prepared.Rasters.Clear();
    }
}
