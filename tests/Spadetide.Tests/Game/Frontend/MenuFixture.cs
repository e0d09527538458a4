using Spadetide.Game.Frontend.Menu;

namespace Spadetide.Tests.Game.Frontend;

/// <summary>The real menu, started on its own: there is no ad service, so the test answers rewarded requests.</summary>
public abstract class MenuFixture : GameFixture
{
    protected MenuFixture() => Game.Start(StaticVariables.MainMenuScene);

    protected MainMenuManager Menu => Game.Find<MainMenuManager>();

    protected static int[] Stored(params string[] keys) => [.. keys.Select(key => Prefs.GetInt(key, -1))];

    protected void SetCoins(double coins) => Menu.UpdateCoins(coins - Menu.totalCoins, sound: false);

    /// <summary>Clicks each button in turn, and lets its panel or the camera arrive.</summary>
    protected void Click(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            Game.Click(button);
            Game.Wait(0.6);
        }
    }

    protected void WatchAds(string button, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            Game.Click(button);
            Menu.GiveRewardAfterRewardedAd(true);
        }
    }
}
