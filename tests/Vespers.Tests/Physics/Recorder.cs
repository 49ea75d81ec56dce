/*
 * Turns the physics callbacks of the object it sits on into short lines of text such as
 * "TriggerEnter zone", appended to one list in the order they arrive. A test adds it to an object
 * before the steps it wants recorded, then checks order through the list and numbers through
 * Count.
 */
namespace Vespers.Tests.PhysicsTests;

/// <summary>Writes down every trigger, collision and controller callback its object receives, with the other side's name.</summary>
public sealed class Recorder : Behaviour
{
    public readonly List<string> calls = [];
    public readonly List<Collision> collisions = [];
    public readonly List<(Vector3 impulse, Vector3 relativeVelocity, int contacts)> enters = [];
    public readonly List<ControllerColliderHit> hits = [];

    protected override void OnTriggerEnter(Collider other) => calls.Add($"TriggerEnter {other.name}");

    protected override void OnTriggerStay(Collider other) => calls.Add($"TriggerStay {other.name}");

    protected override void OnTriggerExit(Collider other) => calls.Add($"TriggerExit {other.name}");

    protected override void OnCollisionEnter(Collision collision)
    {
        calls.Add($"CollisionEnter {collision.collider.name}");
        // Filled in the same callback as the "CollisionEnter" line, so entry n here belongs to the
        // nth such line in calls.
        enters.Add((collision.impulse, collision.relativeVelocity, collision.contactCount));
    }

    protected override void OnCollisionExit(Collision collision) => calls.Add($"CollisionExit {collision.collider.name}");

    protected override void OnControllerColliderHit(ControllerColliderHit hit) => calls.Add($"Hit {hit.collider.name}");

    /// <summary>
    /// Compares the whole line, case included: "TriggerEnter zone" does not count "TriggerEnter
    /// zone2", and a misspelt line gives 0, not an error.
    /// </summary>
    public int Count(string call) => calls.Count(c => c == call);
}
