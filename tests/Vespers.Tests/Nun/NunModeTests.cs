/*
 * Checks what the difficulty changes: her opening prayer, gait, sight, the blocking objects, the
 * fog and whether she can catch the child. NunFixture sets the mode before it builds the world.
 * Components that read the mode, such as DifficultyManager and GhostModeWall, are added afterwards
 * and given a short run to take effect. The last two tests cover other limits on her, the tutorial
 * and the states she cannot leave.
 */
using Vespers.Engine.Navigation;
using Vespers.Engine.Rendering;
using Vespers.Game.Adversaries;
using Vespers.Game.Core;

namespace Vespers.Tests.Nun;

[Collection("Host")]
public sealed class NunModeTests
{
    [Theory]
    [InlineData(Difficulty.EASY, 1, NunState.START)]
    [InlineData(Difficulty.GHOST, 1, NunState.START)]
    [InlineData(Difficulty.NORMAL, 1, NunState.IDLE)]
    [InlineData(Difficulty.HARD, 1, NunState.IDLE)]
    [InlineData(Difficulty.EASY, 2, NunState.IDLE)]
    public void Only_an_easy_or_ghost_first_day_opens_with_her_prayer(Difficulty mode, int day, NunState first)
    {
        using var world = new NunFixture(mode);
        new GameObject("Progress").AddComponent<ProgressManager>().day = day;
        var kneel = new GameObject("StartPrayPosition").transform;
        kneel.position = new Vector3(-5f, 0f, -15f);
        world.Nun.startPrayPosition = kneel;
        // The fixture has already started a day without this progress or prayer place, so the day
        // is started again once both are set.
        NunsManager.instance!.ResetNuns();
        Assert.Equal(first, world.Nun.state);
        if (first != NunState.START)
            return;
        Assert.Equal(kneel.position, world.Nun.position);
        // Over 30 m from where she kneels, so that he does not disturb the prayer.
        world.PlaceChild(new Vector3(-15f, 0f, 15f), 0f);
        // The prayer lasts about 30 s: she is still in START at 29.5 s and must have left it by
        // 30.5 s.
        world.Run(29.5f);
        Assert.Equal(NunState.START, world.Nun.state);
        world.Run(1f);
        Assert.NotEqual(NunState.START, world.Nun.state);
    }

    [Theory]
    [InlineData(Difficulty.EASY, ZombieAnimation.WALK, 1.6f)]
    [InlineData(Difficulty.NORMAL, ZombieAnimation.WALK_FAST, 2f)]
    [InlineData(Difficulty.GHOST, ZombieAnimation.WALK_FAST, 2f)]
    [InlineData(Difficulty.HARD, ZombieAnimation.RUN, 2.4f)]
    [InlineData(Difficulty.EXTREME, ZombieAnimation.RUN, 2.4f)]
    public void Her_chase_gait_and_top_speed_follow_the_difficulty(Difficulty mode, ZombieAnimation gait, float speed)
    {
        using var world = new NunFixture(mode);
        // The gait and top speed are set by the change of state itself, so no frame is run before
        // they are read.
        world.Nun.ChangeState(NunState.FOLLOWING_LAST_HEARD_POSITION);
        Assert.Equal(gait, world.Nun.animState);
        Assert.Equal(speed, world.Nun.maxSpeed);
    }

    [Theory]
    [InlineData(Difficulty.NORMAL, 7f, true)]
    [InlineData(Difficulty.HARD, 7f, false)]
    [InlineData(Difficulty.HARD, 4f, true)]
    [InlineData(Difficulty.EXTREME, 7f, false)]
    [InlineData(Difficulty.NORMAL, 12f, false)]
    public void The_difficulty_caps_how_far_she_sees(Difficulty mode, float distance, bool seen)
    {
        using var world = new NunFixture(mode);
        // The cap on her sight comes from this component, which the fixture does not add.
        new GameObject("Difficulty").AddComponent<DifficultyManager>();
        world.Run(0.05f);
        world.PlaceNun(new Vector3(10f, 0f, -8f), 0f);
        // At x 10 the wall is out of the way, so only distance decides. In HARD he is seen at 4 m
        // but not at 7; in NORMAL he is seen at 7 but not at 12.
        world.PlaceChild(new Vector3(10f, 0f, -8f + distance), 0f);
        world.Run(0.25f);
        Assert.Equal(seen, world.Nun.canSeePlayer);
    }

