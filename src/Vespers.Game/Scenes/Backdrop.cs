/*
 * Sets the global fog and ambient light, then builds a corridor with its doors, lockers, lamps and
 * camera in a single call that keeps no references.
 */
using Vespers.Engine.Rendering;

namespace Vespers.Game.Scenes;

/// <summary>The dim corridor behind the menus.</summary>
public static class Backdrop
{
    public static void Corridor()
    {
        RenderSettings.fog = true;
        RenderSettings.fogStartDistance = 3f;
        RenderSettings.fogEndDistance = 22f;
        // Matches the colour given to the camera below, so distant geometry fades into the
        // background; change the two together.
        RenderSettings.fogColor = new Color(0.02f, 0.02f, 0.03f);
        RenderSettings.ambientLight = new Color(0.08f, 0.08f, 0.1f);

        Prefabs.Room("Corridor", new Vector3(0f, 0f, 10f), new Vector3(3f, 3f, 26f), Palette.Plaster(), Palette.Tiles());
        for (int i = 0; i < 5; i++)
        {
            // Doors stand at z 2, 7, 12, 17 and 22, with each locker 1.5 further along on the
            // opposite side.
            float z = 2f + i * 5f;
            Prefabs.Box($"Door{i}", new Vector3(-1.45f, 1.05f, z), new Vector3(0.1f, 2.1f, 1f), Palette.Wood());
            Prefabs.Box($"Locker{i}", new Vector3(1.3f, 0.9f, z + 1.5f), new Vector3(0.4f, 1.8f, 0.6f), Palette.Metal());
        }
        Prefabs.PointLight("Lamp", new Vector3(0f, 2.7f, 6f), new Color(1f, 0.82f, 0.6f), 1.2f, 9f);
        Prefabs.PointLight("FarLamp", new Vector3(0f, 2.7f, 16f), new Color(0.6f, 0.7f, 1f), 0.7f, 8f);
        Prefabs.Camera("MenuCamera", new Vector3(0.3f, 1.4f, -1.5f), new Vector3(4f, -3f, 0f), new Color(0.02f, 0.02f, 0.03f), 30f);
    }
}
