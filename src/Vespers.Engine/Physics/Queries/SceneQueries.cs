/*
 * Runs each query over three trees in turn: static solids, static triggers if the filter wants
 * them, and moving colliders. Each tree walks its candidates and calls Visit on a struct visitor,
 * which looks up the collider, applies the filter, runs the exact shape test and keeps the result.
 * The visitor is passed by ref, so what it found in one tree carries over to the next. Nearest-hit
 * queries use that to shorten the reach, while overlap queries use it to stop early. EnsureReady
 * comes before any tree is read.
 */
namespace Vespers.Engine;

/// <summary>Rays, sweeps and overlaps over the three collider trees, with exact tests per piece.</summary>
internal static class SceneQueries
{
    /// <summary>Sweeps longer than this are cut short: nothing in a level is farther.</summary>
    public const float LongestSweep = 10000f;

    /// <summary>
    /// Expects a unit direction, since the hit point is origin + direction * distance.
    /// </summary>
    public static bool Raycast(PhysicsWorld physics, Vector3 origin, Vector3 direction, float maxDistance, in QueryFilter filter, out RaycastHit hit)
    {
        physics.EnsureReady();
        var visitor = new ClosestRay(physics, origin, direction, filter);
        float reach = maxDistance;
        physics.staticSolids.Ray(origin, direction, reach, 0f, ref visitor);
        // A hit in one tree limits the search in the next: with a maxDistance of 100 and a wall at
        // 12, the later trees are searched to 12.
        reach = visitor.found ? visitor.hit.distance : maxDistance;
        // Skips a whole tree whose triggers the filter would reject one by one.
        if (filter.hitTriggers)
        {
            physics.staticTriggers.Ray(origin, direction, reach, 0f, ref visitor);
            reach = visitor.found ? visitor.hit.distance : maxDistance;
        }
        physics.moving.Ray(origin, direction, reach, 0f, ref visitor);
        // Stays at its default value when nothing was found.
        hit = visitor.hit;
        return visitor.found;
    }

    /// <summary>Every collider the ray passes into (its nearest piece), nearest first.</summary>
    public static void RaycastAll(PhysicsWorld physics, Vector3 origin, Vector3 direction, float maxDistance, in QueryFilter filter, List<RaycastHit> hits)
    {
        physics.EnsureReady();
        hits.Clear();
        var visitor = new EveryRay(physics, origin, direction, filter, hits);
        // Each tree gets the full maxDistance, because a near hit must not hide the farther ones.
        physics.staticSolids.Ray(origin, direction, maxDistance, 0f, ref visitor);
        if (filter.hitTriggers)
            physics.staticTriggers.Ray(origin, direction, maxDistance, 0f, ref visitor);
        physics.moving.Ray(origin, direction, maxDistance, 0f, ref visitor);
        // The trees are walked one after another, so hits arrive out of order. The sort is not
        // stable: colliders at equal distance come in no set order.
        hits.Sort(static (a, b) => a.distance.CompareTo(b.distance));
    }

    public static bool SphereCast(PhysicsWorld physics, Vector3 origin, float radius, Vector3 direction, float maxDistance, in QueryFilter filter, out RaycastHit hit)
    {
        physics.EnsureReady();
        // The sweep needs a finite length, because hits come back as a fraction of it; an infinite
        // maxDistance becomes 10000.
        float reach = MathF.Min(maxDistance, LongestSweep);
        var visitor = new ClosestSweep(physics, ShapeSupport.Sphere(origin, radius), direction, reach, filter);
        // The ray follows the sphere's centre, so the tree also needs the radius to find colliders
        // beside that line; plain rays pass 0.
        physics.staticSolids.Ray(origin, direction, reach, radius, ref visitor);
        if (filter.hitTriggers)
            physics.staticTriggers.Ray(origin, direction, visitor.Reach, radius, ref visitor);
        physics.moving.Ray(origin, direction, visitor.Reach, radius, ref visitor);
        hit = visitor.hit;
        return visitor.found;
    }

    /// <summary>Visits each accepted collider piece whose box overlaps the given box and whose shape the test says overlaps.</summary>
    public static void Overlap<TTest>(PhysicsWorld physics, Vector3 min, Vector3 max, in QueryFilter filter, ref TTest test) where TTest : struct, IOverlapTest
    {
        physics.EnsureReady();
        // The visitor works on its own copy of the test struct, which is why the copy is written
        // back at the end.
        var visitor = new OverlapVisitor<TTest>(physics, filter, test);
        physics.staticSolids.Overlap(min, max, ref visitor);
        // A stop ends the walk of one tree, so the flag is checked again before each further tree.
        if (!visitor.stopped && filter.hitTriggers)
            physics.staticTriggers.Overlap(min, max, ref visitor);
        if (!visitor.stopped)
            physics.moving.Overlap(min, max, ref visitor);
        // Gives the caller whatever state the test gathered during the walk.
        test = visitor.test;
    }

    /// <summary>
    /// Keeps the nearest hit over the trees it is passed through. Visit returns true even after a
    /// hit, because a later piece may be nearer.
    /// </summary>
    private struct ClosestRay : ITreeVisitor
    {
        private readonly PhysicsWorld physics;
        private readonly Vector3 origin;
        private readonly Vector3 direction;
        private readonly QueryFilter filter;
        public bool found;
        public RaycastHit hit;

