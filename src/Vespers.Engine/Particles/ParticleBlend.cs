namespace Vespers.Engine.Particles;

/// <summary>How the renderer lays particles over the scene.</summary>
public enum ParticleBlend
{
    /// <summary>Added onto what is behind: flames, sparks, glows.</summary>
    Additive,

    /// <summary>Blended by alpha: smoke, dust, debris.</summary>
    Alpha,
}
