/*
 * Furnishes the labyrinth once Labyrinth.Build has raised its walls: Build adds the antechamber's
 * props, then the gate, goal and ledge anchors, then the nun's places and the maze's lamps. It all
 * goes into the SchoolArea passed in, and nothing is kept here between calls. A prop and its
 * anchor come from separate calls that repeat the coordinates, so moving one means moving the
 * other by the same amount. Ledge anchors are derived from Labyrinth.LedgeOpenings and so follow
 * the wall openings.
 */
namespace Vespers.Game.Scenes.School;

/// <summary>The labyrinth's antechamber, gates, goal and prize, its steps and drains, and its nun places.</summary>
public static class LabyrinthSetPieces
{
    /// <summary>
    /// Heights count up from the maze platform. Bulbs hang from Basement.Top and DrainSteps starts
    /// at Basement.Drain, so changing the platform height does not move those.
    /// </summary>
    private const float Y = Basement.Maze;

    public static void Build(SchoolArea area)
    {
        Antechamber(area);
        Gates(area);
        Places(area);
    }

    private static void Antechamber(SchoolArea area)
    {
        const string place = "LABYRINTH_DOWNSTAIRS2";
        var s = area.s;
        var f = area.furniture;
        var a = area.anchors;
        // Four treads of 0.3 m from x 42.8 end at x 44, the antechamber's east edge, and climb 4 ×
        // 0.2 = 0.8 m.
        Prefabs.Stairs("AntechamberSteps", new Vector3(42.8f, Y, 20f), Vector3.UnitX, 4f, 4, 0.3f, s.concrete, area.geometry, rise: 0.2f);
        // Three treads of 0.3 m run south from z 24.9 to z 24, the antechamber's north edge, and
        // climb 3 × 0.2 = 0.6 m.
        Prefabs.Stairs("DrainSteps", new Vector3(28.95f, Basement.Drain, 24.9f), -Vector3.UnitZ, 1.9f, 3, 0.3f, s.concrete, area.geometry, rise: 0.2f);
        Prefabs.Locker("AntechamberLocker", new Vector3(43.55f, Y, 8f), 270f, s.lockerGreen, f);
        Prefabs.Block("TorchesBox", new Vector3(40f, Y, 0.45f), new Vector3(1f, 0.6f, 0.6f), s.wood, f);
        Prefabs.Block("CrankCrate", new Vector3(38f, Y, 4f), new Vector3(0.8f, 0.7f, 0.8f), s.wood, f);

        a.Add("LabyrinthButton", AnchorKind.SetPiece, place, new Vector3(28.12f, Y + 1.1f, 16f), 90f, new Vector3(0.05f, 0.15f, 0.15f), "PulsadorBehaviour's button between the entry gates (chapter 5)", "BTN");
        a.Add("TorchesBox", AnchorKind.SetPiece, place, new Vector3(40f, Y + 0.6f, 0.45f), 0f, new Vector3(1f, 0.6f, 0.6f), "TorchesBoxBehaviour", "TORCH");
        for (int i = 0; i < 3; i++)
        {
            // The crates step diagonally, at (32, 6), (34.5, 8) and (37, 10) in x and z; this loop
            // adds their anchors only, no solid.
            var at = new Vector3(32f + 2.5f * i, Y, 6f + 2f * i);
            a.Add($"PushCrate_Labyrinth{i + 1}", AnchorKind.SetPiece, place, at, 0f, new Vector3(1f, 1f, 1f), "PushBehaviour crate");
        }
        a.Add("Locker_LABYRINTH_DOWNSTAIRS2", AnchorKind.Locker, place, new Vector3(43.55f, Y, 8f), 270f, new Vector3(0.7f, 2f, 0.7f), "antechamber locker").point = new Vector3(42.2f, Y, 8f);
        // The slot sits 0.05 m above the top of the 0.7 m crate.
        a.Slot(AnchorKind.Container, place, "CRANK", "Crate", new Vector3(38f, Y + 0.75f, 4f));
        area.Bulb("Lamp_Antechamber", new Vector3(36f, Basement.Top - 0.15f, 14f), 10f, 1.1f);
        area.Bulb("Lamp_Antechamber_South", new Vector3(36f, Basement.Top - 0.15f, 4f), 9f, 0.9f);
        area.Bulb("Lamp_MazeGates", new Vector3(30.5f, Basement.Top - 0.15f, 12f), 8f, 1.1f);
        area.Bulb("Lamp_Antechamber_North", new Vector3(39f, Basement.Top - 0.15f, 24f), 9f, 0.9f);
    }

