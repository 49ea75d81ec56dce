/*
 * Dresses the parking once Outside.Build has built the ground plan and its walls. Furnish places
 * the solid and decorative props, then the anchors for the gate, car, grate and camera, then the
 * nun's patrol place and the lights. Positions are world coordinates laid out around the car's
 * lane, centred on x 63, so the gate, the lane lines and the car anchors have to move together.
 */
namespace Vespers.Game.Scenes.School;

/// <summary>The parking south of the garage: the laundry car's lane from the gate to its spot, the grate and the water butt.</summary>
public static class Parking
{
    private const string Place = "PARKING";
    private const float Y = Outside.Ground;

    /// <summary>
    /// Outside.Build cuts the south wall between these two values, a 3.4 m gap centred on x 63. The
    /// ParkingGate anchor is typed in as 3.5 m wide on the same centre, overlapping the gap by 0.05
    /// m at each end.
    /// </summary>
    public const float GateWest = 61.3f;
    public const float GateEast = 64.7f;

    /// <summary>The parking's sewer grate.</summary>
    public static readonly Vector3 Grate = new(72f, Y, -20f);

    public static void Furnish(SchoolArea area)
    {
        var s = area.s;
        var f = area.furniture;
        var a = area.anchors;
        Prefabs.Block("WaterButt", new Vector3(73f, Y, -12f), new Vector3(0.9f, 1.1f, 0.9f), s.rust, f);
        Prefabs.Decor("ParkingGrateBars", Grate + new Vector3(0f, 0.01f, 0f), new Vector3(1f, 0.02f, 1f), s.metal, f);
        Prefabs.Decor("LaneLineWest", new Vector3(60f, 0.005f, -15f), new Vector3(0.12f, 0.01f, 30f), s.white, f);
        Prefabs.Decor("LaneLineEast", new Vector3(66f, 0.005f, -15f), new Vector3(0.12f, 0.01f, 30f), s.white, f);
        Prefabs.Decor("LaundrySign", new Vector3(63f, 3.7f, -0.12f), new Vector3(2.4f, 0.6f, 0.04f), s.warmGlow, f);
        // The two street lights near the end of Furnish repeat these x and z values, so a moved
        // post needs its light moved too.
        foreach (var at in new[] { new Vector3(52f, 0f, -24f), new Vector3(70f, 0f, -4f) })
        {
            Prefabs.Block("StreetLamp", at, new Vector3(0.15f, 4f, 0.15f), s.metal, f);
            Prefabs.Decor("StreetLampGlow", at + new Vector3(0f, 4.1f, 0f), new Vector3(0.4f, 0.25f, 0.4f), s.warmGlow, f);
        }

        a.Add("ParkingGate", AnchorKind.Gate, Place, new Vector3(63f, Y, -30f), 0f, new Vector3(3.5f, 2.5f, 0.1f), "the entrance gate: slides 3.3 m along the south fence", "GATE");
        // The car's other anchors are set out from this one: with a 2 × 5 m footprint centred here
        // it spans x 62–64 and z −11.5 to −6.5. That puts the door position 0.8 m west of its side
        // and the back position 1.5 m behind its tail.
        a.Add("LaundryCarSpot", AnchorKind.SetPiece, Place, new Vector3(63f, Y, -9f), 0f, new Vector3(2f, 1.9f, 5f), "LaundryCarController: parks nose north here, reverses out; lane x 60–66 kept clear", "CAR");
        a.Add("CarLane", AnchorKind.SetPiece, Place, new Vector3(63f, Y, -30f), 0f, new Vector3(6f, 2f, 30f), "the car's lane from the gate (z −30) to the spot");
        a.Add("CarDoorPosition", AnchorKind.SetPiece, Place, new Vector3(61.2f, Y, -8f), 90f, note: "carDoorPosition, west of the car");
        a.Add("CarBackPosition", AnchorKind.SetPiece, Place, new Vector3(63f, Y, -13f), 0f, note: "carBackPosition, behind the back doors");
        a.Add("CarTrunk", AnchorKind.SetPiece, Place, new Vector3(63f, Y + 0.8f, -10.6f), 0f, new Vector3(1.6f, 1.2f, 1.6f), "BaulBehaviour: the cargo bay, reached through the open back doors within 1.6 m", "TRUNK");
        a.Add("ParkingPosition", AnchorKind.SetPiece, Place, new Vector3(72f, Y, -12f), 90f, note: "parkingPosition: the driver nun's spot by the water butt");
        // The point is the far end of the grate's route, on the sewer walkway, not a spot beside
        // the grate.
        a.Add("Grate_Parking", AnchorKind.Grate, Place, Grate, 0f, new Vector3(1f, 0.1f, 1f), "StairsBehaviour (noise 7): leads down to the SEWERS_2 niche", "GRATE").point = new Vector3(66f, Sewers.Walkway, 25f);
        // The place is empty because x 35 lies in the front court, west of the parking's edge at x
        // 44.
        a.Add("FrontCourtCamera", AnchorKind.CameraMark, string.Empty, new Vector3(35f, 1.6f, -8f), 0f, note: "the escape cinematic's view of the main door from the front court");
        // This rectangle repeats the one Outside.Build gives the parking floor; keep the two
        // equal.
        a.Place(Place, PlaceKind.Common, new(44f, -30f, 76f, 0f), Y, new Vector3(54f, Y, -15f), [new(48f, Y, -5f), new(72f, Y, -25f), new(69f, Y, -2f), new(56f, Y, -27f)]);
        // PointLight takes intensity before range, here 0.9 and 8, whereas area.Moon takes range
        // first, 16 and then 1.2.
        Prefabs.PointLight("StreetLight_West", new Vector3(52f, 3.8f, -24f), Surfaces.Bulb, 0.9f, 8f, area.lights);
        Prefabs.PointLight("StreetLight_East", new Vector3(70f, 3.8f, -4f), Surfaces.Bulb, 0.9f, 8f, area.lights);
        area.Moon("Moon_Parking", new Vector3(60f, 4.5f, -18f), 16f, 1.2f);
    }
}
