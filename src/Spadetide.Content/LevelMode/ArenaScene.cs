/*
 * Puts the level's scene together and wires it to the rules. Build makes the HUD first, since
 * AddArena hangs the delivery countdown on it and AddController takes its labels and buttons.
 * AddArena returns an EnvInfo with the bases, spawn points and wheel, and AddController hands that
 * to the GamePlayManager along with the panels. The goal, the coach and the host come last because
 * each needs what was made before it. Callbacks reach the manager through the Manager property
 * when they run, not while the scene is being built.
 */
using Spadetide.Content.Effects;
using Spadetide.Content.Frontend.Shared;
using Spadetide.Content.Gear;
using Spadetide.Content.LevelMode.Arena;
using Spadetide.Content.LevelMode.Hud;
using Spadetide.Content.People;
using Spadetide.Content.Scenery;
using Spadetide.Content.Sounds;
using Spadetide.Content.Ui;
using Spadetide.Engine.Audio;
using Spadetide.Engine.Characters;
using Spadetide.Engine.Ui;
using Spadetide.Game.Frontend.Shared;
using Spadetide.Game.LevelMode;
using Spadetide.Game.LevelMode.Host;

namespace Spadetide.Content.LevelMode;

/// <summary>The gameplay scene of the level mode: the arena, its screens, and the links between them and the rules.</summary>
public static class ArenaScene
{
    /// <summary>
    /// Distances from the top or bottom edge of the screen. BelowWarning leaves room for the
    /// warning box, which is 74 tall from 104 and so ends at 178.
    /// </summary>
    private const float WarningTop = 104, BelowWarning = 190, MessageBottom = 78;

    /// <summary>
    /// The null check is waived, so this may be read only once the manager has set its instance.
    /// That is why others are given a function that reads it and not its value.
    /// </summary>
    internal static GamePlayManager Manager => GamePlayManager.instance!;

    public static void Build(Entity root)
    {
        SoundService.AddTo(root);
        root.AddChild("Surf").Add(new Ambience(Sfx.SurfLoop));

        Entity screen = root.AddChild(Kit.Screen("HUD", Theme.HudOrder));
        var hud = new LevelHud(screen);
        // The inner call runs first, so the arena stands before the controller is made.
        GamePlayManager manager = AddController(root, AddArena(root, hud.Root), hud);

        LevelGoal goal = root.AddChild("Goal").Add(new LevelGoal
        {
            Manager = manager,
            TitleLabel = hud.Title,
            EarningsLabel = hud.Earnings,
            EarningsBar = hud.EarningsBar,
            TimeLabel = hud.Time,
            HurryColor = Palette.Coral,
            Won = Celebrate,
            Failed = () => SoundController.instance?.PlayEffect(Sfx.Lose),
        });
        // The guide gets a function for the player's entity, so it looks the player up afresh
        // instead of holding on to one from build time.
        root.AddChild("Coach").Add(new LevelCoach
        {
            Goal = goal,
            Hint = hud.Hint,
            Guide = GuideRoute.AddTo(root, () => Manager.playerInfo.Entity),
            HomeButton = hud.HomeButton.Require<Button>(),
        });
        root.AddChild("Host").Add(new LevelHost { Goal = goal });
    }

    /// <summary>The place alone, which can also stand as a backdrop.</summary>
    /// <param name="screen">Where the countdown to the next special delivery is shown.</param>
    public static EnvInfo AddArena(Entity root, Entity screen)
    {
        ArenaScenery.AddGround(root);
        // Base 0 is the player's and the rest belong to rivals. The slices and skips below all
        // rely on this.
        BaseInfo[] bases = [.. Enumerable.Range(0, ArenaLayout.BaseCount).Select(index => ArenaBases.Add(root, index))];

        // Six corners are needed: five hold showcases and number 3 the wheel.
        IReadOnlyList<Plot> corners = ArenaLayout.Corners;
        Showcases.AddWeapons(root, corners[0], 1, 3, 5);
        Showcases.AddCharacters(root, corners[1], 4, 5);
        Showcases.AddCharacters(root, corners[2], 1, 2, 3);
        Showcases.AddWeapons(root, corners[4], 12, 16, 24);
        Showcases.AddWeapons(root, corners[5], 6, 8, 10);

        // Rivals start at home, out of the player's way.
        Entity rivalStarts = root.AddChild("Rival starts");
        // Skips the player's base just as bases[1..] does below, so start i and enemy base i
        // belong to the same rival. ToWorld turns the yard's place within a base into one in the
        // arena.
        foreach (Plot home in ArenaLayout.Bases.Skip(1))
            rivalStarts.AddChild("Start", home.ToWorld(BasePlan.Yard), home.Yaw);

        // The holders for offers and rivals start empty. The supply points and rival starts are
        // parents whose children mark the places.
        return root.AddChild("Environment").Add(new EnvInfo
        {
            spinner = ArenaWheel.AddTo(root, corners[3]),
            aiHolder = root.AddChild("Offers"),
            enemyHolder = root.AddChild("Rivals"),
            aiSpawnPoints = Market.AddSupplyPoints(root),
            enemySpawnPoints = rivalStarts,
            playerSpawnPoint = root.AddChild("Player start", ArenaLayout.PlayerStart),
            characterTimerText = screen.AddChild(LevelHud.SpecialBanner()),
            textColors = [Palette.White, Palette.Lime, Palette.Sky, Palette.Yellow, Palette.Coral, Palette.White],
            playerBaseInfo = bases[0],
            enemyBaseInfos = bases[1..],
        });
    }

