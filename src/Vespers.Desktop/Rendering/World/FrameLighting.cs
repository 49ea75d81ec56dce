namespace Vespers.Desktop.Rendering.World;

/// <summary>
/// The lighting and fog of one frame, in raylib's space, as the shaders take it. Filled in place every frame.
/// A point light has a cone that lets everything through.
/// </summary>
public sealed class FrameLighting
{
    public static readonly Vector2 NoCone = new(-2f, -1f);

    public readonly Vector3[] positions = new Vector3[ShaderSource.MaxLights];
    public readonly Vector3[] colors = new Vector3[ShaderSource.MaxLights];
    public readonly float[] ranges = new float[ShaderSource.MaxLights];
    public readonly Vector3[] directions = new Vector3[ShaderSource.MaxLights];

    /// <summary>Cosines of the outer and inner cone edges of each spot light.</summary>
    public readonly Vector2[] cones = new Vector2[ShaderSource.MaxLights];

    public int count;
    public Vector3 viewPosition;
    public Vector3 ambient;
    public Vector3 sunDirection = -Vector3.UnitY;
    public Vector3 sunColor;
    public Vector3 fogColor;
    public float fogStart;
    public float fogEnd;

    /// <summary>1 with fog, 0 without.</summary>
    public float fogAmount;
}
