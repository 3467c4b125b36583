using System.Security.Cryptography;
using System.Text.Json.Serialization;
using Kampus.Platform.Storage;

namespace Kampus.Game.Campus.ClassView;

/// <summary>
/// The counsellor's class PIN (4 to 8 digits), set the first time the class overview is opened. Only
/// a salted PBKDF2 hash of it is kept, in <c>class-pin.json</c> in the data folder; after five wrong
/// tries the next one waits a minute, so a student cannot try all 4-digit PINs in a lesson.
/// </summary>
public sealed class ClassPin
{
    public const string FileName = "class-pin.json";
    public const int MinDigits = 4;
    public const int MaxDigits = 8;
    public const int TriesBeforeWait = 5;
    public const double WaitSeconds = 60;
    // OWASP's 2023 figure for PBKDF2 with SHA-256; one check costs a few tenths of a second, once per try.
    const int Iterations = 600_000;
    const int SaltBytes = 16;
    const int HashBytes = 32;

    readonly string? path;
    PinFile? stored;
    int wrongTries;
    double waitUntil;

    ClassPin(string? path, PinFile? stored)
    {
        this.path = path;
        this.stored = stored;
    }

    /// <summary>The PIN of the data folder; in memory only without one (a test engine).</summary>
    public static ClassPin Open(string? dataFolder)
    {
        if (dataFolder == null) return new ClassPin(null, null);
        var path = Path.Combine(dataFolder, FileName);
        JsonFiles.TryRead(path, PinJsonContext.Default.PinFile, out var file, out _);
        return new ClassPin(path, file is { Salt: not null, Hash: not null } ? file : null);
    }

    public bool IsSet => stored != null;

    public static bool IsWellFormed(string pin) => pin.Length is >= MinDigits and <= MaxDigits && pin.All(char.IsAsciiDigit);

    /// <summary>Seconds still to wait before the next try, 0 when a PIN may be tried.</summary>
    public double WaitLeft(double realTime) => Math.Max(0, waitUntil - realTime);

    /// <summary>Sets the first PIN; false when one is already set, the PIN is not 4 to 8 digits, or the file could not be written.</summary>
    public bool Set(string pin)
    {
        if (IsSet || !IsWellFormed(pin)) return false;
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        var file = new PinFile { Salt = Convert.ToBase64String(salt), Hash = Convert.ToBase64String(Derive(pin, salt, Iterations)), Iterations = Iterations };
        if (path != null)
        {
            try { JsonFiles.Write(path, file, PinJsonContext.Default.PinFile); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
        }
        stored = file;
        return true;
    }

    /// <summary>True for the right PIN; a wrong one counts, and the fifth starts the wait, during which every try is refused.</summary>
    public bool Check(string pin, double realTime)
    {
        if (stored == null || WaitLeft(realTime) > 0) return false;
        var salt = Convert.FromBase64String(stored.Salt!);
        var expected = Convert.FromBase64String(stored.Hash!);
        var right = IsWellFormed(pin) && CryptographicOperations.FixedTimeEquals(Derive(pin, salt, stored.Iterations), expected);
        if (right)
        {
            wrongTries = 0;
            return true;
        }
        if (++wrongTries >= TriesBeforeWait)
        {
            wrongTries = 0;
            waitUntil = realTime + WaitSeconds;
        }
        return false;
    }

    /// <summary>Forgets the PIN with the rest of the class's data; the next overview asks for a new one.</summary>
    public void Remove()
    {
        stored = null;
        if (path == null) return;
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    static byte[] Derive(string pin, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(pin, salt, Math.Max(iterations, 1), HashAlgorithmName.SHA256, HashBytes);

    internal sealed class PinFile
    {
        [JsonPropertyName("salt")] public string? Salt { get; set; }
        [JsonPropertyName("hash")] public string? Hash { get; set; }
        [JsonPropertyName("iterations")] public int Iterations { get; set; }
    }
}

[JsonSerializable(typeof(ClassPin.PinFile))]
internal sealed partial class PinJsonContext : JsonSerializerContext;
