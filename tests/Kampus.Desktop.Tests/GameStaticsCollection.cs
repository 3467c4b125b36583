namespace Kampus.Desktop.Tests;

/// <summary>
/// The classes that play the game's scenes in this process: the game keeps a player's progress in its
/// two statics, so two such runs side by side would mix their departments. They run one after another.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameStaticsCollection
{
    public const string Name = "Game statics";
}
