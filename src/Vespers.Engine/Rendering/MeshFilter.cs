namespace Vespers.Engine.Rendering;

/// <summary>Holds the mesh the renderer beside it draws.</summary>
public sealed class MeshFilter : Component
{
    public Mesh? mesh;
}
