using System.Text;

namespace Kampus.Platform.Storage;

internal static class StrictUtf8
{
    static readonly UTF8Encoding Encoding = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Throws <see cref="DecoderFallbackException"/> when the bytes are not valid UTF-8.</summary>
    public static void Validate(ReadOnlySpan<byte> bytes) => Encoding.GetCharCount(bytes);
}
