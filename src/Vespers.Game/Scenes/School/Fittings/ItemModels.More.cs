/*
 * Builds further takeable items, each by the same path of new ItemModel, parts, then Finish with
 * id, label, collider and mass. Long items lie along Z, and heights start at about zero so that an
 * item placed on a surface rests on it. Anything that differs from Finish's defaults, such as the
 * sound of falling wood, has to be set on the returned object, since Finish writes those fields
 * itself. Builders that take a name or index use it for the object's name and keep the id the same
 * for every copy.
 */
using Vespers.Game.Interaction;

namespace Vespers.Game.Scenes.School.Fittings;

/// <summary>The rest of the reorderable objects: the toy pistol, the gum jar, the coin, corn, broom, chalice, key, boots, balls and shovel.</summary>
internal static partial class ItemModels
{
    public static TakeableObject ToyPistol()
    {
        var m = new ItemModel("ToyPistol", Small);
        var plastic = ItemMaterials.Plastic(new Color(0.2f, 0.35f, 0.55f));
        m.Box(plastic, new Vector3(0f, 0.05f, 0.02f), new Vector3(0.03f, 0.04f, 0.12f));
        m.Box(plastic, new Vector3(0f, 0.015f, -0.025f), new Vector3(0.028f, 0.06f, 0.035f), new Vector3(-15f, 0f, 0f));
        // The barrel box ends at z = 0.08 (0.02 plus half of 0.12), where this 0.02 m muzzle
        // begins; its tip at 0.1 is also the collider's front.
        m.Cylinder(ItemMaterials.Plastic(new Color(0.85f, 0.4f, 0.08f)), new Vector3(0f, 0.055f, 0.09f), 0.01f, 0.02f, AlongZ);
        m.Box(ItemMaterials.Rubber(), new Vector3(0f, 0.022f, 0.005f), new Vector3(0.006f, 0.018f, 0.02f));
        return m.Finish(777, "item_toy_pistol", new Vector3(0.035f, 0.08f, 0.16f), new Vector3(0f, 0.035f, 0.02f), 0.2f);
    }

    public static TakeableObject GumBottle(string name = "GumBottle")
    {
        var m = new ItemModel(name, Small);
        m.Cylinder(ItemMaterials.Glass(new Color(0.85f, 0.45f, 0.6f, 0.9f)), new Vector3(0f, 0.045f, 0f), 0.035f, 0.09f);
        // The lid spans 0.089 to 0.103, overlapping the jar's top by 1 mm, and is 2 mm wider in
        // radius, so no gap shows between them.
        m.Cylinder(ItemMaterials.Plastic(new Color(0.9f, 0.9f, 0.85f)), new Vector3(0f, 0.096f, 0f), 0.037f, 0.014f);
        // Offsets that repeat every two and every three balls make five look loosely piled. Ball 0
        // is at (-0.018, 0.02, 0.01) and ball 4 at (0.018, 0.02, 0.002), while green falls from
        // 0.55 to 0.35. They all stay within the jar's 0.035 radius.
        for (int i = 0; i < 5; i++)
            m.Ball(ItemMaterials.Plastic(new Color(0.95f, 0.55f - i * 0.05f, 0.7f)), new Vector3(-0.018f + i * 0.009f, 0.02f + (i % 2) * 0.02f, 0.01f - (i % 3) * 0.008f), new Vector3(0.02f));
        return m.Finish(444, "item_gum_bottle", new Vector3(0.075f, 0.105f, 0.075f), new Vector3(0f, 0.052f, 0f), 0.3f);
    }

