namespace Kampus.Desktop.Window;

/// <summary>
/// When the window loop collects garbage. Once right after the tick that built a scene, before its
/// pictures and meshes are made, so what the build and the last scene left behind is not resident
/// beside them (that is where a scene's peak memory was); once its pictures are made, before the
/// drawing (the frame loop asks <see cref="FrameRenderer.PrepareNewScene"/>), for the rasterizers'
/// scratch and the uploaded rasters; once more when the scene has settled, for what its first
/// frames left; once after each clip made in the background (a song leaves several times its
/// own size behind, and steady frames would never collect it); and once after a drawing that had
/// to rasterize a picture the settled scene newly shows (the classroom's curtain is a 13 MB raster
/// that would otherwise stay resident). Steady frames never collect.
/// </summary>
public sealed class CollectionSchedule
{
    /// <summary>Half a second at 60 frames a second: a new scene has made its pictures and meshes by then.</summary>
    public const int SettleFrames = 30;

    int seenLoads;
    int seenClips;
    int seenRasters;
    int framesSinceLoad;

    /// <summary>From the tick that built a scene until it has settled.</summary>
    public bool Settling => framesSinceLoad < SettleFrames;

    /// <summary>After the tick: true when it loaded a scene (<paramref name="loadCount"/> moved on).</summary>
    public bool AfterTick(int loadCount)
    {
        if (loadCount == seenLoads) return false;
        seenLoads = loadCount;
        framesSinceLoad = 0;
        return true;
    }

    /// <summary>After the tick: true when a clip has been made in the background since the last call (<paramref name="clipsMade"/> moved on).</summary>
    public bool AfterBackgroundClip(int clipsMade)
    {
        if (clipsMade == seenClips) return false;
        seenClips = clipsMade;
        return true;
    }

    /// <summary>
    /// After the drawing: true when pictures were rasterized since the last call
    /// (<paramref name="rasterCount"/> moved on) in a scene that has settled; a settling scene's are
    /// collected with it.
    /// </summary>
    public bool AfterRasters(int rasterCount)
    {
        if (rasterCount == seenRasters) return false;
        seenRasters = rasterCount;
        return !Settling;
    }

    /// <summary>After the drawing: true on the frame the last loaded scene has settled.</summary>
    public bool AfterDraw()
    {
        if (framesSinceLoad >= SettleFrames) return false;
        return ++framesSinceLoad == SettleFrames;
    }
}
