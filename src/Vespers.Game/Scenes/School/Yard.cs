/*
 * Lays out the school's grounds in code: fairground, playhouse, shed, coop, paths, lamps, trees
 * and moonlights, at fixed world coordinates. Furnish is the way in; it runs the four private
 * builders on one SchoolArea and then registers the PARK place. The builders share the area's
 * parts: s for materials, furniture for the visible pieces, and anchors for named spots with a
 * kind, a place and a note. A visible piece and its anchor are separate calls that mostly repeat
 * the same coordinates, so moving one means moving the other by hand.
 */
namespace Vespers.Game.Scenes.School;

/// <summary>The park with its fairground pieces, the playhouse and the shed, and the kitchen courtyard with the chicken coop.</summary>
public static class Yard
{
    /// <summary>
    /// Only part of the layout follows this height: many pieces below use literal heights, such as
    /// 1.5 or 0.005, that count from 0. Changing the ground level means shifting those too.
    /// </summary>
    private const float Y = Outside.Ground;

    /// <summary>The park's sewer grate.</summary>
    public static readonly Vector3 ParkGrate = new(15f, Y, 58f);

    public static void Furnish(SchoolArea area)
    {
        Fairground(area);
        Outbuildings(area);
        Courtyard(area);
        Paths(area);
        // Rectangles read as minimum x, minimum z, maximum x, maximum z, so the park spans x 0 to
        // 70 and z 50 to 80. Two of the listed points, (73, 30) and (56, 32), lie outside it on
        // the courtyard side; the courtyard's gate and stile and the coop door's outside also name
        // PARK.
        area.anchors.Place("PARK", PlaceKind.Common, new(0f, 50f, 70f, 80f), Y, new Vector3(30f, Y, 60f),
            [new(10f, Y, 75f), new(50f, Y, 62f), new(66f, Y, 60f), new(73f, Y, 30f), new(56f, Y, 32f)]);
    }