    public static TakeableObject Coin()
    {
        // Uses its own scale rather than a shared one. An item shows at 0.15 / scale in the hand,
        // so 0.1 makes this tiny coin appear at 1.5 times its real size.
        var m = new ItemModel("Coin", 0.1f);
        m.Cylinder(ItemMaterials.Brass(), new Vector3(0f, 0.0015f, 0f), 0.014f, 0.003f);
        // The gold face spans 0.0029 to 0.0033, so it stands 0.3 mm above the brass instead of
        // sharing its top plane, where the two would flicker.
        m.Cylinder(ItemMaterials.Gold(), new Vector3(0f, 0.0031f, 0f), 0.009f, 0.0004f);
        return m.Finish(450, "item_coin", new Vector3(0.028f, 0.006f, 0.028f), new Vector3(0f, 0.003f, 0f), 0.01f);
    }

    public static TakeableObject CornSack(int index)
    {
        var m = new ItemModel($"CornSack{index}", Large);
        // Radius and height pairs from the ground up: the sack bulges to 0.13 at 0.08 m, then
        // narrows to a 0.03 neck at 0.3, where the yellow ball fills the mouth.
        m.Lathe("corn sack", ItemMaterials.Burlap(), Vector3.Zero, [new(0.1f, 0f), new(0.13f, 0.08f), new(0.12f, 0.2f), new(0.05f, 0.27f), new(0.03f, 0.3f)]);
        m.Cylinder(ItemMaterials.Straw(), new Vector3(0f, 0.275f, 0f), 0.035f, 0.015f);
        m.Ball(ItemMaterials.YellowPaint(), new Vector3(0f, 0.31f, 0f), new Vector3(0.05f, 0.03f, 0.05f));
        return m.Finish(711, "item_corn", new Vector3(0.24f, 0.32f, 0.24f), new Vector3(0f, 0.16f, 0f), 1.5f);
    }

    public static TakeableObject Broom()
    {
        var m = new ItemModel("Broom", Large);
        m.Cylinder(ItemMaterials.PaleWood(), new Vector3(0f, 0.03f, 0.15f), 0.012f, 1f, AlongZ);
        m.Box(ItemMaterials.Wood(), new Vector3(0f, 0.03f, -0.36f), new Vector3(0.26f, 0.04f, 0.05f));
        m.Box(ItemMaterials.Straw(), new Vector3(0f, 0.02f, -0.42f), new Vector3(0.28f, 0.03f, 0.1f));
        // The collider matches the parts end to end: the bristles reach back to z = -0.47 and the
        // handle forward to 0.65, which is 1.12 m long with its centre at 0.09.
        var takeable = m.Finish(996, "item_broom", new Vector3(0.28f, 0.06f, 1.12f), new Vector3(0f, 0.03f, 0.09f), 0.8f);
        // Must follow Finish, which sets the general drop sound and would overwrite this one.
        takeable.fallSound = SchoolItems.WoodDropSound;
        return takeable;
    }

    public static TakeableObject Chalice()
    {
        var m = new ItemModel("Chalice", Small);
        m.Lathe("chalice", ItemMaterials.Gold(), Vector3.Zero,
            [new(0.045f, 0f), new(0.04f, 0.01f), new(0.012f, 0.03f), new(0.01f, 0.08f), new(0.02f, 0.1f), new(0.045f, 0.13f), new(0.05f, 0.17f)]);
        // A dark disc just under the 0.17 rim, 6 mm smaller in radius, passes for the inside of
        // the cup.
        m.Cylinder(ItemMaterials.Hollow(), new Vector3(0f, 0.168f, 0f), 0.044f, 0.005f);
        // The profile has radius 0.045 at height 0.13, so this bead is centred on the cup's
        // surface and half of it shows.
        m.Ball(ItemMaterials.RedInk(), new Vector3(0f, 0.13f, 0.045f), new Vector3(0.012f));
        return m.Finish(995, "item_chalice", new Vector3(0.1f, 0.17f, 0.1f), new Vector3(0f, 0.085f, 0f), 0.7f);
    }

