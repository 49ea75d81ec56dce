namespace Vespers.Engine.Rendering;

/// <summary>
/// A ribbon that follows the object: it drops a point each time the object has moved far enough, and points
/// older than <see cref="time"/> fall off the tail. Width and colour go from the start values at the head to
/// the end values at the tail. The renderer turns the ribbon to face the camera.
/// </summary>
public sealed class TrailRenderer : Behaviour
{
    /// <summary>Points kept at most; the oldest are dropped first.</summary>
    public const int Capacity = 256;

    private readonly TrailPoint[] points = new TrailPoint[Capacity];
    private int first;
    private int count;

    /// <summary>Seconds a point stays on the trail.</summary>
    public float time = 1f;

    public float startWidth = 0.2f;
    public float endWidth;
    public Color startColor = Color.white;
    public Color endColor = Color.white.WithAlpha(0f);

    /// <summary>While false the object leaves no new points; the old ones still fade away.</summary>
    public bool emitting = true;

    /// <summary>Metres the object moves before a new point is dropped.</summary>
    public float minVertexDistance = 0.1f;

    public Material material = new() { name = "trail", shader = ShaderKind.Additive };

    /// <summary>Points on the trail now, oldest first; the object's own position is not among them.</summary>
    public int positionCount => count;

    public TrailPoint GetPoint(int index) => points[(first + index) % Capacity];

    /// <summary>Where the width and colour stand for a point of this age: 0 at the head, 1 at the tail.</summary>
    public float AgeFraction(float pointTime, float now) => time <= 0f ? 1f : Math.Clamp((now - pointTime) / time, 0f, 1f);

    public float WidthAt(float fraction) => startWidth + (endWidth - startWidth) * fraction;

    public Color ColorAt(float fraction) => Color.LerpUnclamped(startColor, endColor, fraction);

    /// <summary>Removes every point.</summary>
    public void Clear()
    {
        first = 0;
        count = 0;
    }

    protected internal override void LateUpdate()
    {
        float now = Time.time;
        while (count > 0 && now - points[first].time >= time)
        {
            first = (first + 1) % Capacity;
            count--;
        }
        if (!emitting)
            return;
        var here = transform.position;
        if (count > 0 && Vector3.DistanceSquared(GetPoint(count - 1).position, here) < minVertexDistance * minVertexDistance)
            return;
        if (count == Capacity)
        {
            first = (first + 1) % Capacity;
            count--;
        }
        points[(first + count) % Capacity] = new TrailPoint(here, now);
        count++;
    }

    protected internal override void OnDisable() => Clear();

    private protected override void OnEngineEnable() => RenderRegistry.Of(GameHost.Require()).trails.Add(this);

    private protected override void OnEngineDisable() => RenderRegistry.Of(GameHost.Require()).trails.Remove(this);
}
