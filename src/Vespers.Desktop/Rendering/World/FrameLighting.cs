namespace Vespers.Desktop.Rendering.World;

/// <summary>The air and the sun of one frame, in raylib's space, as the shaders take them. Filled in place every frame.</summary>
public sealed class FrameLighting
{
    public Vector3 viewPosition;
    public Vector3 ambient;
    public Vector3 sunDirection = -Vector3.UnitY;

    /// <summary>The sun for moving objects; merged geometry has it in its bake when the sun is static.</summary>
    public Vector3 sunColor;

    /// <summary>The sun for merged geometry: zero when it is baked.</summary>
    public Vector3 sunColorUnbaked;

    public Vector3 fogColor;
    public float fogStart;
    public float fogEnd;

    /// <summary>1 with fog, 0 without.</summary>
    public float fogAmount;
}