        public ClosestRay(PhysicsWorld physics, Vector3 origin, Vector3 direction, QueryFilter filter)
        {
            this.physics = physics;
            this.origin = origin;
            this.direction = direction;
            this.filter = filter;
        }

        public bool Visit(int slot, int part, ref float maxDistance)
        {
            var c = physics.At(slot);
            if (c is null || !filter.Accepts(c))
                return true;
            if (!RayTests.Hit(c.geometry, part, origin, direction, maxDistance, out float distance, out var normal))
                return true;
            // On equal distances the hit found first stays.
            if (found && distance >= hit.distance)
                return true;
            // Hands the shorter reach back to the tree through the ref parameter, so farther
            // pieces need no more testing.
            maxDistance = distance;
            found = true;
            hit = new RaycastHit
            {
                point = origin + direction * distance,
                normal = normal,
                distance = distance,
                collider = c,
                triangleIndex = c.geometry.kind == ShapeKind.TriangleMesh ? part : -1,
            };
            return true;
        }
    }

    /// <summary>
    /// Gathers one hit per collider. The struct can be readonly because its results go into the
    /// caller's list.
    /// </summary>
    private readonly struct EveryRay : ITreeVisitor
    {
        private readonly PhysicsWorld physics;
        private readonly Vector3 origin;
        private readonly Vector3 direction;
        private readonly QueryFilter filter;
        private readonly List<RaycastHit> hits;

        public EveryRay(PhysicsWorld physics, Vector3 origin, Vector3 direction, QueryFilter filter, List<RaycastHit> hits)
        {
            this.physics = physics;
            this.origin = origin;
            this.direction = direction;
            this.filter = filter;
            this.hits = hits;
        }

        /// <summary>
        /// Leaves maxDistance alone, so the walk covers the whole ray.
        /// </summary>
        public bool Visit(int slot, int part, ref float maxDistance)
        {
            var c = physics.At(slot);
            if (c is null || !filter.Accepts(c) || !RayTests.Hit(c.geometry, part, origin, direction, maxDistance, out float distance, out var normal))
                return true;
            var hit = new RaycastHit
            {
                point = origin + direction * distance,
                normal = normal,
                distance = distance,
                collider = c,
                triangleIndex = c.geometry.kind == ShapeKind.TriangleMesh ? part : -1,
            };
            // A collider made of several pieces, such as a triangle mesh, can be hit more than
            // once. Pieces at 7 and then 4 leave a single entry at 4. The search is linear in the
            // number of colliders hit so far.
            for (int i = 0; i < hits.Count; i++)
            {
                if (!ReferenceEquals(hits[i].collider, c))
                    continue;
                if (distance < hits[i].distance)
                    hits[i] = hit;
                return true;
            }
            hits.Add(hit);
            return true;
        }
    }

    private struct ClosestSweep : ITreeVisitor
    {
        private readonly PhysicsWorld physics;
        private readonly ShapeSupport mover;
        private readonly Vector3 direction;
        /// <summary>
        /// The full sweep length, which stays fixed while the reach shrinks, so that fractions from
        /// different pieces can be compared.
        /// </summary>
        private readonly float length;
        private readonly QueryFilter filter;
        public bool found;
        public RaycastHit hit;

        public ClosestSweep(PhysicsWorld physics, ShapeSupport mover, Vector3 direction, float length, QueryFilter filter)
        {
            this.physics = physics;
            this.mover = mover;
            this.direction = direction;
            this.length = length;
            this.filter = filter;
        }

        /// <summary>
        /// The distance still worth searching: the nearest hit so far, or the whole sweep.
        /// </summary>
        public readonly float Reach => found ? hit.distance : length;

        public bool Visit(int slot, int part, ref float maxDistance)
        {
            var c = physics.At(slot);
            if (c is null || !filter.Accepts(c))
                return true;
            // Tests against the full sweep, not the shortened reach. A fraction of 0 or less means
            // the sphere touched the piece at the start, and such a piece is passed over.
            if (!ShapeTests.Sweep(mover, direction * length, c.geometry, part, out float fraction, out var normal, out var point) || fraction <= 0f)
                return true;
            // A fraction of 0.25 on a sweep of 40 is a distance of 10.
            float distance = fraction * length;
            // Needed even though the reach shrinks, because the full-length test can return hits
            // beyond it.
            if (found && distance >= hit.distance)
                return true;
            maxDistance = distance;
            found = true;
            hit = new RaycastHit
            {
                point = point,
                normal = normal,
                distance = distance,
                collider = c,
                triangleIndex = c.geometry.kind == ShapeKind.TriangleMesh ? part : -1,
            };
            return true;
        }
    }

    private struct OverlapVisitor<TTest> : ITreeVisitor where TTest : struct, IOverlapTest
    {
        private readonly PhysicsWorld physics;
        private readonly QueryFilter filter;
        public TTest test;
        public bool stopped;

        public OverlapVisitor(PhysicsWorld physics, QueryFilter filter, TTest test)
        {
            this.physics = physics;
            this.filter = filter;
            this.test = test;
        }

        public bool Visit(int slot, int part, ref float maxDistance)
        {
            var c = physics.At(slot);
            if (c is null || !filter.Accepts(c) || !test.Overlaps(c.geometry, part))
                return true;
            // The test decides whether to go on: when Found returns false, the walk ends and the
            // flag keeps the remaining trees from being searched.
            stopped = !test.Found(c);
            return !stopped;
        }
    }
}
