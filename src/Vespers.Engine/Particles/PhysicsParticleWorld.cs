/*
 * Answers the particle sweep's ray queries by forwarding each to Physics.Raycast and unpacking the
 * hit into the collider's object, the point and the normal.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vespers.Engine.Particles;

/// <summary>Particle collisions against the physics colliders, ignoring triggers; used unless a host registers another world.</summary>
public sealed class PhysicsParticleWorld : IParticleCollisionWorld
{
    /// <summary>
    /// The class holds no state, so one instance can serve every system's step.
    /// </summary>
    public static readonly PhysicsParticleWorld Instance = new();

    public bool Raycast(Vector3 from, Vector3 direction, float distance, int layerMask, [NotNullWhen(true)] out GameObject? hit, out Vector3 point, out Vector3 normal)
    {
        if (Physics.Raycast(from, direction, out var info, distance, layerMask, QueryTriggerInteraction.Ignore))
        {
            hit = info.collider.gameObject;
            point = info.point;
            normal = info.normal;
            return true;
        }
        hit = null;
        point = default;
        normal = default;
        return false;
    }
}
