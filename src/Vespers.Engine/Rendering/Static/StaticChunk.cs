namespace Vespers.Engine.Rendering;

/// <summary>Static surfaces of one look in one region, merged into one world-space mesh with their tints and baked light.</summary>
public sealed class StaticChunk
{
    internal StaticChunk(StaticMaterialKey key, RegionCell cell)
    {
        this.key = key;
        this.cell = cell;
        material = key.ToMaterial();
        mesh = new Mesh { name = $"{material.name} @{cell.x},{cell.y},{cell.z}" };
    }

    public StaticMaterialKey key { get; }

    public RegionCell cell { get; }

    /// <summary>The merged triangles in world space; its version goes up each time the chunk is rebuilt.</summary>
    public Mesh mesh { get; }

    public Material material { get; }

    /// <summary>The world box around the merged triangles.</summary>
    public Bounds bounds => mesh.bounds;

    internal readonly List<StaticMember> members = [];

    internal bool dirty = true;

    internal int vertexCount => members.Sum(m => m.vertexCount);
}
