namespace Spadetide.Engine.Scenes;

/// <summary>A scene by name. <paramref name="Build"/> fills a dormant root, which comes to life once it returns.</summary>
public sealed record SceneDefinition(string Name, Action<Entity> Build);
