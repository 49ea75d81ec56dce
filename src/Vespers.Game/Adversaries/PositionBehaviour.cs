namespace Vespers.Game.Adversaries;

/// <summary>A marker of a nun place: a point she walks to, or the place's centre that gives the place its kind.</summary>
public sealed class PositionBehaviour : Behaviour
{
    public PositionPlace place;

    public PositionType type;

    /// <summary>The centre of its place.</summary>
    public bool isCenter;

    /// <summary>The nun may start a day at this place.</summary>
    public bool canStartNun;

    /// <summary>She comes to this place only while following the player.</summary>
    public bool onlyIfFollowingPlayer;

    protected override void Start() => PositionsController.instance?.AddPosition(this);
}
