using RlColor = Raylib_cs.Color;

namespace Vespers.Desktop.Rendering;

/// <summary>
/// Conversions into raylib's conventions. The world is left-handed (Z forward) and raylib right-handed, so
/// positions and matrices are mirrored along Z on the way in; matrices are also transposed, since raylib keeps
/// them column-major in <see cref="Matrix4x4"/>.
/// </summary>
public static class RaylibConvert
{
    private static readonly Matrix4x4 MirrorZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static RlColor ToRaylib(Color c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

    public static Vector3 ToVector3(Color c) => new(c.r, c.g, c.b);

    /// <summary>A world point or direction in raylib's space.</summary>
    public static Vector3 ToRaylib(Vector3 world) => new(world.X, world.Y, -world.Z);

    /// <summary>An object's local-to-world matrix (row vectors) as a raylib model matrix in mirrored space.</summary>
    public static Matrix4x4 ToRaylibModel(Matrix4x4 localToWorld) => Matrix4x4.Transpose(localToWorld * MirrorZ);

    private static byte ToByte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
}
