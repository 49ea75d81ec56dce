/*
 * Builds takeable props out of simple primitives, so no mesh assets are loaded here. A factory
 * opens an ItemModel with a name and one of three scales, adds shapes with materials from
 * ItemMaterials, and ends with Finish, which returns the TakeableObject. Shapes are placed in
 * metres with y = 0 as the resting plane, and neighbouring surfaces overlap or stand a millimetre
 * or so apart so they don't flicker. Finish takes the item id, the label key, and a box size and
 * centre that must be kept in step with the shapes by hand. The factories share only constants,
 * and the ids written here differ from one another.
 */
using Vespers.Game.Interaction;

namespace Vespers.Game.Scenes.School.Fittings;

/// <summary>
/// The models of the school's loose objects, in real metres, lying along Z (the axis that points along the
/// view in the hand). Small things get a world scale of 0.15 so they show at their own size in the hand;
/// bigger ones a larger scale, so they shrink there and leave the view free.
/// </summary>
internal static partial class ItemModels
{
    /// <summary>
    /// The scale goes to the ItemModel constructor only; shape coordinates stay in metres whichever
    /// one is picked, so changing an item's scale needs no change to its shapes.
    /// </summary>
    private const float Small = 0.15f;
    private const float Medium = 0.25f;
    private const float Large = 0.4f;

    /// <summary>
    /// Cylinders and capsules stand along Y by default; a quarter turn about X lays their length
    /// along Z.
    /// </summary>
    private static readonly Vector3 AlongZ = new(90f, 0f, 0f);

    public static TakeableObject Cable()
    {
        var m = new ItemModel("Cable", Medium);
        var rubber = ItemMaterials.Plastic(new Color(0.75f, 0.36f, 0.1f));
        m.Cylinder(rubber, new Vector3(0f, 0.015f, 0f), 0.09f, 0.03f);
        m.Cylinder(ItemMaterials.Hollow(), new Vector3(0f, 0.016f, 0f), 0.05f, 0.031f);
        m.Cylinder(rubber, new Vector3(0f, 0.04f, 0f), 0.08f, 0.02f);
        // The plug rests on the coil: the upper ring ends at y = 0.05 and this box spans 0.05 to
        // 0.07. Its end at z = 0.12 is where the iron tip begins, so move the two together.
        m.Box(ItemMaterials.Brass(), new Vector3(0.02f, 0.06f, 0.1f), new Vector3(0.03f, 0.02f, 0.04f));
        m.Box(ItemMaterials.Iron(), new Vector3(0.02f, 0.06f, 0.13f), new Vector3(0.012f, 0.006f, 0.02f));
        return m.Finish(1, "item_cable", new Vector3(0.18f, 0.07f, 0.22f), new Vector3(0f, 0.035f, 0.02f));
    }

    /// <summary>A folded card with numbers on it: the locker's code or the telephone number.</summary>
    public static TakeableObject CodeNote(string name, int id, string label, bool redMark)
    {
        // Name, id and label come from the caller, so one shape serves several notes; only the red
        // mark changes the look.
        var m = new ItemModel(name, Small);
        m.Box(ItemMaterials.Paper(), new Vector3(0f, 0.002f, 0f), new Vector3(0.07f, 0.004f, 0.1f));
        var ink = ItemMaterials.Ink();
        // Three ink strokes at z = 0.03, 0.008 and -0.014. The card's top is at y = 0.004 and a
        // stroke is 0.001 thick around 0.0045, so it lies on the paper instead of sharing its
        // face.
        for (int line = 0; line < 3; line++)
            m.Box(ink, new Vector3(-0.005f, 0.0045f, 0.03f - line * 0.022f), new Vector3(0.045f, 0.001f, 0.006f));
        // The mark sits past the last stroke, around z = -0.035, still inside the card's edge at
        // -0.05.
        if (redMark)
            m.Ball(ItemMaterials.RedInk(), new Vector3(0.022f, 0.0045f, -0.035f), new Vector3(0.016f, 0.001f, 0.016f));
        return m.Finish(id, label, new Vector3(0.07f, 0.01f, 0.1f), new Vector3(0f, 0.005f, 0f), 0.05f);
    }

