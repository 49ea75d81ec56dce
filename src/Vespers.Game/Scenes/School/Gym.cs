/*
 * Builds the gym, its stage and its storeroom as one place with the id GYM. Furnish first runs
 * three methods that add props, solids and anchors to the shared SchoolArea, then registers the
 * place and hangs the lamps and moonlights of the main hall; the storeroom adds its own lamp. The
 * stage goes into area.geometry, apart from its piano, because it encloses a crawl space, while
 * movable-looking props go into area.furniture. Anchors match their props by coordinates only, so
 * the numbers of each pair have to stay in step.
 */
using Vespers.Game.Core;

namespace Vespers.Game.Scenes.School;

/// <summary>The gym (two storeys high): the hanging mannequin, the stage with its crawl space, the bleachers and the storeroom.</summary>
public static class Gym
{
    private const string Place = "GYM";

    public static void Furnish(SchoolArea area)
    {
        Hall(area);
        Stage(area);
        Storeroom(area);
        // The bounds cover the main hall from z 22 northwards. The changing lockers and storeroom
        // lie south of that but still use this id, and the third point, (1.8, 19.5), is the spot
        // in front of the storeroom locker.
        area.anchors.Place(Place, PlaceKind.Room, new(0f, 22f, 20f, 50f), 0f, new Vector3(11f, 0f, 25f),
            [new(16f, 0f, 40f), new(7.5f, 0f, 38f), new(1.8f, 0f, 19.5f), new(10f, 0f, 47f)]);
        area.Bulb("Lamp_GymSouth", new Vector3(7f, 4.8f, 25f), 11f, 1.4f);
        area.Bulb("Lamp_GymNorth", new Vector3(13f, 4.8f, 41f), 11f, 1.3f);
        area.Bulb("Lamp_GymWest", new Vector3(5f, 4.8f, 38f), 11f, 1.2f);
        area.Bulb("Lamp_GymEast", new Vector3(15f, 4.8f, 28f), 11f, 1.2f);
        area.Moon("Moon_GymWest", new Vector3(-1.5f, 3f, 32f), 10f, 0.8f);
        area.Moon("Moon_GymNorth", new Vector3(10f, 3f, 51.5f), 10f, 0.8f);
    }

