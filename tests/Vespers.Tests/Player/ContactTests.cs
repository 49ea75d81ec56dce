/*
 * Checks what touching things does to the child: walking into a loose crate, and being touched by
 * fire. Both tests work on a fresh PlayerFixture, act through key presses or direct calls, and
 * then read the outcome from the scene.
 */
namespace Vespers.Tests.Player;

[Collection("Host")]
public sealed class ContactTests
{
    public static TheoryData<string, bool, bool> Shoves => new()
    {
        // tag of the crate, child crouched (1.6 m/s) or walking (3.2 m/s), whether the crate is shoved
        { "Untagged", true, true },
        { "Takeable", true, false },
        { "Takeable", false, true },
        { "Touchable", false, false },
    };

    [Theory]
    [MemberData(nameof(Shoves))]
    public void Walking_into_a_loose_body_shoves_it_unless_it_is_meant_to_be_picked_up(string tag, bool crouched, bool shoved)
    {
        using var scene = new PlayerFixture();
        scene.Place(new Vector3(0f, 0f, -10f));
        if (crouched)
            scene.Crouch();
        var crate = new GameObject("crate") { tag = tag };
        // Half the crate's height above the ground and 1.5 m in front of the child, well within a
        // 2 s walk even when crouched.
        crate.transform.position = new Vector3(0f, 0.25f, -8.5f);
        crate.AddComponent<BoxCollider>().size = new Vector3(0.5f, 0.5f, 0.5f);
        crate.AddComponent<Rigidbody>().mass = 1f;
        // Time for crate and child to settle before the key goes down, so that movement measured
        // later comes from the walk.
        scene.Host.RunFor(0.6f, PlayerFixture.Frame);
        scene.Input.Press(KeyCode.W);

        scene.Host.RunFor(2f, PlayerFixture.Frame);

        float moved = crate.transform.position.Z + 8.5f;
        // The two limits leave a gap, so a crate that moved between 0.02 and 0.05 m fails
        // whichever result is expected.
        Assert.True(shoved ? moved > 0.05f : MathF.Abs(moved) < 0.02f, $"crate moved {moved} m");
    }

    /// <summary>
    /// Both rows give the same eight touches. With 0 no time passes between them and they add up;
    /// with 0.3 s they are spread over 2.4 s and the child survives.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.3f, false)]
    public void Only_a_burst_of_fire_between_two_ticks_burns_the_child(float secondsBetweenHits, bool dies)
    {
        using var scene = new PlayerFixture();
        for (int i = 0; i < 8; i++)
        {
            scene.Child.OnTouchFire();
            if (secondsBetweenHits > 0f)
                scene.Host.RunFor(secondsBetweenHits, PlayerFixture.Frame);
        }

        Assert.Equal(dies, scene.Rig.players.playerRagDoll!.dead);
        Assert.Equal(dies, scene.Child.blocked);
    }
}
