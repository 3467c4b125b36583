using Kampus.Platform.Core;

namespace Kampus.Game.Campus.Ending;

/// <summary>One choice of the ending's strip; its object carries the tag <see cref="Tag"/> and a trigger.</summary>
public sealed class Zy_DeptChoice : Component
{
    public const string Tag = "DeptChoice";

    /// <summary>The department this choice stands for.</summary>
    public int ID;

    public int GetID() => ID;
}
