namespace Vespers.Game.Scenes.School;

/// <summary>An axis-aligned rectangle on the ground plane, [x0–x1 × z0–z1] in metres.</summary>
public readonly record struct PlanRect(float x0, float z0, float x1, float z1)
{
    public float Width => x1 - x0;

    public float Depth => z1 - z0;

    public Vector3 Centre(float y) => new((x0 + x1) * 0.5f, y, (z0 + z1) * 0.5f);

    public bool Contains(float x, float z) => x >= x0 && x <= x1 && z >= z0 && z <= z1;

    public bool Overlaps(PlanRect other) => x0 < other.x1 && other.x0 < x1 && z0 < other.z1 && other.z0 < z1;

    /// <summary>This rectangle shrunk by the given amounts on its four sides.</summary>
    public PlanRect Inset(float west, float south, float east, float north) => new(x0 + west, z0 + south, x1 - east, z1 - north);

    /// <summary>What is left of this rectangle around <paramref name="hole"/>: up to four pieces.</summary>
    public IEnumerable<PlanRect> Minus(PlanRect hole)
    {
        if (!Overlaps(hole))
        {
            yield return this;
            yield break;
        }
        if (hole.z0 > z0)
            yield return this with { z1 = hole.z0 };
        if (hole.z1 < z1)
            yield return this with { z0 = hole.z1 };
        float lo = MathF.Max(z0, hole.z0), hi = MathF.Min(z1, hole.z1);
        if (hole.x0 > x0)
            yield return new PlanRect(x0, lo, hole.x0, hi);
        if (hole.x1 < x1)
            yield return new PlanRect(hole.x1, lo, x1, hi);
    }

    /// <summary>The pieces of this rectangle left around every hole.</summary>
    public List<PlanRect> Minus(IEnumerable<PlanRect> holes)
    {
        var pieces = new List<PlanRect> { this };
        foreach (var hole in holes)
            pieces = [.. pieces.SelectMany(p => p.Minus(hole))];
        return pieces;
    }

    public override string ToString() => $"[{x0:0.##}–{x1:0.##} × {z0:0.##}–{z1:0.##}]";
}
