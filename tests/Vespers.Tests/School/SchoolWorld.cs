using Vespers.Game.Core;
using Vespers.Game.Scenes;
using Vespers.Game.Scenes.School;

namespace Vespers.Tests.School;

/// <summary>The real school, built once on a headless host for a test class, with its solid boxes and anchors at hand.</summary>
public sealed class SchoolWorld : IDisposable
{
    public SchoolWorld()
    {
        VariablesGlobales.Reset();
        Log = new MemoryLogSink();
        Host = new GameHost(new HostOptions
        {
            Scenes = GameScenes.All,
            ContentDirectory = Path.Combine(AppContext.BaseDirectory, "Content"),
            LogSinks = [Log],
            RethrowExceptions = true,
        });
        Host.LoadScene(GameScenes.School);
        Host.Step(1f / 60f);
        Anchors = Object.FindObjectsOfType<Anchor>();
        Solids = Object.FindObjectsOfType<BoxCollider>().Where(c => !c.isTrigger).ToArray();
        Floors = Solids.Where(c => c.CompareTag("Floor")).Select(c => c.bounds).ToArray();
    }

    public GameHost Host { get; }

    public MemoryLogSink Log { get; }

    public Anchor[] Anchors { get; }

    public BoxCollider[] Solids { get; }

    /// <summary>The bounds of every "Floor"-tagged slab.</summary>
    public Bounds[] Floors { get; }

    public IEnumerable<Anchor> OfKind(params AnchorKind[] kinds) => Anchors.Where(a => kinds.Contains(a.kind));

    public Anchor Named(string name) => Anchors.Single(a => a.name == name);

    /// <summary>The top of the highest floor under a point, no more than <paramref name="below"/> under it nor 0.3 m over it.</summary>
    public float? FloorUnder(Vector3 point, float below = 0.6f)
    {
        float? best = null;
        foreach (var f in Floors)
        {
            bool over = point.X >= f.min.X && point.X <= f.max.X && point.Z >= f.min.Z && point.Z <= f.max.Z;
            if (over && f.max.Y <= point.Y + 0.3f && f.max.Y >= point.Y - below && (best == null || f.max.Y > best))
                best = f.max.Y;
        }
        return best;
    }

    public void Dispose() => Host.Dispose();
}