    private static void Hall(SchoolArea area)
    {
        var s = area.s;
        var f = area.furniture;
        var a = area.anchors;
        Prefabs.Bleachers("Bleachers", new Vector3(18.7f, 0f, 40f), 270f, 10f, s.wood, f);
        Prefabs.Block("ChangingLockers", new Vector3(13.5f, 0f, 15.325f), new Vector3(3f, 1.9f, 0.45f), s.lockerGreen, f);
        Prefabs.Shelf("TrophyShelf", new Vector3(7f, 0f, 15.3f), 0f, new Vector3(1.6f, 1.8f, 0.4f), 4, s.darkWood, f);
        Prefabs.Block("MatTrolley", new Vector3(4f, 0f, 25f), new Vector3(2f, 0.5f, 1f), s.curtain, f);
        // Centred at y 5.9 and 1.4 m long, the rope hangs from 6.6, the height of the pulley
        // anchor, down to 5.2. Rope, pulley and mannequin share x 11, z 32 and must be moved
        // together.
        Prefabs.Decor("MannequinRope", new Vector3(11f, 5.9f, 32f), new Vector3(0.03f, 1.4f, 0.03f), s.straw, f);
        Prefabs.Decor("Pulley", new Vector3(11f, 6.65f, 32f), new Vector3(0.3f, 0.2f, 0.3f), s.metal, f);

        a.Add("Mannequin", AnchorKind.SetPiece, Place, new Vector3(11f, 4f, 32f), 0f, new Vector3(0.6f, 1.8f, 0.4f),
            "ManequinBehaviour: hangs 3–5 m over the Floor-tagged gym floor; arm bones 11 inside; clear fall zone 3 m", "MANNEQUIN");
        a.Add("MannequinPulley", AnchorKind.SetPiece, Place, new Vector3(11f, 6.6f, 32f), note: "pulley under the gym ceiling");
        // The cleat is on the east wall at the mannequin's own z 32, well outside the 3 m zone
        // that has to stay clear for the fall.
        a.Add("MannequinRopeCleat", AnchorKind.SetPiece, Place, new Vector3(19.88f, 1.2f, 32f), 270f, new Vector3(0.1f, 0.2f, 0.1f), "ManequinActionBehaviour: cut the rope here with the scissors 20", "ROPE");
        a.Add("GymGlazingShutter", AnchorKind.SetPiece, Place, new Vector3(10f, 0f, 49.8f), 0f, new Vector3(16f, 2.8f, 0.1f), "PersianaCustomAnimationBehaviour over the north glazing, linked to GymFireDoor");
        // The point at x 16.5 is on the open floor west of the bleachers.
        a.Add("FastHide_Bleachers", AnchorKind.FastHide, Place, new Vector3(19.2f, 0.5f, 40f), 270f, new Vector3(1.4f, 1f, 9f), "under the bleachers", "HIDE").point = new Vector3(16.5f, 0f, 40f);
        // ChangingLockers is one block with its front at z 15.55, so both BOOTS slots sit at z
        // 15.6, just before that face. LockerShelf lies on top instead, at y 1.95 over a height of
        // 1.9.
        a.Slot(AnchorKind.Container, Place, "BOOTS", "ChangingLocker1", new Vector3(12.8f, 1f, 15.6f));
        a.Slot(AnchorKind.Container, Place, "BOOTS", "ChangingLocker2", new Vector3(14.2f, 1f, 15.6f));
        a.Slot(AnchorKind.Shelf, Place, "GUN", "LockerShelf", new Vector3(13.5f, 1.95f, 15.35f));
        a.Slot(AnchorKind.Shelf, Place, "CUP", "TrophyShelf", new Vector3(7f, 1.4f, 15.35f));
        a.Slot(AnchorKind.Container, Place, "MANTA", "MatTrolley", new Vector3(4f, 0.55f, 25f));
        a.Add("Tape_Bleachers", AnchorKind.FixedItem, Place, new Vector3(18.3f, 0.95f, 42f), note: "video tape");
    }

    private static void Stage(SchoolArea area)
    {
        var s = area.s;
        var g = area.geometry;
        var a = area.anchors;
        // under is the clear height below the deck and the height of the skirts. It must stay
        // below 0.8, the deck's top, or the deck would have no thickness.
        const float x0 = 0.1f, x1 = 6f, z0 = 33f, z1 = 43f, under = Prefabs.CrawlHeight;
        // The deck is the one stage solid put on GameLayers.Crawl; skirts and front panels keep
        // the default layer.
        Prefabs.SolidBetween("StageDeck", new Vector3(x0, under, z0), new Vector3(x1, 0.8f, z1), s.darkWood, g, GameLayers.Crawl);
        Prefabs.SolidBetween("StageSkirtS", new Vector3(x0, 0f, z0), new Vector3(x1, under, z0 + 0.1f), s.darkWood, g);
        Prefabs.SolidBetween("StageSkirtN", new Vector3(x0, 0f, z1 - 0.1f), new Vector3(x1, under, z1), s.darkWood, g);
        // The three front panels leave gaps at z 35 to 35.8 and 40.2 to 41. Each is 0.8 m wide and
        // centred on a crawl entrance, z 35.4 and 40.6, so a gap and its anchor must move
        // together.
        Prefabs.SolidBetween("StageFrontA", new Vector3(x1 - 0.1f, 0f, z0 + 0.1f), new Vector3(x1, under, 35f), s.darkWood, g);
        Prefabs.SolidBetween("StageFrontB", new Vector3(x1 - 0.1f, 0f, 35.8f), new Vector3(x1, under, 40.2f), s.darkWood, g);
        Prefabs.SolidBetween("StageFrontC", new Vector3(x1 - 0.1f, 0f, 41f), new Vector3(x1, under, z1 - 0.1f), s.darkWood, g);
        // Four treads of 0.3 m lead from x 7.2 to the stage front at x 6, and four rises of 0.2 m
        // reach the deck at y 0.8. The 2 m width covers z 37 to 39, which keeps the steps clear of
        // both crawl gaps.
        Prefabs.Stairs("StageSteps", new Vector3(7.2f, 0f, 38f), -Vector3.UnitX, 2f, 4, 0.3f, s.darkWood, g, rise: 0.2f);
        Prefabs.Block("Piano", new Vector3(2f, 0.8f, 41.5f), new Vector3(1.5f, 1.2f, 0.6f), s.darkWood, area.furniture);

        a.Add("CrawlEntrance_StageA", AnchorKind.CrawlEntrance, Place, new Vector3(6.3f, 0.6f, 35.4f), 270f, new Vector3(0.3f, 1.2f, 0.8f), "under-stage crawl space", "CRAWL");
        a.Add("CrawlEntrance_StageB", AnchorKind.CrawlEntrance, Place, new Vector3(6.3f, 0.6f, 40.6f), 270f, new Vector3(0.3f, 1.2f, 0.8f), "under-stage crawl space", "CRAWL");
        // The piano stands on the deck at 0.8 and is 1.2 m high, hence the lid at y 2.
        a.Add("EasterEgg_PianoLid", AnchorKind.SetPiece, Place, new Vector3(2f, 2f, 41.5f), note: "piano lid easter egg on the stage");
    }