    public static TakeableObject GoatHead()
    {
        var m = new ItemModel("GoatHead", Large);
        var fur = ItemMaterials.Fur();
        var horn = ItemMaterials.Horn();
        m.Ball(fur, new Vector3(0f, 0.1f, 0f), new Vector3(0.16f, 0.18f, 0.22f));
        m.Ball(fur, new Vector3(0f, 0.07f, 0.13f), new Vector3(0.09f, 0.09f, 0.16f));
        // The horns mirror each other: both the x position and the roll about Z change sign, while
        // the backward pitch stays the same. Edit them as a pair.
        m.Capsule(horn, new Vector3(-0.05f, 0.2f, -0.05f), 0.018f, 0.16f, new Vector3(-50f, 0f, 20f));
        m.Capsule(horn, new Vector3(0.05f, 0.2f, -0.05f), 0.018f, 0.16f, new Vector3(-50f, 0f, -20f));
        m.Ball(ItemMaterials.Hollow(), new Vector3(-0.055f, 0.13f, 0.07f), new Vector3(0.025f, 0.02f, 0.02f));
        m.Ball(ItemMaterials.Hollow(), new Vector3(0.055f, 0.13f, 0.07f), new Vector3(0.025f, 0.02f, 0.02f));
        m.Box(ItemMaterials.RedInk(), new Vector3(0f, 0.02f, -0.08f), new Vector3(0.12f, 0.02f, 0.06f));
        // The box is centred at z = 0.03 because the muzzle reaches forward to 0.21, while the
        // back needs only -0.15.
        return m.Finish(120, "item_goat_head", new Vector3(0.18f, 0.26f, 0.36f), new Vector3(0f, 0.12f, 0.03f), 2f);
    }

    public static TakeableObject Blanket()
    {
        var m = new ItemModel("Blanket", Large);
        m.Box(ItemMaterials.Wool(new Color(0.3f, 0.22f, 0.2f)), new Vector3(0f, 0.05f, 0f), new Vector3(0.34f, 0.1f, 0.26f));
        // The stripes are whole slabs through the blanket, 0.345 wide against 0.34 and 0.102 high
        // against 0.1, so they show on the top and the sides without sharing a face with the wool.
        m.Box(ItemMaterials.Wool(new Color(0.55f, 0.5f, 0.4f)), new Vector3(0f, 0.05f, 0.06f), new Vector3(0.345f, 0.102f, 0.025f));
        m.Box(ItemMaterials.Wool(new Color(0.55f, 0.5f, 0.4f)), new Vector3(0f, 0.05f, -0.06f), new Vector3(0.345f, 0.102f, 0.025f));
        var takeable = m.Finish(210, "item_blanket", new Vector3(0.34f, 0.1f, 0.26f), new Vector3(0f, 0.05f, 0f), 1f);
        // Finish is given no weight here, so it is set on the component that Finish returns.
        takeable.weight = 1f;
        return takeable;
    }

    public static TakeableObject Crowbar()
    {
        var m = new ItemModel("Crowbar", Medium);
        var paint = ItemMaterials.Rust();
        // The shaft runs from z = -0.25 to 0.25; the hook and the flat tip overlap its ends so
        // that no gap shows where they tilt away.
        m.Cylinder(paint, new Vector3(0f, 0.015f, 0f), 0.012f, 0.5f, AlongZ);
        m.Box(paint, new Vector3(0f, 0.035f, 0.265f), new Vector3(0.02f, 0.06f, 0.02f), new Vector3(-35f, 0f, 0f));
        m.Box(ItemMaterials.Iron(), new Vector3(0f, 0.01f, -0.26f), new Vector3(0.03f, 0.008f, 0.05f), new Vector3(12f, 0f, 0f));
        return m.Finish(30, "item_crowbar", new Vector3(0.05f, 0.08f, 0.58f), new Vector3(0f, 0.035f, 0f), 1.2f);
    }

