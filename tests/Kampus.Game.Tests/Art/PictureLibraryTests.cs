/*
 * Checks the picture library as a whole: the catalogue's names and shapes, what the rasterizer
 * paints from them, the emblem for each rating, and the reuse of pictures already built. The
 * catalogue tests run over whatever the library lists, so an added picture is covered without a
 * new case.
 */
using Kampus.Game.Art.Pictures;
using Kampus.Platform.Drawing;

namespace Kampus.Game.Tests.Art;

public class PictureLibraryTests
{
    [Fact]
    public void Every_catalogued_picture_builds_with_shapes_inside_its_box_and_a_unique_name()
    {
        var pictures = new PictureLibrary().Catalogue().ToList();

        Assert.Equal(pictures.Count, pictures.Select(p => p.Name).Distinct().Count());
        Assert.All(pictures, picture =>
        {
            Assert.NotEmpty(picture.Shapes);
            Assert.All(picture.Shapes, shape =>
            {
                var box = shape.Bounds;
                // Overlap is enough; a shape may stick out. In a picture 100 wide, a shape from x
                // = -20 to 5 passes, while one from -20 to 0 fails.
                Assert.True(box.Max.X > 0 && box.Max.Y > 0 && box.Min.X < picture.Size.X && box.Min.Y < picture.Size.Y,
                    $"{picture.Name}: a {shape.Kind} lies wholly outside the picture");
            });
        });
    }

    [Fact]
    public void Every_catalogued_picture_paints_visible_pixels_at_a_small_size()
    {
        var rasterizer = new PictureRasterizer();
        Assert.All(new PictureLibrary().Catalogue(), picture =>
        {
            // The longer side gets 64 pixels and the shorter follows the ratio, but never below 8.
            // Ratio 2 gives 64 by 32, ratio 0.5 gives 32 by 64.
            var width = Math.Max(8, (int)(64 * MathF.Min(1f, picture.AspectRatio)));
            var height = Math.Max(8, (int)(64 / MathF.Max(1f, picture.AspectRatio)));
            var pixels = rasterizer.Render(picture, width, height);
            var covered = 0;
            // Looks at the fourth byte of each four-byte pixel and counts those more than about
            // half opaque.
            for (var i = 3; i < pixels.Length; i += 4) if (pixels[i] > 128) covered++;
            Assert.True(covered > 40, $"{picture.Name} is nearly blank ({covered} pixels)");
        });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(6)]
    public void Emblem_ratings_differ_in_shape_and_the_unplayed_one_is_grey(int department)
    {
        var library = new PictureLibrary();
        var counts = Enumerable.Range(1, 3).Select(digit => StarShapes(library.Emblem(department, digit))).ToList();
        Assert.True(counts[0] < counts[1] && counts[1] < counts[2], $"star shapes by rating: {string.Join(", ", counts)}");

        var greyed = library.Emblem(department, 0);
        // Stars are left out of the colour rule. Both ends of each fill must be fully transparent
        // or have red-green and green-blue gaps of at most 12: (120, 126, 130) passes, (100, 110,
        // 125) fails on its gap of 15.
        Assert.All(greyed.Shapes.Where(s => s.Kind != ShapeKind.Star), shape =>
        {
            foreach (var colour in new[] { shape.Fill.From, shape.Fill.To })
                Assert.True(colour.A == 0 || Math.Max(Math.Abs(colour.R - colour.G), Math.Abs(colour.G - colour.B)) <= 12,
                    $"{colour} in the greyed emblem is not grey");
        });
        Assert.True(StarShapes(greyed) < counts[0]);
    }

    [Fact]
    public void The_library_builds_each_picture_once()
    {
        var library = new PictureLibrary();
        var first = library.Emblem(2, 3);
        Assert.Same(first, library.Emblem(2, 3));
        Assert.Same(library.Panel(PanelStyle.Light, 400, 300), library.Panel(PanelStyle.Light, 400, 300));
        Assert.NotSame(library.Panel(PanelStyle.Light, 400, 300), library.Panel(PanelStyle.Light, 300, 400));
        // Six requests, three pictures: one emblem and two panels, since 400 by 300 and 300 by 400
        // are kept apart.
        Assert.Equal(3, library.BuiltCount);
    }

    private static int StarShapes(VectorPicture picture) => picture.Shapes.Count(s => s.Kind == ShapeKind.Star);
}
