namespace Spadetide.Content.Ui;

/// <summary>Notices share one place on the screen, so each new one sends the last away.</summary>
public sealed class SoleNotice : Component
{
    private static readonly SceneSlot<Entity> Latest = new();

    protected override void OnEnabled()
    {
        if (Latest.Value != Entity)
            Latest.Value?.Hide();
        Latest.Value = Entity;
    }
}
