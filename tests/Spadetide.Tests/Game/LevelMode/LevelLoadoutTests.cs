/*
 * Checks which character and weapon the player has in a level, and every way to change them:
 * panels, bundles, pickups and stands. InView reads the models that are really shown, so a test
 * can compare the stage with the stored selection. The last two tests cover the camera button and
 * an attack key released during the pause.
 */
using Spadetide.Content.Gear;
using Spadetide.Content.People;
using Spadetide.Engine.Input;
using Spadetide.Game.LevelMode;
using static Spadetide.Game.Foundation.StaticVariables;

namespace Spadetide.Tests.Game.LevelMode;

public sealed class LevelLoadoutTests : ArenaFixture
{
    private PlayerInfo Hero => Level.playerInfo;

    private (int Model, int Weapon) InView =>
        (OnlyShown(Hero.playerModels), OnlyShown(Hero.weaponTrigger.Entity.Child(0).Children));

    [Fact]
    public void ALevelStartsWithTheFirstModelAndWeaponAndThePanelsChangeThemAtOnce()
    {
        // Number 3 is owned and selected in the save, yet the level has to start with model 0 and
        // weapon 0.
        Game.Save.Values[PlayerSelected] = Game.Save.Values[PlayerWeaponSelected] = 3;
        Game.Save.Values[PlayerUnlocked.Numbered(3)] = Game.Save.Values[PlayerWeaponUnlocked.Numbered(3)] = 1;
        // The coins are exactly the price of character 1, so buying it must leave 0.
        Start(coins: Characters.All[1].Price);
        Assert.Equal((0, 0), InView);

        Game.Click("Weapons");
        Game.Click(Level.playerWeaponBtns[3]);
        Assert.Equal("AD : 0/3", Level.playerWeaponBtns[20].Entity.Label(1).Value);
        Game.Click("Done");
        Game.Click("Store");
        Game.Click("Characters");
        Game.Click($"Buy {Characters.All[1].Name}");
        Assert.Equal(((1, 3), 0), (InView, Level.totalCoins));
        Assert.True(Game.Sees("WATCH\nAD : 0/2"));

        // The bundle puts weapon 4 in the player's hands, leaves the character as it is and adds
        // 300,000 to the empty balance.
        Level.IAP_Reward(3);
        Assert.Equal(((1, 4), 300_000), (InView, Level.totalCoins));
    }

    [Fact]
    public void APickupAndAStandAreEarnedWithTheirAds()
    {
        const int Weapon = 12, Character = 1;
        Start(withAds: true);

        Game.UsePad(Weapons.All[Weapon].Name, "Get weapon");
        Game.WatchRewardedAd();
        // Weapon 12 needs two ads. After the first only its count has changed, not what the player
        // holds.
        Assert.Equal(((0, 0), 1), (InView, Prefs.GetInt(WeaponAds.Numbered(Weapon))));
        Game.UsePad(Weapons.All[Weapon].Name, "Get weapon");
        Game.WatchRewardedAd();
        Game.UsePad(Characters.All[Character].Name, "Get hero");
        Game.WatchRewardedAd();

        Assert.Equal((Character, Weapon), InView);
        Assert.Equal((Character, Weapon), (Prefs.GetInt(PlayerSelected), Prefs.GetInt(PlayerWeaponSelected)));
    }

    [Fact]
    public void AWeaponEarnedInThePanelDoesNotUnlockThePickupUnderfoot()
    {
        Start(withAds: true);
        // Puts the player on the pickup of weapon 24 without walking there. The reward for weapon
        // 2 must not be taken for this one.
        Hero.envWeaponTrigger = Stage.FindAll<Triggers>()
            .First(pickup => pickup is { triggerType: TriggerType.EnvWeapon_Trigger, triggerNum: 24 });

        Level.GetPlayerWeapon(2);
        Game.WatchRewardedAd();

        Assert.Equal((2, 0), (Prefs.GetInt(PlayerWeaponSelected), Prefs.GetInt(PlayerWeaponUnlocked.Numbered(24))));
    }

    [Fact]
    public void TheViewButtonNamesTheViewItLeadsTo()
    {
        Start();

        // The level starts in third person, so the first press leads to first person and the
        // button then offers "TPP".
        foreach ((bool thirdPerson, string label) in new[] { (false, "TPP"), (true, "FPP") })
        {
            Game.Press(Key.C);
            Assert.Equal(label, Level.changeCameraStateBtn.Label(0).Value);
            Assert.Same(thirdPerson ? Level.TPS : Level.FPS, Hero.thirdPersonCamera.States);
        }
    }

    [Fact]
    public void AnAttackKeyLetGoDuringThePauseEndsTheSwing()
    {
        Start();
        Game.Hold(Key.F);
        Game.Wait(0.2);
        Game.Press(Key.Escape);
        Assert.Equal(0, Clock.TimeScale);
        // The key goes up while the clock stands still. If that were missed, the swing would
        // repeat after the pause.
        Game.Release(Key.F);
        Game.Click("Resume");
        // Leaves a swing already under way time to finish, before 60 frames are checked one by
        // one.
        Game.Wait(1);

        for (int frame = 0; frame < 60; frame++, Game.Frame())
            Assert.False(Hero.weaponTrigger.weaponSwing);
    }

    /// <summary>
    /// Single throws when no choice or more than one is shown, so a doubled model fails the test
    /// too.
    /// </summary>
    private static int OnlyShown(IEnumerable<Entity> choices) => choices.Index().Single(choice => choice.Item.Shown).Index;
}
