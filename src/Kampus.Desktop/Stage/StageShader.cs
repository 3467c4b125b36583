/*
 * Owns the shader that StageRenderer draws the 3D stage with, and the raylib material that carries
 * it. The constructor compiles the sources and looks up the uniform locations, so it needs an open
 * window. In each drawn frame SetScene sends the lights, fog and eye once, then SetPart runs
 * before each mesh is drawn. SetPart remembers what it last sent, which holds across frames
 * because uniforms keep their values in the shader program.
 */
using System.Numerics;
using Kampus.Platform.Stage;
using Raylib_cs;

namespace Kampus.Desktop.Stage;

/// <summary>The lighting shader and a material that uses it; uniform locations are looked up once.</summary>
internal sealed class StageShader : IDisposable
{
    readonly Shader shader;
    readonly int partColor, unlit, surface, lightDirection, lightColor, fillDirection, fillColor, ambientSky, ambientGround, fogColor, fogDensity, eye;
    /// <summary>
    /// The three -1 starting values match no real part, so the first SetPart sends all three
    /// uniforms.
    /// </summary>
    Vector4 lastColor = new(-1f);
    int lastUnlit = -1;
    int lastSurface = -1;

    public StageShader()
    {
        shader = Raylib.LoadShaderFromMemory(StageShaderSource.Vertex, StageShaderSource.Fragment);
        partColor = Raylib.GetShaderLocation(shader, "partColor");
        unlit = Raylib.GetShaderLocation(shader, "unlit");
        surface = Raylib.GetShaderLocation(shader, "surface");
        fillDirection = Raylib.GetShaderLocation(shader, "fillDirection");
        fillColor = Raylib.GetShaderLocation(shader, "fillColor");
        lightDirection = Raylib.GetShaderLocation(shader, "lightDirection");
        lightColor = Raylib.GetShaderLocation(shader, "lightColor");
        ambientSky = Raylib.GetShaderLocation(shader, "ambientSky");
        ambientGround = Raylib.GetShaderLocation(shader, "ambientGround");
        fogColor = Raylib.GetShaderLocation(shader, "fogColor");
        fogDensity = Raylib.GetShaderLocation(shader, "fogDensity");
        eye = Raylib.GetShaderLocation(shader, "eye");
        var material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        // Material is a struct, so it is stored only after its shader is set; a change made to the
        // copy the property returns would be lost.
        Material = material;
    }

    public Material Material { get; }

    public void SetScene(in StageLighting lighting, Vector3 eyePosition)
    {
        Set(lightDirection, lighting.NormalizedDirection);
        Set(lightColor, Rgb(lighting.Color));
        Set(fillDirection, lighting.NormalizedFillDirection);
        Set(fillColor, Rgb(lighting.FillColor));
        Set(ambientSky, Rgb(lighting.Ambient));
        Set(ambientGround, Rgb(lighting.GroundAmbient));
        Set(fogColor, Rgb(lighting.FogColor));
        Raylib.SetShaderValue(shader, fogDensity, lighting.FogDensity, ShaderUniformDataType.Float);
        Set(eye, eyePosition);
    }

    /// <summary>Sets the part's colour, shading and surface, skipping uniforms that did not change since the last part.</summary>
    public void SetPart(StageColor color, bool isUnlit, PartSurface partSurface = PartSurface.Plain)
    {
        var s = (int)partSurface;
        // The remembered values are true only while nothing else writes these three uniforms; a
        // write elsewhere would leave later parts with the wrong look.
        if (s != lastSurface)
        {
            lastSurface = s;
            Raylib.SetShaderValue(shader, surface, s, ShaderUniformDataType.Int);
        }
        var c = new Vector4(color.R, color.G, color.B, color.A);
        if (c != lastColor)
        {
            lastColor = c;
            Raylib.SetShaderValue(shader, partColor, c, ShaderUniformDataType.Vec4);
        }
        var u = isUnlit ? 1 : 0;
        if (u != lastUnlit)
        {
            lastUnlit = u;
            Raylib.SetShaderValue(shader, unlit, u, ShaderUniformDataType.Int);
        }
    }

    void Set(int location, Vector3 value) => Raylib.SetShaderValue(shader, location, value, ShaderUniformDataType.Vec3);

    /// <summary>
    /// Alpha is dropped because the light and fog uniforms are vec3; only the part colour carries
    /// opacity.
    /// </summary>
    static Vector3 Rgb(StageColor c) => new(c.R, c.G, c.B);

    /// <summary>
    /// Raylib unloads a material's non-default shader along with it, so the shader needs no
    /// unloading of its own.
    /// </summary>
    public void Dispose() => Raylib.UnloadMaterial(Material);
}
