namespace Vespers.Map;

/// <summary>
/// One floor plan: a horizontal section through the school at <see cref="cutY"/>, showing the floors whose top
/// lies in [<see cref="floorMin"/>, <see cref="floorMax"/>] and the anchors between <see cref="anchorMin"/> and <see cref="anchorMax"/>.
/// </summary>
public sealed record PlanView(string file, string title, float minX, float maxX, float minZ, float maxZ, float scale,
    float cutY, float floorMin, float floorMax, float anchorMin, float anchorMax, PlanScope scope)
{
    /// <summary>The building's footprint; the site plan leaves it to the storey plans.</summary>
    public static readonly (float x0, float z0, float x1, float z1)[] Building = [(0f, 0f, 70f, 26f), (0f, 26f, 50f, 50f)];

    public static IReadOnlyList<PlanView> All { get; } =
    [
        new("plan-sewers.png", "Sewers - walkways y -9, river flows east", -2f, 72f, 21f, 43f, 16f, -8f, -9.5f, -8.5f, -9.6f, -5.7f, PlanScope.All),
        new("plan-basement.png", "Basement y -3.6 and labyrinth y -4.4", -2f, 72f, -2f, 52f, 16f, -2.8f, -5.2f, -3.4f, -5.7f, -0.4f, PlanScope.All),
        new("plan-ground.png", "Ground floor y 0", -2f, 72f, -2f, 52f, 16f, 1.2f, -0.2f, 0.2f, -0.4f, 3.3f, PlanScope.Building),
        new("plan-upper.png", "Upper floor y 3.6", -2f, 72f, -2f, 52f, 16f, 4.8f, 3.4f, 3.8f, 3.3f, 7.2f, PlanScope.Building),
        new("plan-outside.png", "Outside y 0 - park, courtyard, cemetery, parking", -7f, 78f, -62f, 107f, 10f, 1.2f, -0.2f, 0.2f, -0.4f, 3.3f, PlanScope.Site),
    ];

    public static bool InBuilding(float x, float z) => Building.Any(b => x > b.x0 && x < b.x1 && z > b.z0 && z < b.z1);

    /// <summary>Inside the footprint or on its outer walls.</summary>
    public static bool NearBuilding(float x, float z) => Building.Any(b => x > b.x0 - 0.5f && x < b.x1 + 0.5f && z > b.z0 - 0.5f && z < b.z1 + 0.5f);

    /// <summary>Whether something standing at (x, z) belongs on this plan.</summary>
    public bool Holds(float x, float z) => scope switch
    {
        PlanScope.Building => NearBuilding(x, z),
        PlanScope.Site => !InBuilding(x, z),
        _ => true,
    };
}
