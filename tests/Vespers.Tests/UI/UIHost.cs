using Vespers.Engine.UI;

namespace Vespers.Tests.UI;

/// <summary>Starts a headless host with a window of a given size and its event system, and clicks through it.</summary>
internal static class UIHost
{
    public const float Frame = 1f / 60f;

    public static GameHost Start(VirtualInput input, int width = 1920, int height = 1080, params ILogSink[] sinks)
    {
        var host = new GameHost(new HostOptions { RethrowExceptions = true, Input = input, LogSinks = sinks });
        host.Screen.width = width;
        host.Screen.height = height;
        EventSystem.Of(host);
        return host;
    }

    /// <summary>Presses and releases the left button at a pixel, one frame each.</summary>
    public static void Click(GameHost host, VirtualInput input, Vector2 pixel)
    {
        input.Click(pixel);
        host.Step(Frame);
        host.Step(Frame);
    }

    /// <summary>Moves the pointer and lets one frame see it.</summary>
    public static void MoveTo(GameHost host, VirtualInput input, Vector2 pixel)
    {
        input.MovePointer(pixel);
        host.Step(Frame);
    }
}
