using Kampus.Platform.Stage;

namespace Kampus.Game.Art.Classroom;

/// <summary>The player's student in a high-school uniform: short hair and trousers, or long hair and a skirt.</summary>
internal static class Students
{
    static readonly FigureLook Male = new(StageColor.Hex(0xD6A47A), StageColor.Hex(0x1E1A18), HairStyle.Short,
        StageColor.Hex(0xF4F4F0), StageColor.Hex(0x6A6E76), StageColor.Hex(0x1E1E22)) { Height = 0.97f };

    static readonly FigureLook Female = new(StageColor.Hex(0xE2B48C), StageColor.Hex(0x2A1E1A), HairStyle.Long,
        StageColor.Hex(0xF4F4F0), StageColor.Hex(0x6A6E76), StageColor.Hex(0x1E1E22)) { Skirt = true, Height = 0.95f };

    /// <summary>Gender 2 is the female student; anything else the male one.</summary>
    public static FigureLook Look(int gender) => gender == 2 ? Female : Male;
}
