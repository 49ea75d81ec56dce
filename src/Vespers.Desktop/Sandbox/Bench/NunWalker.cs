namespace Vespers.Desktop.Sandbox.Bench;

/// <summary>Walks its object round a loop of floor points at a steady pace, turning to face the way it goes and swaying a little.</summary>
public sealed class NunWalker : Behaviour
{
    public Vector3[] loop = [];
    public float speed = 1.1f;

    /// <summary>Degrees per second it can turn.</summary>
    public float turnRate = 160f;

    private int next;
    private float yaw;

    protected override void Start()
    {
        if (loop.Length == 0)
            return;
        transform.position = loop[0];
        next = 1 % loop.Length;
        var ahead = loop[next] - loop[0];
        yaw = MathF.Atan2(ahead.X, ahead.Z) * 180f / MathF.PI;
    }

    protected override void Update()
    {
        if (loop.Length < 2)
            return;
        var here = transform.position;
        var goal = loop[next];
        var flat = new Vector3(goal.X - here.X, 0f, goal.Z - here.Z);
        float step = speed * Time.deltaTime;
        if (flat.Length() <= step)
        {
            transform.position = goal;
            next = (next + 1) % loop.Length;
            return;
        }
        var direction = Vector3.Normalize(flat);
        float wanted = MathF.Atan2(direction.X, direction.Z) * 180f / MathF.PI;
        yaw = Mathf.MoveTowardsAngle(yaw, wanted, turnRate * Time.deltaTime);
        float sway = 2.5f * MathF.Sin(Time.time * speed * 4.2f);
        transform.SetPositionAndRotation(here + direction * step, Quat.Euler(0f, yaw, sway));
    }
}
