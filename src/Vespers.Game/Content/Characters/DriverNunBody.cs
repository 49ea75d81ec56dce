/*
 * Dresses a skeleton as the driver nun by running the shared NunBody at a larger girth, then
 * adding her apron and two loads. The skirt of the apron hangs on the robe and the bib on the
 * chest, so each follows its own joint. Basket and Bundle each build a load under one chest joint
 * and leave it switched off, so activating that single object shows the whole load.
 */
using Vespers.Engine.Rendering;

namespace Vespers.Game.Content.Characters;

/// <summary>
/// The driver nun: the nun's build, heavier, with a grimy work apron, and the two loads she carries — a wicker
/// laundry basket and a bundle of dirty clothes — hung in front of her chest and hidden until she carries them.
/// </summary>
internal static class DriverNunBody
{
    public const float Girth = 1.16f;

    public static void Dress(HumanSkeleton s)
    {
        // Comes first because the apron is fitted over this body, and the robe must be set by the
        // time the next shapes use it.
        new NunBody().Dress(s, Girth);
        var apron = CastMaterials.Apron();
        Parts.Shape("Apron", s.robe!, PrimitiveMeshes.TaperedBox(new(0.46f, 0.02f), new(0.34f, 0.02f), 0.6f), apron, new Vector3(0f, -0.3f, 0.225f), Vector3.One, new Vector3(-10f, 0f, 0f));
        Parts.Shape("Pocket", s.robe!, Parts.Box, CastMaterials.Laundry(new Color(0.26f, 0.27f, 0.28f)), new Vector3(0.1f, -0.28f, 0.24f), new Vector3(0.12f, 0.1f, 0.012f), new Vector3(-10f, 0f, 0f));
        // Chest depth is scaled by the same girth as the body, plus 0.006 to keep the bib in front
        // of the cloth. A different girth here would sink it or leave it floating.
        Parts.Shape("Bib", s.chest, PrimitiveMeshes.TaperedBox(new(0.26f, 0.014f), new(0.22f, 0.014f), 0.2f), apron, new Vector3(0f, 0.1f, NunBody.ChestDepth * Girth + 0.006f));
        Basket(s.chest);
        Bundle(s.chest);
    }

    private static void Basket(Transform chest)
    {
        var basket = Parts.Joint("Basket", chest, new Vector3(0f, -0.16f, 0.38f));
        Parts.Shape("Wicker", basket, PrimitiveMeshes.TaperedBox(new(0.42f, 0.3f), new(0.5f, 0.36f), 0.24f), CastMaterials.Wicker(), Vector3.Zero);
        // A thin slab near the rim, 0.04 smaller each way than the 0.5 by 0.36 top, leaves 0.02 of
        // wicker showing around it, so the solid box looks open.
        Parts.Shape("Inside", basket, Parts.Box, CastMaterials.WickerShadow(), new Vector3(0f, 0.118f, 0f), new Vector3(0.46f, 0.01f, 0.32f));
        var sheet = CastMaterials.Laundry(new Color(0.6f, 0.58f, 0.52f));
        Parts.Shape("Sheet", basket, Parts.Ball, sheet, new Vector3(-0.08f, 0.12f, 0.02f), new Vector3(0.26f, 0.1f, 0.22f));
        Parts.Shape("Towel", basket, Parts.Ball, CastMaterials.Laundry(new Color(0.34f, 0.36f, 0.42f)), new Vector3(0.1f, 0.12f, -0.04f), new Vector3(0.2f, 0.08f, 0.18f));
        basket.gameObject.SetActive(false);
    }

    private static void Bundle(Transform chest)
    {
        var bundle = Parts.Joint("Bundle", chest, new Vector3(0f, -0.02f, 0.26f));
        var grime = CastMaterials.Laundry(new Color(0.42f, 0.38f, 0.3f));
        var stained = CastMaterials.Laundry(new Color(0.3f, 0.26f, 0.22f));
        Parts.Shape("Heap", bundle, Parts.Ball, grime, Vector3.Zero, new Vector3(0.36f, 0.24f, 0.22f));
        Parts.Shape("Sleeve", bundle, Parts.Ball, stained, new Vector3(0.12f, 0.08f, 0.05f), new Vector3(0.16f, 0.14f, 0.14f));
        Parts.Shape("Rag", bundle, Parts.Ball, stained, new Vector3(-0.13f, -0.06f, 0.04f), new Vector3(0.14f, 0.12f, 0.13f));
        bundle.gameObject.SetActive(false);
    }
}
