using Vespers.Desktop.Sandbox.Bench;
using Vespers.Desktop.Startup;

namespace Vespers.Desktop.Sandbox;

/// <summary>The program's own test scenes (<c>--sandbox NAME</c>), for checking the window, renderer and input alone.</summary>
public static class SandboxScenes
{
    public static readonly IReadOnlyList<SceneDefinition> Room = [new("sandbox-room", SandboxRoom.Build)];

    public static readonly IReadOnlyList<SceneDefinition> Bench = [new("sandbox-bench", BenchScene.Build)];

    public static readonly IReadOnlyList<SceneDefinition> Textures = [new("sandbox-textures", TextureSheet.Build)];

    /// <exception cref="UsageException">No sandbox has that name.</exception>
    public static IReadOnlyList<SceneDefinition> Named(string name) => name switch
    {
        "room" => Room,
        "physics" => [new("sandbox-physics", PhysicsSandbox.Build)],
        "bench" => Bench,
        "textures" => Textures,
        _ => throw new UsageException($"unknown sandbox '{name}' (known: room, physics, bench, textures)"),
    };
}
