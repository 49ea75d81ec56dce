namespace Vespers.Game.Scenes.School;

/// <summary>
/// The back stairs in the tower [62–70 × 15–26]: basement ↔ ground ↔ upper, two flights per storey round a
/// solid spine (up the west side to a landing, back up the east side), with the tower's landings stacked; a
/// taped-off stub climbs on towards the roof.
/// </summary>
public static class BackStairs
{
    private const float South = 16.8f;
    private const float North = 21f;
    private const float Tread = (North - South) / 12f;

    public static void Build(SchoolArea area)
    {
        var s = area.s;
        var g = area.geometry;
        Storey(area, "Basement", Basement.Floor, solid: true);
        Storey(area, "Ground", GroundFloor.Floor, solid: false);
        Prefabs.SolidBetween("StairSpine", new Vector3(64.9f, Basement.Floor, South), new Vector3(67.1f, UpperFloor.Top, North), s.concrete, g);
        Prefabs.SolidBetween("UpperRail", new Vector3(62.1f, UpperFloor.Floor, South), new Vector3(64.9f, UpperFloor.Floor + 1f, South + 0.1f), s.metal, g);
        Prefabs.Stairs("RoofStair", new Vector3(63.5f, UpperFloor.Floor, South + 0.1f), Vector3.UnitZ, 2.8f, 6, Tread, s.concrete, g);
        Prefabs.Decor("RoofStairTape", new Vector3(63.5f, UpperFloor.Floor + 1.05f, South + 0.05f), new Vector3(2.8f, 0.08f, 0.12f), s.warmGlow, area.furniture);
        area.anchors.Add("DevsMessage_RoofStair", AnchorKind.Trigger, "NUNS_ROOMS_PASILLO", new Vector3(63.5f, UpperFloor.Floor + 1f, 16.2f), 0f,
            new Vector3(2.8f, 2f, 1f), "DevsMessageTrigger at the taped-off stair to the roof");
        area.Bulb("Lamp_BackStairs_Ground", new Vector3(66f, UpperFloor.Top - 0.15f, 23.5f), 9f, 0.95f);
        area.Bulb("Lamp_BackStairs_Basement", new Vector3(63.5f, Basement.Top - 0.15f, 15.9f), 7f, 0.85f);
    }

    /// <summary>The two flights and the landing that climb from <paramref name="floor"/> to the next storey, 3.6 m up.</summary>
    private static void Storey(SchoolArea area, string name, float floor, bool solid)
    {
        var s = area.s;
        var g = area.geometry;
        float landing = floor + 1.8f;
        float thickness = solid ? 100f : 0.4f;
        Prefabs.Stairs($"BackStairs{name}West", new Vector3(63.5f, floor, South), Vector3.UnitZ, 2.8f, 12, Tread, s.concrete, g, thickness);
        Prefabs.Stairs($"BackStairs{name}East", new Vector3(68.5f, landing, North), -Vector3.UnitZ, 2.8f, 12, Tread, s.concrete, g, thickness);
        Prefabs.SolidBetween($"BackStairs{name}Landing", new Vector3(62.1f, solid ? floor : landing - 0.4f, North), new Vector3(69.9f, landing, 25.9f), s.concrete, g);
        if (solid)
            Prefabs.SolidBetween($"BackStairs{name}EastFill", new Vector3(67.1f, floor, South), new Vector3(69.9f, landing, North), s.concrete, g);
    }
}
