namespace Vespers.Engine;

/// <summary>An entry of the build list: a scene's name and the builder that fills it with objects.</summary>
/// <param name="Name">The scene's name, for loads by name.</param>
/// <param name="Build">Creates the scene's objects and sets their fields; life-cycle calls wait until it returns.</param>
public sealed record SceneDefinition(string Name, Action<Scene> Build);
