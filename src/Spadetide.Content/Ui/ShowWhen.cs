namespace Spadetide.Content.Ui;

/// <summary>Keeps another entity shown for as long as a condition holds.</summary>
public sealed class ShowWhen(Entity target, Func<bool> condition) : Component
{
    protected override void OnLateFrame() => target.Shown = condition();
}
