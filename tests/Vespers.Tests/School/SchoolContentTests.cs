/*
 * Checks that the built school holds what the game needs: anchors, item slots, a valid start for
 * the child and places for the nun. The tests share one school through the class fixture, so they
 * should read from it and leave it unchanged. Most look up anchors by kind, name or note and
 * compare them with fixed minimums or with each other.
 */
using Vespers.Game.Player;
using Vespers.Game.Scenes.School;

namespace Vespers.Tests.School;

/// <summary>
/// The fixture is created once for the class, while the class itself is constructed anew for every
/// test case.
/// </summary>
[Collection("Host")]
public sealed class SchoolContentTests : IClassFixture<SchoolWorld>
{
    private readonly SchoolWorld school;

    public SchoolContentTests(SchoolWorld school) => this.school = school;

    /// <summary>
    /// The comparison covers warnings and everything more severe, so a single warning logged during
    /// the build is enough to fail.
    /// </summary>
    [Fact]
    public void The_school_builds_without_errors_or_warnings()
        => Assert.DoesNotContain(school.Log.Lines, l => l.Level >= LogLevel.Warning);

    /// <summary>
    /// The kinds in a row are counted together: ten lockers and wardrobes in any mix satisfy the
    /// first row. The numbers are lower limits, so adding anchors does not break the test, but
    /// removing them may.
    /// </summary>
    [Theory]
    [InlineData(10, AnchorKind.Locker, AnchorKind.Wardrobe)]
    [InlineData(8, AnchorKind.FastHide)]
    [InlineData(40, AnchorKind.Container, AnchorKind.Drawer, AnchorKind.Shelf)]
    [InlineData(44, AnchorKind.PlaceCentre)]
    [InlineData(30, AnchorKind.Door)]
    [InlineData(9, AnchorKind.Gate)]
    [InlineData(5, AnchorKind.TrapDoor)]
    [InlineData(4, AnchorKind.Grate)]
    [InlineData(2, AnchorKind.Ladder)]
    [InlineData(8, AnchorKind.CrawlEntrance)]
    public void The_school_has_enough_anchors_of_each_kind(int minimum, params AnchorKind[] kinds)
        => Assert.True(school.OfKind(kinds).Count() >= minimum, $"{string.Join("/", kinds)}: {school.OfKind(kinds).Count()} < {minimum}");

