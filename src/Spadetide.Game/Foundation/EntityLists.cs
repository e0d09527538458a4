namespace Spadetide.Game.Foundation;

/// <summary>Most of the HUD changes by showing and hiding whole objects.</summary>
public static class EntityLists
{
    public static void Show(params ReadOnlySpan<Entity> entities)
    {
        foreach (Entity entity in entities)
            entity.Show();
    }

    public static void Hide(params ReadOnlySpan<Entity> entities)
    {
        foreach (Entity entity in entities)
            entity.Hide();
    }

    /// <summary>The label that a button or tile keeps as its child of that index.</summary>
    public static Text Label(this Entity entity, int child) => entity.Child(child).Require<Text>();

    extension(IReadOnlyList<Entity> entities)
    {
        public void SetAllShown(bool shown)
        {
            for (int i = 0; i < entities.Count; i++)
                entities[i].Shown = shown;
        }

        public void EnableRenderers(bool enable)
        {
            foreach (Entity entity in entities)
                entity.Get<Renderer>()?.Enabled = enable;
        }

        /// <summary>Shows one entry and hides the others.</summary>
        public void ShowOnly(int index)
        {
            for (int i = 0; i < entities.Count; i++)
                entities[i].Shown = i == index;
        }
    }
}
