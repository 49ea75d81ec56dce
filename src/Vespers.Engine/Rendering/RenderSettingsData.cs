namespace Vespers.Engine.Rendering;

/// <summary>Fog and ambient values of one host.</summary>
public sealed class RenderSettingsData
{
    public bool fog = true;
    public float fogStart = 4f;
    public float fogEnd = 28f;
    public Color fogColor = new(0.03f, 0.03f, 0.04f);
    public Color ambient = new(0.12f, 0.12f, 0.14f);
}
