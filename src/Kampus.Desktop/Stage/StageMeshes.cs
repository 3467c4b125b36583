using Kampus.Platform.Stage;
using Raylib_cs;

namespace Kampus.Desktop.Stage;

/// <summary>One unit mesh per <see cref="PartShape"/>, made once from <see cref="UnitShapes"/>; every single part is that mesh placed by its matrix.</summary>
internal sealed class StageMeshes : IDisposable
{
    readonly Mesh[] meshes = new Mesh[Enum.GetValues<PartShape>().Length];

    public StageMeshes()
    {
        foreach (var shape in Enum.GetValues<PartShape>())
        {
            var triangles = UnitShapes.Of(shape);
            meshes[(int)shape] = GpuMesh.Upload(triangles.Positions, triangles.Normals);
        }
    }

    public ref readonly Mesh this[PartShape shape] => ref meshes[(int)shape];

    public void Dispose()
    {
        foreach (var mesh in meshes) Raylib.UnloadMesh(mesh);
    }
}
