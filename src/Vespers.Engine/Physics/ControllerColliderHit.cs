namespace Vespers.Engine;

/// <summary>What a character controller reports when its move touches a collider.</summary>
public sealed class ControllerColliderHit
{
    public ControllerColliderHit(Collider collider, Vector3 point, Vector3 normal, Vector3 moveDirection, float moveLength)
    {
        this.collider = collider;
        this.point = point;
        this.normal = normal;
        this.moveDirection = moveDirection;
        this.moveLength = moveLength;
    }

    public Collider collider { get; }
    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
    public Vector3 point { get; }
    public Vector3 normal { get; }
    public Vector3 moveDirection { get; }
    public float moveLength { get; }
}
