using Vespers.Engine.Rendering;
using Vespers.Engine.UI;
using AnimationPlayer = Vespers.Engine.Animation.Animation;

namespace Vespers.Game.Narrative;

/// <summary>
/// The staged sequences of the game scene: the wake-up of every day, the game over, the escape through the main
/// door and the opening of the bunker. While one plays, <see cref="isShowingCinematic"/> holds the player still.
/// </summary>
public sealed partial class CinematicsManager : Behaviour
{
    public static CinematicsManager? instance;

    /// <summary>While set, the player stands still.</summary>
    public bool isShowingCinematic;

    /// <summary>The camera of the staged shots.</summary>
    public Camera? cam;

    /// <summary>The player's camera; it stops listening while <see cref="cam"/> films.</summary>
    public Camera? gameCam;

    /// <summary>The clips of <see cref="cam"/>: "complete_game_01" and "bunker_opening".</summary>
    public AnimationPlayer? camAnimation;

    public GameObject? exterior;
    public GameObject? mask;
    public GameObject? nunMask;

    /// <summary>A full-screen black image.</summary>
    public Image? blackScreen;

    public Transform? nunPositionInGameOver01;

    /// <summary>The animated mount that carries <see cref="cam"/> in the game-over shot.</summary>
    public Transform? gameover1AnimationParent;

    /// <summary>The set of the game-over shot.</summary>
    public GameObject? gameOver1AnimationObject;

    public AnimationPlayer? gameOver1Anim;

    /// <summary>The nun of the game-over shot when the school has none of its own.</summary>
    public GameObject? gameOverNun;

    public Vector3 exitSchoolCameraPosition;
    public Vector3 exitSchoolCameraRotation;

    public Transform? laundryDoor;
    public Transform? cartel;

    /// <summary>Where the camera rig starts the wake-up shot.</summary>
    public Vector3 camRootStartPosition;

    /// <summary>Easing of the wake-up's move back into the child's eyes.</summary>
    public AnimationCurve backToEyesCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    /// <summary>The child's eye point the wake-up ends in.</summary>
    public Transform? eyes;

    public string finalDoor1 = "door_old";
    public string finishMusic = "music_mainmenu_01";
    public string exteriorAmbient = "ambient_exterior";

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Puts <see cref="cam"/> on at the given depth; the game camera stops listening.</summary>
    private void FilmWithCam(float depth)
    {
        if (cam == null)
            return;
        cam.gameObject.SetActive(true);
        cam.enabled = true;
        cam.depth = depth;
        cam.isAudioListener = true;
        if (gameCam != null)
            gameCam.isAudioListener = false;
    }

    private float ClipLength(string clip) => camAnimation?.GetClip(clip)?.length ?? 0f;
}
