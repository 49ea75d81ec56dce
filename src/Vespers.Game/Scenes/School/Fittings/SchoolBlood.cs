/*
 * Lays groups of flat dark drops on the floors and registers them with a new BloodController,
 * which reaches them through its bloodDecals list. A group stands for one entry of Splashes, and
 * its drops share one material and one mesh. Build makes a new controller on every call.
 */
using Vespers.Engine.Rendering;
using Vespers.Game.Core;

namespace Vespers.Game.Scenes.School;

/// <summary>Old blood in the school: dark splashes where children were caught before, hidden when blood is switched off.</summary>
public static class SchoolBlood
{
    /// <summary>
    /// Points lie on the floor. Drops shrink by 0.22 from 0.8, so four is the most an entry can
    /// hold: a fifth would get a size of -0.08.
    /// </summary>
    private static readonly (Vector3 at, int drops)[] Splashes =
    [
        (new Vector3(26.8f, UpperFloor.Floor, 20.6f), 3),
        (new Vector3(21.6f, UpperFloor.Floor, 30.5f), 2),
        (new Vector3(27.5f, UpperFloor.Floor, 13.4f), 3),
        (new Vector3(52f, UpperFloor.Floor, 13.8f), 2),
        (new Vector3(9f, GroundFloor.Floor, 13.2f), 3),
        (new Vector3(48.7f, GroundFloor.Floor, 33f), 2),
        (new Vector3(36f, Basement.Floor, 10f), 3),
    ];

    public static BloodController Build()
    {
        var controller = new GameObject("BloodController").AddComponent<BloodController>();
        var blood = new Material { name = "blood", color = new Color(0.22f, 0.02f, 0.02f), shader = ShaderKind.Lit };
        var puddle = PrimitiveMeshes.Sphere(16, 6);
        int n = 0;
        foreach (var (at, drops) in Splashes)
        {
            var group = new GameObject($"BloodDecals{n++}", controller.transform);
            group.transform.position = at + Vector3.UnitY * 0.012f;
            // The quarter turn lays the group's local XY plane on the floor, so drop offsets in X
            // and Y spread sideways and the thin Z size becomes the height.
            group.transform.eulerAngles = new Vector3(90f, 0f, 0f);
            for (int i = 0; i < drops; i++)
            {
                float size = 0.8f - 0.22f * i;
                // Drops step along X and zigzag in Y: (0, 0.25), (0.45, -0.25), (0.9, 0.25).
                var offset = new Vector3(0.45f * i, 0.25f * (i % 2 == 0 ? 1f : -1f), 0f);
                var drop = Prefabs.Box($"Drop{i}", offset, new Vector3(size, size * 0.6f, 0.006f), blood, group.transform, isStatic: false);
                drop.GetComponent<MeshFilter>()!.mesh = puddle;
            }
            group.AddComponent<BloodDecalsBehaviour>();
            controller.bloodDecals.Add(group);
        }
        return controller;
    }
}
