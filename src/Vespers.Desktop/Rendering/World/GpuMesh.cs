using RlMesh = Raylib_cs.Mesh;

namespace Vespers.Desktop.Rendering.World;

/// <summary>A mesh as uploaded: one or more raylib meshes (16-bit indices each).</summary>
public sealed class GpuMesh(RlMesh[] chunks, int version)
{
    /// <summary>Nothing to draw: the mesh has no triangles or could not be uploaded.</summary>
    public static GpuMesh Empty(int version) => new([], version);

    public RlMesh[] Chunks { get; } = chunks;

    /// <summary>The engine mesh's version this upload was made from.</summary>
    public int Version { get; } = version;

    /// <summary>Frame in which it was last drawn, to free meshes nobody draws any more.</summary>
    public int LastUsedFrame { get; set; }
}
