namespace Kampus.Platform.Scenes;

/// <summary>
/// A scene load in progress. Progress climbs to 0.9 over a few frames and waits there while
/// activation is not allowed; the switch then happens at the start of a frame and Progress is 1.
/// </summary>
public sealed class SceneLoadOperation
{
    const float StepPerFrame = 0.15f;
    const float ReadyProgress = 0.9f;

    internal SceneLoadOperation(int buildIndex) => BuildIndex = buildIndex;

    public int BuildIndex { get; }
    public float Progress { get; private set; }
    public bool IsDone { get; private set; }
    /// <summary>
    /// The scene does not exist, another load that became ready in the same frame replaced this one,
    /// or a load by name or index was asked for before this one was switched to.
    /// </summary>
    public bool Failed { get; private set; }
    public bool AllowActivation { get; set; } = true;

    internal void Fail()
    {
        Failed = true;
        IsDone = true;
    }

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
    }

    /// <returns>True when the scene should be switched to now.</returns>
    internal bool Advance()
    {
        if (IsDone) return false;
        if (Progress < ReadyProgress)
        {
            Progress = MathF.Min(ReadyProgress, Progress + StepPerFrame);
            return false;
        }
        return AllowActivation;
    }
}
