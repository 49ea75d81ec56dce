namespace Vespers.Engine;

/// <summary>The physics callbacks a behaviour type may override.</summary>
[Flags]
internal enum PhysicsCallbacks
{
    None = 0,
    TriggerEnter = 1,
    TriggerStay = 2,
    TriggerExit = 4,
    CollisionEnter = 8,
    CollisionStay = 16,
    CollisionExit = 32,
    ControllerColliderHit = 64,
}
