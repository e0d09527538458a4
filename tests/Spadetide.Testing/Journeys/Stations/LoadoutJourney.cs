/*
 * Buys and earns gear at the stands and in the character panel, then restarts and looks for all of
 * it. The coins are set to the exact price of one shovel and one character, so the order matters:
 * the shovel first, then the character, which leaves 0. ComeBack relies on what the three methods
 * before it have left chosen. The last character is earned by ads, as no coins remain.
 */
using Spadetide.Content.Gear;
using Spadetide.Content.Island;
using Spadetide.Content.People;
using Spadetide.Engine.Input;

namespace Spadetide.Testing.Journeys.Stations;

/// <summary>
/// Buy a shovel and a character, earn a weapon, be refused what costs too much, and own it all after a restart.
/// </summary>
public sealed class LoadoutJourney : IJourney
{
    /// <summary>
    /// Indexes into the content lists. They are constants because the patterns that pick the pads
    /// need constant values.
    /// </summary>
    private const int Shovel = 2, Weapon = 12, Character = 1;

    public void Run(GameDriver game)
    {
        // The menu gives these at the first launch.
        game.Save.Values["Shovel0"] = game.Save.Values["PlayerUnlocked0"] = 1;
        // Shovel and character together cost just this much, so one coin charged too many would
        // make the second purchase fail.
        game.Owning(Shovels.All[Shovel].Price + Characters.All[Character].Price).StartWithAds(IslandScene.Name);
        BuyAShovel(game);
        EarnAWeapon(game);
        BuyACharacter(game);
        ComeBack(game);
        // ComeBack has put the shovel back in hand by now; while the weapon is drawn this check
        // would not tell which shovel was chosen.
        game.Expect(game.Hub.Pf.Shovels[Shovel].Shown, "The chosen shovel was forgotten.");
        EarnACharacter(game);
    }

    private static void BuyAShovel(GameDriver game)
    {
        // Keeps the expected balance: lowered by the price after the purchase, and left alone by
        // the refusal that follows.
        double coins = SavedGame.Coins;
        game.StepOnPad(pad => pad is { IsBuyShovelTrigger: true, ShovelNo: Shovel });
        game.CheckLayout();
        game.Shot("shovel-stand");
        game.Press(Key.E);
        coins -= Shovels.All[Shovel].Price;
        game.Expect(game.Hub.Pf.Shovels[Shovel].IsActive && SavedGame.Coins == coins, "The shovel was not sold at its price.");
        game.Expect(!game.Hub.BuyShovelBtn.Shown, "The shovel is still on sale.");
        game.Wait(0.2);
        game.Shot("shovel-sold");

        game.Click(game.Hub.ShovelInventoryBtn);
        // What is left is the price of the character, which does not cover the next shovel.
        game.StepOnPad(pad => pad is { IsBuyShovelTrigger: true, ShovelNo: Shovel + 1 });
        game.Press(Key.E);
        game.Expect(game.Hub.noEnoughCoin.Shown && SavedGame.Coins == coins, "Too few coins were not refused.");
        game.Expect(!game.CanClick(Shovels.All[Shovel + 1].Name), "A shovel that was refused is in the inventory.");
        game.ShotAtEverySize("shovel-inventory");

        // Goes to the first shovel and back again, so that the bought one is the chosen one when
        // the game restarts.
        game.Click(Shovels.All[0].Name);
        game.Expect(game.Hub.Pf.Shovels[0].IsActive, "The inventory did not change the shovel.");
        game.Click(Shovels.All[Shovel].Name);
    }

    private static void EarnAWeapon(GameDriver game)
    {
        game.StepOnPad(pad => pad.IsWeaponSelection);
        game.ShotAtEverySize("weapons");
        game.WatchAdFor(Weapons.All[Weapon].Name);
        // This weapon takes two ads. After the first only the count may have moved, to 1/2, with
        // the weapon not yet in hand.
        game.Expect(game.Sees("AD: 1/2") && !game.Hub.Pf.Weapons[Weapon].IsActive, "The first of two ads was not just counted.");
        game.WatchAdFor(Weapons.All[Weapon].Name);
        game.Expect(game.Hub.Pf.Weapons[Weapon].IsActive, "The second ad did not put the weapon in hand.");
        game.Click(Weapons.All[Weapon].Name);
        game.Wait(0.2);
        game.Shot("weapon-drawn");

        // Holding S walks the player off the pad, which must close the panel without a click.
        game.HoldFor(0.7, Key.S);
        game.Expect(!game.Hub.weaponsPanel.Shown && game.Hub.GamePlayUi.Shown, "Walking away did not bring the HUD back.");
        game.Click(game.Hub.WeaponInventoryBtn);
        game.ShotAtEverySize("weapon-inventory");
        game.Click(game.Hub.WeaponInventoryBtn);
    }

    private static void BuyACharacter(GameDriver game)
    {
        game.Click("Characters");
        game.Wait(0.3);
        game.Click($"Buy {Characters.All[Character].Name}");
        // Coins equal to the price must be enough, so the balance ends at exactly 0.
        game.Expect(game.Hub.Avatars[Character].Shown && SavedGame.Coins == 0, "The exact price did not buy the character.");
        game.ShotAtEverySize("characters");

        // With 0 coins the next character is refused, and the notice takes the place of the panel.
        // The same character is earned by ads later.
        game.Click($"Buy {Characters.All[Character + 1].Name}");
        game.Expect(game.Hub.noEnoughCoin.Shown && !game.Hub.CharacterSelection.Shown, "Too few coins were not refused.");
    }

    private static void EarnACharacter(GameDriver game)
    {
        string offer = $"Watch for {Characters.All[Character + 1].Name}";
        game.Click("Characters");
        game.Wait(0.3);
        // The offer needs two ads, as the weapon did, and the character may only be counted on
        // after the second.
        game.WatchAdFor(offer);
        game.WatchAdFor(offer);
        game.Expect(game.Hub.Avatars[Character + 1].Shown, "Two ads did not earn the character.");
    }

    private static void ComeBack(GameDriver game)
    {
        game.Restart();
        // Single also makes sure that just one avatar is shown.
        game.Expect(game.Hub.Avatars.Single(avatar => avatar.Shown) == game.Hub.Avatars[Character],
            "The character was forgotten.");
        // Digit 2 draws the weapon, and digit 1 below goes back to the shovel.
        game.Press(Key.Digit2);
        game.Expect(game.Hub.Pf.Weapons[Weapon].IsActive, "The weapon was forgotten.");

        game.Press(Key.Digit1);
        game.Click(game.Hub.ShovelInventoryBtn);
        game.Expect(game.CanClick(Shovels.All[Shovel].Name), "The shovel was forgotten.");
        // Compares two rows by position: whether each button's mark, its child at index 2, is
        // shown, and whether the shovel model of the same index is. A mark on the wrong button or
        // a second mark breaks the match.
        game.Expect(
            game.Hub.ShovelBtns.Select(button => button.Entity.Child(2).Shown)
                .SequenceEqual(game.Hub.Pf.Shovels.Select(model => model.Shown)),
            "The chosen mark is not on the shovel in hand.");
    }
}
