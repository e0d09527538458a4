using Spadetide.Game.World.Brainrots;
using static Spadetide.Game.Foundation.StaticVariables;

namespace Spadetide.Game.LevelMode;

/// <summary>A base of the level mode: one or two floors of spots on which its owner's brainrots earn.</summary>
public sealed partial class BaseInfo : Component
{
    public const int GroundFloorSpots = 8, UpperFloorSpots = 7, MostFloors = 2;

    private const int PlayerNameColor = 3, RivalNameColor = 5;

    private float time;
    private float waitTime;

    public BaseType baseType { get; set; }

    public int totalFloors { get; private set; }

    public int totalSpots { get; private set; }

    /// <summary>The owner.</summary>
    public Triggers? triggerCharacter { get; set; }

    public required Text baseNameText { get; init; }

    /// <summary>One child for each spot, whose first child is where a brainrot stands and whose second is a coin label.</summary>
    public required Entity spots { get; init; }

    /// <summary>One child for each floor.</summary>
    public required Entity floors { get; init; }

    /// <summary>The parent of the brainrots that stand here.</summary>
    public required Entity aiHolder { get; init; }

    /// <summary>One child for each floor, shown while that floor is not built.</summary>
    public required Entity extendFloorObject { get; init; }

    /// <summary>By spot. A brainrot that still walks to its spot already holds it.</summary>
    public List<AI_Info?> aiInfos { get; } = [];

    /// <summary>The free spots as of the last <see cref="CheckEmptySpots"/>.</summary>
    public List<int> emptySpotsNum { get; } = [];

    public int OwnerNumber => triggerCharacter!.triggerNum;

    public string OwnerName { get; private set; } = "";

    public bool IsPlayers => baseType == BaseType.PlayerBase;

    /// <summary>What the brainrots that stand here earn together.</summary>
    public double EarningsPerSecond
    {
        get
        {
            double sum = 0;
            foreach (AI_Info? brainrot in aiInfos)
                sum += brainrot is { startEarnings: true } ? brainrot.earningPerSec : 0;
            return sum;
        }
    }

    private string FloorsKey => TotalFloors.Numbered(OwnerNumber);

    public void SetupBase()
    {
        SetupFloors();
        AssignBaseName();
        (time, waitTime) = (0, SetWaitTime());
        RestoreLock();
        if (GamePlayManager.instance is not null)
            Load_AI();
    }

    public void SetupFloors()
    {
        int extra = Math.Clamp(Prefs.GetInt(FloorsKey), 0, MostFloors - 1);
        (totalFloors, totalSpots) = (extra + 1, GroundFloorSpots + UpperFloorSpots * extra);
        while (aiInfos.Count < totalSpots)
            aiInfos.Add(null);

        foreach ((int i, Entity spot) in spots.Children.Index())
            spot.Shown = i < totalSpots;
        for (int i = 0; i < floors.Children.Count; i++)
        {
            gates.Child(i).Shown = floors.Child(i).Shown = i < totalFloors;
            extendFloorObject.Child(i).Shown = i >= totalFloors;
        }
    }

    public void ExtendBase()
    {
        if (totalFloors >= MostFloors)
            return;

        Prefs.SetInt(FloorsKey, totalFloors);
        SetupFloors();
    }

    public void AssignBaseName()
    {
        if (baseType == BaseType.None)
            return;

        OwnerName = IsPlayers ? Prefs.GetString(PlayerName) : Rng.Pick(Names);
        baseNameText.Value = IsPlayers && OwnerName is "YOU" or "" ? "Your BASE" : $"{OwnerName}'s BASE";
        if (GamePlayManager.instance is { } manager)
            baseNameText.Color = manager.envInfo.textColors[IsPlayers ? PlayerNameColor : RivalNameColor];
    }

    public void Load_AI()
    {
        for (int spot = 0; spot < totalSpots; spot++)
        {
            string key = AI_Purchased_For_Base_PlayerPref(OwnerNumber, spot);
            if (!Prefs.HasKey(key) || BrainrotTemplates.Find(Prefs.GetInt(key)) is not { } template)
                continue;

            Entity stand = spots.Child(spot).Child(0);
            AI_Info brainrot = template.Spawn(stand.Position, stand.Rotation, aiHolder).Require<AI_Info>();
            brainrot.SetupAI();
            brainrot.Restore(this, spot);
        }
    }

    public void CheckEmptySpots()
    {
        emptySpotsNum.Clear();
        for (int spot = 0; spot < aiInfos.Count; spot++)
        {
            if (aiInfos[spot].Live is null)
                emptySpotsNum.Add(spot);
        }
    }

    public bool HasFreeSpot()
    {
        CheckEmptySpots();
        return emptySpotsNum.Count > 0;
    }

    /// <summary>After a delivery, a rival with something to lose may lock up, and one that runs out of room may build.</summary>
    public void CheckBaseValues()
    {
        const int WorthLocking = 2, WorthExtending = 5;
        const float LockSeconds = 30;

        if (aiHolder.Children.Count >= WorthLocking && Rng.Chance(0.5f))
            GatesClose(true, LockSeconds);
        if (aiHolder.Children.Count >= WorthExtending && Rng.Chance(0.5f))
            ExtendBase();
    }

    protected override void OnPhysicsStep()
    {
        if (triggerCharacter is null)
            return;

        if (triggerCharacter.enemyInfo is { } rival)
            HandOverEarnings(rival);
        if (gates.Shown)
            CountDownLock();
    }

    private void HandOverEarnings(EnemyInfo rival)
    {
        time += Clock.DeltaTime;
        if (time < waitTime)
            return;

        time = 0;
        foreach (AI_Info? entry in aiInfos)
        {
            if (entry.Live is not { } brainrot)
                continue;
            rival.UpdateCoins(brainrot.TakeEarnings());
        }
    }
}
