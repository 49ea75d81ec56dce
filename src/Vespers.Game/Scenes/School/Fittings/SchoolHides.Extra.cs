namespace Vespers.Game.Scenes.School.Fittings;

/// <summary>
/// Hiding places of this builder's own where no anchored one is near: a rusted locker on the first sewer's
/// south walkway, a gardener's locker against the mausoleum, and a tarp hung across a dead end in each half
/// of the labyrinth.
/// </summary>
public static partial class SchoolHides
{
    private const float TarpFromBack = 0.9f;

    private static void ExtraPlaces(Transform root, Looks looks)
    {
        var extra = new GameObject("ExtraHides", root).transform;
        StandingLocker(extra, "Locker_SEWERS_1_Rusted", new Vector3(22f, Sewers.Walkway, 26.45f), 0f, new Vector3(22f, Sewers.Walkway, 27.7f), looks);
        StandingLocker(extra, "Locker_CEMENTERY_Tools", new Vector3(9.55f, Outside.Ground, 99f), 270f, new Vector3(8.2f, Outside.Ground, 99f), looks);
        TarpedDeadEnd(extra, "FastHide_Labyrinth3_DeadEnd", new Vector3(0.1f, Basement.Maze, 2f), 90f, looks);
        TarpedDeadEnd(extra, "FastHide_Labyrinth4_DeadEnd", new Vector3(26f, Basement.Maze, 45.9f), 180f, looks);
    }

    /// <summary>A metal locker with its back to a wall at <paramref name="at"/>, facing <paramref name="yaw"/>.</summary>
    private static void StandingLocker(Transform parent, string name, Vector3 at, float yaw, Vector3 nunSpot, Looks looks)
    {
        Prefabs.Locker($"{name}_Shell", at, yaw, looks.rust, parent);
        ClosedPlace($"{name}_Hide", at, Quat.Euler(0f, yaw, 0f), nunSpot, Shell.Of(LockerSize, Leaves.Locker, looks.rust), parent);
    }

    /// <summary>
    /// A tarp on a rod across a dead end whose back wall's face is at <paramref name="back"/> (on the floor),
    /// the place looking out along <paramref name="yaw"/>; the child crouches behind the tarp.
    /// </summary>
    private static void TarpedDeadEnd(Transform parent, string name, Vector3 back, float yaw, Looks looks)
    {
        const float width = 3.6f;
        var piece = Prefabs.Piece($"{name}_Tarp", back, yaw, parent);
        Prefabs.Decor("Tarp", new Vector3(0f, 1.05f, TarpFromBack), new Vector3(width, 1.9f, 0.03f), looks.tarp, piece);
        Prefabs.Decor("Rod", new Vector3(0f, 2.02f, TarpFromBack), new Vector3(width, 0.03f, 0.03f), looks.rod, piece);

        var rotation = piece.rotation;
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var nook = new Vector3(MathF.Abs(right.X) * width + MathF.Abs(forward.X) * TarpFromBack, 2f, MathF.Abs(right.Z) * width + MathF.Abs(forward.Z) * TarpFromBack);
        var camera = back + forward * (TarpFromBack / 2f) + Vector3.UnitY * 1f;
        Nook(parent, $"{name}_Hide", camera, rotation, nook, back + forward * (TarpFromBack + 0.7f));
    }
}
