using Vespers.Engine.Rendering;

namespace Vespers.Desktop.Rendering.World;

/// <summary>
/// One mesh to draw this frame: what, with which material, where (raylib model matrix), how far along the view,
/// its world box (centre and half sizes) for picking lights, whether its light is baked in and whether it casts shadows.
/// </summary>
public readonly record struct DrawItem(GpuMesh Mesh, Material Material, Matrix4x4 Model, float Depth, Vector3 Centre, Vector3 Extents, bool Baked, bool CastsShadows);
