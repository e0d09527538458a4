using Spadetide.Game.World.Bases;
using Spadetide.Game.World.Rivals;

namespace Spadetide.Game.World.Hub;

/// <summary>
/// The one component behind every contact volume of the island. Its switches say which roles the volume plays, and each
/// handler walks them in a fixed order.
/// </summary>
public sealed partial class ObjectTrigger : Component, IContactListener
{
    /// <summary>Role: a base. The entity also carries the <see cref="Base"/>.</summary>
    public bool BaseTrigger { get; init; }

    public int BaseNo { get; init; }

    /// <summary>Role: a brainrot's own volume.</summary>
    public bool IsPet { get; init; }

    /// <summary>Role: the line where carried brainrots go into the inventory.</summary>
    public bool IsCollectTrigger { get; init; }

    /// <summary>Role: the run zone, where the music drives and rivals hear of waves.</summary>
    public bool IsInsideArea { get; init; }

    /// <summary>Role: sends a player who fell into the sea home.</summary>
    public bool ResetCollider { get; init; }

    /// <summary>Role: shows <see cref="ObjtoturnOn"/> once and switches itself off.</summary>
    public bool TurnOff { get; init; }

    public Entity? ObjtoturnOn { get; init; }

    /// <summary>Role: shows one of <see cref="AllPets"/> at random.</summary>
    public bool IsRewardedPet { get; init; }

    public IReadOnlyList<Entity> AllPets { get; init; } = [];

    private static GameHandler Hub => GameHandler.Current;

    // The contacts that end because the scene unloads are no concern of the HUD or the music.
    private static bool IslandIsRunning => GameHandler.Instance is { Entity.IsActive: true };

    /// <summary>Every role acts on the player or a rival only, and a crowd of brainrots in the dig areas would be heard for nothing.</summary>
    public bool Hears(Collider other) => other.Entity.Tag is Tags.Player or Tags.Enemy;

    public void OnContactEnter(Collider other)
    {
        if (IsPlayer(other))
            PlayerEntered();
        else if (AsRival(other) is { } rival)
            RivalEntered(rival);
    }

    public void OnContactStay(Collider other)
    {
        if (IsPlayer(other))
            PlayerStays();
        else if (AsRival(other) is { } rival)
            RivalStays(rival);
    }

    public void OnContactLeave(Collider other)
    {
        if (IsPlayer(other))
            PlayerLeft();
        else if (IsInsideArea && AsRival(other) is { } rival)
            rival.InsideArea = false;
    }

    protected override void OnCreated()
    {
        if (IsStationUsedUp)
            Entity.Hide();
        if (IsRewardedPet)
            AllPets.ShowOnly(CosmeticRng.Range(0, AllPets.Count));
    }

    private static bool IsPlayer(Collider other) => other.Entity.Tag == Tags.Player && IslandIsRunning;

    private static AiControl? AsRival(Collider other) =>
        other.Entity.Tag == Tags.Enemy && IslandIsRunning ? other.Entity.Get<AiControl>() : null;

    private void PlayerEntered()
    {
        if (IsInsideArea)
            Hub.EnteredRunZone();
        if (ResetCollider)
            Hub.SetBasePos();
        if (TurnOff)
        {
            ObjtoturnOn?.Show();
            Entity.Hide();
        }

        EnterStation();
        if (ShovelTrigger)
            SetLuck(Luck);
        if (BaseTrigger)
            EnterBase();
        if (IsPet)
            ReachBrainrot();
        if (IsCollectTrigger)
            Collect();
    }

    // A fast player reaches the line before a brainrot picked near it has landed in the hand.
    private static void Collect()
    {
        Hub.Pf.CatchArriving();
        if (Hub.State == PlayerState.HoldingPet)
            Hub.StoreThePet();
    }

    private void PlayerStays()
    {
        StayAtStation();
        if (ShovelTrigger)
            Hub.StartShovelBtn.Shown = Hub.State == PlayerState.HoldingShovel;
        if (BaseTrigger)
            StayInBase();
        if (IsPet)
            StayAtBrainrot();
    }

    private void PlayerLeft()
    {
        if (IsInsideArea)
            Hub.ExitRunZone();
        LeaveStation();
        if (ShovelTrigger)
            Hub.StartShovelBtn.Hide();
        if (BaseTrigger)
            LeaveBase();
        if (IsPet)
            LeaveBrainrot();
    }

    private void RivalEntered(AiControl rival)
    {
        if (BaseTrigger)
            TakeDelivery(rival);
        if (IsPet)
            OfferTo(rival);
        if (IsCollectTrigger)
            rival.Vulnerable = false;
        if (IsInsideArea)
            rival.InsideArea = true;
    }

    private void RivalStays(AiControl rival)
    {
        if (BaseTrigger)
            TakeDelivery(rival);

        // A rival that already stood on its target when it was allowed to take pets would otherwise wait there for good.
        if (IsPet && rival.CurrentBrainrot is null)
            OfferTo(rival);
        if (IsInsideArea)
            rival.InsideArea = true;
    }
}
