/*
 * Checks how the nun deals with the library door when it stands shut on her way. HangDoor shuts
 * the school's own door in the wanted manner, then SendThrough starts her in the corridor with a
 * target beyond it. Each test sets lastTimeSeenPlayer after that, because it decides whether she
 * pauses at the door.
 */
using Vespers.Engine.Audio;
using Vespers.Engine.Navigation;
using Vespers.Game.Adversaries;
using Vespers.Game.Interaction;

namespace Vespers.Tests.Nun;

[Collection("Host")]
public sealed class SchoolDoorTests
{
    /// <summary>The library's door on the east corridor, and a point on either side of it.</summary>
    private static readonly Vector3 LibraryDoor = new(44f, 0f, 12f);
    private static readonly Vector3 Corridor = new(44f, 0f, 13.6f);
    private static readonly Vector3 Library = new(44f, 0f, 8f);

    [Fact]
    public void Within_a_second_of_seeing_the_child_she_opens_a_door_without_pausing()
    {
        using var school = new SchoolNunWorld();
        school.HideChild();
        var door = HangDoor(school, openState.CLOSED);
        var nun = SendThrough(school);
        // Set half a second ahead, the sighting stays less than a second old for the next 1.5 s,
        // which covers her walk to the door.
        nun.lastTimeSeenPlayer = Time.time + 0.5f;
        school.RunUntil(() => nun.openingDoor, 5f);
        // The clock is read once she is at the door, so the walk is not counted.
        float start = Time.time;
        school.RunUntil(() => door.state != openState.CLOSED, 2f);
        Assert.True(Time.time - start < 0.2f);
    }

    [Theory]
    [InlineData(openState.CLOSED, false)]
    [InlineData(openState.CLOSED_BY_KEY, true)]
    public void A_door_shut_on_her_way_is_opened_and_a_locked_one_rattled_first(openState shut, bool rattles)
    {
        using var school = new SchoolNunWorld();
        school.HideChild();
        var door = HangDoor(school, shut);
        var nun = SendThrough(school);
        // A sighting this old rules out the quick opening that a recent one gives.
        nun.lastTimeSeenPlayer = -100f;
        bool opened = false;
        school.RunUntil(() =>
        {
            // The flag keeps an opening seen at any step, whatever state the door is in once she
            // is through. The door is at Z 12, so Z below 10 is well inside the library.
            opened |= door.state == openState.OPENED;
            return nun.position.Z < 10f;
        }, 20f);
        Assert.True(opened);
        Assert.Equal(rattles, SoundLog.Of(school.Game.Host).Played.Any(p => p.group == "flick_door"));
    }

    /// <summary>Sends her from the corridor into the library, as a noise in there would.</summary>
    private static ZombieBehaviour SendThrough(SchoolNunWorld school)
    {
        var nun = school.Nun;
        nun.Teleport(NavService.current.graph.GetNearest(Corridor).position);
        nun.ChangeState(NunState.IDLE);
        nun.TryToSetTargetPosition(Library, NunState.FOLLOWING_LAST_HEARD_POSITION);
        return nun;
    }

    /// <summary>The school's own library door, shut the given way.</summary>
    private static OpenCloseBehaviour HangDoor(SchoolNunWorld school, openState shut)
    {
        var door = Object.FindObjectsOfType<OpenCloseBehaviour>().Where(d => d.type == objectType.DOOR)
            .OrderBy(d => Vector3.Distance(d.transform.position, LibraryDoor)).First();
        // Fails here if the nearest door is not the library's, rather than testing some other
        // door.
        Assert.True(Vector3.Distance(door.transform.position, LibraryDoor) < 1.5f);
        door.startingState = shut;
        // Reset puts startingState into effect, and the check after a short run confirms that the
        // door took it.
        door.Reset();
        school.Run(0.2f);
        Assert.Equal(shut, door.state);
        return door;
    }
}
