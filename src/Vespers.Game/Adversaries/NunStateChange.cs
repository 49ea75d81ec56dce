namespace Vespers.Game.Adversaries;

/// <summary>One change of a nun's state: when, from what, to what and why.</summary>
public readonly record struct NunStateChange(float time, NunState from, NunState to, string reason);
