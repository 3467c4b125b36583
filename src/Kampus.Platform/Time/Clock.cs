namespace Kampus.Platform.Time;

/// <summary>Frame and game time. Time scale is engine-wide and survives scene loads.</summary>
public sealed class Clock
{
    /// <summary>Frame time is clamped so a stall cannot skip a whole stretch of game logic.</summary>
    public const float MaxFrameTime = 0.1f;
    public const int MaxStepsPerFrame = 8;

    float timeScale = 1f;
    double accumulator;
    bool inFixedStep;

    public float StepLength { get; } = 0.02f;
    public float FrameTime { get; private set; }
    public float RealFrameTime { get; private set; }
    /// <summary>Scaled seconds since start.</summary>
    public double GameTime { get; private set; }
    public double RealTime { get; private set; }
    public long FrameCount { get; private set; }

    /// <summary>Inside OnFixedStep, the step length; otherwise the scaled frame time.</summary>
    public float DeltaTime => inFixedStep ? StepLength : FrameTime;

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = float.IsFinite(value) && value > 0f ? value : 0f;
    }

    internal void Advance(float realDelta)
    {
        if (!float.IsFinite(realDelta) || realDelta < 0f) realDelta = 0f;
        RealFrameTime = MathF.Min(realDelta, MaxFrameTime);
        FrameTime = RealFrameTime * timeScale;
        RealTime += RealFrameTime;
        GameTime += FrameTime;
        accumulator += FrameTime;
        FrameCount++;
    }

    internal int TakeFixedSteps()
    {
        var steps = (int)(accumulator / StepLength + 1e-6);
        accumulator -= steps * StepLength;
        if (accumulator < 0) accumulator = 0;
        // A cap keeps a slow machine from spiralling; the clamp above means it rarely bites.
        if (steps > MaxStepsPerFrame)
        {
            steps = MaxStepsPerFrame;
            accumulator = 0;
        }
        return steps;
    }

    internal void BeginFixedStep() => inFixedStep = true;
    internal void EndFixedSteps() => inFixedStep = false;
}
