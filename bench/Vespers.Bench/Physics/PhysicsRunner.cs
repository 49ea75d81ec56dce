/*
 * Measures physics on one seeded level and prints the figures once all of them are taken. Run
 * creates the host first, then the level, and times the first query, which builds the static
 * trees; only then does it add boxes, rays and 100 bodies, so later figures include what earlier
 * phases left in the scene. One random generator feeds the extra boxes, the rays and the bodies in
 * that order, so changing how many numbers one phase draws shifts the phases after it. The ray and
 * step figures go through CastAll and StepWithDoors, while MeasureMove adds its walker last, after
 * the step has been timed.
 */
using System.Diagnostics;

namespace Vespers.Bench.Physics;

/// <summary>
/// Physics costs on the synthetic level, as `name: value` lines: building the static trees, 1,000 rays, a fixed
/// step with 100 bodies, a character controller move, and what a steady-state ray allocates.
/// </summary>
public static class PhysicsRunner
{
    /// <summary>
    /// Seconds of game time per frame. Walk also uses it to turn a speed of 4 into a distance of
    /// 0.08 per move.
    /// </summary>
    private const float Step = 0.02f;

    public static void Run(string[] args)
    {
        using var host = new GameHost(new HostOptions());
        var random = new System.Random(11);
        var level = SyntheticLevel.Build();

        long start = Stopwatch.GetTimestamp();
        // The hit is ignored: the ray is cast because the first query after Build has to build the
        // static trees. It is a single sample, so it also carries the cost of running this code
        // for the first time.
        Vespers.Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitY, 1f);
        double load = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        // Nine timed runs and the warm-up call leave ten extra boxes in the scene. They are not
        // part of level.BoxCount, which is what static_boxes prints.
        double build = Timed.MedianMilliseconds(9, () => RebuildStatics(random));

        var origins = new Vector3[1000];
        var directions = new Vector3[1000];
        for (int i = 0; i < origins.Length; i++)
        {
            // Origins stay 1 m inside the 120 by 80 outline. Even rays start 1.6 above the ground
            // floor and odd ones at 5.6, the same height above the upper floor.
            origins[i] = new Vector3(1f + random.NextSingle() * 118f, 1.6f + (i % 2) * SyntheticLevel.StoreyHeight, 1f + random.NextSingle() * 78f);
            float angle = random.NextSingle() * MathF.Tau;
            // The vertical part lies between -0.2 and 0.2 before normalizing, so rays run nearly
            // level and meet walls and furniture more than floors.
            directions[i] = Vector3.Normalize(new Vector3(MathF.Cos(angle), random.NextSingle() * 0.4f - 0.2f, MathF.Sin(angle)));
        }
        var bodies = DropBodies(random);
        // Ten seconds of game time let the dropped bodies fall before the rays and steps are
        // timed.
        host.RunFor(10f, Step);

        WarmUp(() => CastAll(origins, directions));
        double rays = Timed.MedianMilliseconds(30, () => CastAll(origins, directions));
        // CastAll is called directly here, since the timing helper allocates its own array of
        // times. The counter covers this thread alone, and the difference is the total for 1,000
        // rays, not for one.
        long before = GC.GetAllocatedBytesForCurrentThread();
        CastAll(origins, directions);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        WarmUp(() => StepWithDoors(host, level));
        double step = Mean(500, () => StepWithDoors(host, level));
        double move = MeasureMove(host);

