/*
 * Carries one system through a frame: Step ages and moves the living particles, then emits new
 * ones, then sweeps for collisions. Advance turns elapsed time into rate and burst births, which
 * go through Spawn. The order matters: particles born this step are already placed for their age,
 * so moving them afterwards would count that time twice. Playback time, the rate's remainder and
 * the emitter's last position carry over between steps, and PlaySelf resets them when a stopped
 * system starts.
 */
namespace Vespers.Engine.Particles;

/// <summary>Playback, emission and motion of one system for one step.</summary>
public sealed partial class ParticleSystem
{
    private static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    /// <summary>Fractions of a particle still owed by the steady rate.</summary>
    private double rateCarry;

    private Vector3 lastEmitterPosition;
    private bool hasLastEmitterPosition;

    /// <summary>Runs one step of <paramref name="dt"/> seconds; returns the ray queries made.</summary>
    internal int Step(float dt, IParticleCollisionWorld? world, List<GameObject> hits)
    {
        if (paused || dt <= 0f)
            return 0;
        var frame = EmitterFrame.Of(this);
        Move(dt, frame);
        if (playing && emitting)
            Advance(dt, frame);
        // Stored only after emission, because Spawn needs the previous step's position to place
        // births along the path.
        lastEmitterPosition = frame.position;
        hasLastEmitterPosition = true;
        int raycasts = collision.enabled && world != null ? Collide(world, frame, hits) : 0;
        if (playing && !emitting && count == 0)
            playing = false;
        return raycasts;
    }

    private void Move(float dt, EmitterFrame frame)
    {
        var pull = frame.DirectionIn(Gravity * main.gravityModifier) * dt;
        // Drag 2 over a 0.1 s step keeps 0.8 of the velocity; the floor at 0 stops a long step
        // from reversing it.
        float keep = main.drag > 0f ? MathF.Max(0f, 1f - main.drag * dt) : 1f;
        for (int i = 0; i < count; i++)
        {
            ref var p = ref buffer[i];
            p.age += dt;
            if (p.age >= p.lifetime)
            {
                // The last particle fills the hole and i steps back so that it is processed too;
                // particle order is not kept.
                buffer[i--] = buffer[--count];
                continue;
            }
            p.velocity = (p.velocity + pull) * keep;
            p.position += p.velocity * dt;
        }
    }

    /// <summary>Moves playback on, emitting the steady rate and the bursts passed; a one-shot stops emitting at its end.</summary>
    private void Advance(float dt, EmitterFrame frame)
    {
        float duration = MathF.Max(main.duration, 0.0001f);
        float from = playbackTime;
        float to = from + dt;
        float emitted = main.looping ? dt : MathF.Min(to, duration) - from;
        if (emission.enabled)
        {
            EmitRate(emitted, dt, frame);
            // Splits a step that crosses the loop's end: with duration 1, a step from 0.9 to 1.2
            // checks bursts in 0.9 to 1, then in 0 to 0.2.
            for (float start = from; ;)
            {
                float end = MathF.Min(to, duration);
                EmitBursts(start, end, frame);
                if (!main.looping || to < duration)
                    break;
                to -= duration;
                start = 0f;
            }
        }
        if (main.looping)
        {
            playbackTime = to % duration;
        }
        else if (to >= duration)
        {
            playbackTime = duration;
            emitting = false;
        }
        else
        {
            playbackTime = to;
        }
    }

    private void EmitRate(float seconds, float dt, EmitterFrame frame)
    {
        rateCarry += emission.rateOverTime * (double)seconds;
        // At 25 per second a 0.1 s step owes 2.5: two are born and 0.5 carries over. The small
        // allowance lets a sum just short of a whole number count as whole.
        int n = (int)Math.Floor(rateCarry + 1E-4);
        if (n <= 0)
            return;
        rateCarry -= n;
        for (int i = 0; i < n; i++)
        {
            // Spreads births over the step: of two, the first was born half a step ago, half way
            // along the path, and the second now.
            float lateness = (i + 1f) / n;
            Spawn(frame, dt * (1f - lateness), lateness);
        }
    }

    private void EmitBursts(float from, float to, EmitterFrame frame)
    {
        foreach (var burst in emission.bursts)
        {
            for (int cycle = 0; cycle < Math.Max(1, burst.cycles); cycle++)
            {
                float at = burst.time + cycle * burst.interval;
                // The end is excluded so that a burst on the boundary between two steps fires
                // once.
                if (at >= from && at < to)
                {
                    for (int i = 0; i < burst.count; i++)
                        Spawn(frame, 0f, 1f);
                }
            }
        }
    }

    /// <summary>
    /// Adds one particle, born <paramref name="age"/> seconds ago; in world space it starts on the emitter's path,
    /// <paramref name="along"/> of the way from where the emitter was last step to where it is now.
    /// </summary>
    private void Spawn(EmitterFrame frame, float age, float along)
    {
        int cap = Math.Max(0, main.maxParticles);
        // At the cap the birth is dropped, not postponed, and no random numbers are drawn.
        if (count >= cap)
            return;
        var rng = Random;
        var p = new Particle
        {
            lifetime = MathF.Max(main.startLifetime.Sample(rng), 0.0001f),
            startSize = main.startSize.Sample(rng),
            startColor = main.startColor.Sample(rng),
            age = age,
        };
        float speed = main.startSpeed.Sample(rng);
        var (shapePoint, shapeDirection) = SampleShape(rng);
        var worldPoint = Vector3.Transform(shapePoint, frame.localToWorld);
        var direction = Vector3.TransformNormal(shapeDirection, frame.localToWorld);
        direction = direction.LengthSquared() > 1E-12f ? Vector3.Normalize(direction) : Vector3.UnitY;
        if (frame.world && hasLastEmitterPosition)
            worldPoint += (lastEmitterPosition - frame.position) * (1f - along);
        p.velocity = frame.DirectionIn(direction * speed);
        // The sweep starts at the birth point, so Collide also covers the distance flown during
        // age.
        p.checkedFrom = frame.PointIn(worldPoint);
        p.position = p.checkedFrom + p.velocity * age;
        if (count == buffer.Length)
            Array.Resize(ref buffer, cap);
        buffer[count++] = p;
    }
}
