namespace Kampus.Desktop.Options;

/// <summary>What the command line asked for; defaults are a normal game start.</summary>
public sealed record LaunchOptions
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    public string? Scene { get; init; }
    public int Width { get; init; } = DefaultWidth;
    public int Height { get; init; } = DefaultHeight;
    /// <summary>The size came from <c>--size</c>: it wins over the remembered window and the screen's limit.</summary>
    public bool SizeGiven { get; init; }
    public string? DataDir { get; init; }
    /// <summary>The player to start as, picked by name or made; the game then does not ask who plays.</summary>
    public string? Profile { get; init; }
    public int? Seed { get; init; }
    /// <summary>Quit after this many presented frames; null runs until the window closes.</summary>
    public int? Frames { get; init; }
    public string? ScreenshotPath { get; init; }
    public string? ScriptPath { get; init; }
    /// <summary>Every frame advances exactly 1/60 s, whatever the wall clock did, so runs repeat exactly.</summary>
    public bool FixedStep { get; init; }
    /// <summary>VSync off: frames follow as fast as they are made, for measuring what one costs.</summary>
    public bool Uncapped { get; init; }
    public bool ShowHelp { get; init; }
    /// <summary>The department (0..6) a scene started directly shows, as if it had been chosen in the hall; null keeps the first.</summary>
    public int? Department { get; init; }
    public bool ShowVersion { get; init; }
}
