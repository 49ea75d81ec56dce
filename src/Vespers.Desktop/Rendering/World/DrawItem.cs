using Vespers.Engine.Rendering;

namespace Vespers.Desktop.Rendering.World;

/// <summary>One mesh to draw this frame: what, with which material, where (raylib model matrix) and how far along the view.</summary>
public readonly record struct DrawItem(GpuMesh Mesh, Material Material, Matrix4x4 Model, float Depth);
