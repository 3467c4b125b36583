namespace Kampus.Desktop.Stage;

/// <summary>
/// Raylib draws 3D unlit, so boxes would read as flat silhouettes. This pair lights each fragment with
/// one directional light plus a sky/ground ambient blend, and fades with distance when fog is on.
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
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform vec3 fogColor;
        uniform float fogDensity;
        uniform vec3 eye;
        out vec4 finalColor;
        void main()
        {
            vec3 color = partColor.rgb * fragColor.rgb;
            if (unlit == 0)
            {
                vec3 n = normalize(fragNormal);
                // Planes and thin parts are seen from both sides; light the side that faces us.
                if (!gl_FrontFacing) n = -n;
                float lambert = max(dot(n, -lightDirection), 0.0);
                vec3 ambient = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5);
                color *= ambient + lightColor * lambert;
                float fog = 1.0 - exp(-fogDensity * distance(fragWorld, eye));
                color = mix(color, fogColor, fog);
            }
            finalColor = vec4(color, partColor.a * fragColor.a);
        }
        """;
}
