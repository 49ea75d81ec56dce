/*
 * Toggles and draws a diagnostic layer over a finished frame. Draw polls F3 and updates the
 * frame-time average on every call, even while hidden; when visible it draws wires in a 3D pass,
 * then a text panel over them. The text builder is shared state: Draw clears and refills it,
 * DescribeLookTarget appends to it, and CountLines measures it to size the panel.
 */
using System.Text;
using Raylib_cs;
using Vespers.Engine.Rendering;
using RlColor = Raylib_cs.Color;

namespace Vespers.Desktop.Overlay;

/// <summary>
/// The F3 overlay: colliders as wires and the navigation graph with the agents' routes over the 3D view, the frame's cost, and the object under the centre of
/// the screen with its behaviours.
/// </summary>
public sealed class DebugOverlay
{
    private const float Reach = 30f;
    private const float LookDistance = 25f;
    private const float NavReach = 20f;

    private readonly ColliderWires colliders = new();
    private readonly NavWires navigation = new();
    private readonly StringBuilder text = new();
    private float smoothedFrameMs;

    public bool Visible { get; set; }

    /// <summary>Draws over the finished frame; call between the renderer and the end of drawing.</summary>
    public void Draw(GameHost host, float frameSeconds)
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F3))
            Visible = !Visible;
        // Moves 5% of the way to the new sample per call: from 16 ms, a single 36 ms frame gives
        // 17 ms. The average starts at zero, so it needs some frames to climb to the real cost.
        smoothedFrameMs += (frameSeconds * 1000f - smoothedFrameMs) * 0.05f;
        if (!Visible)
            return;

        // With no registered camera this stays null: the wires and the look target are skipped,
        // but the statistics line is still drawn.
        var camera = RenderRegistry.Of(host).cameras.Count > 0 ? Camera.main : null;
        if (camera != null)
        {
            Raylib.BeginMode3D(DebugCamera.From(camera));
            colliders.Draw(camera.transform.position, Reach);
            navigation.Draw(host, camera.transform.position, NavReach);
            Raylib.EndMode3D();
        }

        text.Clear();
        text.Append($"{smoothedFrameMs:0.0} ms  {1000f / MathF.Max(0.01f, smoothedFrameMs):0} fps   scene {host.ActiveScene.name}   colliders {colliders.Count}\n");
        if (camera != null)
            DescribeLookTarget(camera.transform);
        // Every appended line ends in a newline, so two lines make the panel 24 + 40 = 64 pixels
        // high.
        Raylib.DrawRectangle(8, 8, 760, 24 + 20 * CountLines(), new RlColor(0, 0, 0, 170));
        Raylib.DrawText(text.ToString(), 16, 14, 18, new RlColor(230, 230, 210, 255));
    }

    private void DescribeLookTarget(Vespers.Engine.Transform eye)
    {
        if (!Physics.Raycast(eye.position, eye.forward, out var hit, LookDistance))
        {
            text.Append("looking at: nothing within ").Append(LookDistance).Append(" m\n");
            return;
        }
        var target = hit.collider.gameObject;
        text.Append($"looking at: {target.name} [{target.tag}, layer {target.layer}] at {hit.distance:0.00} m\n");
        foreach (var behaviour in target.GetComponents<Behaviour>())
            text.Append("  ").Append(behaviour.GetType().Name).Append(behaviour.enabled ? "\n" : " (off)\n");
    }

    private int CountLines()
    {
        int lines = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
                lines++;
        }
        return lines;
    }
}
