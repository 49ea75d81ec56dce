/*
 * Turns live particles into camera-facing quads on the CPU and draws them with one call per blend
 * and texture. Draw empties the batches, then Collect sends additive particles straight to their
 * batch and puts alpha ones in a list, which is sorted by depth before it fills its batches. Batch
 * creates a buffer the first time a pair is seen and keeps it for later frames. Positions and axes
 * are in raylib space.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Vespers.Engine.Particles;
using RlMaterial = Raylib_cs.Material;

namespace Vespers.Desktop.Rendering.Effects;

/// <summary>
/// Draws every live particle as a camera-facing quad, one batch per blend and texture: additive ones in any
/// order, alpha ones sorted back to front first.
/// </summary>
public sealed class ParticleDrawer : IDisposable
{
    private readonly Dictionary<(ParticleBlend blend, string texture), QuadBuffer> batches = [];
    /// <summary>
    /// Holds the same keys as the dictionary, but in drawing order, which a dictionary does not
    /// provide.
    /// </summary>
    private readonly List<(ParticleBlend blend, string texture)> order = [];
    private readonly List<Sprite> blended = [];
    private readonly TextureCache textures;
    private readonly Texture2D dot;

    public ParticleDrawer(TextureCache textures)
    {
        this.textures = textures;
        dot = textures.Get(SpriteTextures.Dot);
        Batch(ParticleBlend.Additive, string.Empty);
        Batch(ParticleBlend.Alpha, string.Empty);
    }

    public void Draw(GameHost host, Vector3 right, Vector3 up, Vector3 eye, Vector3 forward, RlMaterial[] materials)
    {
        var simulation = host.GetService<ParticleSimulation>();
        if (simulation == null)
            return;
        // Clears batches that get no particles this frame too; otherwise they would draw their old
        // quads again.
        foreach (var batch in batches.Values)
            batch.Clear();
        blended.Clear();
        var systems = simulation.systems;
        for (int i = 0; i < systems.Count; i++)
        {
            var system = systems[i];
            if (system.particleCount > 0)
                Collect(system, right, up, eye, forward);
        }
        // Farthest first: depths 2, 9, 5 become 9, 5, 2. Sorting across systems lets those that
        // share a texture interleave by depth.
        CollectionsMarshal.AsSpan(blended).Sort(static (a, b) => b.depth.CompareTo(a.depth));
        foreach (var sprite in blended)
            Batch(ParticleBlend.Alpha, sprite.texture).AddBillboard(sprite.centre, sprite.half, right, up, sprite.color);

        foreach (var key in order)
        {
            var batch = batches[key];
            if (batch.Count == 0)
                continue;
            var material = materials[key.blend == ParticleBlend.Additive ? 0 : 1];
            unsafe
            {
                // Batches of one blend share a material, so the texture is set again before each
                // draw. A zero-length name selects the dot.
                material.Maps[(int)MaterialMapIndex.Albedo].Texture = key.texture.Length == 0 ? dot : textures.Get(key.texture);
            }
            Raylib.BeginBlendMode(key.blend == ParticleBlend.Additive ? BlendMode.Additive : BlendMode.Alpha);
            batch.Draw(material);
            Raylib.EndBlendMode();
        }
    }

    public void Dispose()
    {
        foreach (var batch in batches.Values)
            batch.Dispose();
        batches.Clear();
    }

    private void Collect(ParticleSystem system, Vector3 right, Vector3 up, Vector3 eye, Vector3 forward)
    {
        var toWorld = system.simulationToWorld;
        bool additive = system.blend == ParticleBlend.Additive;
        // Looked up once per system; null sends its particles to the sorted list instead.
        var batch = additive ? Batch(ParticleBlend.Additive, system.texture) : null;
        foreach (ref readonly var p in system.particles)
        {
            float half = system.GetCurrentSize(p) * 0.5f;
            var color = system.GetCurrentColor(p);
            // An alpha of 0.002 is about half of one 8-bit step (1/255 is about 0.0039), so
            // skipping these loses nothing visible.
            if (half <= 0f || color.a <= 0.002f)
                continue;
            var centre = RaylibConvert.ToRaylib(Vector3.Transform(p.position, toWorld));
            float depth = Vector3.Dot(centre - eye, forward);
            // Depth is measured along the view direction, not as a straight distance. With half =
            // 0.5, a particle at -0.4 is kept and one at -0.6 is dropped.
            if (depth < -half)
                continue;
            if (batch != null)
                batch.AddBillboard(centre, half, right, up, RaylibConvert.ToRaylib(color));
            else
                blended.Add(new Sprite(centre, half, RaylibConvert.ToRaylib(color), depth, system.texture));
        }
    }

    private QuadBuffer Batch(ParticleBlend blend, string texture)
    {
        var key = (blend, texture);
        if (!batches.TryGetValue(key, out var batch))
        {
            batch = new QuadBuffer();
            batches[key] = batch;
            order.Add(key);
            // Sorts by descending enum value so that batches of one blend are drawn together.
            // Textures within a blend have no guaranteed order, as List.Sort is not stable.
            order.Sort(static (a, b) => b.blend.CompareTo(a.blend));
        }
        return batch;
    }

    private readonly record struct Sprite(Vector3 centre, float half, Raylib_cs.Color color, float depth, string texture);
}
