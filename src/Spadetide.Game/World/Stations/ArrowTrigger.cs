using Spadetide.Game.World.Brainrots;
using Spadetide.Game.World.Hub;

namespace Spadetide.Game.World.Stations;

/// <summary>What a section of the wheel pays. Its volume is tagged "Collectable".</summary>
public sealed class Collectable : Component
{
    public required RewardType Rewardtype { get; init; }

    public int CashAmount { get; init; }

    /// <summary>The kind of the brainrot.</summary>
    public int BrainrotAmount { get; init; }
}

/// <summary>The wheel's arrow: it remembers the section that it entered last, and pays that out.</summary>
public sealed class ArrowTrigger : Component, IContactListener
{
    private const float RearmSeconds = 3;

    public Collectable? CurrentCollectable { get; private set; }

    public bool CanGiveReward { get; set; }

    public void OnContactEnter(Collider other)
    {
        if (other.Entity.Tag == Tags.Collectable)
            CurrentCollectable = other.Entity.Get<Collectable>();
    }

    /// <summary>The station comes back even when there was nothing to pay.</summary>
    public void GiveReward()
    {
        if (!CanGiveReward)
            return;

        if (CurrentCollectable is { Rewardtype: RewardType.Cash } cash)
            GameHandler.Current.UpdateCoins(cash.CashAmount);
        else if (CurrentCollectable is { } pet && BrainrotTemplates.Find(pet.BrainrotAmount) is { } template)
            GameHandler.Current.AwardPet(template.Spawn(Entity.Position, Quaternion.Identity));

        CanGiveReward = false;
        After(RearmSeconds, EnablecolliderwithDelay);
    }

    private static void EnablecolliderwithDelay() => GameHandler.Current.SpinnerObj?.Require<Collider>().Enabled = true;
}
