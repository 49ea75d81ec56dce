/*
 * Builds the intro set in code: a road, a facade with a door, a lamp and a taxi, then a camera
 * that carries both the shot and the StartCinematicManager. Build hands the manager the camera,
 * car, door, fade image and skip button it works with. The clip moves and turns the camera and
 * calls the manager's methods by name at set times, so camera path and story steps share one
 * timeline.
 */
using Vespers.Engine.Animation;
using Vespers.Engine.Rendering;
using Vespers.Engine.Tweening;
using Vespers.Game.Narrative;
using AnimationPlayer = Vespers.Engine.Animation.Animation;

namespace Vespers.Game.Scenes.Cinematics;

/// <summary>
/// The intro, a scene of its own after the five of the build list: a taxi pulls up at the school gate at night and
/// the camera walks to the door while the school loads behind it.
/// </summary>
public static class IntroScene
{
    public const string Name = "Intro";

    /// <summary>
    /// Sets the clip's length and the last key of both tracks. The events use literal times up to
    /// 11.5, so a shorter value would leave the last ones past the end.
    /// </summary>
    private const float Length = 12f;

    public static void Build(Scene scene)
    {
        var ground = new Material { color = new Color(0.08f, 0.08f, 0.09f) };
        var wall = new Material { color = new Color(0.22f, 0.2f, 0.19f) };
        Prefabs.Box("Road", new Vector3(0f, -0.05f, 0f), new Vector3(20f, 0.1f, 60f), ground);
        Prefabs.Box("Facade", new Vector3(0f, 5f, 18f), new Vector3(30f, 10f, 1f), wall);
        // The door's back face lies at 17.4 + 0.1 = 17.5, just where the facade's front begins (18
        // - 0.5).
        Prefabs.Box("SchoolDoor", new Vector3(0f, 1.3f, 17.4f), new Vector3(1.8f, 2.6f, 0.2f), new Material { color = new Color(0.16f, 0.1f, 0.07f) });
        Prefabs.PointLight("DoorLamp", new Vector3(0f, 3.2f, 16.5f), new Color(1f, 0.8f, 0.55f), 1.2f, 9f);
        var car = Prefabs.Box("Taxi", new Vector3(2f, 0.7f, -20f), new Vector3(1.8f, 1.4f, 4.2f), new Material { color = new Color(0.55f, 0.45f, 0.12f) }, isStatic: false);

        var camera = Prefabs.Camera("IntroCamera", new Vector3(-1f, 1.3f, 4f), new Vector3(0f, 0f, 0f), new Color(0.01f, 0.01f, 0.015f), 50f);
        var anim = camera.gameObject.AddComponent<AnimationPlayer>();
        anim.playAutomatically = false;
        anim.AddClip(Shot());
        var intro = camera.gameObject.AddComponent<StartCinematicManager>();
        intro.anim = anim;
        intro.cam = camera.transform;
        intro.car = car.transform;
        // Found by name, so the string must match the box made above; with no match the door stays
        // null.
        intro.door = GameObject.Find("SchoolDoor")?.transform;

        var canvas = Ui.Canvas("IntroUI", 10).transform;
        intro.fadeImage = Ui.Panel("Fade", canvas, new Color(0f, 0f, 0f, 0f));
        // Made after the manager because the button needs its JumpIntro; the manager in turn keeps
        // the button's object.
        intro.jumpButton = Ui.Button("SkipButton", canvas, "skip_intro", intro.JumpIntro, new Vector2(0.9f, 0.92f), new Vector2(260f, 80f)).gameObject;
    }

    /// <summary>The taxi is heard arriving, the child gets out and walks to the school door, which shuts behind it.</summary>
    private static AnimationClip Shot() => Clip.Create(StartCinematicManager.IntroClip, Length)
        .Move("", (0f, new Vector3(-1f, 1.3f, 4f), Ease.Linear), (4f, new Vector3(-1f, 1.3f, 4f), Ease.InOutSine), (11f, new Vector3(0f, 1.3f, 15.8f), Ease.InOutSine), (Length, new Vector3(0f, 1.3f, 16.2f), Ease.Linear))
        .Rotate("", (0f, new Vector3(0f, 150f, 0f), Ease.Linear), (3.5f, new Vector3(0f, 160f, 0f), Ease.InOutSine), (5f, new Vector3(-5f, 0f, 0f), Ease.InOutSine), (Length, new Vector3(-3f, 0f, 0f), Ease.Linear))
        .Event(0.5f, nameof(StartCinematicManager.CarArrive))
        .Event(2.5f, nameof(StartCinematicManager.OpenTaxi))
        .Event(3.5f, nameof(StartCinematicManager.CloseTaxi))
        .Event(4.5f, nameof(StartCinematicManager.CarLeave))
        .Event(5.5f, nameof(StartCinematicManager.PlayerStep))
        .Event(7.5f, nameof(StartCinematicManager.PlayerStep))
        .Event(9.5f, nameof(StartCinematicManager.PlayerStep))
        .Event(11.5f, nameof(StartCinematicManager.CloseDoor));
}
