/*
 * Builds the island's playable scene under one root entity and joins its parts through a single
 * GameHandler. Build works in two stages. First it sets up sound, an empty hub, daylight, ground
 * and player, then creates the features one after another; they share the layers of one
 * IslandSite, and some need a thing made by an earlier one, so their order matters. Then it fills
 * a GameHandler with the features' buttons, labels and panels, along with prices, sounds and
 * positions, and adds it to the hub.
 */
using Spadetide.Content.Gear;
using Spadetide.Content.Island.Bases;
using Spadetide.Content.Island.Hud;
using Spadetide.Content.Island.Landscape;
using Spadetide.Content.Island.Rivals;
using Spadetide.Content.Island.Stations.Boosts;
using Spadetide.Content.Island.Stations.Expansions;
using Spadetide.Content.Island.Stations.Fusion;
using Spadetide.Content.Island.Stations.Gifts;
using Spadetide.Content.Island.Stations.Loadout;
using Spadetide.Content.Island.Waves;
using Spadetide.Content.Lighting;
using Spadetide.Content.People;
using Spadetide.Content.Sounds;
using Spadetide.Content.Ui;
using Spadetide.Engine.Characters;
using Spadetide.Game.World.Hub;
using Spadetide.Game.World.Props;

namespace Spadetide.Content.Island;

/// <summary>The main game's scene: its features, and the table that links each of them to the hub.</summary>
public static class IslandScene
{
    /// <summary>
    /// Taken from StaticVariables, so the scene and the code that asks for it by that constant
    /// agree on one name. Being a const, the value is copied into other assemblies when they are
    /// compiled, so they must be rebuilt after a change.
    /// </summary>
    public const string Name = StaticVariables.GamePlayScene;

