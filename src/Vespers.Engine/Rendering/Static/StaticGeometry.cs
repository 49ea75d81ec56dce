namespace Vespers.Engine.Rendering;

/// <summary>
/// The host's static renderers merged per look and region, with the static lights baked into their vertices.
/// The renderer calls <see cref="Sync"/> once per drawn frame: a new scene is merged and baked in one go (chunks
/// are built in parallel, each on its own); after that, a static renderer that moves or changes leaves its chunk
/// within a few frames and is drawn on its own, and a baked light that moves, changes or goes out leaves the bake
/// (the chunks it reached are baked again without it) and is lit at run time from then on.
/// </summary>
public sealed partial class StaticGeometry
{
    /// <summary>Most vertices in one chunk, so each fits one 16-bit index buffer.</summary>
    public const int MaxChunkVertices = 65535;

    /// <summary>Members checked for moves and changes per frame, in turn, so a big level costs little each frame.</summary>
    public const int ChecksPerSync = 128;

    /// <summary>Smallest face, in square metres, of a box worth testing as a whole-chunk occluder (floors, ceilings, long walls).</summary>
    public const float LargeOccluderArea = 12f;

    private readonly Dictionary<MeshRenderer, StaticMember> members = new(ReferenceEqualityComparer.Instance);
    private readonly List<StaticMember> merged = [];
    private readonly List<StaticChunk> dirty = [];
    private readonly Dictionary<(StaticMaterialKey key, RegionCell cell), List<StaticChunk>> byPlace = [];
    private readonly List<StaticChunk> chunkList = [];
    private readonly List<BakedLight> baked = [];
    private readonly HashSet<Light> bakedSet = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<MeshRenderer> seen = new(ReferenceEqualityComparer.Instance);
    private readonly List<MeshRenderer> scratch = [];
    private readonly List<Bounds> large = [];
    private BoxOccluders occluders = new([]);
    private int seenVersion = -1;
    private int checkCursor;

    /// <summary>Width and depth of a region, in metres.</summary>
    public float regionSize = 8f;

    /// <summary>Height of a region: about one storey.</summary>
    public float regionHeight = 4f;

    /// <summary>Metres between the vertices the bake lights on a large face.</summary>
    public float bakeSpacing = 1f;

    public static StaticGeometry Of(GameHost host)
    {
        return host.Service(static _ => new StaticGeometry());
    }

    public IReadOnlyList<StaticChunk> chunks => chunkList;

    /// <summary>The lights baked into the chunks.</summary>
    public IReadOnlyList<BakedLight> bakedLights => baked;

    /// <summary>Boxes that block the baked lights.</summary>
    public BoxOccluders Occluders => occluders;

    /// <summary>The big unturned opaque boxes (slabs and long walls), for hiding whole chunks behind them with <see cref="BoxOcclusion"/>.</summary>
    public IReadOnlyList<Bounds> largeOccluders => large;

    /// <summary>Whether the renderer is drawn as part of a chunk (and must not be drawn on its own).</summary>
    public bool IsMerged(MeshRenderer renderer) => members.TryGetValue(renderer, out var m) && m.chunk != null;

    /// <summary>Whether the light's light is already in the chunks' vertices.</summary>
    public bool IsBaked(Light light) => bakedSet.Contains(light);

    /// <summary>Brings the chunks up to date with the scene; returns how many chunks were built.</summary>
    public int Sync(RenderRegistry registry)
    {
        if (registry.staticVersion != seenVersion)
        {
            seenVersion = registry.staticVersion;
            if (UpdateMembership(registry))
                return BuildEverything(registry);
        }
        DropChangedMembers();
        DropChangedLights();
        return BuildDirty();
    }

    private int BuildEverything(RenderRegistry registry)
    {
        members.Clear();
        merged.Clear();
        byPlace.Clear();
        chunkList.Clear();
        foreach (var renderer in seen)
            Track(renderer);

        baked.Clear();
        bakedSet.Clear();
        foreach (var light in registry.lights)
        {
            if (light.isStatic && light.intensity > 0f && (light.range > 0f || light.type == LightType.Directional))
            {
                baked.Add(BakedLight.Of(light));
                bakedSet.Add(light);
            }
        }
        occluders = new BoxOccluders(CollectOccluders());
        CollectLargeOccluders();
        foreach (var member in members.Values)
            Join(member);
        return BuildDirty();
    }

    /// <summary>Builds the chunks marked dirty; many at once (a load) are built in parallel, each chunk on one worker.</summary>
    private int BuildDirty()
    {
        dirty.Clear();
        foreach (var chunk in chunkList)
        {
            if (chunk.dirty)
                dirty.Add(chunk);
        }
        if (dirty.Count > 0)
            Build(dirty, baked.ToArray());
        return dirty.Count;
    }

    /// <summary>Kept apart from <see cref="BuildDirty"/> so the workers' closure is only made when there is work.</summary>
    private void Build(List<StaticChunk> chunks, BakedLight[] lights)
    {
        if (chunks.Count >= 4)
        {
            Parallel.ForEach(chunks, () => new ChunkBuilders(occluders, lights, bakeSpacing), static (chunk, _, builders) => builders.Build(chunk), static _ => { });
        }
        else
        {
            var builders = new ChunkBuilders(occluders, lights, bakeSpacing);
            foreach (var chunk in chunks)
                builders.Build(chunk);
        }
    }
}
