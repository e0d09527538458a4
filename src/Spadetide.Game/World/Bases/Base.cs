/*
 * Keeps a base's capacity, slot bookkeeping and sign, for the player and rivals alike, with MyBase
 * telling them apart. Taken slots, the pet count and the full unlock are stored in Prefs under
 * keys that contain BaseNo, so two bases must not share a number. On the first frame the base
 * loads its pets, spawns its rival, settles its capacity and then draws the sign. After that,
 * placing and selling pets change the count through SetCount, which also saves it and redraws the
 * sign.
 */
using Spadetide.Game.World.Hub;
using Spadetide.Game.World.Rivals;

namespace Spadetide.Game.World.Bases;

/// <summary>The player's base or a rival's: numbered slots on which pets stand and earn.</summary>
public sealed partial class Base : Component
{
    /// <summary>The slots that are open from the start, and how many more the extension brings.</summary>
    public const int SlotsPerSet = 10;

    private const int RivalCapacity = 4;
    private const int LowEndRivalCapacity = 3;

    public required int BaseNo { get; init; }

    public bool MyBase { get; init; }

    /// <summary>The rival who lives here.</summary>
    public Template? BaseAi { get; init; }

    public required Entity BaseSpawnPoint { get; init; }

    public required Entity BaseHomePoint { get; init; }

    /// <summary>The capacity.</summary>
    public int TotalBrainRots { get; private set; }

    public int CurrentBrainRot { get; private set; }

    /// <summary>Which of the hub's rival names is on the sign.</summary>
    public int NameNumber { get; init; }

    public required IReadOnlyList<Entity> BasePetSpots { get; init; }

    public required Text NameTxt { get; init; }

    public required Text PetQuantityTxt { get; init; }

    /// <summary>The second set of slots, shown once the player's base is extended.</summary>
    public Entity? BaseLock { get; init; }

    /// <summary>The stand that sells the extension.</summary>
    public Entity? BaseUpgradeTrigger { get; init; }

    public string FullBaseKey => "PlayerBaseFullUnlock".Numbered(BaseNo);

    /// <summary>
    /// A missing or smaller stored size still gives the ten opening slots.
    /// </summary>
    private static int StoredPlayerCapacity => Math.Max(SlotsPerSet, Prefs.GetInt(StaticVariables.PlayerBaseSize, SlotsPerSet));

    public static bool Apply_Quality_Settings(int gigabytes) => DeviceClass.HasAtMost(gigabytes);

    public string GetKey(int slot) => FormattableString.Invariant($"{BaseNo}_PetSpot_{slot}");

    public string GetBrainRotKey() => "Base_".Numbered(BaseNo) + "_CurrentBrainRots";

    public bool IsFullBaseUnlocked() => Prefs.GetFlag(FullBaseKey);

    /// <summary>
    /// A slot never used has no key, reads as 0 and so is free. Until the full unlock only slots 0
    /// to 9 are offered, or fewer if the base has fewer spots.
    /// </summary>
    public List<int> GetFreePetSpots() =>
    [
        .. Enumerable.Range(0, IsFullBaseUnlocked() ? BasePetSpots.Count : Math.Min(SlotsPerSet, BasePetSpots.Count))
            .Where(slot => Prefs.GetInt(GetKey(slot)) == 0),
    ];

    public bool HasFreePetSpot() => GetFreePetSpots().Count > 0;

    /// <summary>
    /// Compares the count with the capacity, not with the slots: a rival with four pets and a
    /// capacity of 4 is full even if spots are free. MovePetToBase therefore checks both.
    /// </summary>
    public bool HasSpaceInBase()
    {
        if (CurrentBrainRot < TotalBrainRots)
            return true;

        Log.Info($"Base {BaseNo} is FULL! Capacity = {TotalBrainRots}");
        return false;
    }

    public void UnlockFullBase()
    {
        // The stored flag lets the extension be added once only; a repeated call would otherwise
        // raise the capacity by ten more.
        if (!MyBase || IsFullBaseUnlocked())
            return;

        IncreaseBaseSpace(SlotsPerSet);
        Prefs.SetFlag(FullBaseKey);
        Prefs.Flush();
        // Reads the flag just stored, so it has to come after SetFlag.
        ShowExtension();
        Log.Info("Full base unlocked! Second set of pet spots now accessible.");
    }

    public void IncreaseBaseSpace(int amount)
    {
        // Adds to the stored size, not to TotalBrainRots, so 10 plus 10 gives 20 even before the
        // first frame has set the capacity. The sum is made in long and capped at the largest int,
        // so it cannot wrap to a negative capacity.
        TotalBrainRots = int.CreateSaturating((long)StoredPlayerCapacity + amount);
        Prefs.SetInt(StaticVariables.PlayerBaseSize, TotalBrainRots);
        UpdateBaseInfoTxt();
    }

    public void UpdateBaseInfoTxt()
    {
        if (MyBase)
            NameTxt.Value = Prefs.GetString(StaticVariables.PlayerName, "Your Base");
        else if (GameHandler.Instance is { } hub)
            NameTxt.Value = hub.RandomAiNames[NameNumber];
        PetQuantityTxt.Value = $"TOTAL PETS: {CurrentBrainRot} / {TotalBrainRots}";
    }

    protected override void OnFirstFrame()
    {
        LoadBasePets();
        SpawnRival();
        TotalBrainRots = MyBase ? StoredPlayerCapacity
            : Apply_Quality_Settings(DeviceClass.LowEndGigabytes) ? LowEndRivalCapacity : RivalCapacity;
        ShowExtension();
        // LoadBasePets has already drawn the sign through SetCount, but before the capacity was
        // settled, so it is drawn again.
        UpdateBaseInfoTxt();
    }

    private void SpawnRival()
    {
        // Without a template or a hub the base simply stays without a rival.
        if (BaseAi is null || GameHandler.Instance is not { } hub)
            return;

        AiControl rival = BaseAi.SpawnAt(BaseSpawnPoint).Require<AiControl>();
        (rival.hisBase, rival.AiNumber) = (this, BaseNo);
        hub.AllAis.Add(rival);
    }

    private void ShowExtension()
    {
        BaseLock?.Shown = MyBase && IsFullBaseUnlocked();
        BaseUpgradeTrigger?.Shown = MyBase && !IsFullBaseUnlocked();
    }
}
