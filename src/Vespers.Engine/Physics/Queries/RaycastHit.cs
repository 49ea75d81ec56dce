namespace Vespers.Engine;

/// <summary>What a ray or a sweep touched first: where, facing which way, how far along, and whose collider.</summary>
public struct RaycastHit
{
    public Vector3 point;

    /// <summary>The surface normal at the hit, facing the ray.</summary>
    public Vector3 normal;

    /// <summary>How far the ray (or the swept shape) travelled to the hit.</summary>
    public float distance;

    /// <summary>The triangle hit on a triangle-mesh collider, otherwise -1.</summary>
    public int triangleIndex;

    public Collider collider;

    public readonly Transform transform => collider.transform;

    public readonly Rigidbody? rigidbody => collider.attachedRigidbody;

    public readonly GameObject gameObject => collider.gameObject;
}