    public static TakeableObject YellowKey()
    {
        var m = new ItemModel("YellowKey", Small);
        var paint = ItemMaterials.YellowPaint();
        m.Cylinder(paint, new Vector3(0f, 0.003f, -0.03f), 0.016f, 0.005f);
        // The dark disc reaches 0.0065, 1 mm above the key's bow at 0.0055, so it is visible from
        // above as the hole.
        m.Cylinder(ItemMaterials.Hollow(), new Vector3(0f, 0.0035f, -0.03f), 0.007f, 0.006f);
        m.Box(paint, new Vector3(0f, 0.003f, 0.01f), new Vector3(0.007f, 0.005f, 0.06f));
        m.Box(paint, new Vector3(0.008f, 0.003f, 0.03f), new Vector3(0.01f, 0.005f, 0.006f));
        m.Box(paint, new Vector3(0.006f, 0.003f, 0.038f), new Vector3(0.006f, 0.005f, 0.005f));
        return m.Finish(8881, "item_yellow_key", new Vector3(0.035f, 0.008f, 0.09f), new Vector3(0f, 0.004f, 0f), 0.05f);
    }

    public static TakeableObject OldBoots()
    {
        var m = new ItemModel("OldBoots", Medium);
        var leather = ItemMaterials.Boot();
        // Stepping by 2 gives -1 and 1 and skips 0, so the body runs once per boot. At x = ±0.05
        // and 0.08 m wide, the boots stand 2 cm apart.
        for (int side = -1; side <= 1; side += 2)
        {
            m.Box(leather, new Vector3(side * 0.05f, 0.025f, 0.02f), new Vector3(0.08f, 0.05f, 0.22f));
            m.Box(leather, new Vector3(side * 0.05f, 0.1f, -0.05f), new Vector3(0.08f, 0.15f, 0.09f));
            m.Box(ItemMaterials.Rubber(), new Vector3(side * 0.05f, 0.005f, 0.02f), new Vector3(0.085f, 0.012f, 0.225f));
        }
        return m.Finish(4000, "item_old_boots", new Vector3(0.19f, 0.18f, 0.23f), new Vector3(0f, 0.09f, 0.02f), 1f);
    }

    public static TakeableObject TennisBalls(string name = "TennisBalls")
    {
        var m = new ItemModel(name, Small);
        var felt = ItemMaterials.Felt();
        m.Ball(felt, new Vector3(-0.034f, 0.033f, 0f), new Vector3(0.066f));
        m.Ball(felt, new Vector3(0.034f, 0.033f, 0f), new Vector3(0.066f));
        // The lower balls have radius 0.033 and are 2 mm apart. The third is about 0.062 m from
        // each centre, less than the 0.066 at which they would just touch, so it settles slightly
        // into them.
        m.Ball(felt, new Vector3(0f, 0.085f, 0f), new Vector3(0.066f));
        m.Box(ItemMaterials.Paper(), new Vector3(0f, 0.033f, 0f), new Vector3(0.135f, 0.004f, 0.03f));
        return m.Finish(4002, "item_tennis_balls", new Vector3(0.14f, 0.12f, 0.07f), new Vector3(0f, 0.06f, 0f), 0.2f);
    }

    public static TakeableObject Shovel()
    {
        var m = new ItemModel("Shovel", Large);
        m.Cylinder(ItemMaterials.Wood(), new Vector3(0f, 0.03f, 0.18f), 0.016f, 0.8f, AlongZ);
        m.Box(ItemMaterials.Wood(), new Vector3(0f, 0.03f, 0.6f), new Vector3(0.12f, 0.025f, 0.03f));
        // The tilted blade reaches forward to about z = -0.20 and the shaft starts at -0.22, so
        // the two overlap by about 2 cm and the joint has no gap.
        m.Box(ItemMaterials.Rust(), new Vector3(0f, 0.02f, -0.34f), new Vector3(0.2f, 0.015f, 0.28f), new Vector3(8f, 0f, 0f));
        var takeable = m.Finish(4100, "item_shovel", new Vector3(0.2f, 0.07f, 1.06f), new Vector3(0f, 0.03f, 0.12f), 1.5f);
        takeable.fallSound = SchoolItems.WoodDropSound;
        return takeable;
    }
}
