/*
 * Dresses the tunnel once Sewers has built its plan. Build first adds solid things (river and
 * bridges, ladders, tarp, tube, shaft walls), then registers anchors and places that mark where
 * behaviour belongs, and hangs the lamps last. Positions are world coordinates that must agree
 * with the rectangles in Sewers, so moving a niche, bridge or side tunnel there means moving its
 * pieces here.
 */
namespace Vespers.Game.Scenes.School;

/// <summary>What lives in the sewers: the rat's loops, the grates, the tarp hide, the broken tube and the coop's shaft.</summary>
public static class SewerSetPieces
{
    /// <summary>
    /// Walkway height, -9, used as the ground level for nearly all pieces and anchors here.
    /// </summary>
    private const float Y = Sewers.Walkway;

    public static void Build(SchoolArea area)
    {
        var s = area.s;
        var a = area.anchors;
        var shaft = Sewers.CoopShaft;
        Sewers.Channel(area);
        // Both ladders stand 0.15 off the back wall of their niche (z 33.6 and z 24.4) and face
        // the tunnel, hence the opposite directions. At 2.3 high they end at -6.7, just under the
        // niche top of -6.6.
        Prefabs.Ladder("ParkNicheRungs", new Vector3(15f, Y, 33.45f), 2.3f, Vector3.UnitZ, s.metal, area.geometry);
        Prefabs.Ladder("ParkingNicheRungs", new Vector3(66f, Y, 24.55f), 2.3f, -Vector3.UnitZ, s.metal, area.geometry);
        Prefabs.Decor("Tarp", new Vector3(45f, Y + 0.9f, 32.05f), new Vector3(1.9f, 1.8f, 0.03f), s.curtain, area.furniture);
        Prefabs.Block("BrokenTube", new Vector3(2f, Y + 2.4f, 27f), new Vector3(0.5f, 0.5f, 1.6f), s.rust, area.furniture);
        // Four walls 0.1 thick enclose the coop shaft from -5.7 up to -0.3. The first two run 0.1
        // past the shaft at both ends and fill the corners, so the other two only span the
        // distance between them.
        ShaftWall(area, new Vector3(shaft.x0 - 0.1f, Sewers.Top + 0.1f, shaft.z0 - 0.1f), new Vector3(shaft.x1 + 0.1f, -0.3f, shaft.z0));
        ShaftWall(area, new Vector3(shaft.x0 - 0.1f, Sewers.Top + 0.1f, shaft.z1), new Vector3(shaft.x1 + 0.1f, -0.3f, shaft.z1 + 0.1f));
        ShaftWall(area, new Vector3(shaft.x0 - 0.1f, Sewers.Top + 0.1f, shaft.z0), new Vector3(shaft.x0, -0.3f, shaft.z1));
        ShaftWall(area, new Vector3(shaft.x1, Sewers.Top + 0.1f, shaft.z0), new Vector3(shaft.x1 + 0.1f, -0.3f, shaft.z1));

        // Add returns the new anchor, and "point" then holds a second position: for the grates the
        // spot above ground, for the tarp hide a spot on the walkway in front of the alcove.
        a.Add("GrateNiche_Park", AnchorKind.Grate, "SEWERS_1", new Vector3(15f, Y, 33f), 0f, new Vector3(2f, 2.4f, 1.6f), "StairsBehaviour (noise 7): leads up to the park grate", "GRATE").point = Yard.ParkGrate;
        a.Add("GrateNiche_Parking", AnchorKind.Grate, "SEWERS_2", new Vector3(66f, Y, 25f), 180f, new Vector3(2f, 2.4f, 1.6f), "StairsBehaviour (noise 7): leads up to the parking grate", "GRATE").point = Parking.Grate;
        a.Add("FastHide_Tarp", AnchorKind.FastHide, "SEWERS_2", new Vector3(45f, Y + 0.5f, 32.8f), 180f, new Vector3(1.9f, 1.8f, 1.3f), "tarp alcove; FireBehaviourHide", "HIDE").point = new Vector3(45f, Y, 30.8f);
        a.Add("TriggerHitTube", AnchorKind.Trigger, "SEWERS_1", new Vector3(2f, Y + 1f, 27.5f), 0f, new Vector3(4f, 2f, 3f), "TriggerHitTubeBehaviour: the broken pipe's dead end; dripping and blood telegraph it", "TUBE");
        // The centre of Sewers.CoopShaft, x 62.5 to 63.5 and z 38.5 to 39.5.
        a.Add("CoopShaftLanding", AnchorKind.Trigger, "SEWERS_2", new Vector3(63f, Y, 39f), 0f, new Vector3(1.5f, 0.5f, 1.5f), "landing of the coop hatch's one-way shaft");
        a.Add("RatHome", AnchorKind.SetPiece, "SEWERS_2", new Vector3(63f, Y, 36f), 180f, note: "RatBehaviour starts here; the chapter 4 mask piece rides on its back", label: "RAT");
        // Each pair is the x of two bridges, and neighbouring loops share one. The values repeat
        // entries of Sewers.Bridges, so a moved bridge must be changed here as well or the rat's
        // path would cross open water.
        float[][] loops = [[40f, 52f], [52f, 62f], [62f, 68f]];
        for (int i = 0; i < loops.Length; i++)
        {
            float x0 = loops[i][0], x1 = loops[i][1];
            // The corners go round in order: out along the south walkway at z 27.1, over the
            // bridge at x1, back along the north walkway at z 30.9, and over the bridge at x0.
            Vector3[] corners = [new(x0, Y, 27.1f), new(x1, Y, 27.1f), new(x1, Y, 30.9f), new(x0, Y, 30.9f)];
            for (int k = 0; k < corners.Length; k++)
                a.Add($"RatLoop{i + 1}_{k}", AnchorKind.SetPiece, "SEWERS_2", corners[k], note: $"RatPathManager loop {i + 1} over the bridges at x {x0} and {x1}");
        }
        a.Place("SEWERS_1", PlaceKind.Room, new(0f, 26f, 35f, 32f), Y, new Vector3(20f, Y, 27.1f), [new(8f, Y, 30.9f), new(30f, Y, 30.9f), new(15f, Y, 27.1f)]);
        // The last point, z 35, lies in the side tunnel, outside the rectangle given for this
        // place.
        a.Place("SEWERS_2", PlaceKind.Room, new(35f, 26f, 70f, 32f), Y, new Vector3(55f, Y, 30.9f), [new(45f, Y, 27.1f), new(66f, Y, 27.1f), new(63f, Y, 35f)]);
        // The lamps hang 0.15 below the ceiling at z 29, the middle of the channel.
        area.Bulb("Lamp_Sewer1", new Vector3(12f, Sewers.Top - 0.15f, 29f), 10f, 0.9f);
        area.Bulb("Lamp_Sewer_Bridge28", new Vector3(28f, Sewers.Top - 0.15f, 29f), 9f, 0.8f);
        area.Bulb("Lamp_Sewer_Bridge62", new Vector3(63f, Sewers.Top - 0.15f, 29f), 9f, 0.8f);
        area.FlickeringBulb("Lamp_Sewer2", new Vector3(52f, Sewers.Top - 0.15f, 29f), 10f, 0.9f);
    }

    private static void ShaftWall(SchoolArea area, Vector3 min, Vector3 max)
        => Prefabs.SolidBetween("CoopShaftWall", min, max, area.s.sewerBrick, area.geometry);
}
