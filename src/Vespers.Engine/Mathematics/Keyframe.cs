namespace Vespers.Engine;

/// <summary>A key of an <see cref="AnimationCurve"/>: a value at a time, with the slopes that arrive and leave.</summary>
/// <param name="time">Where the key sits on the curve's time axis.</param>
/// <param name="value">The curve's value there.</param>
/// <param name="inTangent">The slope arriving from the previous key; infinite holds the previous value (a step).</param>
/// <param name="outTangent">The slope leaving towards the next key; infinite holds this value until the next key.</param>
public readonly record struct Keyframe(float time, float value, float inTangent = 0f, float outTangent = 0f);
