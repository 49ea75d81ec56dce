namespace Vespers.Engine;

/// <summary>One contact point of a collision.</summary>
public readonly record struct ContactPoint(Vector3 point, Vector3 normal, float separation);

/// <summary>What a collision callback receives about the other body.</summary>
public sealed class Collision
{
    public Collision(Collider collider, Vector3 relativeVelocity, Vector3 impulse, IReadOnlyList<ContactPoint> contacts)
    {
        this.collider = collider;
        this.relativeVelocity = relativeVelocity;
        this.impulse = impulse;
        this.contacts = contacts;
    }

    public Collider collider { get; }
    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
    public Vector3 relativeVelocity { get; }
    public Vector3 impulse { get; }
    public IReadOnlyList<ContactPoint> contacts { get; }
}
