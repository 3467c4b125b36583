namespace Kampus.Desktop.Window;

/// <summary>A window that fits the screen it opens on: never more than <see cref="ScreenShare"/> of it either way, its shape kept.</summary>
public static class FirstWindowSize
{
    /// <summary>Leaves room for a task bar and the title bar.</summary>
    public const float ScreenShare = 0.9f;

    public static (int Width, int Height) Fit(int width, int height, int screenWidth, int screenHeight)
    {
        // A screen that reports no size (some virtual ones) leaves the window as asked.
        if (screenWidth <= 0 || screenHeight <= 0) return (width, height);
        var scale = MathF.Min(1f, MathF.Min(screenWidth * ScreenShare / width, screenHeight * ScreenShare / height));
        return scale >= 1f ? (width, height) : ((int)(width * scale), (int)(height * scale));
    }
}
