/*
 * Builds the surfaces that the body and animal builders put on their shapes. Every factory goes
 * through one of three private helpers (noise-textured cloth, flat colour, self-lit glow) or fills
 * in a material itself when it needs another mix. Nothing is cached: each call makes a new
 * material, so a builder that wants several parts to share one keeps it in a variable or field.
 */
using Vespers.Engine.Rendering;

namespace Vespers.Game.Content.Characters;

/// <summary>
/// The cast's surfaces: near-black cloth, grubby linen and sick pale skin, with a few accents kept small
/// (ember pinpoints in the nun's eye hollows, tarnished brass, the doll's red charge light).
/// </summary>
internal static class CastMaterials
{
    /// <summary>
    /// Three nearly equal channels around 0.045, with blue slightly ahead, give a cold black that
    /// still shows some shape under a lamp, unlike the unlit Hollow.
    /// </summary>
    public static Material Habit() => Cloth("habit", new Color(0.045f, 0.043f, 0.05f), 3f);

    public static Material Linen() => Cloth("linen", new Color(0.72f, 0.7f, 0.64f), 2f);

    public static Material Apron() => Cloth("apron", new Color(0.27f, 0.29f, 0.31f), 2.5f);

    /// <summary>
    /// Red and green are equal and blue is lower, which pulls the grey towards a sickly
    /// yellow-green; ChildSkin keeps red highest and so looks warmer.
    /// </summary>
    public static Material NunSkin() => Plain("nun skin", new Color(0.5f, 0.5f, 0.44f));

    /// <summary>The sunken grey-green round the nun's eyes.</summary>
    public static Material Bruise() => Plain("bruise", new Color(0.2f, 0.2f, 0.17f));

    public static Material ChildSkin() => Plain("child skin", new Color(0.74f, 0.64f, 0.57f));

    /// <summary>Eye hollows and mouths: unlit, so they stay black holes under any lamp.</summary>
    public static Material Hollow() => new() { name = "hollow", color = new Color(0.015f, 0.01f, 0.01f), shader = ShaderKind.Unlit };

    public static Material Ember() => Glow("ember", new Color(0.55f, 0.06f, 0.03f));

    public static Material Brass() => Plain("brass", new Color(0.4f, 0.31f, 0.15f));

    public static Material Beads() => Plain("beads", new Color(0.22f, 0.05f, 0.04f));

    public static Material Leather() => Plain("leather", new Color(0.03f, 0.028f, 0.027f));

    public static Material Cord() => Plain("cord", new Color(0.1f, 0.075f, 0.055f));

    /// <summary>
    /// Written out because it is the one surface with the wood texture, which Cloth would replace
    /// with noise.
    /// </summary>
    public static Material Wicker() => new() { name = "wicker", color = new Color(0.42f, 0.3f, 0.16f), texture = "wood", tiling = 4f };

    public static Material WickerShadow() => Plain("wicker inside", new Color(0.12f, 0.08f, 0.05f));

    /// <summary>
    /// The caller picks the colour; only the weave is fixed here, at the same tiling as Linen.
    /// </summary>
    public static Material Laundry(Color color) => Cloth("laundry", color, 2f);

    public static Material Wool(Color color) => Cloth("wool", color, 3f);

    public static Material Hair(Color color) => Cloth("hair", color, 5f);

    public static Material Porcelain() => Plain("porcelain", new Color(0.76f, 0.73f, 0.67f));

    public static Material Blush() => Plain("blush", new Color(0.66f, 0.24f, 0.26f));

    public static Material Charge() => Plain("dynamite", new Color(0.52f, 0.08f, 0.06f));

    public static Material Tape() => Plain("tape", new Color(0.14f, 0.14f, 0.15f));

    public static Material ChargeLight() => Glow("charge light", new Color(1f, 0.12f, 0.05f));

    public static Material Fur() => Cloth("fur", new Color(0.16f, 0.13f, 0.11f), 6f);

    public static Material PinkSkin() => Plain("pink skin", new Color(0.6f, 0.42f, 0.42f));

    /// <summary>
    /// The same red glow as Ember at less than half its strength: 0.22 against 0.55 in the red
    /// channel.
    /// </summary>
    public static Material EyeShine() => Glow("eye shine", new Color(0.22f, 0.03f, 0.02f));

    public static Material Feathers() => Cloth("feathers", new Color(0.7f, 0.67f, 0.58f), 5f);

    public static Material Comb() => Plain("comb", new Color(0.6f, 0.06f, 0.05f));

    public static Material Horn() => Plain("beak", new Color(0.76f, 0.54f, 0.16f));

    /// <summary>
    /// A higher tiling repeats the noise more often over a part and so gives a finer grain: 2 for
    /// linen, 6 for fur.
    /// </summary>
    private static Material Cloth(string name, Color color, float tiling) => new() { name = name, color = color, texture = "noise", tiling = tiling };

    private static Material Plain(string name, Color color) => new() { name = name, color = color };

    /// <summary>
    /// The colour serves as emission too, so one value sets both the look and the strength of the
    /// glow.
    /// </summary>
    private static Material Glow(string name, Color color) => new() { name = name, color = color, shader = ShaderKind.Unlit, emission = color };
}
