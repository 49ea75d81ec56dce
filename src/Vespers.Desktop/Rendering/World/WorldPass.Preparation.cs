using System.Diagnostics;
using Raylib_cs;
using Vespers.Engine.Rendering;
using RlMaterial = Raylib_cs.Material;

namespace Vespers.Desktop.Rendering.World;

/// <summary>What happens before the view is drawn: merging and baking static geometry, and the shadow map.</summary>
public sealed partial class WorldPass
{
    /// <summary>
    /// Brings the merged geometry up to date and keeps every chunk uploaded, so none is sent (or allocated for) the
    /// first time it comes into view; reports the big (scene load) builds and what they cost.
    /// </summary>
    private void SyncGeometry(StaticGeometry geometry, RenderRegistry registry)
    {
        long start = Stopwatch.GetTimestamp();
        int bakedBefore = geometry.bakedLights.Count;
        int built = geometry.Sync(registry);
        var chunks = geometry.chunks;
        for (int i = 0; i < chunks.Count; i++)
            meshes.Get(chunks[i].mesh);
        if (built == 0)
            return;
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        int lost = bakedBefore - geometry.bakedLights.Count;
        if (lost > 0 && bakedBefore > 0 && built < geometry.chunks.Count)
            info($"renderer: {lost} baked light(s) changed at run time and are now lit per pixel (mark lights that change isStatic = false); rebaked {built} chunk(s) in {ms:0} ms");
        else if (ms > 20d)
            info($"renderer: merged static geometry into {built} chunk(s) of {Vertices(geometry)} vertices, {geometry.bakedLights.Count} light(s) and {geometry.Occluders.Count} occluder(s) baked, in {ms:0} ms");
    }

    private static int Vertices(StaticGeometry geometry)
    {
        int total = 0;
        foreach (var chunk in geometry.chunks)
            total += chunk.mesh.vertices.Length;
        return total;
    }

    private ShadowMap? RenderShadows(StaticGeometry geometry)
    {
        casterGeometry = geometry;
        var caster = gatherer.shadowCaster;
        if (caster == null)
        {
            shadowMap?.Skip();
            return null;
        }
        if (shadowMap == null)
        {
            shadowMap = new ShadowMap(error);
            if (!shadowMap.IsReady)
            {
                shadowFailed = true;
                return null;
            }
        }
        shadowMap.Render(caster, drawCasters);
        return shadowMap;
    }

    /// <summary>Every lit chunk and shadow-casting opaque object within the caster's reach, seen or not, with the depth-only material.</summary>
    private void DrawShadowCasters(RlMaterial depthMaterial)
    {
        var caster = gatherer.shadowCaster!;
        var position = caster.transform.position;
        float reach = caster.range;
        var chunks = casterGeometry!.chunks;
        var model = RaylibConvert.ToRaylibModel(Matrix4x4.Identity);
        for (int i = 0; i < chunks.Count; i++)
        {
            var chunk = chunks[i];
            if (!chunk.key.isLit || chunk.bounds.SqrDistance(position) > reach * reach)
                continue;
            foreach (var part in meshes.Get(chunk.mesh).Chunks)
                Raylib.DrawMesh(part, depthMaterial, model);
        }
        foreach (var item in opaque)
        {
            if (item.Baked || !item.CastsShadows || item.Material.shader != ShaderKind.Lit)
                continue;
            var nearest = Vector3.Clamp(position, item.Centre - item.Extents, item.Centre + item.Extents);
            if (Vector3.DistanceSquared(nearest, position) > reach * reach)
                continue;
            foreach (var part in item.Mesh.Chunks)
                Raylib.DrawMesh(part, depthMaterial, item.Model);
        }
    }
}
