namespace Spadetide.Game.World.Brainrots;

public static class BrainrotTemplates
{
    /// <summary>The template of a kind. A missing one is logged.</summary>
    public static Template? Find(int kind)
    {
        Template? template = Resources.Load<Template>(Kinds.TemplatePath(kind));
        if (template is null)
            Log.Warning($"Prefab not found: {Kinds.TemplatePath(kind)}");
        return template;
    }
}
