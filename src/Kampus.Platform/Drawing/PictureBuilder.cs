using System.Numerics;

namespace Kampus.Platform.Drawing;

/// <summary>
/// Authors a <see cref="VectorPicture"/> shape by shape, in painting order, in the picture's own units
/// (x right, y down, angles in degrees from the +x axis turning clockwise on screen). A transform
/// stack moves, turns and scales whole groups of shapes:
/// <code>
/// new PictureBuilder("emblem", 256, 256)
///     .Circle(128, 128, 120, Rgba.FromHex("#1E6FB8")).Outline(Rgba.White, 6)
///     .Push().Rotate(15, 128, 128).RoundedRect(88, 88, 80, 80, 12, Rgba.White).Pop()
///     .Build();
/// </code>
/// </summary>
public sealed partial class PictureBuilder
{
    private readonly string name;
    private readonly Vector2 size;
    private readonly List<PictureShape> shapes = new();
    private readonly Stack<Matrix3x2> saved = new();
    private Matrix3x2 transform = Matrix3x2.Identity;

    public PictureBuilder(string name, float width, float height)
    {
        this.name = name;
        size = new Vector2(width, height);
    }

    public float Width => size.X;
    public float Height => size.Y;

    /// <summary>Saves the current transform; <see cref="Pop"/> brings it back.</summary>
    public PictureBuilder Push()
    {
        saved.Push(this.transform);
        return this;
    }

    public PictureBuilder Pop()
    {
        transform = saved.Pop();
        return this;
    }

    public PictureBuilder Translate(float dx, float dy) => Apply(Matrix3x2.CreateTranslation(dx, dy));

    public PictureBuilder Rotate(float degrees, float cx, float cy) =>
        Apply(Matrix3x2.CreateRotation(Radians(degrees), new Vector2(cx, cy)));

    public PictureBuilder Scale(float sx, float sy, float cx, float cy) =>
        Apply(Matrix3x2.CreateScale(sx, sy, new Vector2(cx, cy)));

    /// <summary>Mirrors the following shapes left-right about the vertical line x = <paramref name="axisX"/>.</summary>
    public PictureBuilder MirrorX(float axisX) => Scale(-1f, 1f, axisX, 0f);

    /// <summary>
    /// Gives the last shape an outline of <paramref name="width"/> units centred on its edge.
    /// Lines have no outline: draw a wider line beneath instead.
    /// </summary>
    public PictureBuilder Outline(Rgba colour, float width)
    {
        if (this.shapes.Count == 0) throw new InvalidOperationException("Outline follows the shape it outlines.");
        var last = this.shapes[^1];
        if (last.Kind == ShapeKind.Line) throw new InvalidOperationException("A line has no outline; draw a wider line beneath it.");
        var sink = new PathSink();
        var scaledWidth = width * UniformScale(this.transform);
        for (var c = 0; c < last.Path.ContourCount; c++)
            Stroke.Add(sink, last.Path.Contour(c), closed: true, scaledWidth, roundCaps: false);
        this.shapes[^1] = last with { OutlinePath = sink.ToPath(), OutlineColour = colour };
        return this;
    }

    /// <summary>
    /// Copies another picture's shapes into a box of this one, optionally recoloured (a greyed or
    /// tinted copy), so motifs are authored once and reused.
    /// </summary>
    public PictureBuilder Include(VectorPicture picture, float x, float y, float width, float height, Func<Rgba, Rgba>? recolour = null)
    {
        var placement = Matrix3x2.CreateScale(width / picture.Size.X, height / picture.Size.Y) *
                        Matrix3x2.CreateTranslation(x, y) * this.transform;
        foreach (var shape in picture.Shapes)
        {
            var fill = shape.Fill.Transformed(placement);
            if (recolour is not null) fill = fill with { From = recolour(fill.From), To = recolour(fill.To) };
            this.shapes.Add(shape with
            {
                Path = shape.Path.Transformed(placement),
                Fill = fill,
                OutlinePath = shape.OutlinePath?.Transformed(placement),
                OutlineColour = recolour is null || !shape.HasOutline ? shape.OutlineColour : recolour(shape.OutlineColour),
            });
        }
        return this;
    }

    public VectorPicture Build() => new(this.name, size, this.shapes);

    private PictureBuilder Add(ShapeKind kind, PathSink sink, Paint fill)
    {
        var local = sink.ToPath();
        if (local.ContourCount == 0) return this;
        this.shapes.Add(new PictureShape(kind, local.Transformed(this.transform), fill.Resolve(local.Bounds, this.transform)));
        return this;
    }

    private PictureBuilder Apply(Matrix3x2 local)
    {
        transform = local * this.transform;
        return this;
    }

    private static float UniformScale(Matrix3x2 transform) => MathF.Sqrt(MathF.Abs(transform.GetDeterminant()));

    private static float Radians(float degrees) => degrees * MathF.PI / 180f;
}
