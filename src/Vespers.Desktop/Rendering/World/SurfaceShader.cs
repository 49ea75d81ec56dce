/*
 * Wraps one shader program for the world pass and keeps uniform uploads down by remembering what
 * the program already holds. DrawOne calls SetFrame the first time a program is used in a frame,
 * then SetLights and SetSurface for each draw. The last two compare against the sent fields and
 * upload on a difference, so SetFrame, which resets those fields, has to come first. The values
 * reach the GPU at once, but the program is bound later, when the mesh is drawn with a material
 * carrying Shader.
 */
using Raylib_cs;

namespace Vespers.Desktop.Rendering.World;

/// <summary>One compiled surface shader and its uniform locations. Uniforms that a variant lacks are skipped by raylib.</summary>
public sealed class SurfaceShader(Shader shader, bool owned) : IDisposable
{
    /// <summary>
    /// Looked up by name once per program. A uniform the program does not have gives -1, which
    /// SetFrame and SetLights also read as a sign that the variant has no shadow map or no light
    /// arrays.
    /// </summary>
    private readonly int viewPos = Raylib.GetShaderLocation(shader, "viewPos");
    private readonly int ambient = Raylib.GetShaderLocation(shader, "ambient");
    private readonly int sunDirection = Raylib.GetShaderLocation(shader, "sunDirection");
    private readonly int sunColor = Raylib.GetShaderLocation(shader, "sunColor");
    private readonly int fogColor = Raylib.GetShaderLocation(shader, "fogColor");
    private readonly int fogStart = Raylib.GetShaderLocation(shader, "fogStart");
    private readonly int fogEnd = Raylib.GetShaderLocation(shader, "fogEnd");
    private readonly int fogAmount = Raylib.GetShaderLocation(shader, "fogAmount");
    private readonly int lightPosition = Raylib.GetShaderLocation(shader, "lightPosition");
    private readonly int lightColor = Raylib.GetShaderLocation(shader, "lightColor");
    private readonly int lightRange = Raylib.GetShaderLocation(shader, "lightRange");
    private readonly int lightDirection = Raylib.GetShaderLocation(shader, "lightDirection");
    private readonly int lightCone = Raylib.GetShaderLocation(shader, "lightCone");
    private readonly int emission = Raylib.GetShaderLocation(shader, "emission");
    private readonly int tiling = Raylib.GetShaderLocation(shader, "tiling");
    private readonly int shadowMap = Raylib.GetShaderLocation(shader, "shadowMap");
    private readonly int lightVP = Raylib.GetShaderLocation(shader, "lightVP");
    private readonly int shadowTexel = Raylib.GetShaderLocation(shader, "shadowTexel");
    /// <summary>
    /// Copy of the lights last uploaded. It has to match the program's uniforms, so it is updated
    /// right after an upload and nowhere else but the reset in SetFrame.
    /// </summary>
    private readonly LightSet sent = new();
    private float sentTiling = float.NaN;
    private Vector3 sentEmission = new(float.NaN);

    public Shader Shader { get; } = shader;

    /// <summary>The frame whose air the program holds; uniforms stick to a program between draws.</summary>
    public int FrameStamp { get; set; } = -1;

    /// <summary>The frame's air, sun and shadow map; merged (baked) geometry leaves out a sun already in its bake.</summary>
    public void SetFrame(FrameLighting frame, bool bakedGeometry, ShadowMap? shadows)
    {
        Set(viewPos, frame.viewPosition);
        Set(ambient, frame.ambient);
        Set(sunDirection, frame.sunDirection);
        Set(sunColor, bakedGeometry ? frame.sunColorUnbaked : frame.sunColor);
        Set(fogColor, frame.fogColor);
        Raylib.SetShaderValue(Shader, fogStart, frame.fogStart, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, fogEnd, frame.fogEnd, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, fogAmount, frame.fogAmount, ShaderUniformDataType.Float);
        // The sampler exists in SHADOW variants alone. It is given the number of the texture unit
        // that ShadowMap.Bind fills, not a texture id, and a texel is 1/1024 of the map's width.
        if (shadows != null && shadowMap >= 0)
        {
            Raylib.SetShaderValue(Shader, shadowMap, ShadowMap.TextureUnit, ShaderUniformDataType.Int);
            Raylib.SetShaderValueMatrix(Shader, lightVP, shadows.LightViewProjection);
            Raylib.SetShaderValue(Shader, shadowTexel, 1f / ShadowMap.Size, ShaderUniformDataType.Float);
        }
        // Makes the next SetLights and SetSurface upload again: no real set has a count of -1, and
        // NaN differs from every number, itself included.
        sent.Clear();
        sent.count = -1;
        sentTiling = float.NaN;
        sentEmission = new Vector3(float.NaN);
    }

    public void SetLights(LightSet lights)
    {
        int n = lights.count;
        // With no lights the variant declares no arrays, and the fallback shader has none either.
        // Otherwise n equals the variant's LIGHTS, because DrawOne picks the variant by this same
        // count, so the arrays are filled completely.
        if (n == 0 || lightPosition < 0 || lights.SameAs(sent))
            return;
        Raylib.SetShaderValueV(Shader, lightPosition, lights.positions.AsSpan(0, n), ShaderUniformDataType.Vec3, n);
        Raylib.SetShaderValueV(Shader, lightColor, lights.colors.AsSpan(0, n), ShaderUniformDataType.Vec3, n);
        Raylib.SetShaderValueV(Shader, lightRange, lights.ranges.AsSpan(0, n), ShaderUniformDataType.Float, n);
        Raylib.SetShaderValueV(Shader, lightDirection, lights.directions.AsSpan(0, n), ShaderUniformDataType.Vec3, n);
        Raylib.SetShaderValueV(Shader, lightCone, lights.cones.AsSpan(0, n), ShaderUniformDataType.Vec2, n);
        sent.CopyFrom(lights);
    }

    /// <summary>The per-material values; the colour and texture travel in the raylib material.</summary>
    public void SetSurface(float uvTiling, Vector3 glow)
    {
        // Neighbouring draws often share a material: two in a row with tiling 2 upload it once.
        if (uvTiling != sentTiling)
        {
            Raylib.SetShaderValue(Shader, tiling, uvTiling, ShaderUniformDataType.Float);
            sentTiling = uvTiling;
        }
        if (glow != sentEmission)
        {
            Set(emission, glow);
            sentEmission = glow;
        }
    }

    public void Dispose()
    {
        // The fallback wraps raylib's own default program, which other drawing still uses, so it
        // is not unloaded here.
        if (owned)
            Raylib.UnloadShader(Shader);
    }

    private void Set(int location, Vector3 value) => Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);
}
