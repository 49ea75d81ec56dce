namespace Vespers.Engine;

/// <summary>One contact point of a collision: where, the normal pointing towards the receiver, and the gap (negative when sunk in).</summary>
public readonly record struct ContactPoint(Vector3 point, Vector3 normal, float separation);

/// <summary>
/// What a collision callback receives about the other body. The physics reuses one instance per touching pair,
/// so keep the values, not the object, beyond the callback.
/// </summary>
public sealed class Collision
{
    private IReadOnlyList<ContactPoint> contactList;

    public Collision(Collider collider, Vector3 relativeVelocity, Vector3 impulse, IReadOnlyList<ContactPoint> contacts)
    {
        this.collider = collider;
        this.relativeVelocity = relativeVelocity;
        this.impulse = impulse;
        contactList = contacts;
    }

    /// <summary>The other collider.</summary>
    public Collider collider { get; private set; }

    public GameObject gameObject => collider.gameObject;

    public Transform transform => collider.transform;

    /// <summary>The other collider's body, or null when it is static.</summary>
    public Rigidbody? rigidbody => collider.attachedRigidbody;

    /// <summary>The other body's velocity relative to the receiver's, taken before the step that made the contact.</summary>
    public Vector3 relativeVelocity { get; private set; }

    /// <summary>The impulse the receiver got from this contact in the last step, in newton-seconds.</summary>
    public Vector3 impulse { get; private set; }

    public IReadOnlyList<ContactPoint> contacts => contactList;

    public int contactCount => contactList.Count;

    public ContactPoint GetContact(int index) => contactList[index];

    internal void Set(Collider other, Vector3 relative, Vector3 totalImpulse, IReadOnlyList<ContactPoint> points)
    {
        collider = other;
        relativeVelocity = relative;
        impulse = totalImpulse;
        contactList = points;
    }
}
