using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kampus.Desktop.Stage;

/// <summary>
/// Uploads triangle lists as raylib meshes. The CPU copies are let go once the GPU has the data:
/// drawing needs only the buffers.
/// </summary>
internal static unsafe class GpuMesh
{
    public static Mesh Upload(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals) =>
        Upload(MemoryMarshal.Cast<Vector3, float>(positions), MemoryMarshal.Cast<Vector3, float>(normals), default);

    /// <summary>Three floats per corner for positions and normals, four bytes for colours (none: white).</summary>
    public static Mesh Upload(ReadOnlySpan<float> positions, ReadOnlySpan<float> normals, ReadOnlySpan<byte> colours)
    {
        var vertices = positions.Length / 3;
        var mesh = new Mesh(vertices, vertices / 3)
        {
            Vertices = Copy(positions),
            Normals = Copy(normals),
            Colors = colours.IsEmpty ? null : Copy(colours),
        };
        Raylib.UploadMesh(ref mesh, false);
        NativeMemory.Free(mesh.Vertices);
        NativeMemory.Free(mesh.Normals);
        NativeMemory.Free(mesh.Colors);
        mesh.Vertices = null;
        mesh.Normals = null;
        mesh.Colors = null;
        return mesh;
    }

    static T* Copy<T>(ReadOnlySpan<T> data) where T : unmanaged
    {
        var copy = (T*)NativeMemory.Alloc((nuint)data.Length, (nuint)sizeof(T));
        data.CopyTo(new Span<T>(copy, data.Length));
        return copy;
    }
}
