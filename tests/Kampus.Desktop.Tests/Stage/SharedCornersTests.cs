/*
 * Checks SharedCorners.Of, which turns a triangle list into distinct vertices plus indices, or
 * returns null when there are too many of them. The data are flat arrays with three floats per
 * position or normal and four bytes per colour, so corner i starts at 3 * i or 4 * i, and shared
 * vertex v is found the same way.
 */
using System.Runtime.InteropServices;
using Kampus.Desktop.Stage;
using Kampus.Platform.Stage;

namespace Kampus.Desktop.Tests.Stage;

public class SharedCornersTests
{
    public static TheoryData<PartShape> Shapes => new(Enum.GetValues<PartShape>());

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_indexed_vertices_give_back_every_corner_of_the_triangle_list_in_order(PartShape shape)
    {
        var triangles = UnitShapes.Of(shape);
        var positions = MemoryMarshal.Cast<System.Numerics.Vector3, float>(triangles.Positions);
        var normals = MemoryMarshal.Cast<System.Numerics.Vector3, float>(triangles.Normals);
        // i / 4 is the corner number, so corners 0, 3, 6 and so on get 200 in all four bytes and
        // the others 10. Corners alike in position and normal can then differ in colour and must
        // not be merged.
        var colours = Enumerable.Range(0, triangles.VertexCount * 4).Select(i => (byte)(i / 4 % 3 == 0 ? 200 : 10)).ToArray();

        var shared = SharedCorners.Of(positions, normals, colours)!;

        Assert.Equal(triangles.VertexCount, shared.Indices.Length);
        // Without this, a result that shares nothing would also pass the loop below.
        Assert.True(shared.VertexCount < triangles.VertexCount, $"{shape}: {shared.VertexCount} of {triangles.VertexCount}");
        for (var i = 0; i < shared.Indices.Length; i++)
        {
            var v = shared.Indices[i];
            Assert.Equal(positions.Slice(3 * i, 3).ToArray(), shared.Positions.AsSpan(3 * v, 3).ToArray());
            Assert.Equal(normals.Slice(3 * i, 3).ToArray(), shared.Normals.AsSpan(3 * v, 3).ToArray());
            Assert.Equal(colours.AsSpan(4 * i, 4).ToArray(), shared.Colours!.AsSpan(4 * v, 4).ToArray());
        }
    }

    [Fact]
    public void A_box_s_corners_are_its_24_face_corners_and_without_colours_none_are_kept()
    {
        var box = UnitShapes.Of(PartShape.Box);
        var shared = SharedCorners.Of(MemoryMarshal.Cast<System.Numerics.Vector3, float>(box.Positions), MemoryMarshal.Cast<System.Numerics.Vector3, float>(box.Normals), default)!;
        // Six faces with four corners each give 24, because corners at the same place on different
        // faces have different normals. Merging by position alone would give 8.
        Assert.Equal(24, shared.VertexCount);
        Assert.Null(shared.Colours);
    }

    [Fact]
    public void More_distinct_corners_than_16_bit_indices_reach_are_not_indexed()
    {
        // Each corner gets its own X, so none can merge. Three too many is one whole triangle, and
        // leaving it off below gives exactly MostVertices, which must still be indexed.
        var corners = SharedCorners.MostVertices + 3;
        var positions = new float[3 * corners];
        for (var i = 0; i < corners; i++) positions[3 * i] = i;
        var normals = new float[3 * corners];

        Assert.Null(SharedCorners.Of(positions, normals, default));
        Assert.NotNull(SharedCorners.Of(positions.AsSpan(0, 3 * (corners - 3)), normals.AsSpan(0, 3 * (corners - 3)), default));
    }
}
