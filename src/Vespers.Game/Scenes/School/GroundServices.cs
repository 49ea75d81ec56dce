/*
 * Places the shared spaces of the ground floor through a single SchoolArea. Furnish runs three
 * steps that pass nothing to each other: the stair, its cupboard and the vent go into
 * area.geometry, pillars and loose props into area.furniture, and named gameplay positions into
 * area.anchors. Positions are literals in metres, so a prop and its anchor are tied only by
 * matching numbers and have to be moved together. The elevator step registers no place of its own;
 * its anchors carry the id FLOOR1_PASS2, whose bounds and points come from the corridor step.
 */
namespace Vespers.Game.Scenes.School;

/// <summary>The ground floor's corridors, the main stair and its cupboard, and the elevator at the east end.</summary>
public static class GroundServices
{
    public static void Furnish(SchoolArea area)
    {
        Corridors(area);
        StairHall(area);
        Elevator(area);
    }

    /// <summary>
    /// The base sits at y 0 and the height comes from GroundFloor.Top, so pillars follow that
    /// value, while the 0.5 m square footprint is fixed.
    /// </summary>
    private static void Pillar(SchoolArea area, string name, float x, float z)
        => Prefabs.Block(name, new Vector3(x, 0f, z), new Vector3(0.5f, GroundFloor.Top, 0.5f), area.s.corridorWalls, area.furniture);

    private static void Corridors(SchoolArea area)
    {
        var s = area.s;
        var a = area.anchors;
        // Pillars stand on the centre line of their corridor. PASS1 spans z 12 to 15, so a 0.5 m
        // pillar at z 13.5 leaves 1.25 m on both sides; shifting it sideways narrows one of them.
        Pillar(area, "Pillar_PASS1_A", 13f, 13.5f);
        Pillar(area, "Pillar_PASS1_B", 22.5f, 13.5f);
        Pillar(area, "Pillar_PASS2_A", 51f, 13.5f);
        Pillar(area, "Pillar_PASS2_B", 58.5f, 13.5f);
        Pillar(area, "Pillar_PASS3_A", 21.5f, 23f);
        Pillar(area, "Pillar_PASS3_B", 21.5f, 36f);
        Pillar(area, "Pillar_PASS4_A", 48.5f, 23f);
        Pillar(area, "Pillar_PASS4_B", 48.5f, 35f);
        // Yaw 270 turns the front towards -X. A depth of 0.45 m centred on x 19.675 reaches from
        // 19.45 to 19.9, and the BROOM slot at x 19.6 falls inside that range.
        Prefabs.Shelf("JanitorShelf", new Vector3(19.675f, 0f, 16.5f), 270f, new Vector3(2f, 2f, 0.45f), 4, s.wood, area.furniture);
        Prefabs.Decor("ExtinguisherBracket", new Vector3(6f, 1f, 14.87f), new Vector3(0.3f, 0.4f, 0.05f), s.metal, area.furniture);

        a.Slot(AnchorKind.Shelf, "FLOOR1_PASS1", "BROOM", "JanitorCloset", new Vector3(19.6f, 0.2f, 16.5f), 270f);
        a.Add("Extinguisher_PASS1", AnchorKind.FixedItem, "FLOOR1_PASS1", new Vector3(6f, 1f, 14.8f), 180f, note: "extinguisher 675 on its bracket");
        // The bounds read x0, z0, x1, z1. The third point, at z 16.8, lies beyond the z 15 edge,
        // next to the janitor's shelf, so a point need not be inside its place's rectangle.
        a.Place("FLOOR1_PASS1", PlaceKind.Common, new(0f, 12f, 30f, 15f), 0f, new Vector3(9f, 0f, 13.5f),
            [new(2f, 0f, 13.5f), new(27f, 0f, 13.5f), new(18.5f, 0f, 16.8f)], canStartNun: true);
        a.Place("FLOOR1_PASS2", PlaceKind.Common, new(40f, 12f, 66f, 15f), 0f, new Vector3(54.5f, 0f, 13.5f),
            [new(41.5f, 0f, 13.5f), new(63f, 0f, 13.5f), new(66f, 0f, 16f)], canStartNun: true);
        // This is the one corridor of the four that leaves canStartNun at its default.
        a.Place("FLOOR1_PASS3", PlaceKind.Common, new(20f, 15f, 23f, 50f), 0f, new Vector3(21.5f, 0f, 30f),
            [new(21.5f, 0f, 17f), new(21.5f, 0f, 47.5f), new(21.5f, 0f, 41f)]);
        a.Place("FLOOR1_PASS4", PlaceKind.Common, new(47f, 15f, 50f, 50f), 0f, new Vector3(48.5f, 0f, 29f),
            [new(48.5f, 0f, 17f), new(48.5f, 0f, 47.5f), new(48.5f, 0f, 41f)], canStartNun: true);
        area.Bulb("Lamp_PASS1_A", new Vector3(6.5f, 3.05f, 13.5f));
        area.Bulb("Lamp_PASS1_B", new Vector3(19f, 3.05f, 13.5f));
        area.Bulb("Lamp_PASS2_A", new Vector3(46f, 3.05f, 13.5f));
        area.Bulb("Lamp_PASS2_B", new Vector3(62f, 3.05f, 13.5f), 6f, 0.8f);
        area.Bulb("Lamp_PASS3", new Vector3(21.5f, 3.05f, 30f));
        area.Bulb("Lamp_PASS4", new Vector3(48.5f, 3.05f, 42f));
    }

