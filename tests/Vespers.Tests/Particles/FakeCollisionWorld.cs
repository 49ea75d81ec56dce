using System.Diagnostics.CodeAnalysis;
using Vespers.Engine.Particles;

namespace Vespers.Tests.Particles;

/// <summary>A world of one horizontal plane at y = <c>height</c>, owned by one object; it writes down every query.</summary>
internal sealed class FakeCollisionWorld(GameObject floor, float height = 0f) : IParticleCollisionWorld
{
    public readonly List<int> masks = [];

    /// <summary>Layers of the mask the floor is on; a query whose mask misses it finds nothing.</summary>
    public int floorLayer;

    public int queries => masks.Count;

    public bool Raycast(Vector3 from, Vector3 direction, float distance, int layerMask, [NotNullWhen(true)] out GameObject? hit, out Vector3 point, out Vector3 normal)
    {
        masks.Add(layerMask);
        hit = null;
        point = default;
        normal = Vector3.UnitY;
        var to = from + direction * distance;
        if ((layerMask & (1 << floorLayer)) == 0 || from.Y < height || to.Y >= height)
            return false;
        float t = (from.Y - height) / (from.Y - to.Y);
        point = Vector3.Lerp(from, to, t);
        hit = floor;
        return true;
    }
}
