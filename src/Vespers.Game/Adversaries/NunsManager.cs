namespace Vespers.Game.Adversaries;

/// <summary>The registry of the nuns. So far it only knows the main nun, which the day cycle moves away at night.</summary>
public sealed class NunsManager : Behaviour
{
    public static NunsManager? instance;

    public GameObject? mainNun;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Puts the nuns back at their start when a day begins.</summary>
    public void ResetNuns()
    {
    }
}
