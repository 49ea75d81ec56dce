namespace Vespers.Engine;

/// <summary>Capsule helpers shared by the capsule collider and the character controller.</summary>
internal static class CapsuleMath
{
    private static readonly Quaternion YToX = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f);
    private static readonly Quaternion YToZ = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);

    /// <summary>The turn that lays the capsule's Y axis along local X (0), Y (1) or Z (2).</summary>
    public static Quaternion AxisFrame(int direction) => direction switch
    {
        0 => YToX,
        2 => YToZ,
        _ => Quaternion.Identity,
    };

    public static Vector3 ClosestPoint(ColliderGeometry g, Vector3 position)
    {
        var core = SegmentMath.ClosestPoint(position, g.SegmentStart, g.SegmentEnd);
        var offset = position - core;
        float distance = offset.Length();
        return distance <= g.radius ? position : core + offset / distance * g.radius;
    }
}