    /// <summary>
    /// Names must match exactly and occur once. A missing anchor and a duplicated one both fail, so
    /// renaming an anchor in the school means changing its row here. For numbered pieces such as
    /// Grave8, just the listed number is checked.
    /// </summary>
    [Theory]
    [InlineData("StartRoomDoor")]
    [InlineData("MainDoor")]
    [InlineData("MainDoorPadlock")]
    [InlineData("EntranceShutter")]
    [InlineData("EntranceShutterButton")]
    [InlineData("SecretaryDoor")]
    [InlineData("OfficeHatch")]
    [InlineData("RoofHole")]
    [InlineData("CookiesBox")]
    [InlineData("BoxDropSite")]
    [InlineData("GeneratorLever")]
    [InlineData("PrayZone")]
    [InlineData("SkeletonBier")]
    [InlineData("DevilNote")]
    [InlineData("KeypadDoor")]
    [InlineData("Keypad")]
    [InlineData("ElevatorCage")]
    [InlineData("ElevatorShutter")]
    [InlineData("ElevatorPlank")]
    [InlineData("ElevatorPit")]
    [InlineData("GarageDoor")]
    [InlineData("GarageButtonInside")]
    [InlineData("GarageButtonOutside")]
    [InlineData("GarageAlarm")]
    [InlineData("LaundryLiftDoor")]
    [InlineData("ParkingGate")]
    [InlineData("CarLane")]
    [InlineData("LabyrinthButton")]
    [InlineData("LabyrinthGate6")]
    [InlineData("LabyrinthFinalGate")]
    [InlineData("FinishLabyrinthTrigger")]
    [InlineData("MetalTrapDoor_HoleRoom")]
    [InlineData("MetalTrapDoor_PinkRoom")]
    [InlineData("WoodenTrapDoor")]
    [InlineData("Ladder_SwitchZone")]
    [InlineData("ManholeBoard")]
    [InlineData("CoopHatch")]
    [InlineData("River1")]
    [InlineData("Grate_Park")]
    [InlineData("RatLoop3_0")]
    [InlineData("Grave8")]
    [InlineData("MausoleumDoor")]
    [InlineData("StrongBox")]
    [InlineData("MagicLibrary")]
    [InlineData("CrawlEntrance_Library")]
    [InlineData("MannequinRopeCleat")]
    [InlineData("DrinksMachine")]
    [InlineData("Telephone")]
    [InlineData("Radio")]
    [InlineData("Tap")]
    [InlineData("BalconyCrank")]
    [InlineData("GalleryGun")]
    [InlineData("PinkDoorPlank")]
    [InlineData("ChickenMachine")]
    [InlineData("Trampoline")]
    [InlineData("Pinata5")]
    [InlineData("PinkDoor")]
    [InlineData("BlackDoor")]
    [InlineData("ClockDoor")]
    [InlineData("PaintPotCloset")]
    [InlineData("ChapterTv")]
    [InlineData("TvPlatform")]
    [InlineData("ChapterDrawer6")]
    [InlineData("MaskStand")]
    [InlineData("Picture7")]
    [InlineData("PictureLamp7")]
    [InlineData("CountdownScreen")]
    [InlineData("BunkerButtonCover")]
    [InlineData("BunkerButton")]
    [InlineData("SecretDoor")]
    [InlineData("SecretDoorLockerWood")]
    public void Every_set_piece_has_its_anchor(string name)
        => Assert.Single(school.Anchors, a => a.name == name);

    /// <summary>
    /// The number is how many items of the type need a slot, and two more slots are required on
    /// top. CORN_SACK with 3 items needs at least 5 slots, and a type with 1 item needs 3. The
    /// spare slots leave the shuffle a choice of places.
    /// </summary>
    [Theory]
    [InlineData("CABLE", 1)]
    [InlineData("LOCKER_CODE", 1)]
    [InlineData("GOAT_HEAD", 1)]
    [InlineData("MANTA", 1)]
    [InlineData("CROWBAR", 1)]
    [InlineData("SCISSORS", 1)]
    [InlineData("BIBLE", 1)]
    [InlineData("DOLL", 1)]
    [InlineData("CRANK", 1)]
    [InlineData("OIL_BOTTLE", 1)]
    [InlineData("GUN", 1)]
    [InlineData("GUMS_BOTTLE", 1)]
    [InlineData("COIN", 1)]
    [InlineData("CORN_SACK", 3)]
    [InlineData("BROOM", 1)]
    [InlineData("CUP", 1)]
    [InlineData("YELLOW_KEY", 1)]
    [InlineData("PHONE_CODE", 1)]
    [InlineData("BOOTS", 1)]
    [InlineData("TENNIS_BALLS", 1)]
    [InlineData("SHOVEL", 1)]
    public void Every_shuffled_item_type_has_two_spare_slots(string itemType, int items)
        => Assert.True(Slots(itemType).Count() >= items + 2, $"{itemType}: {Slots(itemType).Count()} slots for {items} items");

    /// <summary>
    /// Each row forbids a place for an item, because an item lying behind the obstacle it opens
    /// could not be reached. An item may have several rows, as CABLE does. A type with no slots at
    /// all would pass here, but the slot count test catches that for these types.
    /// </summary>
    [Theory]
    [InlineData("YELLOW_KEY", "GARAGE")]
    [InlineData("BIBLE", "HEADS_ROOM")]
    [InlineData("BROOM", "SECRETARY")]
    [InlineData("CABLE", "SECRETARY")]
    [InlineData("CROWBAR", "SECRETARY")]
    [InlineData("CABLE", "MAIN_ENTRANCE_ROOM")]
    public void No_item_waits_behind_the_gate_it_opens(string itemType, string place)
        => Assert.DoesNotContain(Slots(itemType), a => a.place == place);

