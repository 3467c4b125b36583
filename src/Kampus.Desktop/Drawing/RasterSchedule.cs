using Kampus.Platform.Drawing;

namespace Kampus.Desktop.Drawing;

/// <summary>
/// Decides when a picture gets a new raster. A picture without one gets it at once, at the size it is
/// wanted at. One drawn larger than its raster keeps drawing that raster, scaled, until the size it
/// is wanted at has held still for <see cref="SettleFrames"/> frames, and only then gets a larger
/// one: a picture popping in, pulsing or following a window being resized passes through many
/// sizes and is rasterized once, when it has come to rest. The largest size a picture is wanted at
/// in a frame counts (one picture may be drawn at several sizes).
/// </summary>
public sealed class RasterSchedule
{
    /// <summary>A quarter of a second at 60 frames a second: longer than an overshoot holds its peak.</summary>
    public const int SettleFrames = 15;

    sealed class Entry(VectorPicture picture)
    {
        public readonly VectorPicture Picture = picture;
        public int Width, Height;
        public int WantedWidth, WantedHeight;
        public int HeldWidth, HeldHeight, HeldFrames;
        public bool Drawn;
    }

    public readonly record struct Due(VectorPicture Picture, int Width, int Height);

    readonly Dictionary<VectorPicture, Entry> entries = new();
    readonly List<Entry> drawn = new();

    /// <summary>Notes a draw of <paramref name="picture"/> wanting <paramref name="width"/> × <paramref name="height"/> pixels; false when it has no raster yet.</summary>
    public bool Want(VectorPicture picture, int width, int height)
    {
        if (!entries.TryGetValue(picture, out var entry)) entries.Add(picture, entry = new Entry(picture));
        if (!entry.Drawn)
        {
            entry.Drawn = true;
            drawn.Add(entry);
        }
        entry.WantedWidth = Math.Max(entry.WantedWidth, width);
        entry.WantedHeight = Math.Max(entry.WantedHeight, height);
        return entry.Width > 0;
    }

    /// <summary>Notes that <paramref name="picture"/> now has a raster of this size.</summary>
    public void Made(VectorPicture picture, int width, int height)
    {
        if (!entries.TryGetValue(picture, out var entry)) entries.Add(picture, entry = new Entry(picture));
        entry.Width = width;
        entry.Height = height;
        entry.HeldFrames = 0;
    }

    public void Forget(VectorPicture picture) => entries.Remove(picture);

    /// <summary>Ends a frame: adds to <paramref name="due"/> the pictures whose larger size has now held still long enough.</summary>
    public void EndFrame(List<Due> due)
    {
        foreach (var entry in drawn)
        {
            var (w, h) = (entry.WantedWidth, entry.WantedHeight);
            entry.Drawn = false;
            entry.WantedWidth = entry.WantedHeight = 0;
            // A pixel of slack: layouts round, and a raster one pixel short is no loss.
            if (entry.Width == 0 || (w <= entry.Width + 1 && h <= entry.Height + 1))
            {
                entry.HeldFrames = 0;
                continue;
            }
            if (w == entry.HeldWidth && h == entry.HeldHeight) entry.HeldFrames++;
            else (entry.HeldWidth, entry.HeldHeight, entry.HeldFrames) = (w, h, 1);
            if (entry.HeldFrames >= SettleFrames) due.Add(new Due(entry.Picture, Math.Max(w, entry.Width), Math.Max(h, entry.Height)));
        }
        drawn.Clear();
    }
}
