namespace Spadetide.Engine.Ui;

/// <summary>While it runs, nothing drawn before its entity hears the pointer or the keys, and nor does the character.</summary>
public sealed class Modal : Component
{
    protected override void OnEnabled() => Gui.OpenModals++;

    protected override void OnDisabled() => Gui.OpenModals--;
}
