namespace Kampus.Platform.Stage;

/// <summary>
/// The parts of a <see cref="StaticModel"/> merged into one triangle list per kind of shading and surface, in the
/// model's own space, each corner coloured by its part; plus the cameras and lights found below it,
/// which the stage still looks for although it no longer walks the subtree.
/// </summary>
public sealed class BakedModel(IReadOnlyList<BakedMesh> meshes, IReadOnlyList<Core.Component> cameraAndLights, int partCount)
{
    public IReadOnlyList<BakedMesh> Meshes { get; } = meshes;
    public IReadOnlyList<Core.Component> CamerasAndLights { get; } = cameraAndLights;
    public int PartCount { get; } = partCount;
}

/// <summary>
/// Triangles that share their shading: lit or <see cref="Unlit"/>, solid or see-through, and their
/// <see cref="Surface"/> pattern. Corner i has
/// its position at <c>Positions[3i..3i+2]</c>, its normal likewise and its colour (RGBA, 0..255, alpha
/// not premultiplied) at <c>Colours[4i..4i+3]</c>.
/// </summary>
public sealed class BakedMesh(bool unlit, bool opaque, PartSurface surface, float[] positions, float[] normals, byte[] colours)
{
    public bool Unlit { get; } = unlit;
    public bool Opaque { get; } = opaque;
    public PartSurface Surface { get; } = surface;
    public float[] Positions { get; } = positions;
    public float[] Normals { get; } = normals;
    public byte[] Colours { get; } = colours;
    public int VertexCount => Positions.Length / 3;
}
