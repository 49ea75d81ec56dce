namespace Vespers.Game.Scenes.School;

/// <summary>Creates the named anchors of one area under its "Anchors" root.</summary>
public sealed class AnchorSet
{
    public AnchorSet(Transform area)
    {
        root = new GameObject("Anchors", area).transform;
    }

    public Transform root { get; }

    public Anchor Add(string name, AnchorKind kind, string place, Vector3 position, float yaw = 0f, Vector3 size = default, string note = "", string label = "")
    {
        var go = new GameObject(name, root);
        go.transform.position = position;
        go.transform.rotation = Quat.Euler(0f, yaw, 0f);
        var anchor = go.AddComponent<Anchor>();
        anchor.kind = kind;
        anchor.place = place;
        anchor.size = size;
        anchor.note = note;
        anchor.label = label;
        return anchor;
    }

    /// <summary>A slot of the item shuffle for the given item type.</summary>
    public Anchor Slot(AnchorKind kind, string place, string itemType, string what, Vector3 position, float yaw = 0f)
        => Add($"{kind}_{itemType}_{what}", kind, place, position, yaw, new Vector3(0.4f, 0.3f, 0.4f), itemType);

    /// <summary>A nun place: its centre (with the place's main rectangle as size) and its look points.</summary>
    public Anchor Place(string place, PlaceKind kind, PlanRect rect, float y, Vector3 centre, Vector3[] points, bool canStartNun = false, bool onlyIfFollowingPlayer = false)
    {
        var size = new Vector3(rect.Width, 3f, rect.Depth);
        var centreAnchor = Add($"Place_{place}", AnchorKind.PlaceCentre, place, centre, 0f, size, label: place);
        centreAnchor.placeKind = kind;
        centreAnchor.canStartNun = canStartNun;
        centreAnchor.onlyIfFollowingPlayer = onlyIfFollowingPlayer;
        centreAnchor.note = $"{rect} at y {y:0.##}";
        for (int i = 0; i < points.Length; i++)
            Add($"Marker_{place}_{i}", AnchorKind.NunMarker, place, points[i]).placeKind = kind;
        return centreAnchor;
    }
}
