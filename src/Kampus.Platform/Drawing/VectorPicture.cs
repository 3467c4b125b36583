using System.Numerics;

namespace Kampus.Platform.Drawing;

/// <summary>
/// A picture described as shapes in its own coordinate box of <see cref="Size"/> units, so it can be
/// drawn crisp at any window size. Pictures are made once by the game and shared.
/// </summary>
public sealed class VectorPicture
{
    public VectorPicture(string name, Vector2 size)
    {
        Name = name;
        Size = size;
    }

    public string Name { get; }
    public Vector2 Size { get; }
}
