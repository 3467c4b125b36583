using System.Numerics;

namespace Kampus.Platform.Drawing;

/// <summary>
/// A picture described as shapes in its own coordinate box of <see cref="Size"/> units (y down), so it
/// can be drawn crisp at any window size. Shapes are painted in order, later ones on top. Pictures
/// are made once by the game and shared; they never change after they are built.
/// </summary>
public sealed class VectorPicture
{
    private readonly PictureShape[] shapes;

    public VectorPicture(string name, Vector2 size)
        : this(name, size, [])
    {
    }

    public VectorPicture(string name, Vector2 size, IEnumerable<PictureShape> shapes)
    {
        Name = name;
        Size = size;
        this.shapes = shapes.ToArray();
    }

    public string Name { get; }
    public Vector2 Size { get; }
    public IReadOnlyList<PictureShape> Shapes => shapes;

    public float AspectRatio => Size.Y <= 0f ? 1f : Size.X / Size.Y;

    public override string ToString() => $"{Name} ({Size.X}×{Size.Y}, {this.shapes.Length} shapes)";
}
