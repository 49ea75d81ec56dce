using Vespers.Game.Interaction;

namespace Vespers.Game.World;

/// <summary>The elevator cage's door; it moves as an ordinary door.</summary>
public sealed class ElevatorDoorBehaviour : OpenCloseBehaviour
{
}