    private static void Fairground(SchoolArea area)
    {
        var s = area.s;
        var f = area.furniture;
        var a = area.anchors;
        // Four posts stand 1.4 m either way from the centre (12, 66), just inside the 3.2 m frame,
        // whose edges are at 1.6. Heights given to Decor are centres: 1.5 with a 3 m post reaches
        // from 0 to 3.
        foreach (var (dx, dz) in new[] { (-1.4f, -1.4f), (1.4f, -1.4f), (-1.4f, 1.4f), (1.4f, 1.4f) })
            Prefabs.Decor("TrampolineNetPost", new Vector3(12f + dx, 1.5f, 66f + dz), new Vector3(0.08f, 3f, 0.08f), s.metal, f);
        Prefabs.Decor("TrampolineFrame", new Vector3(12f, 0.55f, 66f), new Vector3(3.2f, 0.1f, 3.2f), s.metal, f);
        Prefabs.Decor("PinataPostWest", new Vector3(33.5f, 1.5f, 66f), new Vector3(0.12f, 3f, 0.12f), s.darkWood, f);
        Prefabs.Decor("PinataPostEast", new Vector3(42.5f, 1.5f, 66f), new Vector3(0.12f, 3f, 0.12f), s.darkWood, f);
        Prefabs.Decor("PinataWire", new Vector3(38f, 2.6f, 66f), new Vector3(9f, 0.02f, 0.02f), s.metal, f);
        Prefabs.Table("PartyTable", new Vector3(38f, Y, 63f), 0f, new Vector3(2.4f, 0.76f, 1f), s.tablecloth, f);
        Prefabs.Decor("SwingFrame", new Vector3(55f, 2.5f, 70f), new Vector3(4f, 0.12f, 0.12f), s.metal, f);
        Prefabs.Decor("SwingLegWest", new Vector3(53f, 1.25f, 70f), new Vector3(0.1f, 2.5f, 0.1f), s.metal, f);
        Prefabs.Decor("SwingLegEast", new Vector3(57f, 1.25f, 70f), new Vector3(0.1f, 2.5f, 0.1f), s.metal, f);
        Prefabs.Block("CarouselBase", new Vector3(25f, Y, 72f), new Vector3(4f, 0.4f, 4f), s.pink, f);
        Prefabs.Decor("CarouselCanopy", new Vector3(25f, 3f, 72f), new Vector3(4.4f, 0.3f, 4.4f), s.curtain, f);
        Prefabs.Block("SlideLadder", new Vector3(46f, Y, 74f), new Vector3(0.8f, 1.8f, 0.8f), s.metal, f);
        // The chute is 3.2 m long round z = 76, so it starts at 74.4, where the 0.8 m deep ladder
        // at z = 74 ends.
        Prefabs.Decor("SlideChute", new Vector3(46f, 0.9f, 76f), new Vector3(0.7f, 0.1f, 3.2f), s.pink, f);

        a.Add("Trampoline", AnchorKind.SetPiece, "PARK", new Vector3(12f, 0.6f, 66f), 0f, new Vector3(3f, 0.1f, 3f),
            "TrampolineBehaviour: bed radius 1.5 m tagged \"trampolin\"; 16 m from the nearest roof", "TRAMP");
        a.Add("TrampolineTube", AnchorKind.Trigger, "PARK", new Vector3(12f, 21f, 66f), 0f, new Vector3(3.2f, 38f, 3.2f), "invisible collider tube from 2 to 40 m: bounces reach 25 m");
        a.Add("PinatasController", AnchorKind.SetPiece, "PARK", new Vector3(38f, 2.6f, 66f), 0f, new Vector3(9f, 0.1f, 0.1f), "PinatasController: the wire and its five piñatas", "PINATAS");
        // Spaced 1.5 m from x = 35, the five hang at 35, 36.5, 38, 39.5 and 41, centred on the
        // wire between the posts at 33.5 and 42.5. Another count or spacing needs a new start to
        // stay centred.
        for (int i = 0; i < 5; i++)
            a.Add($"Pinata{i + 1}", AnchorKind.SetPiece, "PARK", new Vector3(35f + 1.5f * i, 1.4f, 66f), note: "a piñata at 1.4 m");
        a.Add("TablePinatas", AnchorKind.SetPiece, "PARK", new Vector3(38f, 0.76f, 63f), note: "tablePinatas, the party table");
        a.Add("ChildDesiredPosition", AnchorKind.SetPiece, "PARK", new Vector3(55f, Y, 69f), 0f, new Vector3(8f, 2f, 8f), "ChildBehaviour at the swings: 4 m of open ground round it", "CHILD");
        // Add returns the anchor, so its point can be set in the same statement; here it is the
        // spot at the height of the sewers' walkway, 25 m from the grate along z.
        a.Add("Grate_Park", AnchorKind.Grate, "PARK", ParkGrate, 0f, new Vector3(1f, 0.1f, 1f), "StairsBehaviour (noise 7): leads down to the SEWERS_1 niche", "GRATE").point = new Vector3(15f, Sewers.Walkway, 33f);
        // Raised by half their 0.02 thickness, the bars rest on the ground and, with the ground at
        // 0, end 0.01 above the gravel of PathCemetery, which runs through x = 15.
        Prefabs.Decor("ParkGrateBars", ParkGrate + new Vector3(0f, 0.01f, 0f), new Vector3(1f, 0.02f, 1f), s.metal, f);
    }

