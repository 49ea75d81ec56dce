using Raylib_cs;
using Vespers.Engine.Rendering;
using RlMaterial = Raylib_cs.Material;

namespace Vespers.Desktop.Rendering.World;

/// <summary>
/// A depth-only render of the scene from one spot light, sampled by the lit shaders to darken what the spot
/// cannot see. The depth texture sits on a texture unit the material maps never use.
/// </summary>
public sealed class ShadowMap : IDisposable
{
    public const int Size = 1024;
    public const int TextureUnit = 10;

    private const string DepthVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    private const string DepthFragment = """
        #version 330
        out vec4 finalColor;
        void main() { finalColor = vec4(1.0); }
        """;

    private readonly RenderTexture2D target;
    private readonly Shader depthShader;
    private RlMaterial material;

    public ShadowMap(Action<string> error)
    {
        target = default;
        target.Id = Rlgl.LoadFramebuffer();
        target.Texture.Width = target.Texture.Height = Size;
        target.Depth.Id = Rlgl.LoadTextureDepth(Size, Size, false);
        target.Depth.Width = target.Depth.Height = Size;
        Rlgl.EnableFramebuffer(target.Id);
        Rlgl.FramebufferAttach(target.Id, target.Depth.Id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        IsReady = Rlgl.FramebufferComplete(target.Id);
        Rlgl.DisableFramebuffer();
        if (!IsReady)
            error("renderer: the shadow map framebuffer is incomplete; shadows are off");
        depthShader = Raylib.LoadShaderFromMemory(DepthVertex, DepthFragment);
        material = Raylib.LoadMaterialDefault();
        material.Shader = depthShader;
    }

    public bool IsReady { get; }

    /// <summary>The light's view and projection, raylib's convention, as the shaders take it.</summary>
    public Matrix4x4 LightViewProjection { get; private set; }

    /// <summary>The spot drawn from this frame, or null when no shadow is cast.</summary>
    public Light? Caster { get; private set; }

    /// <summary>Renders depth from the spot; <paramref name="drawCasters"/> issues the meshes with the material given.</summary>
    public void Render(Light spot, Action<RlMaterial> drawCasters)
    {
        Caster = spot;
        var t = spot.transform;
        var position = RaylibConvert.ToRaylib(t.position);
        var camera = new Camera3D(position, position + RaylibConvert.ToRaylib(t.forward), RaylibConvert.ToRaylib(Math.Abs(t.forward.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY),
            Math.Clamp(spot.spotAngle, 1f, 170f), CameraProjection.Perspective);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Raylib_cs.Color.White);
        Rlgl.SetClipPlanes(0.1f, MathF.Max(spot.range, 0.5f));
        Raylib.BeginMode3D(camera);
        LightViewProjection = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        drawCasters(material);
        Raylib.EndMode3D();
        Raylib.EndTextureMode();
    }

    public void Skip() => Caster = null;

    /// <summary>Puts the depth texture on its unit for the lit shaders.</summary>
    public void Bind()
    {
        Rlgl.ActiveTextureSlot(TextureUnit);
        Rlgl.EnableTexture(target.Depth.Id);
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(target.Id);
        Rlgl.UnloadTexture(target.Depth.Id);
        unsafe
        {
            material.Maps[(int)MaterialMapIndex.Albedo].Texture = new Texture2D { Id = Rlgl.GetTextureIdDefault() };
        }
        Raylib.UnloadMaterial(material);
    }
}
