/*
 * Rebuilds the ribbons of the registered trails each frame. Draw sends each trail to one of two
 * quad buffers by its material's shader kind, Build joins its points with quads, and Corner works
 * out the centre, colour and sideways offset at a point. DrawBatch then draws the additive buffer
 * with materials[0] and the blended one with materials[1]. The eye must already be in raylib
 * space, as Position converts the points to it.
 */
using Raylib_cs;
using Vespers.Engine.Rendering;
using RlMaterial = Raylib_cs.Material;

namespace Vespers.Desktop.Rendering.Effects;

/// <summary>
/// Draws trails as ribbons turned towards the camera, from their oldest point to the object, one batch for the
/// additive ones and one for the blended ones; width and colour follow each point's age.
/// </summary>
public sealed class TrailDrawer(TextureCache textures) : IDisposable
{
    private readonly QuadBuffer additive = new();
    private readonly QuadBuffer blended = new();

    public void Draw(RenderRegistry registry, Vector3 eye, RlMaterial[] materials)
    {
        if (registry.trails.Count == 0)
            return;
        additive.Clear();
        blended.Clear();
        float now = Time.time;
        foreach (var trail in registry.trails)
        {
            if (trail.positionCount > 0)
                Build(trail, trail.material.shader == ShaderKind.Additive ? additive : blended, eye, now);
        }
        var ribbon = textures.Get(SpriteTextures.Ribbon);
        DrawBatch(additive, materials[0], ribbon, BlendMode.Additive);
        DrawBatch(blended, materials[1], ribbon, BlendMode.Alpha);
    }

    public void Dispose()
    {
        additive.Dispose();
        blended.Dispose();
    }

    private static void DrawBatch(QuadBuffer batch, RlMaterial material, Texture2D texture, BlendMode mode)
    {
        if (batch.Count == 0)
            return;
        unsafe
        {
            // The material is a copy, but Maps is a pointer, so this write also reaches the
            // caller's material.
            material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        }
        Raylib.BeginBlendMode(mode);
        batch.Draw(material);
        Raylib.EndBlendMode();
    }

    private static void Build(TrailRenderer trail, QuadBuffer into, Vector3 eye, float now)
    {
        // The object's current position is added as the last point: 3 stored points give 4 points
        // and 3 quads. Draw skips empty trails, so points is at least 2 and the divisions below
        // are never by zero.
        int points = trail.positionCount + 1;
        var tint = trail.material.color;
        var previous = Corner(trail, 0, points, eye, now, tint, out var previousColor, out var previousSide);
        for (int i = 1; i < points; i++)
        {
            var here = Corner(trail, i, points, eye, now, tint, out var color, out var side);
            // The texture runs once along the whole trail by point index, not by length: with 4
            // points, the quad at i = 2 spans 1/3 to 2/3.
            float u0 = (i - 1f) / (points - 1), u1 = i / (points - 1f);
            into.Add(previous - previousSide, here - side, here + side, previous + previousSide,
                new Vector2(u0, 1f), new Vector2(u1, 1f), new Vector2(u1, 0f), new Vector2(u0, 0f), previousColor, color);
            // This quad's end becomes the next one's start, so neighbours share an edge and the
            // ribbon has no gaps.
            previous = here;
            previousColor = color;
            previousSide = side;
        }
    }

    /// <summary>The centre of the ribbon at point <paramref name="i"/> (the last is the object itself), with its colour and half-width across the view.</summary>
    private static Vector3 Corner(TrailRenderer trail, int i, int points, Vector3 eye, float now, Engine.Color tint, out Raylib_cs.Color color, out Vector3 side)
    {
        var here = Position(trail, i, points);
        // Takes the direction from the previous point to the next one, which smooths bends. At
        // either end the missing neighbour is replaced by the point itself.
        var along = Position(trail, Math.Min(i + 1, points - 1), points) - Position(trail, Math.Max(i - 1, 0), points);
        // The object's own position has no stored time, so it counts as brand new.
        float age = i == points - 1 ? 0f : trail.AgeFraction(trail.GetPoint(i).time, now);
        var toEye = eye - here;
        var across = Vector3.Cross(along, toEye);
        // The cross product is perpendicular to both the trail and the line of sight, which turns
        // the ribbon to the camera. It nears zero when points coincide or the trail runs straight
        // at the eye; normalising that could give NaN, so the width collapses to zero. A width of
        // 0.4 gives an offset of 0.2 to each side.
        side = across.LengthSquared() > 1E-10f ? Vector3.Normalize(across) * (trail.WidthAt(age) * 0.5f) : Vector3.Zero;
        var c = trail.ColorAt(age) * tint;
        color = RaylibConvert.ToRaylib(c);
        return here;
    }

    /// <summary>
    /// The last index is not a stored point, so it must be answered from the transform and not
    /// passed to GetPoint.
    /// </summary>
    private static Vector3 Position(TrailRenderer trail, int i, int points) =>
        RaylibConvert.ToRaylib(i == points - 1 ? trail.transform.position : trail.GetPoint(i).position);
}
