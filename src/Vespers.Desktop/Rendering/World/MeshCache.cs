using EngineMesh = Vespers.Engine.Rendering.Mesh;

namespace Vespers.Desktop.Rendering.World;

/// <summary>
/// GPU copies of engine meshes, uploaded on first draw and again when the mesh's version changes. Meshes not
/// drawn for a while (their scene was unloaded) are freed.
/// </summary>
public sealed class MeshCache(Action<string> warn) : IDisposable
{
    private const int EvictAfterFrames = 600;

    private readonly Dictionary<EngineMesh, GpuMesh> meshes = new(ReferenceEqualityComparer.Instance);
    private readonly List<EngineMesh> stale = [];
    private int frame;

    /// <summary>Called once per rendered frame; frees what has not been drawn lately.</summary>
    public void BeginFrame()
    {
        frame++;
        if (frame % EvictAfterFrames != 0)
            return;
        foreach (var (mesh, gpu) in meshes)
        {
            if (frame - gpu.LastUsedFrame > EvictAfterFrames)
                stale.Add(mesh);
        }
        foreach (var mesh in stale)
            Remove(mesh);
        stale.Clear();
    }

    /// <summary>
    /// The upload of this mesh as it is now; it has no chunks when there is nothing to draw. Getting it counts as
    /// using it, so meshes kept ready off screen (the merged level) are got every frame.
    /// </summary>
    public GpuMesh Get(EngineMesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var gpu) || gpu.Version != mesh.version)
        {
            Remove(mesh);
            gpu = TryUpload(mesh);
            meshes[mesh] = gpu;
        }
        gpu.LastUsedFrame = frame;
        return gpu;
    }

    public void Dispose()
    {
        foreach (var gpu in meshes.Values)
            MeshUploader.Unload(gpu);
        meshes.Clear();
    }

    private GpuMesh TryUpload(EngineMesh mesh)
    {
        if (mesh.triangles.Length == 0)
            return GpuMesh.Empty(mesh.version);
        try
        {
            return MeshUploader.Upload(mesh);
        }
        catch (InvalidDataException e)
        {
            warn($"renderer: {e.Message}; not drawn");
            return GpuMesh.Empty(mesh.version);
        }
    }

    private void Remove(EngineMesh mesh)
    {
        if (meshes.Remove(mesh, out var gpu))
            MeshUploader.Unload(gpu);
    }
}
