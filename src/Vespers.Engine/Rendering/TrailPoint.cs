namespace Vespers.Engine.Rendering;

/// <summary>One point a trail passed through, and the game time it was there.</summary>
public readonly record struct TrailPoint(Vector3 position, float time);
