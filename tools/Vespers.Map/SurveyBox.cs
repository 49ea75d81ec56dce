namespace Vespers.Map;

/// <summary>
/// One box of the built school: where it is, what it looks like and what it is for; <c>group</c> is the area's
/// sub-root it sits under ("Geometry", "Furniture", "Lights").
/// </summary>
public sealed record SurveyBox(string name, Bounds bounds, Rgb colour, string material, bool solid, bool floor, int layer, string group);
