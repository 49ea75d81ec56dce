using Vespers.Desktop.Startup;

namespace Vespers.Desktop.Sandbox;

/// <summary>The program's own test scenes (<c>--sandbox NAME</c>), for checking the window, renderer and input alone.</summary>
public static class SandboxScenes
{
    public static readonly IReadOnlyList<SceneDefinition> Room = [new("sandbox-room", SandboxRoom.Build)];

    /// <exception cref="UsageException">No sandbox has that name.</exception>
    public static IReadOnlyList<SceneDefinition> Named(string name) => name switch
    {
        "room" => Room,
        "physics" => [new("sandbox-physics", PhysicsSandbox.Build)],
        _ => throw new UsageException($"unknown sandbox '{name}' (known: room, physics)"),
    };
}
