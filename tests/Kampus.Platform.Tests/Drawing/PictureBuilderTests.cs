/*
 * Checks that the fluent builder turns its calls into shapes with the right order, geometry, fill
 * and outline. Each test chains calls on a PictureBuilder, calls Build and inspects the resulting
 * Shapes, mostly through their bounds or area. Coordinates have y pointing down, and transforms
 * and included pictures must be worked into both path and fill.
 */
using System.Numerics;
using Kampus.Platform.Drawing;

namespace Kampus.Platform.Tests.Drawing;

public class PictureBuilderTests
{
    private static readonly Rgba Blue = Rgba.FromHex("#1E6FB8");
    private static readonly Rgba Gold = Rgba.FromHex("#F2B630");

    [Fact]
    public void Shapes_come_out_in_the_order_they_were_added()
    {
        var picture = new PictureBuilder("order", 256, 256)
            .Circle(128, 128, 120, Blue)
            .RoundedRect(20, 20, 100, 60, 12, Gold)
            .Polygon(Rgba.White, 0, 0, 10, 0, 5, 8)
            .Star(128, 128, 50, 20, 5, Gold)
            .Ring(128, 128, 100, 80, Blue)
            .Line(0, 0, 100, 100, 4, Rgba.Black)
            .Build();

        Assert.Equal("order", picture.Name);
        Assert.Equal(new Vector2(256, 256), picture.Size);
        Assert.Equal(
            [ShapeKind.Ellipse, ShapeKind.RoundedRect, ShapeKind.Polygon, ShapeKind.Star, ShapeKind.Ring, ShapeKind.Line],
            picture.Shapes.Select(s => s.Kind));
        // A plain colour passed as paint ends up as the From colour of the fill.
        Assert.Equal(Blue, picture.Shapes[0].Fill.From);
    }

    /// <summary>
    /// The expected areas come from plain geometry. The rounded rectangle is 6000 less what its
    /// four corners lose, (4 - pi) * 144 or about 124; the pie is a quarter disc; the polygon is a
    /// square with one quarter cut out, 7500.
    /// </summary>
    [Theory]
    [InlineData(ShapeKind.RoundedRect, 100f * 60f - (4f - MathF.PI) * 12f * 12f)]
    [InlineData(ShapeKind.Ellipse, MathF.PI * 40f * 25f)]
    [InlineData(ShapeKind.Ring, MathF.PI * (50f * 50f - 30f * 30f))]
    [InlineData(ShapeKind.Pie, MathF.PI * 40f * 40f / 4f)]
    [InlineData(ShapeKind.Polygon, 100f * 100f - 50f * 50f)]
    public void Flattened_shapes_enclose_their_geometric_area(ShapeKind kind, float expected)
    {
        var builder = new PictureBuilder("area", 200, 200);
        // The arms are run for their effect on the builder, which the assertion then builds from;
        // the returned value is not needed. A kind without its own arm would draw the polygon.
        _ = kind switch
        {
            ShapeKind.RoundedRect => builder.RoundedRect(10, 10, 100, 60, 12, Blue),
            ShapeKind.Ellipse => builder.Ellipse(100, 100, 40, 25, Blue),
            ShapeKind.Ring => builder.Ring(100, 100, 50, 30, Blue),
            ShapeKind.Pie => builder.Pie(100, 100, 40, 0, 90, Blue),
            _ => builder.Polygon(Blue, 0, 0, 100, 0, 100, 100, 50, 100, 50, 50, 0, 50),
        };
        // The one percent tolerance leaves room for curves that are flattened into straight
        // segments.
        Assert.Equal(expected, builder.Build().Shapes[0].Path.Area(), expected * 0.01f);
    }

    [Fact]
    public void Transforms_apply_to_the_shapes_between_push_and_pop()
    {
        var picture = new PictureBuilder("moved", 100, 100)
            .Push().Translate(30, 10).Rect(0, 0, 10, 10, Blue).Pop()
            .Push().Rotate(90, 50, 50).Rect(50, 0, 20, 10, Blue).Pop()
            .Rect(0, 0, 10, 10, Blue)
            .Build();

        AssertBounds(new Bounds(new Vector2(30, 10), new Vector2(40, 20)), picture.Shapes[0].Path.Bounds);
        // A quarter turn about (50, 50) takes the corner (50, 0) to (100, 50) and (70, 10) to (90,
        // 70). The last rectangle lands untouched, which shows that Pop undid both transforms.
        AssertBounds(new Bounds(new Vector2(90, 50), new Vector2(100, 70)), picture.Shapes[1].Path.Bounds);
        AssertBounds(new Bounds(new Vector2(0, 0), new Vector2(10, 10)), picture.Shapes[2].Path.Bounds);
    }

    [Fact]
    public void A_gradient_spans_its_own_shape_and_follows_an_included_copy()
    {
        var motif = new PictureBuilder("motif", 10, 10).Rect(0, 2, 10, 6, Paint.Vertical(Blue, Gold)).Build();
        // The gradient runs over the rectangle's own height, y 2 to 8, not over the whole picture.
        Assert.Equal(new Vector2(0, 2), motif.Shapes[0].Fill.Start);
        Assert.Equal(new Vector2(0, 8), motif.Shapes[0].Fill.End);

        var copy = new PictureBuilder("copy", 100, 100).Include(motif, 50, 50, 20, 20, c => c.Darker(1f)).Build();
        var fill = copy.Shapes[0].Fill;
        // Fitting 10 units into 20 doubles the motif and the offset adds 50, so the gradient's
        // ends move from 2 and 8 to 54 and 66, along with the path. The recolouring callback
        // reaches the fill too: fully darkened blue is black.
        Assert.Equal(new Vector2(50, 54), fill.Start);
        Assert.Equal(new Vector2(50, 66), fill.End);
        Assert.Equal(Rgba.Black, fill.From);
        AssertBounds(new Bounds(new Vector2(50, 54), new Vector2(70, 66)), copy.Shapes[0].Path.Bounds);
    }

    [Fact]
    public void Outline_wraps_the_last_shape_and_is_refused_on_lines()
    {
        var builder = new PictureBuilder("outlined", 100, 100).Rect(20, 20, 60, 60, Blue).Outline(Rgba.Black, 4);
        var shape = builder.Build().Shapes.Single();
        Assert.True(shape.HasOutline);
        // The outline is centred on the edge, so a width of 4 adds 2 on each side: 20 becomes 18
        // and 80 becomes 82.
        AssertBounds(new Bounds(new Vector2(18, 18), new Vector2(82, 82)), shape.Bounds);
        Assert.Throws<InvalidOperationException>(() => builder.Line(0, 0, 5, 5, 1, Blue).Outline(Rgba.Black, 1));
    }

    /// <summary>
    /// Compares to three decimals, because rotated corners carry small floating-point errors.
    /// </summary>
    private static void AssertBounds(Bounds expected, Bounds actual)
    {
        Assert.Equal(expected.Min.X, actual.Min.X, 3);
        Assert.Equal(expected.Min.Y, actual.Min.Y, 3);
        Assert.Equal(expected.Max.X, actual.Max.X, 3);
        Assert.Equal(expected.Max.Y, actual.Max.Y, 3);
    }
}
