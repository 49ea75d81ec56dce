/*
 * Puts the playable school together in a fixed order. The level comes first because its root is
 * handed to the hides and items. BuildChild follows the doors, as it looks up the start room's
 * door by name, and it returns the eyes that BuildManagers gives to the cinematics.
 */
using Vespers.Game.Adversaries;
using Vespers.Game.Core;
using Vespers.Game.Interaction;
using Vespers.Game.Narrative;
using Vespers.Game.Scenes.Player;
using Vespers.Game.Scenes.School.Fittings;
using Vespers.Game.World;

namespace Vespers.Game.Scenes.School;

/// <summary>Scene 4, "myScene": the school, the managers of a run, the child and its camera rig, and the HUD.</summary>
public static class SchoolScene
{
    public static void Build(Scene scene)
    {
        var school = SchoolLevel.Build();
        Fittings.SchoolDoors.Build();
        Fittings.SchoolHides.Build(school);
        SchoolItems.Build(school);
        SchoolBlood.Build();
        var eyes = BuildChild();
        BuildManagers(eyes);
        SchoolNun.Build();
        Fittings.SchoolAmbience.Build();
        SchoolHud.Build();
        Fittings.SchoolBodies.Build();
        SchoolGuidance.Build();
        Fittings.SchoolEscapeRoute.Build();
        SchoolHands.Build();
    }

    private static Transform BuildChild()
    {
        var rig = PlayerRig.Build(UpperNorth.PlayerStart, UpperNorth.PlayerStartYaw);
        // The lookup needs the door leaf to exist already. If the object or its behaviour is
        // missing, startRoomDoor becomes null and the build goes on without an exception.
        rig.controller.startRoomDoor = GameObject.Find("StartRoomDoorLeaf")?.GetComponentInChildren<OpenCloseBehaviour>();
        return rig.eyes;
    }

    /// <summary>
    /// Each manager gets an object of its own. Only the cinematics take data from here: the child's
    /// eyes and the camera position for waking up.
    /// </summary>
    private static void BuildManagers(Transform eyes)
    {
        new GameObject("ProgressManager").AddComponent<ProgressManager>();
        new GameObject("TipsManager").AddComponent<TipsManager>();
        new GameObject("NunsManager").AddComponent<NunsManager>();
        new GameObject("Museum").AddComponent<MuseumBehaviour>();
        new GameObject("ChapterTv").AddComponent<TvBehaviour>();
        var cinematics = new GameObject("CinematicsManager").AddComponent<CinematicsManager>();
        cinematics.eyes = eyes;
        cinematics.camRootStartPosition = UpperNorth.WakeUpCamera;
    }
}
