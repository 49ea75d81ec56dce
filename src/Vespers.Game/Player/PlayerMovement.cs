namespace Vespers.Game.Player;

/// <summary>How a body moves. So far only the river's push, which the night clears.</summary>
public sealed class PlayerMovement : Behaviour
{
    /// <summary>The push of the sewer river while the body stands in it.</summary>
    public Vector3 riverForce;

    public void ResetRiverForce() => riverForce = Vector3.Zero;
}
