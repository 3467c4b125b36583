namespace Kampus.Platform.Ui;

public sealed partial class UiSystem
{
    readonly List<StillBehind> stillOverlays = new();

    /// <summary>
    /// The overlay shown that came last among those that hold still what is behind them, or null.
    /// Any of them gives the same picture; the last one is most often the topmost, which leaves the
    /// least to draw live.
    /// </summary>
    public StillBehind? TopStillOverlay
    {
        get
        {
            for (var i = stillOverlays.Count - 1; i >= 0; i--)
                if (stillOverlays[i].IsUp) return stillOverlays[i];
            return null;
        }
    }

    internal void AddStillOverlay(StillBehind overlay)
    {
        stillOverlays.Remove(overlay);
        stillOverlays.Add(overlay);
    }

    internal void RemoveStillOverlay(StillBehind overlay) => stillOverlays.Remove(overlay);
}
