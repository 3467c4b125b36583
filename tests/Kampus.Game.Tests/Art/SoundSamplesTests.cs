using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Kampus.Game.Art;
using Kampus.Platform.Audio;

namespace Kampus.Game.Tests.Art;

/// <summary>
/// Every sound, bit for bit, as it was authored: a change to how the synthesizer works (its caches,
/// its buffers) must not change a single sample. A change meant to alter a sound updates its digest here.
/// The digests are those of x64 Linux, where CI runs; another system's maths library may round a
/// sine differently, so elsewhere the digests are not compared.
/// </summary>
public class SoundSamplesTests
{
    static readonly GameSounds Sounds = new();

    public static TheoryData<string, string> Digests => new()
    {
        { "Badge", "D2BDAFFB19D4DADD" },
        { "ClassroomMusic", "A72CCFB99FBD99B8" },
        { "Correct", "FD5F2601474AFD7B" },
        { "EndingMusic", "AAAFC52BD4DBD755" },
        { "HallMusic", "1234D36005C1E406" },
        { "LegacyMusic", "E6350BDCBD35A647" },
        { "Lose", "32B99EAD6CD2B11B" },
        { "PanelOpen", "58143A6C07CB9C56" },
        { "ReceptionistChatMusic", "DA0D68D9E0FB8BAE" },
        { "StarReveal", "AE5DA5CE62700A8B" },
        { "Switch", "D922037F48A667EF" },
        { "Tap", "5FAD92586B5AA74E" },
        { "TitleMusic", "913441BCBAE33408" },
        { "Win", "13543738CCDF0ACC" },
        { "Wrong", "F78F4658506397C4" },
    };

    [Theory]
    [MemberData(nameof(Digests))]
    public void Each_sound_keeps_its_samples_bit_for_bit(string name, string digest)
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.ProcessArchitecture != Architecture.X64) return;
        var clip = (SoundClip)typeof(GameSounds).GetProperty(name)!.GetValue(Sounds)!;
        var bytes = MemoryMarshal.AsBytes(clip.Samples);
        Assert.Equal(digest, Convert.ToHexString(SHA256.HashData(bytes))[..16]);
    }
}