    private static void Storeroom(SchoolArea area)
    {
        var s = area.s;
        var f = area.furniture;
        var a = area.anchors;
        Prefabs.Locker("CodeLockerBody", new Vector3(0.45f, 0f, 17f), 90f, s.lockerGreen, f);
        Prefabs.Locker("StoreLocker", new Vector3(0.45f, 0f, 19.5f), 90f, s.lockerGreen, f);
        Prefabs.Shelf("PumpShelf", new Vector3(3f, 0f, 15.325f), 0f, new Vector3(2f, 1.8f, 0.45f), 4, s.wood, f);
        Prefabs.Block("BallBasket1", new Vector3(5.2f, 0f, 16.2f), new Vector3(0.6f, 0.6f, 0.6f), s.rust, f);
        Prefabs.Block("BallBasket2", new Vector3(5.2f, 0f, 18.2f), new Vector3(0.6f, 0.6f, 0.6f), s.rust, f);

        // This anchor and the two spare items share the x and z of CodeLockerBody, with the items
        // at different heights inside it. Moving the locker means changing all four.
        a.Add("CodeLocker", AnchorKind.SetPiece, Place, new Vector3(0.45f, 0f, 17f), 90f, new Vector3(0.7f, 2f, 0.7f), "code locker: CLOSED_BY_KEY, needs card 45, the nun cannot open it", "CODE");
        a.Add("SpareGumBottle", AnchorKind.FixedItem, Place, new Vector3(0.45f, 1.2f, 17f), note: "spare gum bottle 444 in the code locker");
        a.Add("SpareTennisBalls", AnchorKind.FixedItem, Place, new Vector3(0.45f, 0.3f, 17f), note: "spare tennis balls 4002 in the code locker");
        a.Add("Locker_GymStore", AnchorKind.Locker, Place, new Vector3(0.45f, 0f, 19.5f), 90f, new Vector3(0.7f, 2f, 0.7f), "storeroom locker").point = new Vector3(1.8f, 0f, 19.5f);
        a.Add("BicyclePump", AnchorKind.FixedItem, Place, new Vector3(3f, 1.0f, 15.35f), note: "bicycle pump 666", label: "PUMP");
        // The baskets are 0.6 m high, so y 0.65 puts the item just above the rim. Both slots use
        // the same item key and differ by name and position.
        a.Slot(AnchorKind.Container, Place, "TENNIS_BALLS", "Basket1", new Vector3(5.2f, 0.65f, 16.2f));
        a.Slot(AnchorKind.Container, Place, "TENNIS_BALLS", "Basket2", new Vector3(5.2f, 0.65f, 18.2f));
        area.Bulb("Lamp_GymStore", new Vector3(3f, 3.05f, 18.5f), 5f, 0.7f);
    }
}
