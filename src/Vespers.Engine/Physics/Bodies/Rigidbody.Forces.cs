namespace Vespers.Engine;

/// <summary>Forces, torques, impulses and explosions.</summary>
public sealed partial class Rigidbody
{
    /// <summary>Pushes the body through its centre of mass. Forces and accelerations act over the next step; impulses and velocity changes at once.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (link == null || kinematicValue)
            return;
        switch (mode)
        {
            case ForceMode.Force:
                link.pendingForce += force;
                break;
            case ForceMode.Acceleration:
                link.pendingForce += force * massValue;
                break;
            case ForceMode.Impulse:
                link.body.ApplyImpulse(force);
                break;
            case ForceMode.VelocityChange:
                link.body.ApplyImpulse(force * massValue);
                break;
        }
    }

    /// <summary>A force given in the object's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force)
        => AddForce(Vector3.Transform(force, rotation), mode);

    /// <summary>Twists the body about a world axis (the vector's direction), as strongly as its length.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (link == null || kinematicValue)
            return;
        switch (mode)
        {
            case ForceMode.Force:
                link.pendingTorque += torque;
                break;
            case ForceMode.Acceleration:
                link.pendingSpin += torque;
                break;
            case ForceMode.Impulse:
                link.ApplyAngularImpulse(torque);
                break;
            case ForceMode.VelocityChange:
                link.body.AngularVelocity += torque;
                link.body.SetActivationState(true);
                break;
        }
    }

    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
        => AddTorque(Vector3.Transform(torque, rotation), mode);

    /// <summary>A force at a world point: it pushes the body and turns it about its centre of mass.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        if (link == null || kinematicValue)
            return;
        var arm = position - worldCenterOfMass;
        AddForce(force, mode);
        var torque = Vector3.Cross(arm, force);
        if (mode is ForceMode.Acceleration or ForceMode.VelocityChange)
        {
            AddTorque(torque * massValue, mode == ForceMode.Acceleration ? ForceMode.Force : ForceMode.Impulse);
            return;
        }
        AddTorque(torque, mode);
    }

    /// <summary>
    /// A blast at <paramref name="explosionPosition"/>: full strength at the centre, falling linearly to nothing at
    /// <paramref name="explosionRadius"/> (0 means no falloff), measured to the body's nearest point, where the push is
    /// applied. The push points away from the centre lowered by <paramref name="upwardsModifier"/>, which throws
    /// things upwards.
    /// </summary>
    public void AddExplosionForce(float explosionForce, Vector3 explosionPosition, float explosionRadius, float upwardsModifier = 0f, ForceMode mode = ForceMode.Force)
    {
        if (link == null || kinematicValue)
            return;
        PhysicsWorld.Current.EnsureReady();
        var point = worldCenterOfMass;
        float distance = Vector3.Distance(point, explosionPosition);
        foreach (var c in link.colliders)
        {
            if (c.isTrigger)
                continue;
            var near = c.ClosestPoint(explosionPosition);
            float d = Vector3.Distance(near, explosionPosition);
            if (d < distance)
            {
                distance = d;
                point = near;
            }
        }
        if (explosionRadius > 0f && distance > explosionRadius)
            return;
        float strength = explosionRadius > 0f ? explosionForce * (1f - distance / explosionRadius) : explosionForce;
        var origin = explosionPosition - Vector3.UnitY * upwardsModifier;
        var direction = (point - origin).Normalized();
        if (direction == Vector3.Zero)
            direction = (worldCenterOfMass - origin).Normalized();
        if (direction == Vector3.Zero)
            direction = Vector3.UnitY;
        AddForceAtPosition(direction * strength, point, mode);
    }
}
