using System.Numerics;
using Kampus.Platform.Core;
using Kampus.Platform.Stage;

namespace Kampus.Game.Art.Classroom;

/// <summary>
/// Places primitive parts under one parent object: every call makes one child object with one
/// <see cref="ModelPart"/>, centred where asked, so models read as a list of pieces with sizes in metres.
/// </summary>
internal readonly struct PartKit(Engine engine, SceneObject parent)
{
    public Engine Engine => engine;
    public SceneObject Parent => parent;

    public PartKit Under(SceneObject newParent) => new(engine, newParent);

    /// <summary>An empty object to group parts, turned about the vertical axis by <paramref name="yawDegrees"/>.</summary>
    public SceneObject Group(string name, Vector3 position, float yawDegrees = 0f)
    {
        var obj = engine.Create(name, parent);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalEulerDegrees = new Vector3(0f, yawDegrees, 0f);
        return obj;
    }

    /// <summary>A kit for a new group, so a piece of furniture can be laid out around its own origin.</summary>
    public PartKit Into(string name, Vector3 position, float yawDegrees = 0f) => Under(Group(name, position, yawDegrees));

    /// <summary>
    /// One part. Parts in the palette's wood colours show wood grain unless another
    /// <paramref name="surface"/> is asked for, so every desk, shelf and chair of wood reads as wood.
    /// </summary>
    public SceneObject Part(string name, PartShape shape, Vector3 centre, Vector3 size, StageColor color, Vector3 eulerDegrees = default, bool unlit = false,
        PartSurface? surface = null)
    {
        var obj = engine.Create(name, parent);
        obj.Transform.LocalPosition = centre;
        obj.Transform.LocalEulerDegrees = eulerDegrees;
        obj.Add<ModelPart>(p =>
        {
            p.Shape = shape;
            p.Size = size;
            p.Color = color;
            p.Unlit = unlit;
            p.Surface = surface ?? Palette.SurfaceOf(color);
        });
        return obj;
    }

    public SceneObject Box(string name, Vector3 centre, Vector3 size, StageColor color, Vector3 eulerDegrees = default, PartSurface? surface = null) =>
        Part(name, PartShape.Box, centre, size, color, eulerDegrees, surface: surface);

    /// <summary>An upright cylinder; tilt it with <paramref name="eulerDegrees"/> (90 about Z lays it along X).</summary>
    public SceneObject Cylinder(string name, Vector3 centre, float diameter, float height, StageColor color, Vector3 eulerDegrees = default) =>
        Part(name, PartShape.Cylinder, centre, new Vector3(diameter, height, diameter), color, eulerDegrees);

    public SceneObject Sphere(string name, Vector3 centre, float diameter, StageColor color) =>
        Part(name, PartShape.Sphere, centre, new Vector3(diameter), color);

    /// <summary>
    /// A ball of <paramref name="size"/> with as many facets as its size on screen needs: a character's
    /// eyes, brows and lips cover a few pixels, where a full sphere's corners would only cost.
    /// </summary>
    public SceneObject Round(string name, Vector3 centre, Vector3 size, StageColor color) =>
        Part(name, RoundShapeFor(size), centre, size, color);

    public SceneObject Round(string name, Vector3 centre, float diameter, StageColor color) => Round(name, centre, new Vector3(diameter), color);

    /// <summary>The small sphere up to a knuckle's size, the medium one up to a hip's, the full one above.</summary>
    public static PartShape RoundShapeFor(Vector3 size) => MathF.Max(size.X, MathF.Max(size.Y, size.Z)) switch
    {
        <= SmallRound => PartShape.SmallSphere,
        <= MediumRound => PartShape.MediumSphere,
        _ => PartShape.Sphere,
    };

    /// <summary>The largest side, in metres, of a ball drawn as a small sphere: a character's upper arm.</summary>
    public const float SmallRound = 0.11f;
    /// <summary>The largest side of a ball drawn as a medium sphere: a character's hip.</summary>
    public const float MediumRound = 0.16f;

    public SceneObject Cone(string name, Vector3 centre, float diameter, float height, StageColor color, Vector3 eulerDegrees = default) =>
        Part(name, PartShape.Cone, centre, new Vector3(diameter, height, diameter), color, eulerDegrees);

    /// <summary>A box that gives off its own colour: lamps, screens, windows, glowing metal.</summary>
    public SceneObject Glow(string name, Vector3 centre, Vector3 size, StageColor color, Vector3 eulerDegrees = default) =>
        Part(name, PartShape.Box, centre, size, color, eulerDegrees, unlit: true);

    /// <summary>A thin bar from <paramref name="from"/> to <paramref name="to"/> (pipes, truss members, rods).</summary>
    public SceneObject Bar(string name, Vector3 from, Vector3 to, float thickness, StageColor color, bool round = false)
    {
        var along = to - from;
        var length = along.Length();
        var dir = length > 0f ? along / length : Vector3.UnitY;
        // Pitch tips the part's +Y toward +Z by the angle from vertical, then yaw swings it round to the bar.
        var pitch = MathF.Acos(Math.Clamp(dir.Y, -1f, 1f));
        var yaw = MathF.Atan2(dir.X, dir.Z);
        const float toDegrees = 180f / MathF.PI;
        var euler = new Vector3(pitch * toDegrees, yaw * toDegrees, 0f);
        var size = new Vector3(thickness, length, thickness);
        return Part(name, round ? PartShape.Cylinder : PartShape.Box, (from + to) * 0.5f, size, color, euler);
    }
}
