using Vespers.Game.Core;

namespace Vespers.Game.Services;

/// <summary>
/// The rewarded-video service. No video network is wired to the desktop game, so no video is ever ready;
/// the developer switch <see cref="simulateReadyVideos"/> pretends one is, to exercise the offers.
/// </summary>
public sealed class AdsManager : Behaviour
{
    public const string ExtraLifePlacement = "extralife";

    public static AdsManager? instance;

    /// <summary>Developer aid: videos are ready and end after <see cref="simulatedVideoSeconds"/>.</summary>
    public bool simulateReadyVideos;

    /// <summary>Developer aid: whether a simulated video is watched to the end.</summary>
    public bool simulatedVideoCompletes = true;

    public float simulatedVideoSeconds = 1f;

    /// <summary>How many times the player went back from the game to the menu.</summary>
    public int backToMenuCount;

    private string pendingPlacement = string.Empty;

    protected override void Awake()
    {
        instance = this;
        DontDestroyOnLoad(gameObject);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public bool isRewardedAdReady(string placement) => simulateReadyVideos;

    public void ShowRewardedAd(string placement)
    {
        if (!simulateReadyVideos)
            return;
        pendingPlacement = placement;
        Invoke(nameof(FinishSimulatedVideo), simulatedVideoSeconds);
    }

    public void OnBackToMenu() => backToMenuCount++;

    private void FinishSimulatedVideo()
    {
        if (pendingPlacement != ExtraLifePlacement || ProgressManager.instance == null)
            return;
        if (simulatedVideoCompletes)
            ProgressManager.instance.OnRewardedVideoCompleted();
        else
            ProgressManager.instance.OnRewardedVideoFailedOrSkip();
    }
}
