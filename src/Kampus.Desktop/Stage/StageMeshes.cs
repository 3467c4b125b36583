using Kampus.Platform.Stage;
using Raylib_cs;

namespace Kampus.Desktop.Stage;

/// <summary>
/// Two unit meshes per <see cref="PartShape"/>, made once from <see cref="UnitShapes"/>: as wound and
/// rewound for mirroring placements. Every single part is one of them placed by its matrix.
/// </summary>
internal sealed class StageMeshes : IDisposable
{
    readonly Mesh[] meshes = new Mesh[2 * Enum.GetValues<PartShape>().Length];

    public StageMeshes()
    {
        foreach (var shape in Enum.GetValues<PartShape>())
            foreach (var mirrored in new[] { false, true })
            {
                var triangles = UnitShapes.Of(shape, mirrored);
                meshes[Index(shape, mirrored)] = GpuMesh.Upload(triangles.Positions, triangles.Normals);
            }
    }

    /// <summary>The mesh of <paramref name="shape"/> that faces outward once placed by a matrix that mirrors it or not.</summary>
    public ref readonly Mesh this[PartShape shape, bool mirrored] => ref meshes[Index(shape, mirrored)];

    static int Index(PartShape shape, bool mirrored) => 2 * (int)shape + (mirrored ? 1 : 0);

    public void Dispose()
    {
        foreach (var mesh in meshes) Raylib.UnloadMesh(mesh);
    }
}