        Console.WriteLine($"physics.static_boxes: {level.BoxCount}");
        Console.WriteLine($"physics.bodies: {bodies}");
        Console.WriteLine($"physics.load_ms: {load:0.00}");
        Console.WriteLine($"physics.build_ms: {build:0.00}");
        Console.WriteLine($"physics.raycast1000_ms: {rays:0.000}");
        Console.WriteLine($"physics.raycast.alloc_bytes: {allocated}");
        Console.WriteLine($"physics.step100_ms: {step:0.000}");
        Console.WriteLine($"physics.move_us: {move:0.0}");
    }

    /// <summary>Adds one static box, which makes the next query rebuild the static trees over the whole level.</summary>
    private static void RebuildStatics(System.Random random)
    {
        var go = new GameObject("extra");
        go.transform.position = new Vector3(random.NextSingle() * 100f, 3f, random.NextSingle() * 70f);
        go.AddComponent<BoxCollider>();
        Vespers.Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitY, 1f);
    }

    /// <summary>
    /// Spreads the bodies over a grid of 20 columns and 5 rows, the first 50 over the ground floor
    /// and the rest one storey up. Body 73 gets x = 3 + 13 * 5.7 = 77.1, z = 3 + 3 * 15 = 48 and a
    /// height between 4.5 and 6.5. The shapes alternate by i % 3: 34 boxes, 33 spheres and 33
    /// capsules.
    /// </summary>
    private static int DropBodies(System.Random random)
    {
        for (int i = 0; i < 100; i++)
        {
            var go = new GameObject($"body{i}");
            go.transform.position = new Vector3(3f + (i % 20) * 5.7f, 0.5f + random.NextSingle() * 2f + (i / 50) * SyntheticLevel.StoreyHeight, 3f + (i / 20 % 5) * 15f);
            switch (i % 3)
            {
                case 0:
                    go.AddComponent<BoxCollider>().size = new Vector3(0.6f);
                    break;
                case 1:
                    go.AddComponent<SphereCollider>().radius = 0.3f;
                    break;
                default:
                    go.AddComponent<CapsuleCollider>().height = 1f;
                    break;
            }
            go.AddComponent<Rigidbody>().mass = 5f;
        }
        return 100;
    }

    private static void CastAll(Vector3[] origins, Vector3[] directions)
    {
        for (int i = 0; i < origins.Length; i++)
            Vespers.Engine.Physics.Raycast(origins[i], directions[i], out _, 30f);
    }

    /// <summary>One frame with one fixed step, while four doors swing (static colliders that move).</summary>
    private static void StepWithDoors(GameHost host, SyntheticLevel level)
    {
        // Offsets of 10 among 40 hinges pick four different doors, and the frame count moves the
        // choice on by one a frame: frame 35 turns hinges 35, 5, 15 and 25.
        for (int i = 0; i < 4; i++)
            level.doorHinges[(host.FrameCount + i * 10) % level.doorHinges.Count].Rotate(Vector3.UnitY, 1f);
        host.Step(Step);
    }

    /// <summary>
    /// Returns the mean microseconds of one Move. The host is not stepped during the warm-up or the
    /// 2,000 timed moves, so the figure holds no simulation time. Position and heading carry over
    /// from the warm-up into the timed loop.
    /// </summary>
    private static double MeasureMove(GameHost host)
    {
        var go = new GameObject("walker");
        go.transform.position = new Vector3(5f, 0.1f, 5f);
        var controller = go.AddComponent<CharacterController>();
        controller.height = 1.8f;
        controller.radius = 0.35f;
        // Half the height, which puts the capsule's foot at the object's own position.
        controller.center = new Vector3(0f, 0.9f, 0f);
        host.Step(Step);
        var heading = new Vector3(1f, 0f, 0.37f).Normalized();
        int warm = 0;
        WarmUp(() => Walk(controller, ref heading, warm++));
        const int moves = 2000;
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < moves; i++)
            Walk(controller, ref heading, i);
        return Stopwatch.GetElapsedTime(start).TotalMicroseconds / moves;
    }

    /// <summary>
    /// Moves 0.08 along the heading and 0.1 down, which presses the walker to the floor. It turns
    /// by 1.3 radians on touching something sideways, and also on moves 0, 97, 194 and so on, so
    /// that it doesn't keep to one line. The turn is about the vertical axis, so the heading stays
    /// level and of unit length.
    /// </summary>
    private static void Walk(CharacterController controller, ref Vector3 heading, int i)
    {
        var flags = controller.Move(heading * 4f * Step + new Vector3(0f, -0.1f, 0f));
        if ((flags & CollisionFlags.Sides) != 0 || i % 97 == 0)
            heading = Vector3.Transform(heading, Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1.3f));
    }

    /// <summary>Runs the action for half a second so that the runtime has compiled its final code.</summary>
    private static void WarmUp(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start).TotalSeconds < 0.5)
            action();
    }


    /// <summary>
    /// Times the whole batch as one span after an untimed call, then divides. Unlike a median, the
    /// result includes the occasional slow run.
    /// </summary>
    private static double Mean(int runs, Action action)
    {
        action();
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < runs; i++)
            action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / runs;
    }
}
