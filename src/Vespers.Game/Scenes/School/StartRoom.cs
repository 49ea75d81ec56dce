/*
 * Builds a small standalone classroom around the world's origin out of plain boxes, with its own
 * fog, ambient light and two lamps. The fog and ambient values are the same global settings
 * SchoolLevel writes, so whichever Build runs last decides them.
 */
using Vespers.Engine.Rendering;

namespace Vespers.Game.Scenes.School;

/// <summary>The classroom the child wakes in: desks, a blackboard, a locker and two tired lamps.</summary>
public static class StartRoom
{
    public static void Build()
    {
        RenderSettings.fog = true;
        RenderSettings.fogStartDistance = 2f;
        RenderSettings.fogEndDistance = 16f;
        RenderSettings.fogColor = new Color(0.015f, 0.015f, 0.02f);
        RenderSettings.ambientLight = new Color(0.07f, 0.07f, 0.09f);

        // The furniture is placed by hand for a room centred on the origin with its floor at y 0:
        // walls at x ±4 and z ±3.5. Resizing the room leaves the blackboard and door where they
        // are.
        var room = Prefabs.Room("StartRoom", Vector3.Zero, new Vector3(8f, 3f, 7f), Palette.Plaster(), Palette.Wood()).transform;
        Prefabs.Box("Blackboard", new Vector3(0f, 1.6f, 3.38f), new Vector3(3.2f, 1.2f, 0.05f), new Material { name = "blackboard", color = new Color(0.08f, 0.14f, 0.1f), texture = "noise" }, room);
        Prefabs.Box("Door", new Vector3(3.95f, 1.05f, -2f), new Vector3(0.1f, 2.1f, 1f), Palette.Wood(), room);
        Prefabs.Box("Locker", new Vector3(-3.6f, 0.95f, 2.8f), new Vector3(0.6f, 1.9f, 0.6f), Palette.Metal(), room);
        Prefabs.Box("Bed", new Vector3(-2.6f, 0.25f, -2.4f), new Vector3(1f, 0.5f, 2f), Palette.Cloth(new Color(0.35f, 0.32f, 0.3f)), room);
        for (int row = 0; row < 2; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                // A grid of two rows by three: x is -1.6, 0.2 or 2, and z is 0.2 or 1.8.
                var at = new Vector3(-1.6f + col * 1.8f, 0f, 0.2f + row * 1.6f);
                // The top spans y 0.69 to 0.75 and the leg block below reaches 0.7, so the two
                // overlap slightly and leave no gap. The chair stands at lower z, on the side away
                // from the blackboard.
                Prefabs.Box($"Desk{row}{col}", at + new Vector3(0f, 0.72f, 0f), new Vector3(1.1f, 0.06f, 0.6f), Palette.Wood(), room);
                Prefabs.Box($"DeskLegs{row}{col}", at + new Vector3(0f, 0.35f, 0f), new Vector3(1f, 0.7f, 0.5f), Palette.Metal(), room);
                Prefabs.Box($"Chair{row}{col}", at + new Vector3(0f, 0.23f, -0.55f), new Vector3(0.45f, 0.46f, 0.45f), Palette.Wood(), room);
            }
        }
        Prefabs.Box("LampShade", new Vector3(0f, 2.9f, 0.6f), new Vector3(0.5f, 0.08f, 0.5f), Palette.Glow(new Color(1f, 0.85f, 0.6f)), room);
        // The light sits just under the shade so that it seems to come from it. Neither light is
        // given the room as parent, so moving the room would leave them behind.
        Prefabs.PointLight("CeilingLamp", new Vector3(0f, 2.7f, 0.6f), new Color(1f, 0.8f, 0.55f), 1.1f, 7f);
        Prefabs.PointLight("Moonlight", new Vector3(-3.5f, 2.2f, -3f), new Color(0.45f, 0.55f, 0.9f), 0.6f, 5f);
    }
}
