namespace Vespers.Engine;

/// <summary>
/// What a character controller reports when its move touches a collider. The controller reuses its instances,
/// so keep the values, not the object, beyond the callback.
/// </summary>
public sealed class ControllerColliderHit
{
    public ControllerColliderHit(Collider collider, Vector3 point, Vector3 normal, Vector3 moveDirection, float moveLength)
        => Set(null, collider, point, normal, moveDirection, moveLength);

    /// <summary>The controller that touched.</summary>
    public CharacterController? controller { get; private set; }

    /// <summary>The collider it touched.</summary>
    public Collider collider { get; private set; } = null!;

    public GameObject gameObject => collider.gameObject;

    public Transform transform => collider.transform;

    public Rigidbody? rigidbody => collider.attachedRigidbody;

    public Vector3 point { get; private set; }

    /// <summary>The touched surface's normal, facing the controller.</summary>
    public Vector3 normal { get; private set; }

    /// <summary>The direction of the whole move (unit length).</summary>
    public Vector3 moveDirection { get; private set; }

    /// <summary>How far the controller moved in this Move.</summary>
    public float moveLength { get; private set; }

    internal void Set(CharacterController? owner, Collider other, Vector3 at, Vector3 surfaceNormal, Vector3 direction, float length)
    {
        controller = owner;
        collider = other;
        point = at;
        normal = surfaceNormal;
        moveDirection = direction;
        moveLength = length;
    }
}
