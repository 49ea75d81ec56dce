/*
 * Builds a fire out of a heap of planks, three looping particle effects and one light whose
 * strength changes each frame. Build places the heap in world space, then hangs the flames from it
 * and the embers and smoke from the flames, so both follow the flames' position and upward turn.
 * The light stands apart in world coordinates, and FlickerLight drives it from its own update.
 */
using Vespers.Engine.Particles;
using Vespers.Game.Scenes;

namespace Vespers.Desktop.Sandbox.Bench;

/// <summary>A heap of broken furniture burning: additive flames, drifting embers, a little smoke and a flickering orange light.</summary>
public static class BenchFire
{
    public static void Build(Vector3 at)
    {
        var heap = Blocks.Group("Burning Heap", at);
        var charred = BenchMaterials.DarkWood();
        // DarkWood returns a new material on each call, so this tint blackens only these planks
        // and leaves other dark wood alone.
        charred.color = new Color(0.12f, 0.08f, 0.06f);
        // The fixed seed repeats the same heap each run, but inserting or reordering a draw below
        // reshuffles the planks after it.
        var random = new System.Random(5);
        for (int i = 0; i < 9; i++)
        {
            // Planks rise 5 cm at a time, from 0.06 m for the first to 0.46 m for the ninth,
            // scattered up to 0.4 m either way.
            var plank = Blocks.Box("Plank", new Vector3((float)random.NextDouble() * 0.8f - 0.4f, 0.06f + i * 0.05f, (float)random.NextDouble() * 0.8f - 0.4f),
                new Vector3(0.9f + (float)random.NextDouble() * 0.4f, 0.05f, 0.12f), charred, heap);
            plank.transform.localRotation = Quat.Euler((float)random.NextDouble() * 30f - 15f, (float)random.NextDouble() * 180f, (float)random.NextDouble() * 20f - 10f);
        }

        var flames = Flames(heap);
        Embers(flames.transform);
        Smoke(flames.transform);

        var light = Prefabs.PointLight("Fire Light", at + new Vector3(0f, 0.7f, 0f), new Color(1f, 0.52f, 0.2f), 2.2f, 9f);
        // The light must not count as static, because FlickerLight changes its strength and
        // position while running.
        light.isStatic = false;
        // Once updating, FlickerLight replaces the 2.2 given above: with its depth of 0.35 the
        // strength runs between 1.56 and 2.4.
        light.gameObject.AddComponent<FlickerLight>().baseIntensity = 2.4f;
    }

    private static ParticleSystem Flames(Transform heap)
    {
        var go = new GameObject("Flames", heap);
        go.transform.localPosition = new Vector3(0f, 0.15f, 0f);
        // Turning the emitter upright here also turns its children, so their local Z axis is
        // vertical.
        go.transform.forward = Vector3.UnitY;
        var flames = go.AddComponent<ParticleSystem>();
        flames.main.startLifetime = new MinMax(0.5f, 0.95f);
        flames.main.startSpeed = new MinMax(0.8f, 1.6f);
        flames.main.startSize = new MinMax(0.42f, 0.72f);
        flames.main.startColor = new ColorRange(new Color(1f, 0.72f, 0.32f, 1f), new Color(1f, 0.52f, 0.18f, 0.9f));
        flames.main.gravityModifier = -0.22f;
        flames.main.simulationSpace = ParticleSimulationSpace.World;
        // At 60 a second living at most 0.95 s, about 57 flames exist at once, well under this
        // cap.
        flames.main.maxParticles = 120;
        flames.emission.rateOverTime = 60f;
        flames.shape.shapeType = ParticleShapeType.Cone;
        flames.shape.radius = 0.42f;
        flames.shape.angle = 10f;
        flames.sizeOverLifetime = new LifetimeCurve(1f, 0.2f);
        flames.colorOverLifetime = new LifetimeGradient(Color.white, new Color(0.85f, 0.22f, 0.06f, 0f));
        return flames;
    }

    private static void Embers(Transform flames)
    {
        var embers = new GameObject("Embers", flames).AddComponent<ParticleSystem>();
        embers.main.startLifetime = new MinMax(1.2f, 2.6f);
        embers.main.startSpeed = new MinMax(0.8f, 2.1f);
        embers.main.startSize = new MinMax(0.025f, 0.055f);
        embers.main.startColor = new ColorRange(new Color(1f, 0.7f, 0.3f), new Color(1f, 0.45f, 0.12f));
        embers.main.gravityModifier = -0.08f;
        embers.main.drag = 0.5f;
        embers.main.simulationSpace = ParticleSimulationSpace.World;
        // 16 a second for at most 2.6 s gives about 42 embers; raise the cap along with rate or
        // lifetime.
        embers.main.maxParticles = 80;
        embers.emission.rateOverTime = 16f;
        embers.shape.shapeType = ParticleShapeType.Cone;
        embers.shape.radius = 0.3f;
        embers.shape.angle = 25f;
        embers.shape.randomDirectionAmount = 0.3f;
        embers.colorOverLifetime = new LifetimeGradient(Color.white, new Color(1f, 0.3f, 0.1f, 0f));
    }

    private static void Smoke(Transform flames)
    {
        var smoke = new GameObject("Smoke", flames).AddComponent<ParticleSystem>();
        // Local Z is vertical under the turned flames, so this shifts the smoke's start along the
        // height, not sideways.
        smoke.transform.localPosition = new Vector3(0f, 0f, 0.7f);
        smoke.blend = ParticleBlend.Alpha;
        smoke.main.startLifetime = new MinMax(2.8f, 4f);
        smoke.main.startSpeed = new MinMax(0.25f, 0.45f);
        smoke.main.startSize = new MinMax(0.4f, 0.65f);
        smoke.main.startColor = new Color(0.09f, 0.085f, 0.08f, 0.4f);
        smoke.main.gravityModifier = -0.03f;
        smoke.main.simulationSpace = ParticleSimulationSpace.World;
        // The tightest of the caps: 7 a second for up to 4 s is already 28 particles.
        smoke.main.maxParticles = 30;
        smoke.emission.rateOverTime = 7f;
        smoke.shape.shapeType = ParticleShapeType.Cone;
        smoke.shape.radius = 0.3f;
        smoke.shape.angle = 15f;
        smoke.sizeOverLifetime = new LifetimeCurve(1f, 2.4f);
        smoke.colorOverLifetime = new LifetimeGradient(Color.white.WithAlpha(0.6f), Color.white.WithAlpha(0f));
    }
}
