namespace Vespers.Engine.Rendering;

/// <summary>A view into the world along the object's forward. The enabled camera of highest depth draws the frame.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView = 65f;

    public float nearClipPlane = 0.05f;
    public float farClipPlane = 60f;
    public float depth;
    public Color backgroundColor = new(0.02f, 0.02f, 0.03f);

    /// <summary>Whether sounds are heard from this camera (the audio listener sits on it).</summary>
    public bool isAudioListener = true;

    /// <summary>The camera that draws: the enabled one with the highest depth, the first enabled on a tie.</summary>
    public static Camera? main
    {
        get
        {
            Camera? best = null;
            foreach (var c in RenderRegistry.Of(GameHost.Require()).cameras)
            {
                if (best == null || c.depth > best.depth)
                    best = c;
            }
            return best;
        }
    }

    private protected override void OnEngineEnable() => RenderRegistry.Of(GameHost.Require()).cameras.Add(this);

    private protected override void OnEngineDisable() => RenderRegistry.Of(GameHost.Require()).cameras.Remove(this);
}
