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

    // A pet that was won shows itself this far in front of the wheel.
    private const float PrizeDistance = 1.5f;

    public event Action<Collectable>? Paid;

    public Collectable? CurrentCollectable { get; private set; }

    public bool CanGiveReward { get; set; }

    public void OnContactEnter(Collider other)
    {
        if (other.Entity.Tag == Tags.Collectable)
            CurrentCollectable = other.Entity.Get<Collectable>();
    }

    /// <summary>
    /// Contacts lag the wheel by a step and blur at a border, so at rest the arrow takes the section that it really points at.
    /// </summary>
    public void SettleOn(IEnumerable<Collectable> sections) =>
        CurrentCollectable = sections.MinBy(section => section.Entity.Position.DistanceTo(Entity.Position));

    /// <summary>The station comes back even when there was nothing to pay.</summary>
    public void GiveReward()
    {
        if (!CanGiveReward)
            return;

        if (CurrentCollectable is { } prize && TryPay(prize))
            Paid?.Invoke(prize);

        CanGiveReward = false;
        After(RearmSeconds, EnablecolliderwithDelay);
    }

    private static void EnablecolliderwithDelay() => GameHandler.Current.SpinnerObj?.Require<Collider>().Enabled = true;

    private bool TryPay(Collectable prize)
    {
        if (prize.Rewardtype == RewardType.Cash)
            GameHandler.Current.UpdateCoins(prize.CashAmount);
        else if (BrainrotTemplates.Find(prize.BrainrotAmount) is { } template)
            GameHandler.Current.AwardPet(template.Spawn(Entity.Position.Flat + Entity.Forward * PrizeDistance, Entity.Rotation));
        else
            return false;
        return true;
    }
}
