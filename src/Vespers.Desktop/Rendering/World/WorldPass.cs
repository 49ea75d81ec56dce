using System.Runtime.InteropServices;
using Raylib_cs;
using Vespers.Engine.Rendering;
using RlMaterial = Raylib_cs.Material;

namespace Vespers.Desktop.Rendering.World;

/// <summary>
/// Draws the 3D world from the main camera: opaque meshes front to back, then transparent and additive ones
/// back to front without writing depth. Meshes outside the view are skipped.
/// </summary>
public sealed class WorldPass : IDisposable
{
    private readonly MeshCache meshes;
    private readonly TextureCache textures;
    private readonly ShaderLibrary shaders;
    private readonly LightGatherer lightGatherer = new();
    private readonly FrameLighting lighting = new();
    private readonly ViewFrustum frustum = new();
    private readonly RenderSettingsData defaultAir = new();
    private readonly List<DrawItem> opaque = [];
    private readonly List<DrawItem> blended = [];
    private RlMaterial material;
    private int frame;

    public WorldPass(MeshCache meshes, TextureCache textures, ShaderLibrary shaders)
    {
        this.meshes = meshes;
        this.textures = textures;
        this.shaders = shaders;
        material = Raylib.LoadMaterialDefault();
    }

    public void Draw(GameHost host, int width, int height)
    {
        frame++;
        meshes.BeginFrame();
        var registry = RenderRegistry.Of(host);
        var camera = MainCamera(registry);
        if (camera == null)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            return;
        }
        Raylib.ClearBackground(RaylibConvert.ToRaylib(camera.backgroundColor.WithAlpha(1f)));
        frustum.Set(camera, width / (float)Math.Max(1, height));
        lightGatherer.Gather(registry, host.GetService<RenderSettingsData>() ?? defaultAir, camera.transform.position, lighting);
        Collect(registry);

        Rlgl.SetClipPlanes(camera.nearClipPlane, camera.farClipPlane);
        Raylib.BeginMode3D(ToRaylib(camera));
        foreach (var item in opaque)
            DrawOne(item);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        foreach (var item in blended)
        {
            bool additive = item.Material.shader == ShaderKind.Additive;
            if (additive)
                Raylib.BeginBlendMode(BlendMode.Additive);
            DrawOne(item);
            if (additive)
                Raylib.EndBlendMode();
        }
        Rlgl.EnableDepthMask();
        Raylib.EndMode3D();
        opaque.Clear();
        blended.Clear();
    }

    public void Dispose()
    {
        unsafe
        {
            material.Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
            material.Maps[(int)MaterialMapIndex.Albedo].Texture = new Texture2D { Id = Rlgl.GetTextureIdDefault() };
        }
        Raylib.UnloadMaterial(material);
    }

    private static Camera? MainCamera(RenderRegistry registry)
    {
        Camera? best = null;
        foreach (var c in registry.cameras)
        {
            if (best == null || c.depth > best.depth)
                best = c;
        }
        return best;
    }

    private static Camera3D ToRaylib(Camera camera)
    {
        var t = camera.transform;
        var position = t.position;
        return new Camera3D(
            RaylibConvert.ToRaylib(position),
            RaylibConvert.ToRaylib(position + t.forward),
            RaylibConvert.ToRaylib(t.up),
            camera.fieldOfView,
            CameraProjection.Perspective);
    }

    private void Collect(RenderRegistry registry)
    {
        foreach (var renderer in registry.renderers)
        {
            var mesh = renderer.GetComponent<MeshFilter>()?.mesh;
            if (mesh == null)
                continue;
            var gpu = meshes.Get(mesh);
            if (gpu.Chunks.Length == 0)
                continue;
            var localToWorld = renderer.transform.LocalToWorld;
            var centre = Vector3.Transform(gpu.BoundsCentre, localToWorld);
            float radius = WorldExtents(gpu.BoundsExtents, localToWorld).Length();
            if (!frustum.Intersects(centre, radius))
                continue;
            var item = new DrawItem(gpu, renderer.material, RaylibConvert.ToRaylibModel(localToWorld), frustum.Depth(centre));
            if (renderer.material.shader is ShaderKind.Transparent or ShaderKind.Additive)
                blended.Add(item);
            else
                opaque.Add(item);
        }
        CollectionsMarshal.AsSpan(opaque).Sort(DepthOrder.FrontToBack);
        CollectionsMarshal.AsSpan(blended).Sort(DepthOrder.BackToFront);
    }

    /// <summary>Half-sizes of the world box around a local box of these half-sizes.</summary>
    private static Vector3 WorldExtents(Vector3 e, Matrix4x4 m) => new(
        MathF.Abs(m.M11) * e.X + MathF.Abs(m.M21) * e.Y + MathF.Abs(m.M31) * e.Z,
        MathF.Abs(m.M12) * e.X + MathF.Abs(m.M22) * e.Y + MathF.Abs(m.M32) * e.Z,
        MathF.Abs(m.M13) * e.X + MathF.Abs(m.M23) * e.Y + MathF.Abs(m.M33) * e.Z);

    private void DrawOne(DrawItem item)
    {
        var surface = item.Material;
        var shader = shaders.For(surface.shader, lighting.count);
        if (shader.FrameStamp != frame)
        {
            shader.SetFrame(lighting);
            shader.FrameStamp = frame;
        }
        shader.SetSurface(surface.tiling, RaylibConvert.ToVector3(surface.emission));
        material.Shader = shader.Shader;
        unsafe
        {
            ref var albedo = ref material.Maps[(int)MaterialMapIndex.Albedo];
            albedo.Texture = textures.Get(surface.texture);
            albedo.Color = RaylibConvert.ToRaylib(surface.color);
        }
        foreach (var chunk in item.Mesh.Chunks)
            Raylib.DrawMesh(chunk, material, item.Model);
    }
}
