using System.Text;

namespace Kampus.Platform.Storage;

/// <summary>UTF-8 that refuses bad bytes instead of turning them into replacement characters.</summary>
public static class StrictUtf8
{
    static readonly UTF8Encoding Encoding = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Throws <see cref="DecoderFallbackException"/> when the bytes are not valid UTF-8.</summary>
    public static void Validate(ReadOnlySpan<byte> bytes) => Encoding.GetCharCount(bytes);

    /// <summary>The text of <paramref name="bytes"/>; throws <see cref="DecoderFallbackException"/> when they are not valid UTF-8.</summary>
    public static string Decode(ReadOnlySpan<byte> bytes) => Encoding.GetString(bytes);
}
