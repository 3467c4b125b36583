using Kampus.Platform.Stage;

namespace Kampus.Game.Art.Classroom;

internal enum HairStyle { Short, Long, Bun, Hijab, Bald }

internal enum Headwear { None, HardHat, Cap, Goggles, Beret }

/// <summary>What makes one character recognisable: colours, hair, clothes and what is worn on the head.</summary>
internal sealed record FigureLook(StageColor Skin, StageColor Hair, HairStyle HairStyle, StageColor Top, StageColor Legs, StageColor Shoes)
{
    public bool Skirt { get; init; }
    public StageColor? Coat { get; init; }
    public StageColor? Vest { get; init; }
    public Headwear Headwear { get; init; }
    public StageColor HeadwearColor { get; init; } = Palette.Yellow;
    public bool Glasses { get; init; }
    public bool Moustache { get; init; }
    public float Height { get; init; } = 1f;
}
