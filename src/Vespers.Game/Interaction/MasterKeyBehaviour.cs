namespace Vespers.Game.Interaction;

/// <summary>The master key of the main door's padlock (item 50): an ordinary carried object.</summary>
public sealed class MasterKeyBehaviour : TakeableObject
{
}