    /// <summary>
    /// Expects a root that has not been built on: a second call would add another hub, player and
    /// set of features beside the first. The features are held only in local variables. What has to
    /// last must therefore hang in the entity tree below the root, or be handed to the GameHandler
    /// at the end. A new feature needs both steps: a line among the constructors, after whatever it
    /// takes as an argument, and its links in the table.
    /// </summary>
    public static void Build(Entity root)
    {
        // Goes in before the surf and the features, so that the sound service is already under the
        // root when they are created.
        SoundService.AddTo(root);
        root.AddChild("Surf").Add(new Ambience(Sfx.SurfLoop));

        // The hub comes before the features, since they look for it as soon as they are created.
        Entity hub = root.AddChild("Hub");
        // Kept in a variable because the hub's table needs it further down. The ground comes next,
        // so its colliders and navigation areas exist before the player and the stations are put
        // on it. The player depends only on the root, while the heads-up display needs both player
        // and site and so has to wait for them.
        DayNightManager daylight = Daylight.Add(root);
        IslandGround.AddTo(root);
        var player = new IslandPlayer(root);
        var site = new IslandSite(root);

        // Its button comes first in the corner row, which leaves the pause button at the edge.
        var characters = new CharacterPanel(site);

        // The main loop
        var baseSpace = new BaseSpaceStand(site);
        // Takes the stand made on the line above, so these two cannot change places. The same goes
        // for the tutorial hints, which are given the pet buttons.
        var bases = new VillageBases(root, baseSpace.Stand);
        var hud = new IslandHud(site, player);
        var hands = new HandButtons(site);
        var pets = new PetButtons(site);
        var digging = new DiggingHud(site);
        var tutorial = new TutorialHints(site, pets);
        var adBreak = new AdBreakPanel(site);

        // What fights back
        var waves = new IslandWaves(site, player.Data);
        // Nothing is kept from this call, as the hub's table has no entry for the notice. It works
        // from the site and the player's data alone, the same two things the waves are given.
        TheftNotice.AddTo(site, player.Data);

        // Stations that make the player stronger
        var speedShop = new SpeedShop(site);
        // The perks reach the hub in two ways: panels and badges come from this instance, while
        // prices, the strength perk's duration and the cheer are static members of PerkStands. A
        // new perk needs entries of both kinds in the table.
        var perks = new PerkStands(site);
        var cannon = new Cannon(site);

        // Stations that give and open things
        var fusion = new FusionPanel(site);
        // Only the wheel's panel, spin count and two buttons go to the hub. The daily panel has a
        // second user besides the hub: the gift chest is given its calendar, so the panel has to
        // be created before the chest.
        var wheel = new WheelStation(site);
        var daily = new DailyRewardPanel(site);
        GiftChest.AddTo(root, daily.Calendar);
        var islets = new IsletGates(site);

        // Stations that dress and arm the player
        var shovelStands = new ShovelStands(site);
        // The armoury and the gear inventories share the work on weapons. The armoury supplies the
        // panel and the buttons in it, whereas the tray of owned weapons and its buttons come from
        // the inventories, which do the same for shovels.
        var armoury = new Armoury(site);
        var gear = new GearInventories(site);

        // The initializer assigns its entries from top to bottom, and only then is the finished
        // GameHandler added to the hub. Until that moment the hub is a bare entity, so a feature's
        // constructor can find the hub but no GameHandler on it. Some entries also create what
        // they link: the wild spawner, the pause panel, the fusion machine and the position
        // markers come into being here, in this order. ShopPos lies 2.5 units from the speed
        // shop's mouth towards negative Z, while speedshopPos is the mouth itself.
        hub.Add(new GameHandler
        {
            // The world and the player
            Pf = player.Data,
            RotSpawner = Wilds.AddTo(root),
            AllBases = bases.All,
            textColors = Palette.Rarities,
            PickSound = Sfx.Pick,
            HatchSound = Sfx.Hatch,
            HitSound = Sfx.WeaponHit,
            TPS = CameraStateList.ThirdPerson,
            FPS = CameraStateList.FirstPerson,
            changeCameraStateBtn = hud.ViewButton,
            BasePos = root.AddChild("Home", Layout.PlayerStart),
            ShopPos = root.AddChild("Shops", Layout.SpeedShop.Mouth - Vector3.UnitZ * 2.5f),
            DiggingPos = root.AddChild("Digging", new Vector3(0, 0, 5)),
            DayNight = daylight,

            // HUD
            coinsTexts = [hud.Coins],
            noEnoughCoin = hud.TooFewCoins,
            PlayerMovementUi = hud.MovementHint,
            AttackButton = hands.Attack,
            WeaponEquipBtn = hands.Weapon,
            ShovelEquipBtn = hands.Shovel,
            PetList = pets.List,
            TeleporingBtns = hud.Teleports,
            WeaponInventoryBtn = hands.MoreWeapons,
            ShovelInventoryBtn = hands.MoreShovels,
            PauseScreen = site.Dialogs.AddChild(PausePanel.Build()),
            InterstitialRewardPnl = adBreak.Panel,
            RewardBtns = adBreak.Steps,
            RandomAiNames = StaticVariables.Names,
            PetButtonTemplate = PetTile.Template,
            ParentForSpawn = pets.Tiles,
            PickBtn = pets.Pick,
            DropPetBtn = pets.Place,
            DiscardButton = pets.Discard,
            SellBtn = pets.Sell,
            HatchBtn = pets.Hatch,
            SuperHatchBtn = pets.SuperHatch,
            BaseFullError = pets.BaseIsFull,
            StartShovelBtn = digging.Start,
            ShovelBtn = digging.Stroke,
            DiggingProression = digging.Progress,
            DiggingFill = digging.Fill,
            ClickesTotal = digging.Strokes,
            LuckTxt = digging.Luck,

            // Tutorial
            speedshopPos = root.AddChild("Speed shop door", Layout.SpeedShop.Mouth),
            Pickpetfromgrountut = tutorial.PickUp,
            pickpetfromInventoryTut = tutorial.TakeFromList,
            dropPetinBaseTut = tutorial.Place,
            SpeedUpgradeTut = speedShop.Hint,
            alltutorialUi = tutorial.All,

            // Waves
            WaveSystem = waves.Scheduler,
            WaveComingError = waves.Notice,
            TsunamiHitsound = Sfx.WaveHit,
            PlayerHips = player.Rig.Figure.Hips,

            // Perks
            SpeedBoostPanal = perks.SpeedPanel,
            JumpBoostPnl = perks.JumpPanel,
            LuckBoostPnl = perks.LuckPanel,
            StrengthShopPnl = perks.StrengthPanel,
            HatchBoostPnl = perks.HatchPanel,
            STRENGTHERROR = perks.AlreadyStrong,
            SpeedBoostBtn = perks.SpeedBadge,
            JumpBoostBtn = perks.JumpBadge,
            LuckBoostBtn = perks.LuckBadge,
            StrengthBoostBtn = perks.StrengthBadge,
            HatchBoostbtn = perks.HatchBadge,
            SpeedBoostPrice = PerkStands.SpeedPrice,
            JumpBoostPrice = PerkStands.JumpPrice,
            LuckBoostPrice = PerkStands.LuckPrice,
            HatchBoostPrice = PerkStands.HatchPrice,
            timeforStrength = PerkStands.StrengthSeconds,
            DoubleSoundActivate = Sfx.Perk,
            PerkStarted = PerkStands.Cheer,

            // Cannon
            CannonPanal = cannon.Panel,
            ThrowDirection = cannon.Muzzle,
            Force4 = Cannon.ForwardSpeed,
            Force3 = Cannon.UpwardSpeed,
            CannonuseBtn = cannon.UseButton,
            CannonBuyBtn = cannon.AdButton,
            CannonInPanalTImer = cannon.PanelCountdown,
            CannonText = cannon.TriesLabel,
            CannonRewardedTxt = cannon.AdHint,
            CannonTimerTxt = cannon.Countdown,
            CannonParticle = cannon.Fuse,
            CannonFiring = cannon.Fire,
            CannonShot = Sfx.Cannon,

            // Speed shop
            EggsSelection = speedShop.Panel,
            SpeedUpgradesBuyBtns = speedShop.CoinButtons,
            SpeedUpgradesRewardedBuyBtns = speedShop.AdButtons,
            SpeedStats = speedShop.Stats,
            MaxSpeed = speedShop.MaxBadges,
            RewardAdToBuySpeed = SpeedShop.AdsPerOffer,
            CurrentSpeedTxt = speedShop.SpeedLabel,
            SpeedRaisedSound = Sfx.SpeedRev,
            SpeedRaised = speedShop.Rush,

            // Fusion
            Fusionmachine = FusionStation.AddTo(site),
            FusionPanal = fusion.Offer,
            FusionPrice = fusion.Price,
            LeftPetImg = fusion.Left,
            RightPetImg = fusion.Right,
            FusedPetImg = fusion.Fused,
            FusionCatagory = fusion.Rarity,
            PutInFusionBtn = fusion.PutIn,
            FuseBtn = fusion.Fuse,
            TakeBackBtn = fusion.TakeBack,
            CantFuseError = fusion.Mismatch,
            PickPetForFuseError = fusion.Refusal,

            // Wheel and daily reward
            DailyReward = daily.Panel,
            SpinningWheelPanal = wheel.Panel,
            TotalSpinsCountTxt = wheel.Spins,
            SpinBtn = wheel.SpinButton,
            RewardedSpinBtn = wheel.AdButton,

            // Islets and base space
            IslandUnlockPanal = islets.Panel,
            AllSideLocks = islets.Gates,
            AllAreaLocks = islets.Locks,
            MoreSpaceScreen = baseSpace.Panel,
            SpacePrices = BaseSpaceStand.Prices,
            SpaceIncreasePoints = BaseSpaceStand.Gains,
            IncreasePoints = baseSpace.Gain,
            SpaceAddedSound = Sfx.Build,
            SpaceAdded = baseSpace.Celebrate,

            // Shovels
            BuyShovelBtn = shovelStands.BuyButton,
            ShovelInventory = gear.ShovelTray,
            ShovelBtns = gear.ShovelButtons,
            SelectedShovelImg = Theme.SelectedTile,
            UnselectedShovelnImg = Theme.Tile,
            ShovelSoldSound = Sfx.ShovelClink,
            ShovelSold = ShovelStands.Sold,

            // Weapons
            weaponsPanel = armoury.Panel,
            GamePlayUi = site.Hud,
            WeaponInventory = gear.WeaponTray,
            playerWeaponBtns = armoury.Buttons,
            InventoryWeaponBtn = gear.WeaponButtons,
            SelectedWpnImg = Theme.SelectedTile,
            UnselectedWpnImg = Theme.Tile,
            InventoryWpnSelected = Theme.SelectedTile,
            InventoryWpnUnselected = Theme.Tile,
            playerWeaponAdsCount = Weapons.AdCounts,
            WeaponDrawnSound = Sfx.WeaponShing,
            WeaponDrawn = Armoury.Flash,

            // Characters
            Avatars = player.Rig.Figure.Bodies,
            CharacterSelection = characters.Panel,
            CharacterSelectBtns = characters.Buttons,
            Prices = Characters.Prices,
            AdToWacthForCharacters = Characters.AdCounts,
            SelectedCharacterImg = Theme.SelectedTile,
            UnselectedCharacterImg = Theme.Tile,
        });
    }
}
