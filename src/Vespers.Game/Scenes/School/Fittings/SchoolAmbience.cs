using Vespers.Game.Audio;
using Vespers.Game.Core;

namespace Vespers.Game.Scenes.School.Fittings;

/// <summary>
/// The school's ambient volumes: the upstairs drone with its wind at the windows (and down the main stair well),
/// the basement's wiring hum (out into the labyrinth and up the back stairs), the sewers' water (and the dry side
/// tunnel) and the night outside (the park, the courtyard, the cemetery and the parking). Volumes are world boxes
/// [x0–x1 × y0–y1 × z0–z1] in metres. The volumes are plain static triggers without bodies: a body would make each
/// of them test itself against every wall it spans on every step, while a static trigger is only met by the child.
/// </summary>
public static class SchoolAmbience
{
    public const float FadeInSeconds = 2.5f;
    public const float FadeOutSeconds = 3f;

    private const float Upper = 3.6f;
    private const float UpperCeiling = 6.8f;
    private const float Basement = -3.6f;
    private const float BasementCeiling = -0.4f;

    public static Transform Build()
    {
        var root = new GameObject("Ambience").transform;

        Ambience("Ambience_Upstairs", "ambient_school", root,
            [Box(20f, 70f, Upper, UpperCeiling, 0f, 15f), Box(20f, 50f, Upper, UpperCeiling, 15f, 50f), Box(62f, 70f, Upper, UpperCeiling, 15f, 26f)],
            [Box(30f, 37.5f, 0f, Upper, 15f, 21.8f)]);

        Ambience("Ambience_Basement", "ambient_basement", root,
            [Box(44f, 70f, Basement, BasementCeiling, 0f, 28f), Box(28f, 44f, Basement, BasementCeiling, 0f, 28f)],
            [Box(0f, 28f, -5f, BasementCeiling, 0f, 50f), Box(28f, 44f, -5f, BasementCeiling, 28f, 50f), Box(62f, 70f, Basement, 0f, 15f, 26f)]);

        Ambience("Ambience_Sewers", "ambient_sewers", root,
            [Box(0f, 70f, -9.4f, -5.8f, 26f, 32f)],
            [Box(62f, 64f, -9.4f, -5.8f, 32f, 40f)]);

        Ambience("Ambience_Night", "ambient_night", root,
            [Box(0f, 76f, 0f, 8f, 50f, 80f), Box(70f, 76f, 0f, 8f, -30f, 50f), Box(50f, 70f, 0f, 8f, 26f, 50f)],
            [Box(0f, 30f, 0f, 8f, 80f, 105f), Box(44f, 70f, 0f, 8f, -30f, 0f)]);
        return root;
    }

    private static (Vector3 centre, Vector3 size) Box(float x0, float x1, float y0, float y1, float z0, float z1) =>
        (new Vector3((x0 + x1) / 2f, (y0 + y1) / 2f, (z0 + z1) / 2f), new Vector3(x1 - x0, y1 - y0, z1 - z0));

    private static void Ambience(string name, string sound, Transform root, (Vector3 centre, Vector3 size)[] volumes, (Vector3 centre, Vector3 size)[] zones)
    {
        var main = new GameObject(name, root) { layer = GameLayers.Trigger };
        foreach (var (centre, size) in volumes)
        {
            var box = main.AddComponent<BoxCollider>();
            box.center = centre;
            box.size = size;
            box.isTrigger = true;
        }
        var ambience = main.AddComponent<CustomAmbientAudio>();
        ambience.ambient_sound_name = sound;
        ambience.fadeInTime = FadeInSeconds;
        ambience.fadeOutTime = FadeOutSeconds;

        for (int i = 0; i < zones.Length; i++)
        {
            var zone = new GameObject($"{name}_Zone{i + 1}", main.transform) { layer = GameLayers.Trigger };
            zone.transform.position = zones[i].centre;
            var box = zone.AddComponent<BoxCollider>();
            box.size = zones[i].size;
            box.isTrigger = true;
            zone.AddComponent<CustomAmbientAudioZone>();
        }
    }
}