    private static void StairHall(SchoolArea area)
    {
        const string place = "STAIRS_ZONE_FLOOR1";
        var s = area.s;
        var g = area.geometry;
        var a = area.anchors;
        // 24 treads of 6.8 / 24 m each run from z 15 to z 21.8, where the gallery begins. The step
        // count appears twice, and both must change together or the flight ends short of the
        // gallery or past it.
        Prefabs.Stairs("MainStair", new Vector3(31.3f, 0f, 15f), Vector3.UnitZ, 2.2f, 24, 6.8f / 24f, s.darkWood, g);
        // SolidBetween takes two opposite corners. The panels close the space under the flight up
        // to 1.4 m and leave one opening, z 19.5 to 20.5 and 1.2 m high, below the lintel.
        Prefabs.SolidBetween("CupboardSouth", new Vector3(30.1f, 0f, 18.2f), new Vector3(32.5f, 1.4f, 18.3f), s.darkWood, g);
        Prefabs.SolidBetween("CupboardFrontA", new Vector3(32.4f, 0f, 18.3f), new Vector3(32.5f, 1.4f, 19.5f), s.darkWood, g);
        Prefabs.SolidBetween("CupboardFrontB", new Vector3(32.4f, 0f, 20.5f), new Vector3(32.5f, 1.4f, 21.8f), s.darkWood, g);
        Prefabs.SolidBetween("CupboardLintel", new Vector3(32.4f, 1.2f, 19.5f), new Vector3(32.5f, 1.4f, 20.5f), s.darkWood, g);
        // Centred at y 0.6 and 1.2 m tall, the curtain fills the opening from floor to lintel. At
        // x 32.53 it hangs just clear of the panels' outer face at 32.5.
        Prefabs.Decor("CupboardCurtain", new Vector3(32.53f, 0.6f, 20f), new Vector3(0.03f, 1.2f, 1f), s.curtain, area.furniture);
        Prefabs.CrawlPassage("BathVent", new Vector3(29.1f, 0f, 20f), new Vector3(29.9f, 0f, 20f), 0.8f, s.concrete, g, false);

        a.Add("MainStairFoot", AnchorKind.SetPiece, place, new Vector3(31.3f, 0f, 14.6f), 0f, note: "foot of the main stair; its top reaches the north gallery at z 21.8");
        // The point is set on the anchor that Add returns. It lies in the hall, about 1 m outside
        // the curtain, not within the hiding space.
        a.Add("FastHide_UnderStairs", AnchorKind.FastHide, place, new Vector3(31.3f, 0.5f, 20f), 90f, new Vector3(2.2f, 1.4f, 3.5f), "under-stair curtain; FireBehaviourHide", "HIDE").point = new Vector3(33.6f, 0f, 20f);
        // Stands 0.5 m from the vent's end at x 29.9, and yaw 270 faces into it.
        a.Add("CrawlEntrance_UnderStairs", AnchorKind.CrawlEntrance, place, new Vector3(30.4f, 0.6f, 20f), 270f, new Vector3(0.3f, 1.2f, 0.8f), "vent to BATH1", "CRAWL");
        a.Place(place, PlaceKind.Common, new(30f, 12f, 40f, 22f), 0f, new Vector3(35.5f, 0f, 18f),
            [new(38.5f, 0f, 13.5f), new(34.5f, 0f, 20.8f), new(38.8f, 0f, 20.5f)]);
        area.Bulb("Lamp_StairHall", new Vector3(35f, 4.8f, 18f), 10f, 1.3f);
    }

