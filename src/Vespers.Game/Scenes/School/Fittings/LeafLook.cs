using Vespers.Engine.Rendering;

namespace Vespers.Game.Scenes.School.Fittings;

/// <summary>
/// The visible parts of a hiding place's door leaf, hung from its hinge: plain, or with a band of slits at a
/// child's eye height to peer out through.
/// </summary>
internal readonly struct LeafLook(Transform hinge, float side, float width, Material material)
{
    public const float Thickness = 0.03f;

    private const float SlitsFrom = 1.12f;
    private const float SlitsTo = 1.44f;
    private const float Slat = 0.035f;
    private const float Slit = 0.025f;

    public void Panel(float from, float to) => Part("Panel", 0f, width, from, to);

    /// <summary>A leaf with slits between stiles <paramref name="stile"/> wide.</summary>
    public void Slatted(float from, float to, float stile)
    {
        Part("Lower", 0f, width, from, SlitsFrom);
        Part("Upper", 0f, width, SlitsTo, to);
        Part("StileHinge", 0f, stile, SlitsFrom, SlitsTo);
        Part("StileFree", width - stile, width, SlitsFrom, SlitsTo);
        int i = 0;
        for (float y = SlitsFrom + Slit; y + Slat <= SlitsTo - Slit + 0.001f; y += Slat + Slit)
            Part($"Slat{i++}", stile, width - stile, y, y + Slat);
    }

    /// <summary>A pull on the outside, <paramref name="inset"/> in from the free edge.</summary>
    public void Handle(float y, float inset)
        => Prefabs.Box("Handle", new Vector3(side * (width - inset), y, Thickness + 0.015f), new Vector3(0.025f, 0.14f, 0.03f), material, hinge, isStatic: false);

    private void Part(string name, float x0, float x1, float y0, float y1)
    {
        var centre = new Vector3(side * (x0 + x1) / 2f, (y0 + y1) / 2f, Thickness / 2f);
        Prefabs.Box(name, centre, new Vector3(x1 - x0, y1 - y0, Thickness), material, hinge, isStatic: false);
    }
}
