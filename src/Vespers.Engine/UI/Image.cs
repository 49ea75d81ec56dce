namespace Vespers.Engine.UI;

/// <summary>A coloured box, optionally textured and with rounded corners.</summary>
public sealed class Image : Graphic
{
    /// <summary>The name of a texture the renderer knows (generated or loaded); empty draws plain colour.</summary>
    public string sprite = string.Empty;

    public ImageType type = ImageType.Simple;

    public float fillAmount = 1f;

    /// <summary>Corner radius in canvas units; 0 draws square corners.</summary>
    public float cornerRadius;

    /// <summary>Width of an outline in canvas units; 0 draws a filled box.</summary>
    public float outline;
}
