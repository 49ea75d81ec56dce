namespace Vespers.Engine.Rendering;

/// <summary>A static renderer as it was merged: where it stood and how it looked, to notice when it stops being static.</summary>
internal sealed class StaticMember
{
    private readonly Matrix4x4 placed;
    private readonly int meshVersion;
    private readonly Color color;
    private readonly StaticMaterialKey look;
    private readonly MeshFilter? filter;

    public StaticMember(MeshRenderer renderer, Mesh mesh)
    {
        this.renderer = renderer;
        this.mesh = mesh;
        meshVersion = mesh.version;
        placed = renderer.transform.LocalToWorld;
        color = renderer.material.color;
        look = StaticMaterialKey.Of(renderer.material);
        filter = renderer.GetComponent<MeshFilter>();
    }

    public MeshRenderer renderer { get; }

    public Mesh mesh { get; }

    public Matrix4x4 localToWorld => placed;

    public StaticMaterialKey key => look;

    public Color tint => color;

    /// <summary>The chunk it is merged into; null once it moved or changed and is drawn on its own.</summary>
    public StaticChunk? chunk;

    /// <summary>Vertices it adds to a chunk, known once it has been built.</summary>
    public int vertexCount;

    /// <summary>Whether it still stands where it was, with the same mesh and material.</summary>
    public bool IsUnchanged()
    {
        var material = renderer.material;
        return filter != null && !filter.isDestroyed && filter.mesh == mesh
            && mesh.version == meshVersion
            && material.color == color
            && StaticMaterialKey.Of(material) == look
            && renderer.transform.LocalToWorld == placed;
    }
}