    private static GamePlayManager AddController(Entity root, EnvInfo arena, LevelHud hud)
    {
        // Panels and notices get screens of their own, so that each has its own place in the
        // drawing order. Notices are one above the HUD.
        Entity panels = root.AddChild(Kit.Screen("Panels", Theme.PanelOrder));
        Entity notices = root.AddChild(Kit.Screen("Notices", Theme.HudOrder + 1));
        Entity warning = notices.AddChild(MessageBox(Icons.Warning, Theme.Danger, Sfx.WaveAlarm)).At(Anchor.Top, 0, WarningTop);
        Entity message = notices.AddChild(MessageBox(Icons.Sparkle, Theme.Neutral, sound: null))
            .At(Anchor.Bottom, 0, MessageBottom);
        Entity news = notices.AddChild(LevelNews.AddTo(root));
        // Both flags are watched together, because the place for the news depends on the pair.
        news.Follows(
            () => (Message: message.Shown, Warning: warning.Shown), shown => PlaceNews(news, shown.Message, shown.Warning));
        var buttons = new ContextButtons(hud.Root);
        var gift = new TimedGift(hud.Root);
        var weapons = new WeaponsPanel(panels);
        // The store has its own coin label, which joins the HUD's in coinsTexts so that both show
        // the same balance.
        StoreShelves store = StorePanel.AddTo(panels, () => Manager, out Text storeCoins);
        var ends = new EndPanels(panels);

        // The initializer is finished before Add is called, so the manager joins its entity with
        // these links already in place. The weapon and character pictures keep the order of
        // Weapons.All and Characters.All, the same numbers that the showcases put in their
        // triggers.
        return root.AddChild("Controller").Add(new GamePlayManager
        {
            envInfo = arena,
            TPS = CameraStateList.ThirdPerson,
            FPS = CameraStateList.FirstPerson,

            // HUD
            gameplayPanel = hud.Root,
            gameplay_Canvas = hud.Root.Add(new CanvasGroup()),
            coinsTexts = [hud.Coins, storeCoins],
            nameTexts = [hud.Name],
            weaponImages = [hud.Weapon],
            characterImages = [hud.Portrait],
            weaponsSprites = [.. Weapons.All.Select(weapon => new Sprite(weapon.Picture))],
            characterSprites = [.. Characters.All.Select(character => new Sprite(character.Picture))],
            changeCameraStateBtn = hud.ViewButton,
            gameplayMusicChangeBtn = hud.MusicButton,
            warningMessage = warning,
            normalMessage = message,

            // Context buttons
            purchaseBtn = buttons.Purchase,
            steelBtn = buttons.Steal,
            sellBtn = buttons.Sell,
            lockBaseBtn = buttons.Lock,
            extendBaseBtn = buttons.Extend,
            spinBtn = buttons.Spin,
            selectWeaponBtn = buttons.Weapon,
            selectPlayerBtn = buttons.Character,

            // Panels
            levelWinPanel = ends.Win,
            completeRewardCoinsText = ends.Reward,
            completeButtonsPanel = ends.WinButtons,
            doubleRewardBtn = ends.DoubleButton,
            levelFailPanel = ends.Fail,
            levelPausePanel = ends.Pause,
            Settings = SettingsPanel.AddTo(panels, () => Manager),
            Store = store,
            weaponsPanel = weapons.Panel,
            playerWeaponBtns = weapons.Buttons,
            playerWeaponAdsCount = Weapons.AdCounts,
            weaponBtnImages = [Theme.SelectedTile, Theme.Tile],
            timerAdRewardPanel = gift.Panel,
            timerAdRewards = TimedGift.Amounts,
            timerAdRewardImages = gift.Pictures,
        });
    }

    /// <summary>
    /// Puts the news over the ground before the player, since under the goal it would hide the name boards of the bases beyond
    /// the market. While the message box holds that place, the news goes up under the goal, and under a warning there.
    /// </summary>
    private static void PlaceNews(Entity news, bool messageShown, bool warningShown)
    {
        (Vector2 edge, float inward) =
            messageShown ? (Anchor.Top, warningShown ? BelowWarning : WarningTop) : (Anchor.Bottom, MessageBottom);
        // With no message box the news sits 78 from the bottom. With one it goes to 104 from the
        // top, or to 190 if a warning is there as well.
        news.At(edge, 0, inward);
        // The notices inside are anchored to the same edge, or they would stay lined up with the
        // one the news has left.
        foreach (Entity notice in news.Children)
            notice.At(edge);
    }

    /// <summary>
    /// The sound plays on awake, so the box brings its own alarm and the rules need only show it. A
    /// null sound makes a silent box.
    /// </summary>
    private static Entity MessageBox(Sprite icon, Color color, AudioClip? sound) =>
        Kit.Notice("Message", icon, color, seconds: 0).Tall(74).With(new Play_Audio { playOnAwake = true, audioClip_1 = sound });

    /// <summary>
    /// Runs when the goal reports a win, by which time the manager has a player to cheer.
    /// </summary>
    private static void Celebrate()
    {
        PlayerInfo player = Manager.playerInfo;
        player.animator.SetBool(AnimationCues.Cheer, true);
        Bursts.Confetti.AddTo(player.Entity, Vector3.Up * 2);
        SoundController.instance?.PlayEffect(Sfx.Win);
    }
}
