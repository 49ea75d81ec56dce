/*
 * Start begins loading the game scene with its activation held back, plays the intro clip and
 * schedules FinishAnimation for after the clip. JumpIntro reaches the same method early, and the
 * finishing flag lets only the first arrival start the fade. FadeAndFinish then darkens the screen
 * and hands over to FinishScene, which releases the loaded scene. The remaining public methods
 * play one sound each at the car, camera or door transform.
 */
using System.Collections;
using Vespers.Engine.Audio;
using Vespers.Engine.Rendering;
using Vespers.Engine.Tweening;
using Vespers.Engine.UI;
using Vespers.Game.Audio;
using Vespers.Game.Core;
using AnimationPlayer = Vespers.Engine.Animation.Animation;

namespace Vespers.Game.Narrative;

/// <summary>
/// The intro: the taxi's night drive to the school plays while the school loads behind it; the skip button or the
/// end of the shot lets the school in.
/// </summary>
public sealed class StartCinematicManager : Behaviour
{
    public const string IntroClip = "cinematic_start";
    public const string GameScene = "myScene";

    public AnimationPlayer? anim;

    /// <summary>The full-screen fade.</summary>
    public Image? fadeImage;

    /// <summary>The skip button.</summary>
    public GameObject? jumpButton;

    public Transform? car;
    public Transform? cam;
    public Transform? door;

    public AsyncOperation? asyncOp;

    /// <summary>The intro is on its way out; a second ending does nothing.</summary>
    public bool finishing;

    protected override void Start()
    {
        RenderSettings.fog = true;
        RenderSettings.fogStartDistance = 20f;
        RenderSettings.fogEndDistance = 50f;
        QualitySettings.shadows = VariablesGlobales.qualityMode != 0;
        SoundManager.PlaySound3DFollowTransform("radio_taxi", car, 0.2f);
        asyncOp = SceneManager.LoadSceneAsync(GameScene);
        // Held until FinishScene sets it to true, so a load that completes early cannot cut the
        // intro short.
        asyncOp.allowSceneActivation = false;
        anim?.Play(IntroClip);
        // A missing player or clip counts as length 0, so the ending then comes after 1 second; a
        // 40-second clip would end at 41.
        Invoke(nameof(FinishAnimation), (anim?.GetClip(IntroClip)?.length ?? 0f) + 1f);
    }

    public void FinishAnimation()
    {
        if (finishing)
            return;
        // Set before the fade starts: a skip does not cancel the pending Invoke, which later finds
        // the flag set and returns.
        finishing = true;
        jumpButton?.SetActive(false);
        StartCoroutine(FadeAndFinish());
    }

    /// <summary>The skip button.</summary>
    public void JumpIntro()
    {
        // FinishAnimation has the same check, but without this one a late press would still play
        // the click.
        if (finishing)
            return;
        SoundManager.PlaySound("button");
        FinishAnimation();
    }

    private IEnumerator FadeAndFinish()
    {
        if (fadeImage != null)
        {
            fadeImage.gameObject.SetActive(true);
            // The scene is released only once the screen is fully covered; with no fade image,
            // that happens at once.
            yield return fadeImage.DOFade(1f, 1f).WaitForCompletion();
        }
        FinishScene();
    }

    public void FinishScene()
    {
        MusicManager.instance?.StopAllCurrentSounds();
        if (asyncOp != null)
            asyncOp.allowSceneActivation = true;
    }

    public void PlayerStep() => SoundManager.PlaySound3DAtTransform("player_step", cam);

    public void StartCar() => SoundManager.PlaySound3DAtTransform("taxi_driveoff_1", car);

    public void CarArrive() => SoundManager.PlaySound3DAtTransform("taxi_pullup_1", car);

    public void OpenTaxi() => SoundManager.PlaySound3DAtTransform("taxi_door_open_cinematic", car);

    public void CloseTaxi() => SoundManager.PlaySound3DAtTransform("taxi_door_close_cinematic", car);

    public void CarLeave() => SoundManager.PlaySound3DAtTransform("taxi_driveoff_2", car);

    public void CloseDoor() => SoundManager.PlaySound3DAtTransform("door_old", door);
}
