using Vespers.Engine.Rendering;

namespace Vespers.Game.Scenes;

/// <summary>
/// Furniture. Each piece stands on the floor at <c>at</c>, turned by <c>yaw</c> degrees; in its own space
/// +z is its front (where a desk's pupil looks, where a locker opens). Solid parts carry colliders.
/// </summary>
public static partial class Prefabs
{
    /// <summary>An empty root for a piece of furniture.</summary>
    public static Transform Piece(string name, Vector3 at, float yaw, Transform parent)
    {
        var root = new GameObject(name, parent).transform;
        root.position = at;
        root.rotation = Quat.Euler(0f, yaw, 0f);
        return root;
    }

    /// <summary>A solid block standing on the floor: crates, machines, cabinets, pillars.</summary>
    public static GameObject Block(string name, Vector3 at, Vector3 size, Material material, Transform parent, float yaw = 0f)
    {
        var piece = Piece(name, at, yaw, parent);
        Solid("Body", new Vector3(0f, size.Y / 2f, 0f), size, material, piece);
        return piece.gameObject;
    }

    /// <summary>A pupil's desk and its chair behind it.</summary>
    public static GameObject Desk(string name, Vector3 at, float yaw, Material top, Material frame, Transform parent)
    {
        var piece = Piece(name, at, yaw, parent);
        Solid("Top", new Vector3(0f, 0.74f, 0f), new Vector3(1.1f, 0.04f, 0.6f), top, piece);
        Solid("Panel", new Vector3(0f, 0.36f, 0.24f), new Vector3(1f, 0.72f, 0.04f), frame, piece);
        Solid("Seat", new Vector3(0f, 0.225f, -0.6f), new Vector3(0.42f, 0.45f, 0.4f), top, piece);
        Solid("Back", new Vector3(0f, 0.675f, -0.78f), new Vector3(0.42f, 0.45f, 0.04f), top, piece);
        return piece.gameObject;
    }

    /// <summary>A table: a top on two end panels, <paramref name="size"/> wide, high and deep.</summary>
    public static GameObject Table(string name, Vector3 at, float yaw, Vector3 size, Material material, Transform parent)
    {
        var piece = Piece(name, at, yaw, parent);
        float legs = size.Y - 0.05f;
        Solid("Top", new Vector3(0f, size.Y - 0.025f, 0f), new Vector3(size.X, 0.05f, size.Z), material, piece);
        Solid("EndLeft", new Vector3(-size.X / 2f + 0.1f, legs / 2f, 0f), new Vector3(0.06f, legs, size.Z - 0.1f), material, piece);
        Solid("EndRight", new Vector3(size.X / 2f - 0.1f, legs / 2f, 0f), new Vector3(0.06f, legs, size.Z - 0.1f), material, piece);
        return piece.gameObject;
    }

    /// <summary>A table under a cloth that falls to the floor on every side: a hiding place.</summary>
    public static GameObject ClothTable(string name, Vector3 at, float yaw, Vector3 size, Material cloth, Transform parent)
    {
        var piece = Piece(name, at, yaw, parent);
        float hx = size.X / 2f, hz = size.Z / 2f, h = size.Y - 0.05f;
        Solid("Top", new Vector3(0f, size.Y - 0.025f, 0f), new Vector3(size.X, 0.05f, size.Z), cloth, piece);
        Decor("SkirtFront", new Vector3(0f, h / 2f + 0.03f, hz - 0.01f), new Vector3(size.X, h - 0.06f, 0.02f), cloth, piece);
        Decor("SkirtBack", new Vector3(0f, h / 2f + 0.03f, -hz + 0.01f), new Vector3(size.X, h - 0.06f, 0.02f), cloth, piece);
        Decor("SkirtLeft", new Vector3(-hx + 0.01f, h / 2f + 0.03f, 0f), new Vector3(0.02f, h - 0.06f, size.Z - 0.04f), cloth, piece);
        Decor("SkirtRight", new Vector3(hx - 0.01f, h / 2f + 0.03f, 0f), new Vector3(0.02f, h - 0.06f, size.Z - 0.04f), cloth, piece);
        return piece.gameObject;
    }

    /// <summary>A bed, head at the back, foot at the front, with room under it.</summary>
    public static GameObject Bed(string name, Vector3 at, float yaw, Material frame, Material sheets, Transform parent)
    {
        var piece = Piece(name, at, yaw, parent);
        Solid("Frame", new Vector3(0f, 0.4f, 0f), new Vector3(0.9f, 0.2f, 1.9f), frame, piece);
        Solid("Mattress", new Vector3(0f, 0.56f, 0f), new Vector3(0.86f, 0.12f, 1.86f), sheets, piece);
        Solid("Head", new Vector3(0f, 0.5f, -0.98f), new Vector3(0.9f, 1f, 0.06f), frame, piece);
        Solid("Foot", new Vector3(0f, 0.35f, 0.98f), new Vector3(0.9f, 0.7f, 0.06f), frame, piece);
        return piece.gameObject;
    }

    /// <summary>An open-fronted cabinet shell of the given outer size; its door is placed later on the front.</summary>
    public static GameObject Cabinet(string name, Vector3 at, float yaw, Vector3 size, Material material, Transform parent)
    {
        var piece = Piece(name, at, yaw, parent);
        const float t = 0.05f;
        float hx = size.X / 2f, hz = size.Z / 2f;
        Solid("Back", new Vector3(0f, size.Y / 2f, -hz + t / 2f), new Vector3(size.X, size.Y, t), material, piece);
        Solid("SideLeft", new Vector3(-hx + t / 2f, size.Y / 2f, t / 2f), new Vector3(t, size.Y, size.Z - t), material, piece);
        Solid("SideRight", new Vector3(hx - t / 2f, size.Y / 2f, t / 2f), new Vector3(t, size.Y, size.Z - t), material, piece);
        Solid("Top", new Vector3(0f, size.Y - t / 2f, t / 2f), new Vector3(size.X - 2 * t, t, size.Z - t), material, piece);
        Solid("Bottom", new Vector3(0f, t / 2f, t / 2f), new Vector3(size.X - 2 * t, t, size.Z - t), material, piece);
        return piece.gameObject;
    }

