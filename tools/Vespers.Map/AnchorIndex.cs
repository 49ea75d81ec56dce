/*
 * Turns survey anchors into markdown, one table per kind in the enum's order, with rows sorted by
 * ordinal name and numbers in the invariant culture so that the text does not vary with the
 * machine's language settings.
 */
using System.Globalization;
using System.Text;
using Vespers.Game.Scenes.School;

namespace Vespers.Map;

/// <summary>Writes every anchor but the nun's look points as a markdown table, grouped by kind.</summary>
public static class AnchorIndex
{
    public static string Write(IEnumerable<SurveyAnchor> anchors)
    {
        var text = new StringBuilder();
        text.AppendLine("# School anchors");
        text.AppendLine();
        text.AppendLine("Written by `tools/Vespers.Map` from the built scene: every named anchor of the school except the nun's look points.");
        text.AppendLine("Positions are world metres (x east, y up, z north); yaw is the heading of the anchor's forward.");
        foreach (var group in anchors.Where(a => a.kind != AnchorKind.NunMarker).GroupBy(a => a.kind).OrderBy(g => g.Key))
        {
            text.AppendLine();
            text.AppendLine(CultureInfo.InvariantCulture, $"## {group.Key} ({group.Count()})");
            text.AppendLine();
            text.AppendLine("| Name | Place | Position | Yaw | Size | Note |");
            text.AppendLine("|---|---|---|---|---|---|");
            foreach (var a in group.OrderBy(a => a.name, StringComparer.Ordinal))
            {
                string place = a.otherPlace.Length > 0 ? $"{a.place} → {a.otherPlace}" : a.place;
                // Yaw is 0 along +Z and 90 along +X. Adding 360 before the remainder keeps it from
                // going negative: a forward of (-1, 0, 0) gives -90, then 270.
                float yaw = (MathF.Atan2(a.forward.X, a.forward.Z) * 180f / MathF.PI + 360f) % 360f;
                // A zero size leaves the cell empty instead of printing three zeros.
                string size = a.size == Vector3.Zero ? string.Empty : Format(a.size);
                text.AppendLine(CultureInfo.InvariantCulture, $"| {a.name} | {place} | {Format(a.position)} | {yaw:0} | {size} | {a.note} |");
            }
        }
        return text.ToString();
    }

    private static string Format(Vector3 v) => string.Create(CultureInfo.InvariantCulture, $"{v.X:0.##}, {v.Y:0.##}, {v.Z:0.##}");
}
