using Spadetide.Content.Sounds;
using Spadetide.Content.Ui;
using Spadetide.Game.World.Player;

namespace Spadetide.Content.Island.Rivals;

/// <summary>Names the rival that snatched the player's find, which would otherwise just be gone from the hands.</summary>
internal static class TheftNotice
{
    private const float Seconds = 3;

    public static void AddTo(IslandSite site, PlayerData player)
    {
        Entity notice = site.Notices.AddChild(Kit.Notice("Theft", Icons.Warning, Palette.Orange, Seconds));
        player.Robbed += (thief, loot) =>
        {
            notice.Hide();
            notice.Label(0).Value = $"{thief.hisBase.NameTxt.Value} got away with {loot.aiName}!";
            notice.Show();
            SoundController.instance?.PlayEffect(Sfx.Error);
        };
    }
}
