namespace Vespers.Desktop.Sandbox.Bench;

/// <summary>A tall dark figure of boxes (robe, shoulders, pale face, veil, white collar) that walks a loop: the nun's stand-in.</summary>
public static class NunStandIn
{
    public static void Build(string name, Vector3[] loop)
    {
        var root = new GameObject(name);
        var t = root.transform;
        var robe = BenchMaterials.Robe();
        Part("Hem", new Vector3(0f, 0.35f, 0f), new Vector3(0.7f, 0.7f, 0.56f), robe, t);
        Part("Robe", new Vector3(0f, 0.95f, 0f), new Vector3(0.58f, 0.6f, 0.44f), robe, t);
        Part("Chest", new Vector3(0f, 1.38f, 0f), new Vector3(0.52f, 0.3f, 0.36f), robe, t);
        Part("Collar", new Vector3(0f, 1.55f, -0.02f), new Vector3(0.34f, 0.05f, 0.3f), BenchMaterials.Collar(), t);
        Part("Face", new Vector3(0f, 1.7f, -0.04f), new Vector3(0.18f, 0.24f, 0.2f), BenchMaterials.Skin(), t);
        Part("Veil", new Vector3(0f, 1.76f, 0.04f), new Vector3(0.28f, 0.34f, 0.26f), robe, t);
        Part("Veil Drape", new Vector3(0f, 1.5f, 0.12f), new Vector3(0.4f, 0.4f, 0.12f), robe, t);
        Part("Hands", new Vector3(0f, 1.05f, -0.26f), new Vector3(0.2f, 0.09f, 0.1f), BenchMaterials.Skin(), t);
        var walker = root.AddComponent<NunWalker>();
        walker.loop = loop;
    }

    private static void Part(string name, Vector3 centre, Vector3 size, Engine.Rendering.Material material, Transform parent) =>
        Blocks.Box(name, centre, size, material, parent, isStatic: false);
}
