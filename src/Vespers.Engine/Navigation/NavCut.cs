namespace Vespers.Engine.Navigation;

/// <summary>
/// Blocks the graph under a rectangle in the XZ plane of its transform, and a body's radius around it: a closed
/// door cuts its doorway. Disable it or resize it to zero to let the way through again. Changes are taken in
/// at the next query or at the end of the frame; <see cref="ForceUpdate"/> takes them in at once.
/// </summary>
public sealed class NavCut : Behaviour
{
    private Vector2 sizeValue = Vector2.One;
    private Vector3 centerValue;
    private float heightValue = 3f;

    /// <summary>Width along the transform's X and depth along its Z; zero on either side cuts nothing.</summary>
    public Vector2 size
    {
        get => sizeValue;
        set
        {
            sizeValue = value;
            dirty = true;
        }
    }

    /// <summary>The rectangle's centre in the transform's space.</summary>
    public Vector3 center
    {
        get => centerValue;
        set
        {
            centerValue = value;
            dirty = true;
        }
    }

    /// <summary>The floors it blocks lie within half this height above or below the rectangle's centre.</summary>
    public float height
    {
        get => heightValue;
        set
        {
            heightValue = value;
            dirty = true;
        }
    }

    /// <summary>How many nodes it blocks as last taken in.</summary>
    public int blockedNodeCount => covered.Count;

    /// <summary>Takes the cut's current shape into the graph now.</summary>
    public void ForceUpdate() => NavService.Of(GameHost.Require()).ApplyNow(this);

    internal readonly List<int> covered = [];
    internal NavCutShape applied = NavCutShape.Empty;
    internal bool wanted;
    internal bool dirty;

    internal NavCutShape CurrentShape()
    {
        if (!wanted || isDestroyed || sizeValue.X <= 0f || sizeValue.Y <= 0f)
            return NavCutShape.Empty;
        var t = transform;
        float hx = sizeValue.X * 0.5f, hz = sizeValue.Y * 0.5f;
        var a = t.TransformPoint(centerValue + new Vector3(-hx, 0f, -hz));
        var b = t.TransformPoint(centerValue + new Vector3(hx, 0f, -hz));
        var c = t.TransformPoint(centerValue + new Vector3(hx, 0f, hz));
        var d = t.TransformPoint(centerValue + new Vector3(-hx, 0f, hz));
        float y = t.TransformPoint(centerValue).Y, reach = heightValue * 0.5f;
        return new NavCutShape(Flat(a), Flat(b), Flat(c), Flat(d), y - reach, y + reach);
    }

    private protected override void OnEngineEnable() => NavService.Of(GameHost.Require()).Add(this);

    private protected override void OnEngineDisable() => NavService.Of(GameHost.Require()).Remove(this);

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
