using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kampus.Desktop.Stage;

/// <summary>
/// Uploads triangle lists as raylib meshes. The CPU copies of the vertices are let go once the GPU
/// has them: drawing needs only the buffers (and the indices, which the mesh keeps).
/// </summary>
internal static unsafe class GpuMesh
{
    public static Mesh Upload(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals) =>
        Upload(MemoryMarshal.Cast<Vector3, float>(positions), MemoryMarshal.Cast<Vector3, float>(normals), default);

    /// <summary>
    /// Three floats per corner for positions and normals, four bytes for colours (none: white). Alike
    /// corners are uploaded once and drawn by index (<see cref="SharedCorners"/>) unless there are too many.
    /// </summary>
    public static Mesh Upload(ReadOnlySpan<float> positions, ReadOnlySpan<float> normals, ReadOnlySpan<byte> colours)
    {
        var triangles = positions.Length / 9;
        if (SharedCorners.Of(positions, normals, colours) is not { } shared) return Upload(positions, normals, colours, triangles, null);
        // Raylib draws by index only while the mesh keeps its CPU indices, and frees them when it unloads the mesh.
        var indices = (ushort*)Raylib.MemAlloc((uint)(shared.Indices.Length * sizeof(ushort)));
        shared.Indices.CopyTo(new Span<ushort>(indices, shared.Indices.Length));
        return Upload(shared.Positions, shared.Normals, shared.Colours, triangles, indices);
    }

    static Mesh Upload(ReadOnlySpan<float> positions, ReadOnlySpan<float> normals, ReadOnlySpan<byte> colours, int triangles, ushort* indices)
    {
        var mesh = new Mesh(positions.Length / 3, triangles)
        {
            Vertices = Copy(positions),
            Normals = Copy(normals),
            Colors = colours.IsEmpty ? null : Copy(colours),
            Indices = indices,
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
