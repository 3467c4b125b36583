using System.Numerics;

namespace Kampus.Platform.Stage;

/// <summary>
/// The triangles of each <see cref="PartShape"/> in its unit box, as plain lists (three corners per
/// triangle, each with its normal), wound counter-clockwise seen from outside, so the stage may cull
/// back faces. The plane has a face on each side. The window draws single parts and baked models from
/// these same triangles, so a part looks the same either way.
/// </summary>
public static class UnitShapes
{
    // Enough segments that a desk leg or a beaker reads round without costing much per part.
    const int RoundSlices = 16;
    const int SphereRings = 12;
    // A facet of these spans under a pixel's error at the sizes the small and medium spheres are meant for.
    const int SmallSphereSlices = 8;
    const int SmallSphereRings = 6;
    const int MediumSphereSlices = 12;
    const int MediumSphereRings = 8;

    static readonly ShapeTriangles[] Shapes =
    [
        Box(),
        Cylinder(),
        Sphere(SphereRings, RoundSlices),
        Plane(),
        Cone(),
        Sphere(SmallSphereRings, SmallSphereSlices),
        Sphere(MediumSphereRings, MediumSphereSlices),
    ];

    static readonly ShapeTriangles[] MirroredShapes = Array.ConvertAll(Shapes, s => s.Rewound());

    public static ShapeTriangles Of(PartShape shape) => Shapes[(int)shape];

    /// <summary>
    /// The shape's triangles for a placement that mirrors it (a matrix with a negative determinant):
    /// wound the other way, so that once placed they face outward again.
    /// </summary>
    public static ShapeTriangles Of(PartShape shape, bool mirrored) => mirrored ? MirroredShapes[(int)shape] : Shapes[(int)shape];

    static ShapeTriangles Box()
    {
        var b = new Builder();
        foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
            foreach (var sign in new[] { 1f, -1f })
            {
                var n = axis * sign;
                var u = new Vector3(axis.Y, axis.Z, axis.X) * 0.5f;
                var v = new Vector3(axis.Z, axis.X, axis.Y) * 0.5f;
                var c = n * 0.5f;
                b.Quad(c - u - v, c + u - v, c + u + v, c - u + v, n, n, n, n);
            }
        return b.Done();
    }

    static ShapeTriangles Plane()
    {
        var b = new Builder();
        var (up, down) = (Vector3.UnitY, -Vector3.UnitY);
        var (a, c, d, e) = (new Vector3(-0.5f, 0f, -0.5f), new Vector3(0.5f, 0f, -0.5f), new Vector3(0.5f, 0f, 0.5f), new Vector3(-0.5f, 0f, 0.5f));
        b.Quad(a, c, d, e, up, up, up, up);
        // Its underside, so a floor seen from below still shows with back faces culled.
        b.Quad(a, c, d, e, down, down, down, down);
        return b.Done();
    }

    static ShapeTriangles Cylinder()
    {
        var b = new Builder();
        for (var i = 0; i < RoundSlices; i++)
        {
            var (n0, n1) = (Around(i), Around(i + 1));
            var (p0, p1) = (n0 * 0.5f, n1 * 0.5f);
            var down = new Vector3(0f, -0.5f, 0f);
            var up = new Vector3(0f, 0.5f, 0f);
            b.Quad(p0 + down, p1 + down, p1 + up, p0 + up, n0, n1, n1, n0);
            b.Triangle(up, p0 + up, p1 + up, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY);
            b.Triangle(down, p1 + down, p0 + down, -Vector3.UnitY, -Vector3.UnitY, -Vector3.UnitY);
        }
        return b.Done();
    }

    static ShapeTriangles Cone()
    {
        var b = new Builder();
        var apex = new Vector3(0f, 0.5f, 0f);
        var down = new Vector3(0f, -0.5f, 0f);
        for (var i = 0; i < RoundSlices; i++)
        {
            var (d0, d1) = (Around(i), Around(i + 1));
            // The side leans in by half a unit over its unit height, so its normals lean up by the same slope.
            var tip = Vector3.Normalize(Vector3.Normalize(d0 + d1) + new Vector3(0f, 0.5f, 0f));
            b.Triangle(apex, d0 * 0.5f + down, d1 * 0.5f + down, tip, Slanted(d0), Slanted(d1));
            b.Triangle(down, d1 * 0.5f + down, d0 * 0.5f + down, -Vector3.UnitY, -Vector3.UnitY, -Vector3.UnitY);
        }
        return b.Done();

        static Vector3 Slanted(Vector3 outward) => Vector3.Normalize(outward + new Vector3(0f, 0.5f, 0f));
    }

    static ShapeTriangles Sphere(int rings, int slices)
    {
        var b = new Builder();
        for (var ring = 0; ring < rings; ring++)
        {
            var (a0, a1) = (MathF.PI * ring / rings, MathF.PI * (ring + 1) / rings);
            for (var i = 0; i < slices; i++)
            {
                var (n00, n01) = (OnSphere(a0, i), OnSphere(a0, i + 1));
                var (n10, n11) = (OnSphere(a1, i), OnSphere(a1, i + 1));
                if (ring > 0) b.Triangle(n00 * 0.5f, n01 * 0.5f, n11 * 0.5f, n00, n01, n11);
                if (ring < rings - 1) b.Triangle(n00 * 0.5f, n11 * 0.5f, n10 * 0.5f, n00, n11, n10);
            }
        }
        return b.Done();

        Vector3 OnSphere(float fromTop, int slice) => Around(slice, slices) * MathF.Sin(fromTop) + new Vector3(0f, MathF.Cos(fromTop), 0f);
    }

    /// <summary>The level unit direction of slice <paramref name="i"/> of <paramref name="slices"/> around the Y axis.</summary>
    static Vector3 Around(int i, int slices = RoundSlices)
    {
        var a = 2f * MathF.PI * (i % slices) / slices;
        return new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
    }

    sealed class Builder
    {
        readonly List<Vector3> positions = new();
        readonly List<Vector3> normals = new();

        public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 na, Vector3 nb, Vector3 nc, Vector3 nd)
        {
            Triangle(a, b, c, na, nb, nc);
            Triangle(a, c, d, na, nc, nd);
        }

        /// <summary>Adds a triangle wound so that it faces the way its normals point.</summary>
        public void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 na, Vector3 nb, Vector3 nc)
        {
            if (Vector3.Dot(Vector3.Cross(b - a, c - a), na + nb + nc) < 0f)
            {
                (b, c) = (c, b);
                (nb, nc) = (nc, nb);
            }
            positions.AddRange([a, b, c]);
            normals.AddRange([na, nb, nc]);
        }

        public ShapeTriangles Done() => new(positions.ToArray(), normals.ToArray());
    }
}

/// <summary>A triangle list: corner <c>3t + k</c> of triangle t at <see cref="Positions"/> with <see cref="Normals"/>.</summary>
public sealed record ShapeTriangles(Vector3[] Positions, Vector3[] Normals)
{
    public int VertexCount => Positions.Length;

    /// <summary>The same triangles with their second and third corners swapped.</summary>
    public ShapeTriangles Rewound()
    {
        var positions = (Vector3[])Positions.Clone();
        var normals = (Vector3[])Normals.Clone();
        for (var t = 0; t < positions.Length; t += 3)
        {
            (positions[t + 1], positions[t + 2]) = (positions[t + 2], positions[t + 1]);
            (normals[t + 1], normals[t + 2]) = (normals[t + 2], normals[t + 1]);
        }
        return new ShapeTriangles(positions, normals);
    }
}