    private static void Gates(SchoolArea area)
    {
        var a = area.anchors;
        var size = new Vector3(1f, 2f, 0.1f);
        // Both entry gates lead into the pen of column 6, rows 3 and 4, and z 14 and 18 are the
        // middles of those rows. In the drawing the pen's only other way out is gate 1.
        a.Add("LabyrinthEntryGate1", AnchorKind.Gate, "LABYRINTH_DOWNSTAIRS2", new Vector3(28f, Y, 14f), 270f, size, "entry gate (verjasOnlyOpen)", "E1");
        a.Add("LabyrinthEntryGate2", AnchorKind.Gate, "LABYRINTH_DOWNSTAIRS2", new Vector3(28f, Y, 18f), 270f, size, "entry gate (verjasOnlyOpen)", "E2");
        // Gate 3 is on a crossing that the drawings do not hold, so Labyrinth.EdgeWall, which adds
        // the other numbered gates, never reaches it. Here x 2 is the middle of column 0.
        a.Add("LabyrinthGate3", AnchorKind.Gate, "LABYRINTH_DOWNSTAIRS3", new Vector3(2f, Y, 24f), 0f, size,
            "PulsadorBehaviour timed gate 3, onto the west bridge over the drain", "G3");
        a.Add("LabyrinthFinalGate", AnchorKind.Gate, "LABYRINTH_DOWNSTAIRS5", new Vector3(36f, Y, 45f), 90f, size, "final gate: opens onto the prize alcove and the way back", "FINAL");
        a.Add("FinishLabyrinthTrigger", AnchorKind.Trigger, "LABYRINTH_DOWNSTAIRS5", new Vector3(33f, Y + 1f, 44f), 0f, new Vector3(2.5f, 2f, 3f), "goal trigger, ≈ 80 m of route from the button", "GOAL");
        int i = 0;
        foreach (var ledge in Labyrinth.LedgeOpenings)
        {
            float x = ledge.onZLine ? ledge.centre : ledge.line;
            float z = ledge.onZLine ? ledge.line : ledge.centre;
            a.Add($"LabyrinthLedge{++i}", AnchorKind.SetPiece, "LABYRINTH_DOWNSTAIRS2", new Vector3(x, Y, z), ledge.onZLine ? 0f : 90f, new Vector3(1f, 1.8f, 0.2f), "one-way 0.6 m drop-out into the drains");
        }
        Prefabs.Block("PrizePlinth", new Vector3(42f, Y, 49.3f), new Vector3(1f, 0.9f, 0.8f), area.s.stone, area.furniture);
        a.Add("PrizeAlcove", AnchorKind.SetPiece, "LABYRINTH_DOWNSTAIRS5", new Vector3(42f, Y, 48.5f), 0f, new Vector3(4f, 2f, 3f), "prize alcove behind the final gate", "PRIZE");
        a.Add("MaskPiece_Chapter5", AnchorKind.FixedItem, "LABYRINTH_DOWNSTAIRS5", new Vector3(42f, Y + 0.95f, 49.3f), note: "maskPieceToCollect of chapter 5", label: "MASK");
    }

    private static void Places(SchoolArea area)
    {
        var a = area.anchors;
        a.Place("LABYRINTH_DOWNSTAIRS2", PlaceKind.Room, new(28f, 0f, 44f, 24f), Y, new Vector3(36f, Y, 16f),
            [new(31f, Y, 21f), new(40f, Y, 25.5f), new(42.2f, Y, 9.5f)]);
        // The stops are cell centres, which keeps them off the walls: (22, 18) is column 5, row 4.
        // They are typed in, so a new cell size must be carried over by hand.
        a.Place("LABYRINTH_DOWNSTAIRS3", PlaceKind.Room, new(0f, 0f, 28f, 24f), Y, new Vector3(14f, Y, 10f),
            [new(2f, Y, 2f), new(22f, Y, 18f), new(6f, Y, 14f)], onlyIfFollowingPlayer: true);
        a.Place("LABYRINTH_DOWNSTAIRS4", PlaceKind.Room, new(0f, 26f, 28f, 50f), Y, new Vector3(14f, Y, 36f),
            [new(2f, Y, 48f), new(22f, Y, 44f), new(10f, Y, 32f)], onlyIfFollowingPlayer: true);
        a.Place("LABYRINTH_DOWNSTAIRS5", PlaceKind.Room, new(30f, 28f, 44f, 50f), Y, new Vector3(40f, Y, 36f),
            [new(33f, Y, 34f), new(33f, Y, 47f), new(42f, Y, 45f)], onlyIfFollowingPlayer: true);
        area.Bulb("Lamp_MazeSouth", new Vector3(14f, Basement.Top - 0.15f, 10f), 10f, 0.85f);
        area.Bulb("Lamp_MazeNorth", new Vector3(10f, Basement.Top - 0.15f, 40f), 10f, 0.85f);
        area.Bulb("Lamp_Goal", new Vector3(40f, Basement.Top - 0.15f, 38f), 10f, 0.95f);
    }
}
