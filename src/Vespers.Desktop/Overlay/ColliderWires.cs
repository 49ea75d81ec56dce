/*
 * Shows the physics world as line drawings for debugging. Draw fetches the active colliders into a
 * list it keeps between calls, skips those centred too far from the eye, and picks a colour and a
 * wire form for each of the rest. Shapes are worked out in world space and pass through
 * RaylibConvert only as they are handed to raylib.
 */
using Raylib_cs;
using Vespers.Desktop.Rendering;
using RlColor = Raylib_cs.Color;

namespace Vespers.Desktop.Overlay;

/// <summary>Draws colliders as wires: static solids green, moving bodies cyan, triggers yellow.</summary>
public sealed class ColliderWires
{
    private static readonly RlColor StaticColour = new(80, 220, 120, 200);
    private static readonly RlColor BodyColour = new(80, 200, 255, 230);
    private static readonly RlColor TriggerColour = new(255, 210, 60, 220);

    private readonly List<Collider> colliders = [];

    /// <summary>
    /// Size of the list after the last Draw, including colliders skipped for distance.
    /// </summary>
    public int Count => colliders.Count;

    /// <summary>Draws the colliders within <paramref name="reach"/> metres of the eye; call inside 3D mode.</summary>
    public void Draw(Vector3 eye, float reach)
    {
        Physics.GetActiveColliders(colliders);
        foreach (var collider in colliders)
        {
            var shape = collider.worldShape;
            // Measures to the centre, so a large collider can be skipped while part of it is
            // within reach.
            if (Vector3.DistanceSquared(shape.center, eye) > reach * reach)
                continue;
            // The trigger test comes first, so a trigger on a rigidbody is yellow, not cyan.
            var colour = collider.isTrigger ? TriggerColour : collider.attachedRigidbody != null ? BodyColour : StaticColour;
            switch (shape.kind)
            {
                case ShapeKind.Box:
                    DrawBox(shape.center, shape.rotation, shape.halfExtents, colour);
                    break;
                case ShapeKind.Sphere:
                    Raylib.DrawSphereWires(RaylibConvert.ToRaylib(shape.center), shape.radius, 6, 8, colour);
                    break;
                case ShapeKind.Capsule:
                    // Half the straight part, from the middle to a cap's centre: height 2 and
                    // radius 0.5 give 0.5. The clamp stops the ends crossing over when the height
                    // is less than twice the radius.
                    var axis = Vector3.Transform(Vector3.UnitY, shape.rotation) * MathF.Max(0f, shape.height / 2f - shape.radius);
                    Raylib.DrawCapsuleWires(RaylibConvert.ToRaylib(shape.center - axis), RaylibConvert.ToRaylib(shape.center + axis), shape.radius, 8, 3, colour);
                    break;
                // Other kinds are drawn as an unrotated box from the collider's bounds.
                default:
                    DrawBox(shape.center, Quaternion.Identity, collider.bounds.extents, colour);
                    break;
            }
        }
    }

    private static void DrawBox(Vector3 centre, Quaternion rotation, Vector3 half, RlColor colour)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int i = 0; i < 8; i++)
        {
            // Bits 0, 1 and 2 of the index choose the side on X, Y and Z: corner 5 is +X, -Y, +Z.
            var local = new Vector3((i & 1) == 0 ? -half.X : half.X, (i & 2) == 0 ? -half.Y : half.Y, (i & 4) == 0 ? -half.Z : half.Z);
            corners[i] = RaylibConvert.ToRaylib(centre + Vector3.Transform(local, rotation));
        }
        for (int i = 0; i < 8; i++)
        {
            for (int bit = 1; bit < 8; bit <<= 1)
            {
                // An edge joins corners differing in one bit. Starting only where that bit is
                // clear draws each of the 12 edges once.
                if ((i & bit) == 0)
                    Raylib.DrawLine3D(corners[i], corners[i | bit], colour);
            }
        }
    }
}
