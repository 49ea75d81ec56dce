namespace Vespers.Engine.UI;

/// <summary>
/// The root of a UI tree, laid out on a 1920×1080 reference and scaled to the window, matching width and
/// height half and half. Higher <see cref="sortingOrder"/> draws on top and is hit first.
/// </summary>
public sealed class Canvas : Behaviour
{
    public static readonly Vector2 ReferenceResolution = new(1920f, 1080f);

    private int order;

    /// <summary>Higher draws on top and is hit first; a change re-sorts the enabled canvases.</summary>
    public int sortingOrder
    {
        get => order;
        set
        {
            if (order == value)
                return;
            order = value;
            if (isActiveAndEnabled)
                UIRegistry.Of(GameHost.Require()).Resort();
        }
    }

    /// <summary>0 matches the width, 1 the height; 0.5 is halfway in log space.</summary>
    public float matchWidthOrHeight = 0.5f;

    /// <summary>How many window pixels one canvas unit covers.</summary>
    public float ScaleFor(int screenWidth, int screenHeight)
    {
        float w = MathF.Log2(Math.Max(1, screenWidth) / ReferenceResolution.X);
        float h = MathF.Log2(Math.Max(1, screenHeight) / ReferenceResolution.Y);
        return MathF.Pow(2f, w + (h - w) * matchWidthOrHeight);
    }

    /// <summary>The canvas's own box in canvas units for a window of this size.</summary>
    public Rect RootRect(int screenWidth, int screenHeight)
    {
        float scale = ScaleFor(screenWidth, screenHeight);
        return new Rect(0f, 0f, screenWidth / scale, screenHeight / scale);
    }

    private protected override void OnEngineEnable() => UIRegistry.Of(GameHost.Require()).Add(this);

    private protected override void OnEngineDisable() => UIRegistry.Of(GameHost.Require()).Remove(this);
}
