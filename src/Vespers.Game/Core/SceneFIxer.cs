namespace Vespers.Game.Core;

/// <summary>A marker object of the scenes; it has no behaviour of its own.</summary>
public sealed class SceneFIxer : Behaviour
{
}
