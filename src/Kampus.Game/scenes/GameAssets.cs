using Kampus.Game.Art;
using Kampus.Game.Art.Pictures;
using Kampus.Game.State;
using Kampus.Platform.Audio;

namespace Kampus.Game.Scenes;

/// <summary>
/// The authored texts, sounds and pictures, made once for a run of the game and shared by every
/// scene builder. The content gets its portraits and careers pictures as it loads; other pictures
/// and the sounds are made the first time a scene asks for them.
/// </summary>
public sealed class GameAssets
{
    /// <param name="songMaker">Makes the songs in the background, so building a scene never waits for its music (see <see cref="GameSounds"/>); null makes them at once.</param>
    public GameAssets(AudioSystem? songMaker = null)
    {
        Sounds = new GameSounds(songMaker);
        Content = GameContent.Load();
        Pictures.FillContent(Content.AluJobList);
    }

    public GameContent Content { get; }
    public GameSounds Sounds { get; }
    public PictureLibrary Pictures { get; } = new();
}
