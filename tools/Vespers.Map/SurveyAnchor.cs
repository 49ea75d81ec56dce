using Vespers.Game.Scenes.School;

namespace Vespers.Map;

/// <summary>An anchor's data, copied out of the scene so the plans can be drawn after the host is gone.</summary>
public sealed record SurveyAnchor(string name, AnchorKind kind, string place, string otherPlace, PlaceKind placeKind, bool canStartNun,
    bool onlyIfFollowingPlayer, Vector3 position, Vector3 forward, Vector3 size, Vector3 point, string note, string label)
{
    public static SurveyAnchor From(Anchor a) => new(a.name, a.kind, a.place, a.otherPlace, a.placeKind, a.canStartNun, a.onlyIfFollowingPlayer,
        a.transform.position, a.transform.forward, a.size, a.point, a.note, a.label);

    public Vector3 sideA => position - forward * Anchor.DoorSideDistance;

    public Vector3 sideB => position + forward * Anchor.DoorSideDistance;

    /// <summary>True when the anchor's forward runs along x, so its width lies along z.</summary>
    public bool facesX => MathF.Abs(forward.X) > MathF.Abs(forward.Z);
}
