/*
 * Lays the entries of Panels out as a grid of boxes that exactly fills a 16:9 view, with a caption
 * for each on a canvas. Build derives the cell size from the camera's field of view and distance,
 * then places each box in world units and its label in 1920 by 1080 canvas units from the same
 * column and row. The two layouts agree only while the camera sits at the origin with the same
 * field of view.
 */
using Vespers.Engine.Rendering;
using Vespers.Engine.UI;
using Vespers.Game.Scenes;

namespace Vespers.Desktop.Sandbox;

/// <summary>
/// Every painted texture on its own panel, tinted as a scene would use it, in a dim room lit by two lamps, each
/// named underneath (<c>--sandbox textures</c>): for judging at a glance whether each reads as what it is.
/// </summary>
public static class TextureSheet
{
    /// <summary>
    /// Columns times Rows must cover Panels: 5 * 3 = 15 entries. A sixteenth would get row 3 and
    /// fall below the view unless Rows grows too.
    /// </summary>
    private const int Columns = 5;
    private const int Rows = 3;
    private const float Distance = 6f;
    private const float FieldOfView = 60f;

    private static readonly (string texture, Color tint)[] Panels =
    [
        ("plaster", new(0.66f, 0.63f, 0.55f)), ("tiles", new(0.62f, 0.6f, 0.56f)), ("wood", new(0.55f, 0.38f, 0.24f)),
        ("metal", new(0.45f, 0.48f, 0.5f)), ("grass", new(0.3f, 0.45f, 0.18f)), ("gravel", new(0.55f, 0.53f, 0.5f)),
        ("water", new(0.25f, 0.38f, 0.45f)), ("blackboard", new(0.9f, 0.95f, 0.92f)), ("fabric", new(0.5f, 0.14f, 0.12f)),
        ("brick", new(0.62f, 0.36f, 0.28f)), ("stone", new(0.55f, 0.54f, 0.5f)), ("noise", new(0.5f, 0.5f, 0.5f)),
        ("dirt", new(0.45f, 0.34f, 0.24f)), ("wallpaper", new(0.62f, 0.55f, 0.4f)), ("concrete", new(0.56f, 0.56f, 0.54f)),
    ];

    public static void Build(Scene scene)
    {
        // RenderSettings is static and SandboxRoom turns fog on, so it is set explicitly here.
        RenderSettings.fog = false;
        RenderSettings.ambientLight = new Color(0.1f, 0.1f, 0.11f);
        // Height of the view at the panels' distance: 2 * 6 * tan(30°), about 6.93, which makes
        // the width about 12.32 and a cell about 2.46 by 2.31.
        float viewHeight = 2f * Distance * MathF.Tan(FieldOfView * 0.5f * MathF.PI / 180f);
        float viewWidth = viewHeight * 16f / 9f;
        float cellW = viewWidth / Columns, cellH = viewHeight / Rows;
        var canvas = new GameObject("Labels").AddComponent<Canvas>();
        for (int i = 0; i < Panels.Length; i++)
        {
            int column = i % Columns, row = i / Columns;
            var (texture, tint) = Panels[i];
            // Centres the grid on the view axis: column 0 lands at -2 cells, column 4 at +2, and
            // row 0 one cell up. The extra 0.12 lifts each panel to leave room for its label.
            var centre = new Vector3((column - (Columns - 1) / 2f) * cellW, ((Rows - 1) / 2f - row) * cellH + 0.12f, Distance);
            var material = new Material { name = texture, texture = texture, color = tint, tiling = 0.8f };
            Prefabs.Box(texture, centre, new Vector3(cellW * 0.84f, cellH * 0.72f, 0.1f), material);
            // Row 0 gives y = 0.93 * 360 = 334.8, near the cell's far edge. Here y grows with the
            // row, whereas the world y above shrinks.
            Label(canvas.transform, texture, new Vector2((column + 0.5f) * 1920f / Columns, (row + 0.93f) * 1080f / Rows));
        }
        // Its front face is at 6.2, behind the panels' backs at 6.05, and the factor 1.5 carries
        // it past the view's edges.
        Prefabs.Box("Back Wall", new Vector3(0f, 0f, Distance + 0.3f), new Vector3(viewWidth * 1.5f, viewHeight * 1.5f, 0.2f),
            new Material { name = "wall", texture = "plaster", color = new Color(0.2f, 0.2f, 0.2f), tiling = 0.5f });
        Prefabs.PointLight("Warm Lamp", new Vector3(-3f, 3f, 2.5f), new Color(1f, 0.85f, 0.65f), 1.4f, 12f);
        Prefabs.PointLight("Cold Lamp", new Vector3(3.5f, -2f, 2.5f), new Color(0.7f, 0.78f, 1f), 1f, 12f);
        var camera = Prefabs.Camera("Sheet Camera", Vector3.Zero, Vector3.Zero, new Color(0.02f, 0.02f, 0.025f), 20f);
        camera.fieldOfView = FieldOfView;
    }

    private static void Label(Transform canvas, string name, Vector2 at)
    {
        var go = new GameObject(name, canvas);
        go.AddComponent<RectTransform>().Place(Vector2.Zero, new Vector2(360f, 44f), at, new Vector2(0.5f, 0.5f));
        var text = go.AddComponent<Text>();
        text.text = name;
        text.fontSize = 34f;
        text.color = new Color(0.92f, 0.88f, 0.8f);
    }
}
