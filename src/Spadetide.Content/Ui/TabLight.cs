using Spadetide.Engine.Ui;

namespace Spadetide.Content.Ui;

/// <summary>Lights a tab while its page is shown, whoever showed it.</summary>
internal sealed class TabLight : Component
{
    private static readonly Sprite Lit = Theme.Candy(Theme.Coins, 16, 5), Unlit = Theme.Candy(Color.Hex(0x8391C4), 16, 5);

    public required Entity Page { get; init; }

    protected override void OnLateFrame() => Entity.Require<Image>().Sprite = Page.Shown ? Lit : Unlit;
}
