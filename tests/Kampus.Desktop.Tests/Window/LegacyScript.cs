namespace Kampus.Desktop.Tests.Window;

/// <summary>
/// Taps through the classic mode by the canvas points of its layout (1280 wide, laid out for 720
/// high): points on centred panels move down with a taller canvas, points on the top edge do not.
/// </summary>
public static class LegacyScript
{
    public enum Pin { Top, Centre }

    public readonly record struct Tap(float Time, float X, float Y, Pin Pin = Pin.Centre);

    /// <summary>The splash, the tutorial's pages, the department and its confirmation: the course list is up at 4.1 s.</summary>
    public static readonly Tap[] ToCourses =
    [
        new(2.8f, 960, 584), new(3.1f, 960, 584), new(3.4f, 960, 584),
        new(3.7f, 640, 370), new(4.0f, 780, 442),
    ];

    /// <summary>The second course, its confirmation, and play once the loading bar is full: the course runs from 6.3 s.</summary>
    public static readonly Tap[] ToCourse = [.. ToCourses, new(4.3f, 640, 318), new(4.6f, 780, 442), new(6.3f, 640, 472)];

    public static readonly Tap[] ToBadge = [.. ToCourses, new(4.3f, 920, 592), new(4.6f, 950, 602)];

    public static readonly Tap[] ToFailedResult = [.. ToCourse, new(7.0f, 1160, 60, Pin.Top)];

    public static (int X, int Y) At(int width, int height, float x, float y, Pin pin = Pin.Centre)
    {
        var scale = MathF.Min(width / 1280f, height / 720f);
        var canvasHeight = height / scale;
        var shifted = pin == Pin.Centre ? y + (canvasHeight - 720f) / 2f : y;
        return ((int)(x * scale), (int)(shifted * scale));
    }

    public static string Write(string folder, int width, int height, IEnumerable<Tap> taps)
    {
        var path = Path.Combine(folder, "taps.txt");
        File.WriteAllLines(path, taps.Select(t =>
        {
            var (x, y) = At(width, height, t.X, t.Y, t.Pin);
            return FormattableString.Invariant($"{t.Time:0.00} click {x} {y}");
        }));
        return path;
    }
}
