using Spadetide.Content.Lighting;
using Spadetide.Content.People;
using Spadetide.Content.Sounds;

namespace Spadetide.Content.Island;

/// <summary>The main game's scene.</summary>
public static class IslandScene
{
    public const string Name = "GamePlay";

    public static void Build(Entity root)
    {
        SoundService.AddTo(root);
        root.AddChild("Surf").Add(new Ambience(Sfx.SurfLoop));
        Daylight.Add(root);
        IslandGround.AddTo(root);
        Resources.Load<Template>(IslandScenery.TemplatePath)?.Spawn(root);
        new PlayerRig().AddTo(root, Layout.PlayerStart);
    }
}
