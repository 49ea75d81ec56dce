/*
 * Builds the objects the physics tests share, with everything resting on Box: a floor, a body and
 * a trigger are a box with one thing changed or added. The methods return the component a test
 * goes on to adjust, and the object is reached through it.
 */
namespace Vespers.Tests.PhysicsTests;

/// <summary>Small fixture scenes for the physics tests: floors, walls, boxes and bodies built in code.</summary>
internal static class Scene
{
    public static BoxCollider Box(string name, Vector3 center, Vector3 size, Quaternion? rotation = null, int layer = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = center;
        go.transform.rotation = rotation ?? Quaternion.Identity;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        return box;
    }

    /// <summary>A 40 m square floor whose top is at <paramref name="top"/>.</summary>
    public static BoxCollider Floor(float top = 0f) => Box("floor", new Vector3(0f, top - 0.5f, 0f), new Vector3(40f, 1f, 40f));

    /// <summary>
    /// The size goes to the collider and the transform keeps scale 1, so a test can later scale the
    /// object without undoing its size.
    /// </summary>
    public static Rigidbody Body(string name, Vector3 position, Vector3 size, float mass = 1f)
    {
        var box = Box(name, position, size);
        var body = box.gameObject.AddComponent<Rigidbody>();
        body.mass = mass;
        return body;
    }

    public static BoxCollider Trigger(string name, Vector3 center, Vector3 size)
    {
        var box = Box(name, center, size);
        box.isTrigger = true;
        return box;
    }

    public static CharacterController Controller(Vector3 feet, float height = 2f, float radius = 0.4f)
    {
        var go = new GameObject("player");
        go.transform.position = feet;
        var controller = go.AddComponent<CharacterController>();
        controller.height = height;
        controller.radius = radius;
        // Lifts the capsule by half its height so that the object's position is at the feet: with
        // height 2 the centre is 1 m above it.
        controller.center = new Vector3(0f, height / 2f, 0f);
        return controller;
    }
}