    /// <summary>
    /// Checks every slot rather than one shuffled result, so it holds for any shuffle. The check
    /// would pass on an empty list, but the slot count test requires at least three cable slots.
    /// </summary>
    [Fact]
    public void The_cable_is_found_on_the_upper_floor_the_child_wakes_on()
        => Assert.All(Slots("CABLE"), a => Assert.InRange(a.transform.position.Y, UpperFloor.Floor, UpperFloor.Top));

    [Fact]
    public void The_child_starts_inside_the_dormitory()
    {
        // Lowers the start point by half the standing height less 5 cm. For a body centred on
        // PlayerStart, that leaves the point 5 cm above its feet, so the floor search below begins
        // just above the floor.
        var start = GameObject.Find("PlayerStart")!.transform.position - Vector3.UnitY * (MyController.StandingHeight / 2f - 0.05f);
        var room = school.Named("Place_START_ROOM");
        var centre = room.transform.position;
        // The anchor sits at the centre of the room and its size is the full width, so half of it
        // reaches to each side. Height is left to the floor check.
        Assert.InRange(start.X, centre.X - room.size.X / 2f, centre.X + room.size.X / 2f);
        Assert.InRange(start.Z, centre.Z - room.size.Z / 2f, centre.Z + room.size.Z / 2f);
        // The comparison is exact, so the floor found under the child must be the upper floor
        // itself and not a surface raised slightly above it.
        Assert.Equal(UpperFloor.Floor, school.FloorUnder(start));
    }

    [Fact]
    public void Every_nun_place_has_a_centre_and_look_points_of_its_kind()
    {
        foreach (var centre in school.OfKind(AnchorKind.PlaceCentre))
        {
            // Look points belong to a centre by sharing its place name, so a misspelt place shows
            // up as too few points.
            var points = school.OfKind(AnchorKind.NunMarker).Where(m => m.place == centre.place).ToList();
            Assert.True(points.Count >= 2, $"{centre.place} has {points.Count} look points");
            // The markers must carry the same place kind as their centre, and the centre's kind
            // must be set, or else both could agree on None.
            Assert.All(points, p => Assert.Equal(centre.placeKind, p.placeKind));
            Assert.NotEqual(PlaceKind.None, centre.placeKind);
        }
        // Counts distinct names, so two centres for one place cannot hide a missing place. Unlike
        // the minimum in the anchor count test, this number is exact and must change when a place
        // is added.
        Assert.Equal(44, school.OfKind(AnchorKind.PlaceCentre).Select(c => c.place).Distinct().Count());
    }

    [Fact]
    public void The_nun_starts_her_day_only_in_common_zones_far_from_the_dormitory()
    {
        var start = GameObject.Find("PlayerStart")!.transform.position;
        var zones = school.OfKind(AnchorKind.PlaceCentre).Where(c => c.canStartNun).ToList();
        // The count comes first because the two checks after it would pass on an empty list.
        Assert.True(zones.Count >= 3);
        Assert.All(zones, z => Assert.Equal(PlaceKind.Common, z.placeKind));
        // This is the straight-line distance, height included, and not the length of the walk.
        Assert.All(zones, z => Assert.True(Vector3.Distance(z.transform.position, start) >= 15f, $"{z.place} is {Vector3.Distance(z.transform.position, start):0.0} m from the start"));
    }

    /// <summary>
    /// An anchor's note names the one item type it can hold, so a slot never counts for two types.
    /// The query is lazy and runs again each time it is enumerated.
    /// </summary>
    private IEnumerable<Anchor> Slots(string itemType)
        => school.OfKind(AnchorKind.Container, AnchorKind.Drawer, AnchorKind.Shelf).Where(a => a.note == itemType);
}