    [Theory]
    [InlineData(Difficulty.EASY, true, false)]
    [InlineData(Difficulty.NORMAL, false, false)]
    [InlineData(Difficulty.GHOST, false, true)]
    public void Blocking_objects_stay_only_on_easy_and_ghost_walls_close_paths_only_in_ghost_mode(Difficulty mode, bool blockerStays, bool wallStays)
    {
        using var world = new NunFixture(mode);
        var blocker = NunFixture.Box("Blocker", new Vector3(-10f, 1f, 10f), new Vector3(2f, 2f, 0.2f), GameLayers.SightBlocker);
        var blockerCut = blocker.gameObject.AddComponent<NavCut>();
        blockerCut.size = new Vector2(2f, 0.4f);
        blocker.gameObject.AddComponent<EasyModeColliderBehaviour>().automatic = true;
        var wall = new GameObject("GhostWall").AddComponent<NavCut>();
        wall.size = new Vector2(3f, 0.4f);
        wall.gameObject.AddComponent<GhostModeWall>();
        world.Run(0.05f);
        Assert.Equal(blockerStays, blocker.enabled);
        // A cut is switched off by setting its size to zero, so the size tells whether it still
        // closes the path.
        Assert.Equal(blockerStays, blockerCut.size != Vector2.Zero);
        Assert.Equal(wallStays, wall.size != Vector2.Zero);
        var easy = blocker.GetComponent<EasyModeColliderBehaviour>()!;
        // Outside EASY this must bring back both the collider and the cut's first size, so that
        // size has to be remembered when it is zeroed.
        easy.DoEnable();
        Assert.True(blocker.enabled);
        Assert.Equal(new Vector2(2f, 0.4f), blockerCut.size);
    }

    [Fact]
    public void In_extreme_the_player_sees_eight_metres_into_the_fog()
    {
        using var world = new NunFixture(Difficulty.EXTREME);
        var camera = new GameObject("Camera").AddComponent<Camera>();
        // The camera is handed over before the first frame, in time for the manager to set it up.
        new GameObject("Difficulty").AddComponent<DifficultyManager>().mainCamera = camera;
        world.Run(0.05f);
        // The far plane sits where the fog becomes complete, so the cut-off is hidden by it.
        Assert.Equal(8f, camera.farClipPlane);
        Assert.Equal(2.5f, RenderSettings.fogStartDistance);
        Assert.Equal(8f, RenderSettings.fogEndDistance);
        Assert.Equal(1.6f, VariablesGlobales.distanceToInteract);
    }

    [Fact]
    public void In_ghost_mode_she_never_sees_chases_or_catches_him_but_walks_to_noises()
    {
        using var world = new NunFixture(Difficulty.GHOST);
        world.Nun.ChangeState(NunState.IDLE);
        world.PlaceNun(new Vector3(10f, 0f, -8f), 0f);
        // He stands 1.2 m in front of her, facing her. In NORMAL a child 1 m away is attacked
        // within 0.25 s, so two quiet seconds show that the mode holds her back.
        world.PlaceChild(new Vector3(10f, 0f, -6.8f), 180f);
        world.Run(2f);
        Assert.False(world.Nun.canSeePlayer);
        Assert.NotEqual(NunState.ATTACK, world.Nun.state);
        Assert.False(world.Rig.players.playerRagDoll!.dead);
        var noise = new Vector3(-10f, 0f, -10f);
        // Strength 40 carries the 20 m to her. At 2 m/s the walk takes about 10 s of the 15
        // allowed.
        NunsManager.instance!.AddNoise(noise, 40f);
        world.RunUntil(() => Vector3.Distance(world.Nun.position, noise) < 1f, 15f);
        Assert.False(world.Rig.players.playerRagDoll!.dead);
    }

    [Fact]
    public void While_the_first_lessons_run_she_neither_hears_nor_sees_him()
    {
        using var world = new NunFixture();
        var tutorial = new GameObject("Tutorial").AddComponent<Vespers.Game.Narrative.TutorialController>();
        world.Run(0.05f);
        // Switched on only after the component has had its first frames.
        tutorial.isEnabled = true;
        world.PlaceNun(new Vector3(10f, 0f, -8f), 0f);
        world.PlaceChild(new Vector3(10f, 0f, -4f), 180f);
        NunsManager.instance!.AddNoise(new Vector3(10f, 0f, -6f), 30f);
        world.Run(1f);
        Assert.Equal(NunState.IDLE, world.Nun.state);
        // The control: nothing else changes, so her waking now shows that the child and the noise
        // were enough, and that only the tutorial kept her in IDLE.
        tutorial.isEnabled = false;
        world.Run(0.25f);
        Assert.NotEqual(NunState.IDLE, world.Nun.state);
    }

    [Fact]
    public void Capturing_or_dead_she_ignores_any_change_of_state()
    {
        using var world = new NunFixture();
        world.PlaceNun(new Vector3(10f, 0f, -8f), 0f);
        world.PlaceChild(new Vector3(10f, 0f, -7f), 180f);
        world.Run(0.25f);
        Assert.Equal(NunState.ATTACK, world.Nun.state);
        world.Nun.ChangeState(NunState.RANDOM_WAY);
        Assert.Equal(NunState.ATTACK, world.Nun.state);
        // Written straight to the field, because ChangeState would refuse to leave ATTACK.
        world.Nun.state = NunState.DEAD;
        world.Nun.ChangeState(NunState.IDLE);
        Assert.Equal(NunState.DEAD, world.Nun.state);
    }
}