    /// <summary>A metal locker a child fits in: 0.6 × 0.6 × 1.9 m inside.</summary>
    public static GameObject Locker(string name, Vector3 at, float yaw, Material material, Transform parent)
        => Cabinet(name, at, yaw, new Vector3(0.7f, 2f, 0.7f), material, parent);

    /// <summary>A wooden wardrobe a child fits in.</summary>
    public static GameObject Wardrobe(string name, Vector3 at, float yaw, Material material, Transform parent)
        => Cabinet(name, at, yaw, new Vector3(1.2f, 2.1f, 0.7f), material, parent);

    /// <summary>Open shelves: a back, two sides and <paramref name="boards"/> boards, the last on top.</summary>
    public static GameObject Shelf(string name, Vector3 at, float yaw, Vector3 size, int boards, Material material, Transform parent, Material? goods = null)
    {
        var piece = Piece(name, at, yaw, parent);
        const float t = 0.04f;
        float hx = size.X / 2f, hz = size.Z / 2f;
        Solid("Back", new Vector3(0f, size.Y / 2f, -hz + t / 2f), new Vector3(size.X, size.Y, t), material, piece);
        Solid("SideLeft", new Vector3(-hx + t / 2f, size.Y / 2f, t / 2f), new Vector3(t, size.Y, size.Z - t), material, piece);
        Solid("SideRight", new Vector3(hx - t / 2f, size.Y / 2f, t / 2f), new Vector3(t, size.Y, size.Z - t), material, piece);
        float step = (size.Y - t) / (boards - 1);
        for (int i = 0; i < boards; i++)
        {
            float y = t / 2f + i * step;
            Solid($"Board{i}", new Vector3(0f, y, t / 2f), new Vector3(size.X - 2 * t, t, size.Z - t), material, piece);
            if (goods != null && i + 1 < boards)
                Decor($"Goods{i}", new Vector3(0f, y + t / 2f + step * 0.3f, 0f), new Vector3(size.X - 0.2f, step * 0.55f, size.Z * 0.6f), goods, piece);
        }
        return piece.gameObject;
    }

    /// <summary>A bench seat on two end panels.</summary>
    public static GameObject Bench(string name, Vector3 at, float yaw, float width, Material material, Transform parent)
    {
        var piece = Piece(name, at, yaw, parent);
        Solid("Seat", new Vector3(0f, 0.43f, 0f), new Vector3(width, 0.05f, 0.4f), material, piece);
        Solid("EndLeft", new Vector3(-width / 2f + 0.1f, 0.2025f, 0f), new Vector3(0.05f, 0.405f, 0.36f), material, piece);
        Solid("EndRight", new Vector3(width / 2f - 0.1f, 0.2025f, 0f), new Vector3(0.05f, 0.405f, 0.36f), material, piece);
        return piece.gameObject;
    }

    /// <summary>A counter or cupboard run: a body under a top that overhangs its front.</summary>
    public static GameObject Counter(string name, Vector3 at, float yaw, Vector3 size, Material body, Material top, Transform parent)
    {
        var piece = Piece(name, at, yaw, parent);
        Solid("Body", new Vector3(0f, (size.Y - 0.04f) / 2f, -0.03f), new Vector3(size.X, size.Y - 0.04f, size.Z - 0.06f), body, piece);
        Solid("Top", new Vector3(0f, size.Y - 0.02f, 0f), new Vector3(size.X, 0.04f, size.Z), top, piece);
        return piece.gameObject;
    }

    /// <summary>A grave: a stone lid over the soil and a headstone at its back.</summary>
    public static GameObject Grave(string name, Vector3 at, float yaw, Material stone, Material soil, Transform parent)
    {
        var piece = Piece(name, at, yaw, parent);
        Solid("Kerb", new Vector3(0f, 0.1f, 0.1f), new Vector3(1.1f, 0.2f, 2.2f), soil, piece);
        Solid("Lid", new Vector3(0f, 0.25f, 0.1f), new Vector3(1f, 0.1f, 2.1f), stone, piece);
        Solid("Headstone", new Vector3(0f, 0.6f, -1.1f), new Vector3(0.9f, 1.2f, 0.2f), stone, piece);
        return piece.gameObject;
    }

    /// <summary>Three tiers of seats over two end frames, hollow underneath.</summary>
    public static GameObject Bleachers(string name, Vector3 at, float yaw, float width, Material material, Transform parent)
    {
        var piece = Piece(name, at, yaw, parent);
        for (int i = 0; i < 3; i++)
            Solid($"Tier{i}", new Vector3(0f, 0.45f * (i + 1) - 0.025f, 0.8f - 0.8f * i), new Vector3(width - 0.1f, 0.05f, 0.8f), material, piece);
        Solid("FrameLeft", new Vector3(-width / 2f + 0.025f, 0.7f, 0f), new Vector3(0.05f, 1.4f, 2.4f), material, piece);
        Solid("FrameRight", new Vector3(width / 2f - 0.025f, 0.7f, 0f), new Vector3(0.05f, 1.4f, 2.4f), material, piece);
        return piece.gameObject;
    }
}
