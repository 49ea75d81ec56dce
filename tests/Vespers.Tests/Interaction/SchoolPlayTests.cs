/*
 * Plays one take and throw of the crowbar in the opened school scene, driving the child with key
 * presses and direct calls. Simulated time runs between the steps, because walking, aiming and
 * falling need frames to take effect. Progress is measured along one horizontal direction and one
 * floor height, both recorded before the child moves, so later turns of the view do not change the
 * checks.
 */
using Vespers.Game.Core;
using Vespers.Game.Interaction;
using Vespers.Game.Narrative;
using Vespers.Game.Player;
using Vespers.Game.Scenes;
using Vespers.Tests.Game;

namespace Vespers.Tests.Interaction;

/// <summary>Scripted play in the real game: the child walks up to an object, takes it, throws it, and it lands once.</summary>
[Collection("Host")]
public sealed class SchoolPlayTests
{
    [Fact]
    public void The_child_walks_to_the_crowbar_takes_it_and_throws_it_down_the_room()
    {
        using var world = new GameWorld();
        VariablesGlobales.tutorialEnabled = false;
        world.Open(GameScenes.School);
        var child = PlayersManager.instance!.GetChild()!;
        var cinematics = CinematicsManager.instance!;
        // Waits for the cinematic to begin first; otherwise the next wait could end at once,
        // before it has started.
        world.RunUntil(() => cinematics.isShowingCinematic, 10f);
        world.RunUntil(() => !cinematics.isShowingCinematic && !child.blocked, 10f);
        var look = SimpleSmoothMouseLook.instance!;
        var crowbar = ItemsManager.instance!.reorderableItems.Single(e => e.type == itemName.CROWBAR).item!.GetComponent<TakeableObject>()!;
        crowbar.enableLogs = true;
        // The forward direction is flattened so that it runs along the floor, and the feet are
        // taken as half a standing height below the child's position.
        var ahead = Vector3.Normalize(child.transform.forward with { Y = 0f });
        var feet = child.transform.position - Vector3.UnitY * (MyController.StandingHeight * 0.5f);
        // Detached from its container first, so that it stands in the world on its own.
        crowbar.transform.SetParent(null, true);
        crowbar.transform.SetPositionAndRotation(feet + ahead * 2.2f, child.transform.rotation);

        look.desiredY = 55f;
        world.Input.Press(KeyCode.W);
        // The distance ahead starts at 2.2 and shrinks as the child walks; the key is let go once
        // it is under 1.
        world.RunUntil(() => Vector3.Dot(crowbar.transform.position - child.transform.position, ahead) < 1f, 3f);
        world.Input.Release(KeyCode.W);
        world.RunUntil(() => child.hasTouchableInFront && child.current == crowbar, 1f);
        Assert.Equal("Crowbar", child.currentLabelText);
        child.current!.Touched(true, false, null);
        world.RunFor(0.3f);
        Assert.True(PlayersManager.instance.HasObject(30));

        look.desiredY = -10f;
        world.RunFor(0.5f);
        world.Input.Press(KeyCode.W);
        world.RunFor(0.4f);
        // Read before the release, as the throw's length is measured from here. W stays down until
        // after it, so the child throws while walking.
        var releasedAt = child.ViewTransform.position;
        Assert.True(child.OnReleaseItem());
        world.Input.Release(KeyCode.W);
        world.RunFor(3f);

        Assert.False(child.hasObjectOnHand);
        // Exactly one line: none would mean no noise on landing, and two would mean that a bounce
        // was counted again.
        Assert.Equal(1, world.Log.Lines.Count(l => l.Line.Contains("Crowbar made a noise", StringComparison.Ordinal)));
        var landed = crowbar.transform.position;
        Assert.InRange(landed.Y - feet.Y, -0.05f, 0.15f);
        Assert.True(Vector3.Dot(landed - releasedAt, ahead) > 1.5f, $"landed {Vector3.Dot(landed - releasedAt, ahead):0.00} m ahead");
    }
}
