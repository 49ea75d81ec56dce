namespace Vespers.Engine.UI;

/// <summary>How an image fills its box.</summary>
public enum ImageType
{
    Simple,

    /// <summary>Only <see cref="Image.fillAmount"/> of the box is drawn, from the left.</summary>
    Filled,
}
