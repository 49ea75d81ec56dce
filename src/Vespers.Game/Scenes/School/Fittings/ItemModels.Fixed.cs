/*
 * Builds items out of primitive parts and returns each as a finished TakeableObject. A method
 * creates an ItemModel at a shared scale, adds parts in real metres around a root at the item's
 * base, and calls Finish last to attach collider, body and touchable. Finish does not measure the
 * parts: the collider's size and centre are typed by hand, so they must be updated when a part is
 * moved or resized.
 */
using Vespers.Game.Interaction;

namespace Vespers.Game.Scenes.School.Fittings;

/// <summary>The objects that always start at their own spot: bones, the paint pot, the pump and the extinguishers.</summary>
internal static partial class ItemModels
{
    public static TakeableObject Skull()
    {
        var m = new ItemModel("Skull", Small);
        var bone = ItemMaterials.Bone();
        var hollow = ItemMaterials.Hollow();
        m.Ball(bone, new Vector3(0f, 0.07f, -0.01f), new Vector3(0.13f, 0.12f, 0.16f));
        m.Box(bone, new Vector3(0f, 0.02f, 0.045f), new Vector3(0.08f, 0.035f, 0.06f));
        // The sockets mirror each other at x = ±0.028, and z = 0.062 is almost exactly the
        // cranium's surface there, so each dark ball is half sunk and shows as a hollow.
        m.Ball(hollow, new Vector3(-0.028f, 0.07f, 0.062f), new Vector3(0.032f, 0.028f, 0.02f));
        m.Ball(hollow, new Vector3(0.028f, 0.07f, 0.062f), new Vector3(0.032f, 0.028f, 0.02f));
        m.Ball(hollow, new Vector3(0f, 0.045f, 0.07f), new Vector3(0.014f, 0.02f, 0.012f));
        m.Box(hollow, new Vector3(0f, 0.022f, 0.075f), new Vector3(0.05f, 0.004f, 0.004f));
        return m.Finish(12, "item_skull", new Vector3(0.13f, 0.13f, 0.17f), new Vector3(0f, 0.065f, 0f), 0.6f);
    }

    public static TakeableObject Femur()
    {
        var m = new ItemModel("Femur", Medium);
        var bone = ItemMaterials.Bone();
        // The shaft reaches 0.18 m either way along Z, and the knobs centred at ±0.19 hide its cut
        // ends. With them the bone ends near ±0.215, inside the 0.44 m collider.
        m.Cylinder(bone, new Vector3(0f, 0.025f, 0f), 0.016f, 0.36f, AlongZ);
        m.Ball(bone, new Vector3(-0.015f, 0.03f, 0.19f), new Vector3(0.05f, 0.045f, 0.05f));
        m.Ball(bone, new Vector3(0.015f, 0.025f, 0.19f), new Vector3(0.04f, 0.04f, 0.04f));
        m.Ball(bone, new Vector3(0f, 0.025f, -0.19f), new Vector3(0.06f, 0.04f, 0.04f));
        return m.Finish(10, "item_femur", new Vector3(0.07f, 0.05f, 0.44f), new Vector3(0f, 0.025f, 0f), 0.5f);
    }

    public static TakeableObject PaintPot()
    {
        var m = new ItemModel("PaintPot", Medium);
        m.Cylinder(ItemMaterials.Iron(), new Vector3(0f, 0.075f, 0f), 0.075f, 0.15f);
        // The paint is a thin disc, not a filled can: it rises to 0.153, just over the can's top
        // at 0.15, and is 2 mm smaller in radius so that an iron rim stays visible.
        m.Cylinder(ItemMaterials.Plastic(new Color(0.72f, 0.7f, 0.66f)), new Vector3(0f, 0.151f, 0f), 0.073f, 0.004f);
        m.Box(ItemMaterials.Plastic(new Color(0.72f, 0.7f, 0.66f)), new Vector3(0.075f, 0.11f, 0f), new Vector3(0.004f, 0.05f, 0.03f));
        m.Box(ItemMaterials.Iron(), new Vector3(0f, 0.2f, 0f), new Vector3(0.15f, 0.004f, 0.004f));
        // The collider is 0.16 m high and covers the can itself; the handle bar at 0.2 is above
        // it.
        return m.Finish(8888, "item_paint_pot", new Vector3(0.15f, 0.16f, 0.15f), new Vector3(0f, 0.08f, 0f), 2f);
    }

    public static TakeableObject BicyclePump()
    {
        var m = new ItemModel("BicyclePump", Medium);
        m.Cylinder(ItemMaterials.Plastic(new Color(0.12f, 0.3f, 0.16f)), new Vector3(0f, 0.02f, 0f), 0.018f, 0.32f, AlongZ);
        m.Box(ItemMaterials.Rubber(), new Vector3(0f, 0.02f, -0.18f), new Vector3(0.1f, 0.025f, 0.025f));
        m.Capsule(ItemMaterials.Rubber(), new Vector3(0.03f, 0.01f, 0.12f), 0.005f, 0.16f, new Vector3(90f, 25f, 0f));
        // The centre is shifted to z = -0.01 because the foot bar at -0.18 reaches further back
        // than the barrel does forward.
        return m.Finish(666, "item_pump", new Vector3(0.1f, 0.04f, 0.4f), new Vector3(0f, 0.02f, -0.01f), 0.4f);
    }

    /// <summary>
    /// Takes a name because there can be several; id and label are the same for all of them, so the
    /// object's name is what tells them apart.
    /// </summary>
    public static TakeableObject Extinguisher(string name)
    {
        var m = new ItemModel(name, Large);
        m.Cylinder(ItemMaterials.ExtinguisherRed(), new Vector3(0f, 0.2f, 0f), 0.07f, 0.4f);
        m.Ball(ItemMaterials.ExtinguisherRed(), new Vector3(0f, 0.4f, 0f), new Vector3(0.14f, 0.06f, 0.14f));
        m.Cylinder(ItemMaterials.Rubber(), new Vector3(0f, 0.44f, 0f), 0.02f, 0.05f);
        m.Box(ItemMaterials.Rubber(), new Vector3(0f, 0.47f, 0.03f), new Vector3(0.02f, 0.015f, 0.09f));
        m.Capsule(ItemMaterials.Rubber(), new Vector3(0.075f, 0.3f, 0.02f), 0.008f, 0.26f);
        // The cylinder's radius is 0.07 and the label is 2 mm thick, centred at 0.071, so its back
        // just touches the front of the body.
        m.Box(ItemMaterials.Paper(), new Vector3(0f, 0.22f, 0.071f), new Vector3(0.07f, 0.1f, 0.002f));
        return m.Finish(675, "item_extinguisher", new Vector3(0.16f, 0.49f, 0.16f), new Vector3(0f, 0.245f, 0f), 3f);
    }
}
