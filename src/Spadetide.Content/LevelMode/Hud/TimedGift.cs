/*
 * Builds the small panel that offers coins, hidden until it is wanted. Both of its buttons answer
 * through the same Manager method, with true to claim and false to decline. The offers are made
 * from Amounts, so the two lists run in step.
 */
using Spadetide.Content.Sounds;
using Spadetide.Content.Ui;
using Spadetide.Engine.Input;
using Spadetide.Engine.Ui;
using static Spadetide.Content.LevelMode.ArenaScene;

namespace Spadetide.Content.LevelMode.Hud;

/// <summary>The gift of coins that turns up now and then. It waits at the screen's edge, since the clock keeps running.</summary>
internal sealed class TimedGift
{
    /// <summary>
    /// The index links an amount to its picture: Amounts[1] is 2,500 and Pictures[1] is the tile
    /// that shows it.
    /// </summary>
    public static readonly IReadOnlyList<int> Amounts = [1_000, 2_500, 5_000];

    /// <summary>
    /// The pictures come first because the panel's row is made from them. Only Claim has a key, so
    /// declining takes a click.
    /// </summary>
    public TimedGift(Entity hud)
    {
        Pictures = [.. Amounts.Select(Offer)];
        Entity buttons = Kit.Row(
            10,
            Kit.Button("No", Theme.Neutral, size: new Vector2(70, 46)).OnClick(() => Manager.Claim_Timer_Ad_Reward(false)),
            Kit.Button("Claim", size: Kit.SmallButton).OnClick(() => Manager.Claim_Timer_Ad_Reward(true)).OnKey(Key.Enter));
        Panel = hud.AddChild(Kit.Column(10, Kit.Title("A GIFT FOR YOU!", 24, Palette.Yellow), Kit.Row(8, Pictures), buttons))
            .Named("Gift").Padded(14, 12).On(Theme.Glass).At(Anchor.Left, Theme.Margin, -30).Hidden()
            .With(new PopIn()).With(new Play_Audio { playOnAwake = true, audioClip_1 = Sfx.PowerUp });
    }

    public Entity Panel { get; }

    public IReadOnlyList<Entity> Pictures { get; }

    private static Entity Offer(int coins) => Kit.Group(
        "Offer",
        Kit.Picture(Icons.Coins, 44).At(Anchor.Top, 0, 5),
        Kit.ChosenMark(30),
        Kit.TileCaption(StaticVariables.ChangeIntToCurrencyFormat(coins)))
        .On(Theme.Tile).Sized(66, 80);
}
