using Spadetide.Game.World.Brainrots;
using static Spadetide.Game.Foundation.StaticVariables;

namespace Spadetide.Game.LevelMode;

/// <summary>The level's surroundings: it creates the player and the rivals, gives each a base, and stocks the market.</summary>
public sealed partial class EnvInfo : Component
{
    public const int RivalCount = 5;

    /// <summary>The reward wheel.</summary>
    public required Triggers spinner { get; init; }

    /// <summary>Holds the brainrots on offer, and bought ones on their way to a spot.</summary>
    public required Entity aiHolder { get; init; }

    public required Entity enemyHolder { get; init; }

    /// <summary>Its children are the supply points.</summary>
    public required Entity aiSpawnPoints { get; init; }

    /// <summary>Its children are the rivals' start points.</summary>
    public required Entity enemySpawnPoints { get; init; }

    public required Entity playerSpawnPoint { get; init; }

    /// <summary>The colours of the bases' name boards.</summary>
    public required IReadOnlyList<Color> textColors { get; init; }

    public required BaseInfo playerBaseInfo { get; init; }

    /// <summary>By rival number.</summary>
    public required IReadOnlyList<BaseInfo> enemyBaseInfos { get; init; }

    public IReadOnlyList<BaseInfo> AllBases => field ??= [playerBaseInfo, .. enemyBaseInfos];

    public BaseInfo BaseOf(int owner) => owner == PlayerInfo.Number ? playerBaseInfo : enemyBaseInfos[owner];

    public void SetupEnv()
    {
        PlayerInfo player = Resources.Load<Template>(PlayerInfo.TemplatePath)!.SpawnAt(playerSpawnPoint).Require<PlayerInfo>();
        GamePlayManager.instance?.playerInfo = player;
        player.SetupPlayer();

        foreach ((int number, Entity start) in enemySpawnPoints.Children.Index())
        {
            EnemyInfo rival = Resources.Load<Template>(EnemyInfo.TemplatePath(number))!
                .Spawn(start.Position, start.Rotation, enemyHolder).Require<EnemyInfo>();
            rival.trigger.enemyInfo = rival;
            HandOver(enemyBaseInfos[number], BaseType.EnemyBase, rival.trigger, number);
            rival.SetupEnemy();
        }

        player.trigger.playerInfo = player;
        HandOver(playerBaseInfo, BaseType.PlayerBase, player.trigger, PlayerInfo.Number);

        if (GamePlayManager.instance is null)
            BecomeBackdrop(player);
        RecountBrainrots();
        StartCharacterTime();
    }

    protected override void OnPhysicsStep()
    {
        time += Clock.DeltaTime;
        if (startCharacterTime)
            CountDownToSpecial();
        if (time >= waitTime)
            Supply();
    }

    // Only what stands on a spot is in the save, so whatever is under way gets a spot before the scene goes.
    protected override void OnDestroyed()
    {
        foreach (AI_Info brainrot in Stage.Root.GetAllInChildren<AI_Info>())
            brainrot.RecordUnfinishedTrip();
    }

    private static void HandOver(BaseInfo home, BaseType type, Triggers owner, int number)
    {
        (home.baseType, home.triggerCharacter) = (type, owner);
        (owner.baseInfo, owner.triggerNum) = (home, number);
        home.SetupBase();
    }

    private void BecomeBackdrop(PlayerInfo player)
    {
        EntityLists.Hide(spinner.Entity, enemyHolder, player.weaponTrigger.Entity);
        Entity camera = player.thirdPersonCamera.Entity.Child(0);
        camera.Require<Camera>().FarClip = 1;
        camera.Require<AudioListener>().Enabled = false;
        player.playerModels.SetAllShown(false);

        // Its first frame would show a model again.
        player.Enabled = false;
    }
}
