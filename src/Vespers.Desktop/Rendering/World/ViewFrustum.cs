/*
 * Tests world-space spheres and boxes against a camera's view volume and measures depth along its
 * view. Set must run whenever the camera or aspect changes, since the tests read the planes it
 * stores. A point is inside a plane when dot(normal, point) + offset is zero or more.
 */
using Vespers.Engine.Rendering;

namespace Vespers.Desktop.Rendering.World;

/// <summary>The camera's view volume in world space, as six inward-facing planes, for culling bounding spheres.</summary>
public sealed class ViewFrustum
{
    private readonly Vector3[] normals = new Vector3[6];
    private readonly float[] offsets = new float[6];

    public Vector3 Position { get; private set; }

    public Vector3 Forward { get; private set; }

    public void Set(Camera camera, float aspect)
    {
        var t = camera.transform;
        Vector3 p = t.position, f = t.forward, r = t.right, u = t.up;
        Position = p;
        Forward = f;
        float halfV = MathF.Tan(camera.fieldOfView * 0.5f * MathF.PI / 180f);
        float halfH = halfV * aspect;
        // The side planes pass through the eye. With a 90 degree vertical field of view and aspect
        // 2, halfV is 1 and halfH is 2, so at depth 10 the view reaches 20 to either side.
        SetPlane(0, Vector3.Normalize(r + f * halfH), p);
        SetPlane(1, Vector3.Normalize(-r + f * halfH), p);
        SetPlane(2, Vector3.Normalize(u + f * halfV), p);
        SetPlane(3, Vector3.Normalize(-u + f * halfV), p);
        SetPlane(4, f, p + f * camera.nearClipPlane);
        SetPlane(5, -f, p + f * camera.farClipPlane);
    }

    public bool Intersects(Vector3 centre, float radius)
    {
        for (int i = 0; i < 6; i++)
        {
            // Errs towards visible: a sphere just outside a corner may pass.
            if (Vector3.Dot(normals[i], centre) + offsets[i] < -radius)
                return false;
        }
        return true;
    }

    /// <summary>Whether an axis-aligned box (centre and half sizes) is at least partly inside.</summary>
    public bool IntersectsBox(Vector3 centre, Vector3 extents)
    {
        for (int i = 0; i < 6; i++)
        {
            var n = normals[i];
            // The box's half-size along the normal: normal (0.6, 0, 0.8) and extents (1, 2, 1)
            // give 1.4.
            float reach = MathF.Abs(n.X) * extents.X + MathF.Abs(n.Y) * extents.Y + MathF.Abs(n.Z) * extents.Z;
            if (Vector3.Dot(n, centre) + offsets[i] < -reach)
                return false;
        }
        return true;
    }

    /// <summary>Distance along the view direction, for sorting.</summary>
    public float Depth(Vector3 point) => Vector3.Dot(point - Position, Forward);

    private void SetPlane(int index, Vector3 normal, Vector3 through)
    {
        normals[index] = normal;
        offsets[index] = -Vector3.Dot(normal, through);
    }
}
