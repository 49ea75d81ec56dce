namespace Vespers.Engine.Particles;

/// <summary>Sweeps particles against the colliders, within the system's ray budget, and tells the objects hit.</summary>
public sealed partial class ParticleSystem
{
    /// <summary>How far off a surface a particle is put back after a hit.</summary>
    private const float SurfaceGap = 0.01f;

    private readonly List<Component> callees = [];

    /// <summary>The particle the next step's checks begin with, so every particle gets its turn.</summary>
    private int collisionCursor;

    private int Collide(IParticleCollisionWorld world, EmitterFrame frame, List<GameObject> hits)
    {
        int budget = Math.Max(0, collision.maxRaycastsPerStep);
        int raycasts = 0;
        for (int visited = 0; visited < count && raycasts < budget; visited++)
        {
            if (collisionCursor >= count)
                collisionCursor = 0;
            ref var p = ref buffer[collisionCursor++];
            var from = frame.PointOut(p.checkedFrom);
            var delta = frame.PointOut(p.position) - from;
            float distance = delta.Length();
            if (distance < 1E-5f)
                continue;
            raycasts++;
            if (world.Raycast(from, delta / distance, distance, collision.collidesWith, out var other, out var point, out var normal))
            {
                var velocity = frame.DirectionOut(p.velocity);
                velocity = Vector3.Reflect(velocity, normal) * Math.Clamp(collision.bounce, 0f, 1f);
                p.velocity = frame.DirectionIn(velocity);
                p.position = frame.PointIn(point + normal * SurfaceGap);
                p.age += Math.Clamp(collision.lifetimeLoss, 0f, 1f) * p.lifetime;
                if (collision.sendCollisionMessages && !hits.Contains(other))
                    hits.Add(other);
            }
            p.checkedFrom = p.position;
        }
        return raycasts;
    }

    /// <summary>Tells the behaviours of each object hit this step (once each), and this object's own behaviours, about the hit.</summary>
    internal void SendCollisionMessages(List<GameObject> hits)
    {
        foreach (var other in hits)
        {
            if (other.isDestroyed || isDestroyed)
                continue;
            Send(other, gameObject);
            Send(gameObject, other);
        }
    }

    private void Send(GameObject target, GameObject about)
    {
        callees.Clear();
        callees.AddRange(target.Components);
        foreach (var component in callees)
        {
            if (component is not Behaviour behaviour || ReferenceEquals(behaviour, this) || !behaviour.isActiveAndEnabled)
                continue;
            try
            {
                behaviour.OnParticleCollision(about);
            }
            catch (Exception e)
            {
                GameHost.Require().ReportException(e, behaviour);
            }
        }
        callees.Clear();
    }
}
