namespace Vespers.Game.Content.Characters;

/// <summary>
/// One bone of a rag-doll: its joint, the capsule that would stand for it (in the joint's space) and the bone it
/// hangs from.
/// </summary>
/// <param name="name">pelvis, spine, head, upperArmL, lowerArmL, upperArmR, lowerArmR, upperLegL, lowerLegL, upperLegR or lowerLegR.</param>
/// <param name="transform">The joint the body would drive.</param>
/// <param name="centre">The capsule's centre in the joint's space.</param>
/// <param name="axis">The capsule's long axis in the joint's space.</param>
/// <param name="radius">The capsule's radius in metres.</param>
/// <param name="height">The capsule's full height in metres, caps included.</param>
/// <param name="parent">The name of the bone it is jointed to; null for the pelvis.</param>
public sealed record RigBone(string name, Transform transform, Vector3 centre, Vector3 axis, float radius, float height, string? parent);
