namespace Spadetide.Engine.Ui;

/// <summary>Fades or disables an entity and all below it as one.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;
}
