namespace Spadetide.Content.Island;

/// <summary>The main game's scene.</summary>
public static class IslandScene
{
    public const string Name = "GamePlay";

    public static void Build(Entity root)
    {
        IslandScenery.AddColliders(root);
        Resources.Load<Template>(IslandScenery.TemplatePath)?.Spawn(root);
    }
}
