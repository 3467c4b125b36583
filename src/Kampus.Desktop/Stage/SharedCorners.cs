using System.Numerics;

namespace Kampus.Desktop.Stage;

/// <summary>
/// A triangle list turned into distinct vertices and the indices of each triangle's corners: corners
/// alike in position, normal and colour become one vertex, so a drawn mesh has each shaded once
/// (a box's 36 corners are 24 vertices, a sphere's 1,056 corners a fraction of that). The triangles stay the same.
/// </summary>
internal sealed class SharedCorners
{
    /// <summary>Raylib's indices are 16-bit.</summary>
    public const int MostVertices = ushort.MaxValue + 1;

    SharedCorners(float[] positions, float[] normals, byte[]? colours, ushort[] indices)
    {
        Positions = positions;
        Normals = normals;
        Colours = colours;
        Indices = indices;
    }

    public float[] Positions { get; }
    public float[] Normals { get; }
    public byte[]? Colours { get; }
    public ushort[] Indices { get; }
    public int VertexCount => Positions.Length / 3;

    /// <summary>Null when the list has more distinct corners than 16-bit indices reach.</summary>
    public static SharedCorners? Of(ReadOnlySpan<float> positions, ReadOnlySpan<float> normals, ReadOnlySpan<byte> colours)
    {
        var corners = positions.Length / 3;
        var seen = new Dictionary<Corner, ushort>(corners / 2);
        var indices = new ushort[corners];
        var (outPositions, outNormals, outColours) = (new List<float>(), new List<float>(), new List<byte>());
        for (var i = 0; i < corners; i++)
        {
            var corner = new Corner(
                new Vector3(positions[3 * i], positions[3 * i + 1], positions[3 * i + 2]),
                new Vector3(normals[3 * i], normals[3 * i + 1], normals[3 * i + 2]),
                colours.IsEmpty ? 0u : BitConverter.ToUInt32(colours.Slice(4 * i, 4)));
            if (!seen.TryGetValue(corner, out var index))
            {
                if (seen.Count == MostVertices) return null;
                index = (ushort)seen.Count;
                seen.Add(corner, index);
                outPositions.AddRange(positions.Slice(3 * i, 3));
                outNormals.AddRange(normals.Slice(3 * i, 3));
                if (!colours.IsEmpty) outColours.AddRange(colours.Slice(4 * i, 4));
            }
            indices[i] = index;
        }
        return new SharedCorners(outPositions.ToArray(), outNormals.ToArray(), colours.IsEmpty ? null : outColours.ToArray(), indices);
    }

    readonly record struct Corner(Vector3 Position, Vector3 Normal, uint Colour);
}
