/*
 * Checks the hidden logo, which appears when the child stares long enough at a plate on the first
 * day. LogoScene builds floor, HUD, player and plate in a scene callback, then hands control to
 * the child and puts the plate in front of its eyes. The tests only let time pass, move the plate
 * or make it usable, and read whether the logo became active.
 */
using Vespers.Game.Core;
using Vespers.Game.Interaction;
using Vespers.Game.Scenes.Player;
using Vespers.Game.Scenes.School;

namespace Vespers.Tests.Player;

[Collection("Host")]
public sealed class LogoTests
{
    /// <summary>
    /// The stare needs more than 2.5 s and at most 3.5 s; on day 2 even 10 s does nothing.
    /// </summary>
    public static TheoryData<int, float, bool> Stares => new()
    {
        // day, seconds the child stares at the plate, whether the logo is found
        { 1, 3.5f, true },
        { 1, 2.5f, false },
        { 2, 10f, false },
    };

    [Theory]
    [MemberData(nameof(Stares))]
    public void Staring_at_the_plate_on_the_first_day_reveals_the_logo_and_the_secret_button(int day, float seconds, bool found)
    {
        using var scene = new LogoScene(day);

        scene.Host.RunFor(seconds, PlayerFixture.Frame);

        Assert.Equal(found, scene.Logo.activeSelf);
        Assert.Equal(found, scene.Hud.secretButton.gameObject.activeSelf);
    }

    [Fact]
    public void Looking_at_anything_else_starts_the_stare_over()
    {
        using var scene = new LogoScene(1);
        scene.Host.RunFor(2.5f, PlayerFixture.Frame);

        // Three metres aside at a distance of one metre takes the plate out of the line of sight,
        // and the child itself need not turn.
        scene.Plate.transform.position += new Vector3(3f, 0f, 0f);
        scene.Host.RunFor(0.4f, PlayerFixture.Frame);
        scene.Plate.transform.position -= new Vector3(3f, 0f, 0f);
        scene.Host.RunFor(2.5f, PlayerFixture.Frame);

        // The two stares add up to 5 s, which would have been enough if the first had counted.
        // Only the 2.5 s since the plate came back count, and one more second completes them.
        Assert.False(scene.Logo.activeSelf);
        scene.Host.RunFor(1f, PlayerFixture.Frame);
        Assert.True(scene.Logo.activeSelf);
    }

    [Fact]
    public void A_plate_that_can_be_used_hides_no_logo()
    {
        using var scene = new LogoScene(1);
        // The same plate with the same tag and a stare longer than needed, so the usable element
        // alone is what keeps the logo hidden.
        scene.Plate.AddComponent<TouchableElement>().startInteractuable = true;

        scene.Host.RunFor(5f, PlayerFixture.Frame);

        Assert.False(scene.Logo.activeSelf);
    }

    /// <summary>The child facing a "Zeva" plate a metre ahead at eye height, with the day's counter and the HUD.</summary>
    private sealed class LogoScene : IDisposable
    {
        /// <summary>
        /// The order is fixed: the scene must be loaded and stepped before Hud, Rig, Plate and the
        /// progress counter are used, since Build creates them. The last step lets the new plate
        /// position and day take effect before a test starts timing.
        /// </summary>
        public LogoScene(int day)
        {
            Host = new GameHost(new HostOptions
            {
                RethrowExceptions = true,
                ContentDirectory = Path.Combine(AppContext.BaseDirectory, "Content"),
                Scenes = [new SceneDefinition("Logo", _ => Build())],
            });
            Host.LoadScene(0);
            Host.Step(PlayerFixture.Frame);
            // The screen would start a day over the room a second in; the child keeps the control it is given.
            Hud.CancelInvoke();
            Hud.StopAllCoroutines();
            Rig.players.StartChild();
            Rig.controller.OnFinishStartCinematic();
            // Placed from the view's real position, which is known only once the rig is built and
            // the child has control; the spot given in Build is just temporary.
            Plate.transform.position = Rig.controller.ViewTransform.position + new Vector3(0f, 0f, 1f);
            // Set through the instance that Build's ProgressManager object provides, so this
            // cannot move above the scene load.
            ProgressManager.instance!.day = day;
            Host.Step(PlayerFixture.Frame);
        }

        public GameHost Host { get; }

        /// <summary>
        /// This and the properties below are null until Build has run; null! only quiets the
        /// compiler, and the constructor does not finish before they are set.
        /// </summary>
        public GameUIController Hud { get; private set; } = null!;

        public PlayerRig Rig { get; private set; } = null!;

        public GameObject Plate { get; private set; } = null!;

        public GameObject Logo { get; private set; } = null!;

        public void Dispose() => Host.Dispose();

        private void Build()
        {
            var floor = new GameObject("floor");
            floor.transform.position = new Vector3(0f, -0.5f, 0f);
            floor.AddComponent<BoxCollider>().size = new Vector3(20f, 1f, 20f);
            new GameObject("ProgressManager").AddComponent<ProgressManager>();
            Hud = SchoolHud.Build();
            Rig = PlayerRig.Build(Vector3.Zero, 0f);
            Plate = new GameObject("Plate") { tag = "Zeva", layer = GameLayers.Touchable };
            Plate.AddComponent<BoxCollider>().size = new Vector3(0.3f, 0.3f, 0.02f);
            Logo = new GameObject("EpicLogo");
            // Switched off before the controller gets it, so a logo found active later was
            // revealed by the stare.
            Logo.SetActive(false);
            Rig.controller.epicLogo = Logo;
        }
    }
}
