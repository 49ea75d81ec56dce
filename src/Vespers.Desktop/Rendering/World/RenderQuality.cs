namespace Vespers.Desktop.Rendering.World;

/// <summary>What one frame may spend: the 3D view's share of the window's resolution, lights per pixel, a shadow map.</summary>
public readonly record struct RenderQuality(float ResolutionScale, int PixelLights, bool Shadows);