    public static TakeableObject Scissors()
    {
        var m = new ItemModel("Scissors", Small);
        var steel = ItemMaterials.Iron();
        var grip = ItemMaterials.Plastic(new Color(0.12f, 0.12f, 0.13f));
        // The blades turn by opposite yaws into a narrow V, and sit 2 mm apart in height so their
        // top faces don't coincide where they overlap.
        m.Box(steel, new Vector3(-0.006f, 0.004f, 0.04f), new Vector3(0.012f, 0.004f, 0.09f), new Vector3(0f, 6f, 0f));
        m.Box(steel, new Vector3(0.006f, 0.006f, 0.04f), new Vector3(0.012f, 0.004f, 0.09f), new Vector3(0f, -6f, 0f));
        m.Cylinder(grip, new Vector3(-0.02f, 0.005f, -0.03f), 0.018f, 0.008f);
        m.Cylinder(grip, new Vector3(0.02f, 0.005f, -0.03f), 0.018f, 0.008f);
        // The finger holes aren't cut: a smaller disc reaches y = 0.01, 1 mm above the grip's top
        // at 0.009, and covers its middle.
        m.Cylinder(ItemMaterials.Hollow(), new Vector3(-0.02f, 0.0055f, -0.03f), 0.01f, 0.009f);
        m.Cylinder(ItemMaterials.Hollow(), new Vector3(0.02f, 0.0055f, -0.03f), 0.01f, 0.009f);
        return m.Finish(20, "item_scissors", new Vector3(0.08f, 0.012f, 0.17f), new Vector3(0f, 0.006f, 0.01f), 0.1f);
    }

    public static TakeableObject Bible()
    {
        var m = new ItemModel("Bible", Medium);
        m.Box(ItemMaterials.Leather(), new Vector3(0f, 0.02f, 0f), new Vector3(0.15f, 0.04f, 0.21f));
        // The pages are shifted 6 mm along X, so they stand 2 mm out of the cover at x = 0.077 and
        // stay hidden inside it on the other sides, which leaves the spine at negative X.
        m.Box(ItemMaterials.Paper(), new Vector3(0.006f, 0.02f, 0f), new Vector3(0.142f, 0.032f, 0.2f));
        // This bar and the shorter one after it form a cross 1.5 mm above the cover, whose top is
        // at 0.04; the crossbar lies towards +Z, which makes that end the top.
        m.Box(ItemMaterials.Gold(), new Vector3(0f, 0.0405f, 0.01f), new Vector3(0.012f, 0.002f, 0.09f));
        m.Box(ItemMaterials.Gold(), new Vector3(0f, 0.0405f, 0.03f), new Vector3(0.06f, 0.002f, 0.012f));
        // A ribbon that starts inside the book at z = 0.09 and hangs 25 mm out past the cover's
        // edge at 0.105.
        m.Box(ItemMaterials.RedInk(), new Vector3(0.03f, 0.02f, 0.11f), new Vector3(0.008f, 0.002f, 0.04f));
        return m.Finish(600, "item_bible", new Vector3(0.15f, 0.04f, 0.22f), new Vector3(0f, 0.02f, 0f), 0.8f);
    }

