namespace Kampus.Platform.Audio;

public sealed partial class AudioSystem
{
    readonly Queue<(Func<float[]> Make, TaskCompletionSource<float[]> Done, int AskedAt)> toMake = new();
    Task making = Task.CompletedTask;
    bool makingRunning;
    int advances;

    /// <summary>
    /// A clip whose samples <paramref name="make"/> computes on a worker thread, for sounds too slow to
    /// make while a frame waits (a song). Clips are made one at a time, in the order asked for, each
    /// starting at a tick after the one that asked: the frame that asks (a scene being built, then its
    /// first drawing) never shares the machine or the memory with it. Until made, the clip is silent.
    /// </summary>
    public SoundClip MakeInBackground(string name, Func<float[]> make)
    {
        var done = new TaskCompletionSource<float[]>(TaskCreationOptions.RunContinuationsAsynchronously);
        toMake.Enqueue((make, done, advances));
        return SoundClip.Pending(name, done.Task);
    }

    /// <summary>
    /// While true no clip begins to be made: the window holds them while a new scene makes its
    /// pictures and meshes, so their working memory never adds to that scene's peak.
    /// </summary>
    public bool HoldBackgroundMaking { get; set; }

    /// <summary>How many clips have been made in the background, counted at the tick after each is done.</summary>
    public int ClipsMadeInBackground { get; private set; }

    /// <summary>Starts the next clip asked for once the one before is made.</summary>
    void StartMaking()
    {
        advances++;
        if (makingRunning && making.IsCompleted)
        {
            makingRunning = false;
            ClipsMadeInBackground++;
        }
        // Never in the tick that asked: that frame (a new scene's build and first drawing) has the machine to itself.
        if (HoldBackgroundMaking || toMake.Count == 0 || !making.IsCompleted || toMake.Peek().AskedAt >= advances - 1) return;
        var (make, done, _) = toMake.Dequeue();
        making = Start(make, done);
        makingRunning = true;
    }

    // Apart from the per-tick check, whose frames would otherwise pay for this closure.
    static Task Start(Func<float[]> make, TaskCompletionSource<float[]> done) => Task.Run(() =>
    {
        try { done.SetResult(make()); }
        catch (Exception e) { done.SetException(e); }
    });
}
