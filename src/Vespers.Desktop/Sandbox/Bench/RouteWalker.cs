namespace Vespers.Desktop.Sandbox.Bench;

/// <summary>
/// Carries the camera along a route of floor points at walking pace and eye height, looking a little way ahead
/// along the route, with a slight head bob. Where it is depends only on the game time, so every run sees the same.
/// </summary>
public sealed class RouteWalker : Behaviour
{
    public Vector3[] route = [];
    public float speed = 1.45f;
    public float eyeHeight = Layout.EyeHeight;

    /// <summary>Metres ahead along the route the camera looks at.</summary>
    public float lookAhead = 2.6f;

    /// <summary>A point the camera turns to instead while it is between <see cref="focusFrom"/> and <see cref="focusTo"/> metres along the route.</summary>
    public Vector3? focus;

    public float focusFrom;
    public float focusTo;

    private float[] distances = [];

    protected override void Start()
    {
        distances = new float[route.Length];
        for (int i = 1; i < route.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(route[i - 1], route[i]);
        Place();
    }

    protected override void LateUpdate() => Place();

    private void Place()
    {
        if (route.Length < 2)
            return;
        float length = distances[^1];
        float s = speed * Time.time % length;
        float bob = 0.025f * MathF.Sin(s * 2.2f * MathF.PI / 0.75f);
        var eye = At(s) + new Vector3(0f, eyeHeight + bob, 0f);
        var target = At(Math.Min(s + lookAhead, length)) + new Vector3(0f, eyeHeight - 0.15f, 0f);
        if (focus is Vector3 point)
        {
            float weight = Math.Clamp(MathF.Min(s - focusFrom, focusTo - s), 0f, 1.5f) / 1.5f;
            var ahead = Vector3.Normalize(target - eye);
            var toFocus = Vector3.Normalize(point - eye);
            target = eye + Vector3.Lerp(ahead, toFocus, weight * weight * (3f - 2f * weight)) * lookAhead;
        }
        if (Vector3.DistanceSquared(target, eye) < 1E-4f)
            return;
        transform.position = eye;
        transform.LookAt(target);
    }

    private Vector3 At(float s)
    {
        int i = 1;
        while (i < distances.Length - 1 && distances[i] < s)
            i++;
        float span = distances[i] - distances[i - 1];
        float t = span > 0f ? (s - distances[i - 1]) / span : 0f;
        return Vector3.Lerp(route[i - 1], route[i], Math.Clamp(t, 0f, 1f));
    }
}
