using Vespers.Engine.Rendering;
using Vespers.Game.Core;
using Vespers.Game.Player;
using Vespers.Game.Services;

namespace Vespers.Game.Scenes.School.Fittings;

/// <summary>
/// The way out through the main door, fitted on its anchors: the generator lever and its cable socket, the
/// entrance shutter and its button, the office's reception window, the loose ceiling panel with the biscuit
/// tin above it and the master key inside, and the padlock on the main door. Run after the doors and the items.
/// </summary>
public static partial class SchoolEscapeRoute
{
    public static void Build()
    {
        var anchors = new Dictionary<string, Anchor>();
        foreach (var anchor in Object.FindObjectsOfType<Anchor>())
            anchors.TryAdd(anchor.name, anchor);
        var looks = new EscapeLooks();
        Anchor? At(string name) => anchors.GetValueOrDefault(name);

        if (At("GeneratorLever") is { } lever)
            GeneratorLever(lever, At("CableHolder"), looks);
        var jump = At("OfficeHatch") is { } hatch ? OfficeHatch(hatch) : null;
        if (At("EntranceShutter") is { } shutter && At("EntranceShutterButton") is { } button)
            EntranceShutter(shutter, button, At("MainDoorSignText"), jump, looks);
        if (At("RoofHole") is { } hole && At("CookiesBox") is { } box)
            RoofHole(hole, box, looks);
        if (At("MainDoorPadlock") is { } padlock)
            Padlock(padlock, looks);
        foreach (string name in new[] { "EnterSecretary_Hatch", "EnterSecretary_Door" })
        {
            if (At(name) is { } entry)
                EntryVolume(entry, AnalyticsTrigger.AnalyticsTriggerType.ENTER_SECRETARY);
        }
    }

    /// <summary>A touchable box on the touchable layer: what the interaction ray offers.</summary>
    private static GameObject Touchable(string name, Transform parent, Vector3 localPosition, Vector3 size, Material? material)
    {
        var go = material == null ? new GameObject(name, parent) : Prefabs.Box(name, Vector3.Zero, size, material, parent, isStatic: false);
        go.transform.localPosition = localPosition;
        go.transform.localRotation = Quaternion.Identity;
        var box = go.GetComponent<BoxCollider>() ?? go.AddComponent<BoxCollider>();
        if (material == null)
            box.size = size;
        go.tag = "Touchable";
        go.layer = GameLayers.Touchable;
        return go;
    }

    /// <summary>A visible part that moves or hides, so it stays out of the merged static geometry.</summary>
    private static GameObject Part(string name, Vector3 localPosition, Vector3 size, Material material, Transform parent)
        => Prefabs.Box(name, localPosition, size, material, parent, isStatic: false);

    private static GameObject Spawn(string name, Transform? parent) => parent == null ? new GameObject(name) : new GameObject(name, parent);

    private static Transform Root(string name, Anchor anchor)
    {
        var root = Spawn(name, anchor.transform.parent).transform;
        root.SetPositionAndRotation(anchor.transform.position, anchor.transform.rotation);
        return root;
    }

    private static void EntryVolume(Anchor anchor, AnalyticsTrigger.AnalyticsTriggerType type)
    {
        var go = new GameObject(anchor.name + "Volume", anchor.transform);
        go.layer = GameLayers.Trigger;
        var box = go.AddComponent<BoxCollider>();
        box.size = anchor.size;
        box.isTrigger = true;
        go.AddComponent<AnalyticsTrigger>().type = type;
    }

    /// <summary>The jump through the reception window, closed off until the shutter is up.</summary>
    internal static JumpAction OfficeHatch(Anchor anchor)
    {
        var opening = anchor.size;
        var centre = anchor.transform.position + Vector3.UnitY * (opening.Y * 0.5f) + Vector3.UnitX;
        var go = Spawn("OfficeHatchJump", anchor.transform.parent);
        go.transform.SetPositionAndRotation(centre, Quaternion.Identity);
        go.tag = "Touchable";
        go.layer = GameLayers.Touchable;
        go.AddComponent<BoxCollider>().size = new Vector3(1.8f, opening.Y, opening.Z);
        var jump = go.AddComponent<JumpAction>();
        jump.startInteractuable = false;
        jump.labelName = "label_window";
        jump.actionName = "action_jump";
        jump.fixHeightToPlayer = true;
        var office = new GameObject("OfficeSide", go.transform).transform;
        office.position = new Vector3(anchor.transform.position.X - 1f, 0f, centre.Z);
        var vestibule = new GameObject("VestibuleSide", go.transform).transform;
        vestibule.position = anchor.point with { Z = centre.Z };
        jump.p1 = office;
        jump.p2 = vestibule;
        return jump;
    }
}
