/*
 * Sets up a small test scene in code: a floor, walls and a table with colliders, crates under
 * physics, a trigger volume, an agent with stops in both rooms, a light and a camera. Solid makes
 * the fixed pieces, while moving ones are created as not static. Build changes the global render
 * settings for fog and ambient light as well.
 */
using Vespers.Engine.Rendering;
using Vespers.Game.Scenes;

namespace Vespers.Desktop.Sandbox;

/// <summary>
/// <c>--sandbox physics</c>: two rooms joined by a doorway, falling crates, a trigger and a wandering agent —
/// the things the F3 overlay draws.
/// </summary>
public static class PhysicsSandbox
{
    public static void Build(Scene scene)
    {
        RenderSettings.fog = false;
        RenderSettings.ambientLight = new Color(0.3f, 0.3f, 0.33f);
        // The floor is 0.2 thick and centred at -0.1, so its top is at y = 0 and the other heights
        // count from there.
        Solid("Floor", new Vector3(0f, -0.1f, 0f), new Vector3(16f, 0.2f, 10f), Palette.Tiles());
        Solid("WallNorth", new Vector3(0f, 1.25f, 5f), new Vector3(16f, 2.5f, 0.2f), Palette.Plaster());
        Solid("WallSouth", new Vector3(0f, 1.25f, -5f), new Vector3(16f, 2.5f, 0.2f), Palette.Plaster());
        // The two pieces cover z 0.5 to 5 and -5 to -0.5, leaving a doorway 1 m wide at the
        // centre.
        Solid("WallMiddleA", new Vector3(0f, 1.25f, 2.75f), new Vector3(0.2f, 2.5f, 4.5f), Palette.Plaster());
        Solid("WallMiddleB", new Vector3(0f, 1.25f, -2.75f), new Vector3(0.2f, 2.5f, 4.5f), Palette.Plaster());
        Solid("Table", new Vector3(-4f, 0.4f, 1f), new Vector3(2f, 0.8f, 1f), Palette.Wood());
        for (int i = 0; i < 4; i++)
        {
            // Crates start 0.7 apart and are 0.5 wide, so they do not touch at first, and each
            // starts 1 m higher than the last, so they land one after another.
            var crate = Prefabs.Box($"Crate{i}", new Vector3(3f + i * 0.7f, 2f + i, -1.5f), new Vector3(0.5f, 0.5f, 0.5f), Palette.Wood(), isStatic: false);
            crate.AddComponent<BoxCollider>();
            crate.AddComponent<Rigidbody>();
        }
        var zone = new GameObject("TriggerZone");
        zone.transform.position = new Vector3(-4f, 1f, -3f);
        var trigger = zone.AddComponent<BoxCollider>();
        trigger.size = new Vector3(2f, 2f, 2f);
        trigger.isTrigger = true;

        var walker = Prefabs.Box("Wanderer", new Vector3(-6f, 0.9f, -3.5f), new Vector3(0.5f, 1.8f, 0.5f), Palette.Cloth(new Color(0.1f, 0.1f, 0.12f)), isStatic: false);
        var wanderer = walker.AddComponent<Wanderer>();
        wanderer.maxSpeed = 1.6f;
        // Neighbours in the list, the last and first included, lie in opposite rooms, so a walk
        // between them has to use the doorway.
        wanderer.stops = [new Vector3(6f, 0f, 3.5f), new Vector3(-6f, 0f, 3.5f), new Vector3(6f, 0f, -3.5f), new Vector3(-6f, 0f, -3.5f)];

        Prefabs.PointLight("Lamp", new Vector3(0f, 2.3f, 0f), new Color(1f, 0.9f, 0.75f), 1.2f, 12f);
        Prefabs.Camera("SandboxCamera", new Vector3(0f, 9f, -11f), new Vector3(38f, 0f, 0f), new Color(0.05f, 0.05f, 0.06f), 60f);
    }

    private static void Solid(string name, Vector3 centre, Vector3 size, Material material)
        => Prefabs.Box(name, centre, size, material).AddComponent<BoxCollider>();
}
