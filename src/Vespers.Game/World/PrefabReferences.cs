using Vespers.Engine.Audio;
using Vespers.Engine.Particles;

namespace Vespers.Game.World;

/// <summary>Things any part of the school can spawn: the shared explosion.</summary>
public static class PrefabReferences
{
    public const string ExplosionSound = "explosion";

    /// <summary>How long the blast's burst lives before its object goes.</summary>
    public const float ExplosionLifetime = 2f;

    /// <summary>A blast at the point: its bang, and a short burst of fire and smoke.</summary>
    public static GameObject CreateExplosion(Vector3 point)
    {
        SoundManager.PlaySound3DAtVector(ExplosionSound, point);
        var blast = new GameObject("Explosion");
        blast.transform.position = point;
        var burst = blast.AddComponent<ParticleSystem>();
        burst.main.looping = false;
        burst.main.playOnAwake = false;
        burst.main.duration = 0.3f;
        burst.main.startLifetime = 0.9f;
        burst.main.startSpeed = 3.5f;
        burst.main.startSize = 0.6f;
        burst.main.startColor = new Color(1f, 0.55f, 0.2f);
        burst.main.drag = 2f;
        burst.main.maxParticles = 64;
        burst.main.simulationSpace = ParticleSimulationSpace.World;
        burst.shape.shapeType = ParticleShapeType.Sphere;
        burst.shape.radius = 0.3f;
        burst.emission.rateOverTime = 0f;
        burst.emission.bursts.Add(new ParticleBurst(0f, 48));
        burst.sizeOverLifetime = new LifetimeCurve(0.6f, 1.8f);
        burst.colorOverLifetime = new LifetimeGradient(Color.white, new Color(0.15f, 0.12f, 0.1f, 0f));
        burst.Play();
        Object.Destroy(blast, ExplosionLifetime);
        return blast;
    }
}
