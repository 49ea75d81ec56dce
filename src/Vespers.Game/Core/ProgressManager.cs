namespace Vespers.Game.Core;

/// <summary>The day counter of a run and the school's two big switches: the main light and the open entrance.</summary>
public sealed class ProgressManager : Behaviour
{
    public const int LastDay = 5;

    public static ProgressManager? instance;

    public int day;

    /// <summary>The generator has switched the school's main light on.</summary>
    public bool lightState;

    /// <summary>The entrance shutter has finished opening.</summary>
    public bool schoolOpened;

    protected override void Awake()
    {
        instance = this;
        day = 1;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public void SwitchLightOn() => lightState = true;

    /// <summary>The extra-life video was watched: the last day is played again.</summary>
    public void OnRewardedVideoCompleted()
    {
        day--;
        GameUIController.instance?.ShowNewDayPanel();
    }

    public void OnRewardedVideoFailedOrSkip() => GameUIController.instance?.ShowNewDayPanel();
}