    private static void Outbuildings(SchoolArea area)
    {
        var s = area.s;
        var a = area.anchors;
        // The door is in the z = 59 wall, towards the piñata wire at z = 66. The playhouse and the
        // shed name PARK both as their place and as the outside of their doors, unlike the coop,
        // which has a place of its own.
        Shed.Build(area, "Playhouse", "PARK", new(36f, 56f, 39f, 59f), 2f, s.pink, p => p.DoorX("Door_Playhouse", 37.5f, 59f, 0.8f, outside: "PARK"));
        Shed.Build(area, "ParkShed", "PARK", new(62f, 74f, 67f, 78f), 2.6f, s.darkWood, p => p.DoorX("Door_ParkShed", 64.5f, 74f, outside: "PARK"));
        Prefabs.Block("PlayhouseChest", new Vector3(36.6f, Y, 56.5f), new Vector3(0.8f, 0.4f, 0.5f), s.wood, area.furniture);
        // Turned by 270 degrees, the shelf runs 2.4 m along z, from 74.8 to 77.2. The two shed
        // slots and the tape below have to stay within that span.
        Prefabs.Shelf("ShedShelf", new Vector3(66.675f, Y, 76f), 270f, new Vector3(2.4f, 2f, 0.45f), 4, s.wood, area.furniture);

        // The point is 1.2 m beyond the door wall at z = 59, and also clear of the hiding box,
        // which ends at 59.6.
        a.Add("FastHide_Playhouse", AnchorKind.FastHide, "PARK", new Vector3(37.5f, 0.6f, 58.2f), 0f, new Vector3(2.8f, 1.8f, 2.8f),
            "the playhouse: the doll's launch point, camera facing the piñatas 8 m away", "HIDE").point = new Vector3(37.5f, Y, 60.2f);
        // The slot is 0.05 above the chest's 0.4 m top; the corn sack on the 0.8 m feed bin sits
        // likewise at 0.85. A new block height has to carry its slot along.
        a.Slot(AnchorKind.Container, "PARK", "DOLL", "PlayhouseChest", new Vector3(36.6f, 0.45f, 56.5f));
        a.Slot(AnchorKind.Shelf, "PARK", "TENNIS_BALLS", "Shed", new Vector3(66.6f, 1f, 75.4f), 270f);
        a.Slot(AnchorKind.Shelf, "PARK", "SHOVEL", "Shed", new Vector3(66.6f, 0.1f, 76.6f), 270f);
        a.Add("Tape_ParkShed", AnchorKind.FixedItem, "PARK", new Vector3(66.6f, 1.5f, 76f), note: "video tape");
    }

    private static void Courtyard(SchoolArea area)
    {
        var s = area.s;
        var f = area.furniture;
        var a = area.anchors;
        const string coop = "GALLINERO";
        // The same footprint is typed again in the Place call at the end of this method; resize
        // both together, or the room and its walls no longer match.
        Shed.Build(area, "Coop", coop, new(58f, 38f, 68f, 48f), 2.6f, s.darkWood, p => p.DoorX("Door_Coop", 60f, 38f, outside: "PARK"));
        Prefabs.Block("StrawPile", new Vector3(66.5f, Y, 46.5f), new Vector3(2f, 0.6f, 2f), s.straw, f);
        Prefabs.Block("FeedBin", new Vector3(59f, Y, 47.4f), new Vector3(1f, 0.8f, 0.6f), s.rust, f);
        Prefabs.Decor("Roost", new Vector3(63f, 1.2f, 47.6f), new Vector3(3f, 0.08f, 0.3f), s.wood, f);
        Prefabs.Decor("Trough", new Vector3(61f, 0.15f, 42f), new Vector3(1.5f, 0.3f, 0.4f), s.metal, f);
        Prefabs.Block("KitchenBins", new Vector3(51f, Y, 34f), new Vector3(1.2f, 1.1f, 2.4f), s.rust, f);

        a.Add("CoopHatch", AnchorKind.TrapDoor, coop, Outside.CoopHatch.Centre(Y), 0f, new Vector3(1f, 0.1f, 1f), "gallineroTrapdoor (TrapDoorBehaviour, canUse true): one-way drop into the sewers' side tunnel", "HATCH");
        a.Add("FastHide_StrawPile", AnchorKind.FastHide, coop, new Vector3(66.5f, 0.4f, 46.5f), 180f, new Vector3(2f, 0.6f, 2f), "straw pile; FireBehaviourHide", "HIDE").point = new Vector3(65f, Y, 44.5f);
        // The roost is centred at 1.2 and 0.08 thick, so its top is at 1.24 and the chicken's home
        // is just above it.
        a.Add("ChickenHome", AnchorKind.SetPiece, coop, new Vector3(63f, 1.25f, 47.6f), note: "ChickenBehaviour homePosition: the roost");
        a.Add("ChickenFood1", AnchorKind.SetPiece, coop, new Vector3(61f, Y, 41.4f), note: "foodPositions: the trough");
        a.Add("ChickenFood2", AnchorKind.SetPiece, coop, new Vector3(64.5f, Y, 41.5f), note: "foodPositions: spilled corn");
        a.Add("Chicken1", AnchorKind.FixedItem, coop, new Vector3(62f, Y, 45f), note: "chicken 710 (ChickenTakeable)");
        a.Add("Chicken2", AnchorKind.FixedItem, coop, new Vector3(64f, Y, 45.5f), note: "chicken 710 (ChickenTakeable)");
        a.Slot(AnchorKind.Container, coop, "CORN_SACK", "FeedBin", new Vector3(59f, 0.85f, 47.4f));
        a.Slot(AnchorKind.Container, coop, "SHOVEL", "CoopWall", new Vector3(67.7f, 0.1f, 40f), 270f);
        a.Add("CourtyardGate", AnchorKind.Gate, "PARK", new Vector3(56f, Y, 50f), 0f, new Vector3(2f, 3.5f, 0.1f), "PersianaCustomAnimationBehaviour: shutter linked to the courtyard door", "GATE");
        // The stile stands on z = 50, the park's edge, and its point is 1 m further, on the park
        // side.
        a.Add("CourtyardStile", AnchorKind.Jump, "PARK", new Vector3(66f, 1.1f, 50f), 0f, new Vector3(1f, 1.1f, 0.2f), "JumpAction both ways over the low wall: courtyard ↔ park", "JUMP").point = new Vector3(66f, Y, 51f);
        a.Place(coop, PlaceKind.Room, new(58f, 38f, 68f, 48f), Y, new Vector3(63f, Y, 43.5f), [new(60.5f, Y, 45.5f), new(66f, Y, 40.5f)]);
        area.Moon("Moon_Courtyard", new Vector3(60f, 4.5f, 33f), 14f, 1.1f);
    }

