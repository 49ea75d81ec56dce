namespace Vespers.Game.Adversaries;

/// <summary>One nun place: its centre, its points and its kind, gathered from its markers.</summary>
public sealed class PositionData
{
    public PositionData(PositionPlace place) => this.place = place;

    public PositionPlace place { get; }

    /// <summary>The centre marker's transform; null until the centre has registered.</summary>
    public Transform? centerPosition;

    /// <summary>Every marker of the place, the centre included.</summary>
    public readonly List<Transform> points = [];

    public PositionType type;
    public bool canStartNun;
    public bool onlyIfFollowingPlayer;
}
