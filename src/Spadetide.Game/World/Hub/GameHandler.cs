using Spadetide.Game.Monetisation;
using Spadetide.Game.World.Bases;
using Spadetide.Game.World.Brainrots;
using Spadetide.Game.World.Player;
using Spadetide.Game.World.Rivals;

namespace Spadetide.Game.World.Hub;

/// <summary>
/// The hub of the island: it holds the HUD, the player's hand state and the wallet, and every button and contact volume
/// acts through it. Each feature's share of the class lies beside that feature.
/// </summary>
public sealed partial class GameHandler : Component
{
    private const float ViewDistance = 700;

    private static readonly SceneSlot<GameHandler> slot = new();

    /// <summary>The hub, or null outside the island.</summary>
    public static GameHandler? Instance => slot.Value;

    /// <summary>The hub, for components that exist only beside one.</summary>
    public static GameHandler Current => Instance ?? throw new InvalidOperationException("This scene has no GameHandler.");

    public required PlayerData Pf { get; init; }

    public Entity Player => Pf.Entity;

    public Animator PlayerAnim => Player.Require<Animator>();

    public Entity? env { get; private set; }

    /// <summary>Shown when the hub is created.</summary>
    public IReadOnlyList<Entity> SceneRequiredThings { get; init; } = [];

    public required BrainRotSpawner RotSpawner { get; init; }

    public required IReadOnlyList<Base> AllBases { get; init; }

    /// <summary>Filled by the bases as they create their rivals.</summary>
    public List<AiControl> AllAis { get; } = [];

    /// <summary>One colour for each rarity.</summary>
    public required IReadOnlyList<Color> textColors { get; init; }

    /// <summary>The station that the player stands in.</summary>
    public ObjectTrigger? CurrentTriggerObj { get => field.Live; set; }

    protected override void OnCreated()
    {
        slot.Value ??= this;
        InitializeRC();
        UpdateCoins(1);
        InitializeCannon();
        SceneRequiredThings.SetAllShown(true);
        LoadTutorialState();
    }

    protected override void OnEnabled()
    {
        SoundController.instance?.PlayMusic(false);
        SoundController.instance?.PlayGameplayMusic(true, CalmTrack);
        if (IsTutorial)
            TakeShovelTutorial?.Show();
    }

    protected override void OnFirstFrame()
    {
        InitializeData();
        if (MyAdsFunctions.instance is { } ads)
        {
            ads.ShowBannerAd();
            ads.HideNativeBannerAd();
            ads.adTimerStart = true;
            Log.Guard(() => ads.FirebaseEvent("GamePlay_Started"), this);
        }

        StartRoutine(CountPlayedMinutes());
        DeviceClass.LogMemory();
        Pf.thirdPersonCamera.Entity.Child(0).Require<Camera>().FarClip = ViewDistance;
    }

    private void InitializeData()
    {
        env = Resources.Load<Template>("ENV")?.Spawn();
        SetupWeaponButtons();
        Pf.PlayerBase = AllBases.Last(candidate => candidate.MyBase);
        InitializeSpeedUpgrades();
        if (MyTutorial)
            After(TutorialStartDelay, TutorialPoint);
    }
}
