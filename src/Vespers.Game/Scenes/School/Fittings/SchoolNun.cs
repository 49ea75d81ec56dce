using Vespers.Engine.Navigation;
using Vespers.Game.Adversaries;
using Vespers.Game.Content.Characters;
using Vespers.Game.Core;
using Vespers.Game.Player;
using AnimationPlayer = Vespers.Engine.Animation.Animation;

namespace Vespers.Game.Scenes.School.Fittings;

/// <summary>
/// The school's nun and what she needs of the level: her patrol places from the nun markers, the prayer zone,
/// the crawl-passage mouths, the nun side of the ladders, and the difficulty's set-up.
/// </summary>
public static class SchoolNun
{
    /// <summary>Where her eyes sit over her feet.</summary>
    public const float EyeHeight = 1.5f;

    public const float BodyRadius = 0.3f;

    /// <summary>Layers that never shape her graph: bodies that move, door leaves (she opens them), carried things and volumes.</summary>
    public static readonly int MovingLayers = GameLayers.Mask(GameLayers.Player, GameLayers.Nun, GameLayers.Doors, GameLayers.Takeable, GameLayers.Trigger, GameLayers.UI);

    public static ZombieBehaviour Build()
    {
        KeepMovingThingsOutOfTheGraph(NavService.current.settings);
        var anchors = Object.FindObjectsOfType<Anchor>();
        new GameObject("PositionsController").AddComponent<PositionsController>();
        new GameObject("DifficultyManager").AddComponent<DifficultyManager>();
        var root = new GameObject("NunFittings").transform;
        Anchor? start = null;
        foreach (var anchor in anchors)
        {
            switch (anchor.kind)
            {
                case AnchorKind.PlaceCentre or AnchorKind.NunMarker:
                    AddMarker(anchor, root);
                    if (anchor.kind == AnchorKind.PlaceCentre && anchor.canStartNun)
                        start ??= anchor;
                    break;
                case AnchorKind.CrawlEntrance:
                    Volume(anchor, root, "CrawlEntrance");
                    break;
                case AnchorKind.Ladder:
                    AddLadder(anchor);
                    break;
            }
        }
        var nun = Nun(start != null ? start.transform.position : Vector3.Zero);
        foreach (var anchor in anchors)
        {
            if (anchor.name == "PrayZone")
                Volume(anchor, root, "PrayZone");
            else if (anchor.name == "PrayPosition")
                nun.prayPosition = anchor.transform;
            else if (anchor.name == "StartPrayPosition")
                nun.startPrayPosition = anchor.transform;
        }
        return nun;
    }

    /// <summary>A nun standing at <paramref name="feet"/>: her body, eyes, model and clip handlers, registered with the nuns.</summary>
    public static ZombieBehaviour Nun(Vector3 feet)
    {
        var go = new GameObject("Nun") { tag = "Nun", layer = GameLayers.Nun };
        go.transform.position = feet;
        var body = go.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.radius = BodyRadius;
        capsule.height = ZombieBehaviour.StandingHeight;
        capsule.center = Vector3.UnitY * (ZombieBehaviour.StandingHeight * 0.5f);
        var eyes = new GameObject("Eyes", go.transform).transform;
        eyes.localPosition = Vector3.UnitY * EyeHeight;
        var model = CharacterModels.Nun(go.transform);
        var nun = go.AddComponent<ZombieBehaviour>();
        nun.capsule = capsule;
        nun.eyesTrans = eyes;
        nun.nunModel = model.transform;
        nun.anim = model.GetComponent<AnimationPlayer>();
        model.AddComponent<NunAnimation>().nun = nun;
        model.AddComponent<ZombieAnimationController>().nun = nun;
        var pace = model.AddComponent<NunGaitPace>();
        pace.nun = nun;
        pace.anim = nun.anim;
        var rig = model.GetComponent<CharacterRig>();
        var look = model.AddComponent<HeadLookDravel>();
        look.nun = nun;
        look.neck = rig?.neck;
        look.head = rig?.head;
        return nun;
    }

    /// <summary>Her graph is built from the level alone: the child, the nuns, door leaves and carried things leave it be.</summary>
    public static void KeepMovingThingsOutOfTheGraph(NavBuildSettings settings)
    {
        settings.walkableMask &= ~MovingLayers;
        settings.obstacleMask &= ~MovingLayers;
    }

    private static void AddMarker(Anchor anchor, Transform root)
    {
        if (!Enum.TryParse<PositionPlace>(anchor.place, out var place))
            return;
        var marker = new GameObject($"Position_{anchor.name}", root);
        marker.transform.SetPositionAndRotation(anchor.transform.position, anchor.transform.rotation);
        var position = marker.AddComponent<PositionBehaviour>();
        position.place = place;
        position.type = anchor.placeKind == PlaceKind.Common ? PositionType.COMUN : PositionType.LOOK_ROOM;
        position.isCenter = anchor.kind == AnchorKind.PlaceCentre;
        position.canStartNun = anchor.canStartNun;
        position.onlyIfFollowingPlayer = anchor.onlyIfFollowingPlayer;
    }

    /// <summary>A trigger box of the anchor's size, tagged for the nun's checks.</summary>
    private static void Volume(Anchor anchor, Transform root, string tag)
    {
        var go = new GameObject($"{tag}_{anchor.name}", root) { tag = tag, layer = GameLayers.Trigger };
        go.transform.SetPositionAndRotation(anchor.transform.position, anchor.transform.rotation);
        var box = go.AddComponent<BoxCollider>();
        box.size = anchor.size;
        box.isTrigger = true;
    }

    /// <summary>The ladder's climbing volume, tied to the navigation link of the ladder it stands at.</summary>
    private static void AddLadder(Anchor anchor)
    {
        NavLink? link = null;
        float best = 2f;
        foreach (var candidate in Object.FindObjectsOfType<NavLink>())
        {
            float d = Vector3.Distance(candidate.startPosition, anchor.transform.position);
            if (d < best)
            {
                best = d;
                link = candidate;
            }
        }
        if (link == null)
            return;
        var go = new GameObject("LadderVolume", link.transform) { layer = GameLayers.Trigger };
        go.transform.SetPositionAndRotation(anchor.transform.position + Vector3.UnitY * (anchor.size.Y * 0.5f), anchor.transform.rotation);
        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(anchor.size.X, anchor.size.Y + 0.6f, 1.2f);
        box.isTrigger = true;
        go.AddComponent<LadderBehaviour>().nodelink = link;
    }
}
