namespace Kampus.Desktop.Stage;

/// <summary>
/// Raylib draws 3D unlit, so boxes would read as flat silhouettes. This pair lights each fragment with
/// a key and a fill light plus a sky/ground ambient blend, and fades with distance when fog is on.
/// A part's surface adds a fine pattern from the world position (wood grain, stone speckle), so no
/// texture is needed for it.
/// A part's colour is its corners' colour (baked models) times the part colour (single parts, whose
/// meshes have no corner colours and read as white).
/// </summary>
internal static class StageShaderSource
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragWorld;
        out vec3 fragNormal;
        out vec4 fragColor;
        void main()
        {
            fragColor = vertexColor;
            fragWorld = vec3(matModel * vec4(vertexPosition, 1.0));
            fragNormal = vec3(matNormal * vec4(vertexNormal, 0.0));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec3 fragWorld;
        in vec3 fragNormal;
        in vec4 fragColor;
        uniform vec4 partColor;
        uniform int unlit;
        uniform int surface;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 fillDirection;
        uniform vec3 fillColor;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform vec3 fogColor;
        uniform float fogDensity;
        uniform vec3 eye;
        out vec4 finalColor;
        float hash(vec2 p) { return fract(sin(dot(p, vec2(12.9898, 78.233))) * 43758.5453); }
        void main()
        {
            vec3 color = partColor.rgb * fragColor.rgb;
            vec3 p = fragWorld;
            if (surface == 1)
            {
                // Soft streaks running along z (the way the floor's planks run) that wander a little,
                // broad enough not to shimmer far off.
                float across = p.x + 0.05 * sin(p.z * 3.0 + p.y * 4.0);
                color *= 0.96 + 0.03 * sin(across * 16.0 + 2.5 * sin(across * 2.3)) + 0.015 * sin(across * 5.0 + p.z * 0.8);
            }
            else if (surface == 2)
            {
                color *= 0.95 + 0.08 * hash(floor(p.xz * 36.0) + floor(p.y * 36.0));
            }
            if (unlit == 0)
            {
                vec3 n = normalize(fragNormal);
                // See-through parts are drawn from both sides; light the side that faces us.
                if (!gl_FrontFacing) n = -n;
                float lambert = max(dot(n, -lightDirection), 0.0);
                float fill = max(dot(n, -fillDirection), 0.0);
                vec3 ambient = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5);
                color *= ambient + lightColor * lambert + fillColor * fill;
                float fog = 1.0 - exp(-fogDensity * distance(fragWorld, eye));
                color = mix(color, fogColor, fog);
            }
            finalColor = vec4(color, partColor.a * fragColor.a);
        }
        """;
}
