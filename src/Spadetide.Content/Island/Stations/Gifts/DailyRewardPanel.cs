/*
 * Lays out the seven reward tiles, the timer and the claim button, then hands them to a
 * DailyRewardManager that runs the calendar. Tiles, sprites and reward amounts are matched by
 * position, so their order must agree. GiftChest reads the same calendar to move its lid.
 */
using Spadetide.Content.Ui;
using Spadetide.Engine.Input;
using Spadetide.Engine.Ui;
using Spadetide.Game.World.Stations;

namespace Spadetide.Content.Island.Stations.Gifts;

/// <summary>The week of daily rewards: six small tiles and a wide one for the last day.</summary>
internal sealed class DailyRewardPanel
{
    /// <summary>
    /// As wide as three day tiles and two gaps. It reads DaySize, which must therefore be declared
    /// first.
    /// </summary>
    private static readonly Vector2 DaySize = new(98, 100), LastDaySize = new(DaySize.X * 3 + Theme.Gap * 2, 64);
    /// <summary>
    /// Its length sets the number of small tiles, and the last day takes the next index, so Rewards
    /// needs at least Pictures.Length + 1 entries, here seven.
    /// </summary>
    private static readonly Sprite[] Pictures = [Icons.Coin, Icons.Coin, Icons.Coins, Icons.Coins, Icons.Bag, Icons.Bag];

    public DailyRewardPanel(IslandSite site)
    {
        Entity[] days = [.. Pictures.Select(Day), LastDay()];
        Entity body = Kit.Column(
            9,
            Kit.Grid(DaySize, 3, days[..^1]),
            days[^1],
            Kit.Row(
                Theme.Gap,
                Kit.Row(6, Kit.Picture(Icons.Stopwatch, 36), Kit.Heading("", 22).Keep(out Text timer)),
                Kit.Button("CLAIM", size: new(140, 56)).OnKey(Key.Enter).As(out Entity claim)).Tall(56));
        Panel = site.AddSidePanel("DAILY GIFT", Icons.Gift, Palette.Magenta, new(390, 450), body);

        // The calendar runs while the panel is closed too, so that the chest shows from afar when a reward waits.
        Calendar = site.World.AddChild("Daily reward calendar").Add(new DailyRewardManager
        {
            DailyRewardBtns = [.. days.Select(day => day.Require<Button>())],
            ClaimBtn = claim,
            TimerText = timer,
            RewardBtnsUnHighlighted = [.. days.Select(_ => Theme.Tile)],
            RewardBtnsHighlighted = [.. days.Select(_ => Theme.SelectedTile)],
        });
        // Each tile claims just as the button does and passes no day, so the calendar picks the
        // reward. This must follow the assignment of Calendar, whose method is bound here.
        foreach (Entity button in days.Append(claim))
            button.OnClick(Calendar.ClaimReward);
    }

    public Entity Panel { get; }

    public DailyRewardManager Calendar { get; }

    /// <summary>
    /// Select supplies a day counted from zero: index 0 is titled Day 1 and shows Rewards[0].
    /// </summary>
    private static Entity Day(Sprite picture, int day) => Kit.Tile(
        $"Day {day + 1}",
        DaySize,
        Kit.ChosenMark(36),
        Kit.Heading($"Day {day + 1}", 18).At(Anchor.Top, 0, 7),
        Kit.Picture(picture, 44).At(Anchor.Centre, 0, -2),
        Kit.TileCaption(Amount(day), 21));

    private static Entity LastDay() => Kit.Tile(
        $"Day {Pictures.Length + 1}",
        LastDaySize,
        Kit.ChosenMark(36),
        Kit.Heading($"Day {Pictures.Length + 1}", 26).At(Anchor.Left, 28, -3),
        Kit.Picture(Icons.Crown, 60).At(Anchor.Centre, 0, -3),
        Kit.Title(Amount(Pictures.Length), 40).At(Anchor.Right, 40, -3));

    private static string Amount(int day) => StaticVariables.ChangeIntToCurrencyFormat(DailyRewardManager.Rewards[day]);
}
