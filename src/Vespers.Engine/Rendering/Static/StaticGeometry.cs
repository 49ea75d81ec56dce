namespace Vespers.Engine.Rendering;

/// <summary>
/// The host's static renderers merged per look and region, with the static lights baked into their vertices.
/// The renderer calls <see cref="Sync"/> once per drawn frame: a new scene is merged and baked in one go (chunks
/// are built in parallel, each on its own); after that, a static renderer that moves or changes leaves its chunk
/// within a few frames and is drawn on its own, and a baked light that moves, changes or goes out leaves the bake
/// (the chunks it reached are baked again without it) and is lit at run time from then on.
/// </summary>
public sealed class StaticGeometry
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
        var geometry = host.GetService<StaticGeometry>();
        if (geometry == null)
        {
            geometry = new StaticGeometry();
            host.SetService(geometry);
        }
        return geometry;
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

    /// <summary>Follows renderers that started or stopped; true when so much changed (a scene load) that everything is built again.</summary>
    private bool UpdateMembership(RenderRegistry registry)
    {
        seen.Clear();
        foreach (var renderer in registry.renderers)
        {
            if (renderer.isStatic && renderer.GetComponent<MeshFilter>()?.mesh != null)
                seen.Add(renderer);
        }
        scratch.Clear();
        foreach (var renderer in members.Keys)
        {
            if (!seen.Contains(renderer))
                scratch.Add(renderer);
        }
        int removed = scratch.Count;
        int added = seen.Count - (members.Count - removed);
        if (members.Count == 0 || removed + added > Math.Max(32, members.Count / 4))
            return true;
        foreach (var renderer in scratch)
        {
            if (members.Remove(renderer, out var member) && member.chunk != null)
                Leave(member);
        }
        foreach (var renderer in seen)
        {
            if (!members.ContainsKey(renderer))
                Join(Track(renderer));
        }
        return false;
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

    private StaticMember Track(MeshRenderer renderer)
    {
        var member = new StaticMember(renderer, renderer.GetComponent<MeshFilter>()!.mesh!);
        members[renderer] = member;
        return member;
    }

    /// <summary>Lit, shadow-casting static boxes, except any a baked light sits inside (a lamp's own shade).</summary>
    private List<OrientedBox> CollectOccluders()
    {
        var boxes = new List<OrientedBox>();
        foreach (var member in members.Values)
        {
            if (!ReferenceEquals(member.mesh, Meshes.Cube) || !member.renderer.castShadows || member.key.shader != ShaderKind.Lit)
                continue;
            var box = new OrientedBox(member.localToWorld);
            if (!baked.Exists(l => l.type != LightType.Directional && box.Contains(l.position)))
                boxes.Add(box);
        }
        return boxes;
    }

    private void CollectLargeOccluders()
    {
        large.Clear();
        foreach (var member in members.Values)
        {
            if (!ReferenceEquals(member.mesh, Meshes.Cube) || !StaticMaterialKey.CanMerge(member.renderer.material))
                continue;
            var m = member.localToWorld;
            bool unturned = MathF.Abs(m.M12) + MathF.Abs(m.M13) + MathF.Abs(m.M21) + MathF.Abs(m.M23) + MathF.Abs(m.M31) + MathF.Abs(m.M32) < 1E-5f;
            var size = new Vector3(MathF.Abs(m.M11), MathF.Abs(m.M22), MathF.Abs(m.M33));
            float biggestFace = MathF.Max(size.X * size.Y, MathF.Max(size.Y * size.Z, size.X * size.Z));
            if (unturned && biggestFace >= LargeOccluderArea)
                large.Add(new Bounds(m.Translation, size));
        }
    }

    /// <summary>Puts a member into the least full chunk of its look and region, opening a new one when all are full.</summary>
    private void Join(StaticMember member)
    {
        if (!StaticMaterialKey.CanMerge(member.renderer.material))
            return;
        var centre = Vector3.Transform(member.mesh.bounds.center, member.localToWorld);
        var place = (member.key, RegionCell.Of(centre, regionSize, regionHeight));
        if (!byPlace.TryGetValue(place, out var list))
        {
            list = [];
            byPlace[place] = list;
        }
        member.vertexCount = ReferenceEquals(member.mesh, Meshes.Cube)
            ? ChunkBuilder.EstimateBox(member.localToWorld, bakeSpacing, member.key.isLit)
            : member.mesh.vertices.Length;
        StaticChunk? target = null;
        foreach (var chunk in list)
        {
            if (chunk.vertexCount + member.vertexCount <= MaxChunkVertices)
            {
                target = chunk;
                break;
            }
        }
        if (target == null)
        {
            target = new StaticChunk(place.key, place.Item2);
            list.Add(target);
            chunkList.Add(target);
        }
        target.members.Add(member);
        target.dirty = true;
        member.chunk = target;
        merged.Add(member);
    }

    private void Leave(StaticMember member)
    {
        member.chunk!.members.Remove(member);
        member.chunk.dirty = true;
        member.chunk = null;
        merged.Remove(member);
    }

    /// <summary>Checks the next few merged members, in turn, for moves and changes.</summary>
    private void DropChangedMembers()
    {
        int checks = Math.Min(ChecksPerSync, merged.Count);
        for (int i = 0; i < checks; i++)
        {
            if (checkCursor >= merged.Count)
                checkCursor = 0;
            var member = merged[checkCursor];
            if (member.IsUnchanged())
                checkCursor++;
            else
                Leave(member);
        }
    }

    private void DropChangedLights()
    {
        for (int i = baked.Count - 1; i >= 0; i--)
        {
            var light = baked[i];
            if (light.StillMatches())
                continue;
            baked.RemoveAt(i);
            bakedSet.Remove(light.source);
            foreach (var chunk in chunkList)
            {
                if (chunk.key.isLit && light.Reaches(chunk.bounds))
                    chunk.dirty = true;
            }
        }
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
