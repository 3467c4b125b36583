using Kampus.Game.Art;
using Kampus.Game.Art.Pictures;
using Kampus.Game.State;

namespace Kampus.Game.Scenes;

/// <summary>
/// The authored texts, sounds and pictures, made once for a run of the game and shared by every
/// scene builder. Sounds and pictures are rendered the first time a scene asks for them.
/// </summary>
public sealed class GameAssets
{
    public GameContent Content { get; } = GameContent.Load();
    public GameSounds Sounds { get; } = new();
    public PictureLibrary Pictures { get; } = new();
}
