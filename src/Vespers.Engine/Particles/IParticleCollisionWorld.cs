using System.Diagnostics.CodeAnalysis;

namespace Vespers.Engine.Particles;

/// <summary>The ray queries particle collisions need, registered on the host with <c>SetService&lt;IParticleCollisionWorld&gt;</c>.</summary>
public interface IParticleCollisionWorld
{
    /// <summary>The first non-trigger collider on a layer of the mask within <paramref name="distance"/> along the (unit) direction.</summary>
    bool Raycast(Vector3 from, Vector3 direction, float distance, int layerMask, [NotNullWhen(true)] out GameObject? hit, out Vector3 point, out Vector3 normal);
}
