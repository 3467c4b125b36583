namespace Kampus.Desktop.Tests.Window;

/// <summary>
/// Screenshots compared with the checked-in pictures in tests/Kampus.Desktop.Tests/References, so a
/// screen that changes by mistake fails. A pixel differs when one of its channels is more than
/// <see cref="ChannelTolerance"/> off; up to <see cref="AllowedShare"/> of the pixels may differ
/// (the last bit a different build rounds another way). After a change meant to show, write the
/// references again and look at them before committing:
/// <c>KAMPUS_UPDATE_REFERENCES=1 dotnet test tests/Kampus.Desktop.Tests --filter Category=Window</c>.
/// </summary>
public static class ReferenceFrames
{
    public const string UpdateVariable = "KAMPUS_UPDATE_REFERENCES";
    public const int ChannelTolerance = 24;
    public const double AllowedShare = 0.0005;

    public static string Folder { get; } = Path.Combine(DesktopProcess.RepositoryRoot, "tests", "Kampus.Desktop.Tests", "References");

    /// <summary>Where a failed check leaves the screenshot and its difference picture.</summary>
    public static string Failures { get; } = Path.Combine(AppContext.BaseDirectory, "reference-failures");

    public static bool Updating => Environment.GetEnvironmentVariable(UpdateVariable) == "1";

    /// <summary>Pixels inside <paramref name="ignored"/> (a box that shows a temp path, say) are not compared.</summary>
    public static void AssertMatches(string name, string shot, (int X, int Y, int Width, int Height)? ignored = null)
    {
        var reference = Path.Combine(Folder, name + ".png");
        if (Updating)
        {
            Directory.CreateDirectory(Folder);
            File.Copy(shot, reference, overwrite: true);
            return;
        }
        Assert.True(File.Exists(reference), $"no reference picture {reference}; write it with {UpdateVariable}=1 (see {nameof(ReferenceFrames)})");
        var (expected, actual) = (PngImage.Load(reference), PngImage.Load(shot));
        Assert.Equal((expected.Width, expected.Height), (actual.Width, actual.Height));
        var (differing, difference) = Compare(expected, actual, ignored ?? default);
        var allowed = (int)(expected.Width * expected.Height * AllowedShare);
        if (differing <= allowed) return;
        Directory.CreateDirectory(Failures);
        var diffPath = Path.Combine(Failures, name + "-difference.png");
        File.Copy(shot, Path.Combine(Failures, name + "-actual.png"), overwrite: true);
        PngWriter.Save(diffPath, expected.Width, expected.Height, difference);
        Assert.Fail($"{name}: {differing} pixels differ from {reference} by more than {ChannelTolerance} in a channel (at most {allowed} may); " +
            $"the differing pixels are red in {diffPath}. If the change is meant, run with {UpdateVariable}=1 and look at the new picture.");
    }

    /// <summary>How many pixels differ, and a picture of them: red where they differ, the reference dimmed elsewhere.</summary>
    static (int Differing, byte[] Picture) Compare(PngImage expected, PngImage actual, (int X, int Y, int Width, int Height) skip)
    {
        var a = expected.Rgba;
        var b = actual.Rgba;
        var picture = new byte[a.Length];
        var differing = 0;
        for (var i = 0; i < a.Length; i += 4)
        {
            var (x, y) = (i / 4 % expected.Width, i / 4 / expected.Width);
            var skipped = x >= skip.X && x < skip.X + skip.Width && y >= skip.Y && y < skip.Y + skip.Height;
            var off = !skipped && (Math.Abs(a[i] - b[i]) > ChannelTolerance || Math.Abs(a[i + 1] - b[i + 1]) > ChannelTolerance || Math.Abs(a[i + 2] - b[i + 2]) > ChannelTolerance);
            if (off) differing++;
            picture[i] = off ? (byte)255 : (byte)(a[i] / 3);
            picture[i + 1] = off ? (byte)0 : (byte)(a[i + 1] / 3);
            picture[i + 2] = off ? (byte)0 : (byte)(a[i + 2] / 3);
            picture[i + 3] = 255;
        }
        return (differing, picture);
    }
}