    public static TakeableObject RagDoll()
    {
        var m = new ItemModel("RagDoll", Medium);
        var cloth = ItemMaterials.Wool(new Color(0.6f, 0.52f, 0.42f));
        var dress = ItemMaterials.Wool(new Color(0.42f, 0.16f, 0.16f));
        // The doll lies on its back with the head towards +Z and the legs towards -Z, so its face
        // details are set at the top of the head, near y = 0.065.
        m.Capsule(dress, new Vector3(0f, 0.03f, 0f), 0.035f, 0.13f, AlongZ);
        m.Ball(cloth, new Vector3(0f, 0.035f, 0.1f), new Vector3(0.07f, 0.06f, 0.07f));
        m.Ball(ItemMaterials.Ink(), new Vector3(-0.014f, 0.065f, 0.11f), new Vector3(0.012f, 0.004f, 0.012f));
        m.Ball(ItemMaterials.Ink(), new Vector3(0.014f, 0.065f, 0.11f), new Vector3(0.012f, 0.004f, 0.012f));
        m.Box(ItemMaterials.RedInk(), new Vector3(0f, 0.064f, 0.088f), new Vector3(0.018f, 0.002f, 0.004f));
        // The arms mirror each other in x and in yaw, so they spread evenly from the body.
        m.Capsule(cloth, new Vector3(-0.05f, 0.02f, 0.03f), 0.012f, 0.07f, new Vector3(90f, 40f, 0f));
        m.Capsule(cloth, new Vector3(0.05f, 0.02f, 0.03f), 0.012f, 0.07f, new Vector3(90f, -40f, 0f));
        m.Capsule(cloth, new Vector3(-0.02f, 0.015f, -0.1f), 0.014f, 0.08f, AlongZ);
        m.Capsule(cloth, new Vector3(0.02f, 0.015f, -0.1f), 0.014f, 0.08f, AlongZ);
        m.Ball(ItemMaterials.Straw(), new Vector3(0f, 0.07f, 0.115f), new Vector3(0.075f, 0.03f, 0.05f));
        return m.Finish(500, "item_rag_doll", new Vector3(0.12f, 0.08f, 0.3f), new Vector3(0f, 0.035f, 0f), 0.2f);
    }

    public static TakeableObject Crank()
    {
        var m = new ItemModel("Crank", Medium);
        var iron = ItemMaterials.Iron();
        m.Cylinder(iron, new Vector3(0f, 0.012f, 0.06f), 0.01f, 0.16f, AlongZ);
        // The arm joins the shaft's rear end at z = -0.02 and reaches x = 0.11; the wooden grip
        // stands upright near its far end.
        m.Box(iron, new Vector3(0.05f, 0.012f, -0.02f), new Vector3(0.12f, 0.02f, 0.02f));
        m.Cylinder(ItemMaterials.PaleWood(), new Vector3(0.1f, 0.05f, -0.02f), 0.014f, 0.07f);
        m.Box(ItemMaterials.Brass(), new Vector3(0f, 0.012f, 0.14f), new Vector3(0.025f, 0.025f, 0.015f));
        // The box centre is moved to x = 0.04 because the arm sticks out to one side only: 0.14
        // wide, it spans -0.03 to 0.11.
        var takeable = m.Finish(211, "item_crank", new Vector3(0.14f, 0.09f, 0.22f), new Vector3(0.04f, 0.04f, 0.05f), 1f);
        takeable.weight = 1f;
        return takeable;
    }

    public static TakeableObject OilBottle()
    {
        var m = new ItemModel("OilBottle", Small);
        // The profile is a list of radius and height pairs from the base up: widest at 0.09, then
        // narrowing to a neck that ends at 0.155.
        m.Lathe("oil bottle", ItemMaterials.Glass(new Color(0.45f, 0.34f, 0.08f, 0.85f)), Vector3.Zero,
            [new(0.035f, 0f), new(0.037f, 0.09f), new(0.022f, 0.12f), new(0.012f, 0.14f), new(0.012f, 0.155f)]);
        // The cap spans y = 0.154 to 0.17, so it overlaps the neck by 1 mm and hides its open end.
        m.Cylinder(ItemMaterials.RedInk(), new Vector3(0f, 0.162f, 0f), 0.014f, 0.016f);
        m.Box(ItemMaterials.Paper(), new Vector3(0f, 0.05f, 0.036f), new Vector3(0.045f, 0.04f, 0.004f));
        return m.Finish(510, "item_oil", new Vector3(0.075f, 0.17f, 0.075f), new Vector3(0f, 0.085f, 0f), 0.6f);
    }
}