    private static void Paths(SchoolArea area)
    {
        var s = area.s;
        var f = area.furniture;
        Prefabs.Decor("PathNorth", new Vector3(35f, 0.005f, 52f), new Vector3(70f, 0.01f, 1.6f), s.gravel, f);
        Prefabs.Decor("PathCemetery", new Vector3(15f, 0.005f, 66f), new Vector3(1.6f, 0.01f, 26f), s.gravel, f);
        Prefabs.Decor("PathEast", new Vector3(73f, 0.005f, 40f), new Vector3(1.6f, 0.01f, 80f), s.gravel, f);
        foreach (var at in new[] { new Vector3(20f, 0f, 55f), new Vector3(45f, 0f, 55f), new Vector3(72f, 0f, 55f) })
        {
            Prefabs.Block("LampPost", at, new Vector3(0.15f, 3.5f, 0.15f), s.metal, f);
            // The glow spans 3.475 to 3.725, so it overlaps the top of the 3.5 m post and leaves
            // no gap.
            Prefabs.Decor("LampPostGlow", at + new Vector3(0f, 3.6f, 0f), new Vector3(0.35f, 0.25f, 0.35f), s.coldGlow, f);
        }
        foreach (var at in new[] { new Vector3(4f, 0f, 58f), new Vector3(28f, 0f, 78f), new Vector3(58f, 0f, 78f), new Vector3(68f, 0f, 62f) })
        {
            Prefabs.Block("TreeTrunk", at, new Vector3(0.4f, 3f, 0.4f), s.darkWood, f);
            // The crown, 2.6 high round 4.2, starts at 2.9 and so swallows the top of the 3 m
            // trunk.
            Prefabs.Decor("TreeCrown", at + new Vector3(0f, 4.2f, 0f), new Vector3(3f, 2.6f, 3f), s.grass, f);
        }
        area.Moon("Moon_ParkWest", new Vector3(12f, 4.5f, 62f), 16f, 1.3f);
        area.Moon("Moon_ParkMiddle", new Vector3(35f, 4.5f, 66f), 16f, 1.3f);
        area.Moon("Moon_ParkEast", new Vector3(58f, 4.5f, 66f), 16f, 1.3f);
    }
}