    private static void Elevator(SchoolArea area)
    {
        const string place = "FLOOR1_PASS2";
        var s = area.s;
        var a = area.anchors;
        Prefabs.Block("ElevatorMechanismBox", new Vector3(65.6f, 0f, 14.6f), new Vector3(0.5f, 1f, 0.4f), s.rust, area.furniture);
        a.Add("ElevatorCage", AnchorKind.SetPiece, place, new Vector3(68f, 0.7f, 13.5f), 90f, new Vector3(3.6f, 2f, 2.6f),
            "ElevatorBehaviour + ElevatorCageTrigger: cage floor 0.7 m, opening 1.2 × 1.0 m on x 66; elevatorLayer on its back wall (x 70); pit in the basement", "CAGE");
        // Shutter, plank and nails sit at x 65.88, 65.85 and 65.83, each a little further into the
        // corridor, so the nails stay in front of the plank and the plank in front of the shutter.
        a.Add("ElevatorShutter", AnchorKind.SetPiece, place, new Vector3(65.88f, 0.7f, 13.5f), 90f, new Vector3(1.2f, 1f, 0.05f), "PersianaElevatorBehaviour over the cage opening", "SHUT");
        a.Add("ElevatorPlank", AnchorKind.SetPiece, place, new Vector3(65.85f, 1.2f, 13.5f), 90f, new Vector3(1.6f, 0.2f, 0.05f), "ElevatorBlockerBehaviour: plank over the shutter, three nails, 1.5 m of clear floor in front", "PLANK");
        // The nails climb diagonally: (y 0.9, z 12.9), (1.2, 13.5), (1.5, 14.1). The middle one
        // shares the plank's own y and z, so moving the plank means shifting both base values
        // here.
        for (int i = 0; i < 3; i++)
            a.Add($"ElevatorPlankNail{i + 1}", AnchorKind.SetPiece, place, new Vector3(65.83f, 0.9f + 0.3f * i, 12.9f + 0.6f * i), 270f, note: "ClavoBehaviour on the plank");
        a.Add("ElevatorButton", AnchorKind.SetPiece, place, new Vector3(65.88f, 1.1f, 12.5f), 270f, new Vector3(0.05f, 0.12f, 0.12f), "ElevatorButtonBehaviour", "BTN");
        // Sits on top of ElevatorMechanismBox, which is 1 m high and has the same x, z and
        // footprint.
        a.Add("ElevatorMechanism", AnchorKind.SetPiece, place, new Vector3(65.6f, 1f, 14.6f), 270f, new Vector3(0.5f, 0.2f, 0.4f), "ElevatorMechanicSystemBehaviour: the oil goes in here", "OIL");
        a.Add("ElevatorGauge", AnchorKind.SetPiece, place, new Vector3(65.88f, 1.7f, 14.6f), 270f, note: "gauge needle over the mechanism");
        string[] recipes = ["Doll", "GumsGun", "Boots"];
        // Array order sets the position along the wall: Doll at x 57.5, GumsGun at 59, Boots at
        // 60.5. Boards are 1 m wide, so the 1.5 m step leaves gaps of 0.5 m. The entry also
        // becomes part of the anchor's name, so entries must stay unique.
        for (int i = 0; i < recipes.Length; i++)
            a.Add($"RecipeBoard_{recipes[i]}", AnchorKind.SetPiece, place, new Vector3(57.5f + 1.5f * i, 1.5f, 14.88f), 180f, new Vector3(1f, 0.7f, 0.03f), "recipe board");
    }
}
