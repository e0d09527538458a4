using Spadetide.Engine.Ui;

namespace Spadetide.Content.Ui;

/// <summary>Lights a tab while its page is shown, whoever showed it.</summary>
internal sealed class TabLight : Component
{
    public required Entity Page { get; init; }

    public required Sprite Lit { get; init; }

    public required Sprite Unlit { get; init; }

    protected override void OnLateFrame() => Entity.Require<Image>().Sprite = Page.Shown ? Lit : Unlit;
}
