using System.Numerics;
using Kampus.Platform.Stage;
using Raylib_cs;

namespace Kampus.Desktop.Stage;

/// <summary>
/// One unit mesh per <see cref="PartShape"/>, made once; every part is that mesh scaled by its matrix.
/// Raylib's cylinder and cone stand on the origin, so they get a shift down to centre them in the unit box.
/// </summary>
internal sealed class StageMeshes : IDisposable
{
    // Enough segments that a desk leg or a beaker reads round without costing much per part.
    const int RoundSlices = 16;
    const int SphereRings = 12;

    readonly Mesh[] meshes = new Mesh[Enum.GetValues<PartShape>().Length];
    readonly Matrix4x4[] centring = new Matrix4x4[Enum.GetValues<PartShape>().Length];

    public StageMeshes()
    {
        Make(PartShape.Box, Raylib.GenMeshCube(1f, 1f, 1f), Matrix4x4.Identity);
        Make(PartShape.Cylinder, Raylib.GenMeshCylinder(0.5f, 1f, RoundSlices), Matrix4x4.CreateTranslation(0f, -0.5f, 0f));
        Make(PartShape.Sphere, Raylib.GenMeshSphere(0.5f, SphereRings, RoundSlices), Matrix4x4.Identity);
        Make(PartShape.Plane, Raylib.GenMeshPlane(1f, 1f, 1, 1), Matrix4x4.Identity);
        Make(PartShape.Cone, Raylib.GenMeshCone(0.5f, 1f, RoundSlices), Matrix4x4.CreateTranslation(0f, -0.5f, 0f));
    }

    void Make(PartShape shape, Mesh mesh, Matrix4x4 toUnitBox)
    {
        meshes[(int)shape] = mesh;
        centring[(int)shape] = toUnitBox;
    }

    public ref readonly Mesh this[PartShape shape] => ref meshes[(int)shape];

    public Matrix4x4 Centring(PartShape shape) => centring[(int)shape];

    public void Dispose()
    {
        foreach (var mesh in meshes) Raylib.UnloadMesh(mesh);
    }
}
