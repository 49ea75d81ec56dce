namespace Vespers.Tests.Particles;

/// <summary>Writes down who it was told about by OnParticleCollision, and in which frame.</summary>
public sealed class CollisionRecorder : Behaviour
{
    public readonly List<GameObject> others = [];
    public readonly List<int> frames = [];

    protected override void OnParticleCollision(GameObject other)
    {
        others.Add(other);
        frames.Add(Time.frameCount);
    }
}
