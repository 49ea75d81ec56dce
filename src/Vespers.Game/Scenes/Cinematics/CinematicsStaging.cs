using Vespers.Engine.Animation;
using Vespers.Engine.Rendering;
using Vespers.Engine.Tweening;
using Vespers.Game.Content.Characters;
using Vespers.Game.Narrative;
using Vespers.Game.Scenes.School;
using AnimationPlayer = Vespers.Engine.Animation.Animation;

namespace Vespers.Game.Scenes.Cinematics;

/// <summary>
/// The staging of the school's cinematics: the staged camera and its two shots, the black screen and the game
/// over's set in the laundry, where the nun stands over the child one last time.
/// </summary>
public static class CinematicsStaging
{
    /// <summary>Where the nun stands over the child in the game over (her feet), and where the child lies looking up.</summary>
    public static readonly Vector3 GameOverNunFeet = new(64f, Basement.Floor, 8.6f);
    public static readonly Vector3 GameOverEyeStart = new(64f, Basement.Floor + 0.25f, 7.5f);
    public static readonly Vector3 GameOverEyeEnd = new(64f, Basement.Floor + 0.45f, 6.9f);

    public static void Build(CinematicsManager cinematics, Camera? gameCam)
    {
        cinematics.gameCam = gameCam;
        var camera = Prefabs.Camera("CinematicCamera", Vector3.Zero, Vector3.Zero, new Color(0.01f, 0.01f, 0.015f), 40f);
        camera.fieldOfView = 60f;
        var anim = camera.gameObject.AddComponent<AnimationPlayer>();
        anim.playAutomatically = false;
        anim.AddClip(EscapeShot());
        anim.AddClip(BunkerShot());
        cinematics.cam = camera;
        cinematics.camAnimation = anim;
        camera.gameObject.SetActive(false);

        var exit = GameObject.Find("ExitSchoolCamera")?.transform;
        if (exit != null)
        {
            cinematics.exitSchoolCameraPosition = exit.position;
            cinematics.exitSchoolCameraRotation = exit.eulerAngles;
        }

        var screen = Ui.Canvas("CinematicsUI", 30).transform;
        cinematics.blackScreen = Ui.Panel("BlackScreen", screen, Color.black);
        cinematics.blackScreen.gameObject.SetActive(false);
        GameOverSet(cinematics);
    }

    private static void GameOverSet(CinematicsManager cinematics)
    {
        var set = new GameObject("GameOverSet");
        var mark = new GameObject("NunPositionInGameOver01", set.transform).transform;
        mark.SetPositionAndRotation(GameOverNunFeet - Vector3.UnitY * CinematicsManager.NunModelHeight, Quat.Euler(0f, 180f, 0f));
        cinematics.nunPositionInGameOver01 = mark;

        var nun = new GameObject("GameOverNun");
        CharacterModels.Nun(nun.transform);
        nun.SetActive(false);
        cinematics.gameOverNun = nun;

        var mount = new GameObject("Mount", set.transform).transform;
        var anim = set.AddComponent<AnimationPlayer>();
        anim.playAutomatically = false;
        anim.AddClip(MountShot());
        anim.clip = anim.GetClip("gameover_01");
        cinematics.gameover1AnimationParent = mount;
        cinematics.gameOver1Anim = anim;
        cinematics.gameOver1AnimationObject = set;
        set.SetActive(false);
    }

    /// <summary>The child on the floor looking up at the nun's face, drawing slowly back as she bends over it.</summary>
    private static AnimationClip MountShot()
    {
        var face = GameOverNunFeet + new Vector3(0f, 1.55f, 0f);
        var onMount = Quaternion.Inverse(Quat.Euler(CinematicsManager.CamOnMount));
        Quaternion Looking(Vector3 from) => Quat.LookRotation(face - from) * onMount;
        return Clip.Create("gameover_01", 9f)
            .Move("Mount", (0f, GameOverEyeStart, Ease.InOutSine), (9f, GameOverEyeEnd, Ease.InOutSine))
            .Rotate("Mount", new Key<Quaternion>(0f, Looking(GameOverEyeStart)), new Key<Quaternion>(9f, Looking(GameOverEyeEnd)));
    }

    /// <summary>Out through the main door into the front court, then a last look back at the school.</summary>
    private static AnimationClip EscapeShot()
    {
        var door = new Vector3(35f, 1.5f, 2.4f);
        return Clip.Create(CinematicsManager.EscapeClip, 9f)
            .Move("", (0f, door, Ease.InOutSine), (2.5f, new Vector3(35f, 1.5f, 0f), Ease.Linear), (6f, new Vector3(35f, 1.65f, -6f), Ease.InOutSine), (9f, new Vector3(35f, 2.2f, -9f), Ease.InOutSine))
            .Rotate("", (0f, new Vector3(0f, 180f, 0f), Ease.Linear), (5.5f, new Vector3(-4f, 180f, 0f), Ease.InOutSine), (8f, new Vector3(-8f, 360f, 0f), Ease.InOutSine), (9f, new Vector3(-8f, 360f, 0f), Ease.Linear));
    }

    /// <summary>A slow push towards the secret door as the bunker opens.</summary>
    private static AnimationClip BunkerShot()
    {
        var start = new Vector3(49.5f, Basement.Floor + 1.6f, 16.5f);
        return Clip.Create(CinematicsManager.BunkerClip, 3.4f)
            .Move("", (0f, start, Ease.InOutSine), (3.4f, start + new Vector3(-0.6f, -0.1f, -1.4f), Ease.InOutSine))
            .Rotate("", (0f, new Vector3(8f, 200f, 0f), Ease.Linear), (3.4f, new Vector3(10f, 205f, 0f), Ease.Linear));
    }
}
