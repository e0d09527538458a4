using Spadetide.Game.World.Bases;
using Spadetide.Game.World.Brainrots;
using Spadetide.Game.World.Hub;

namespace Spadetide.Testing.Endurance;

/// <summary>A number of pets of each kind. A difference between two herds may hold negative numbers.</summary>
public sealed class Herd
{
    private readonly Dictionary<int, long> counts = [];

    public bool IsEmpty => counts.Count == 0;

    public long this[int kind] => counts.GetValueOrDefault(kind);

    /// <summary>What is safely the player's on the island: in the inventory, in the fusion machine and in the base.</summary>
    public static Herd OwnedOn(GameHandler hub)
    {
        var herd = new Herd();
        foreach (PetData stored in hub.Pf.Inventory.Pets)
            herd.Add(stored.petNumber, stored.quantity);

        AI_Info?[] inTheWorld = [.. hub.Pf.PlayerBase.AllBrainRots, hub.Fusionmachine.LeftAi, hub.Fusionmachine.RightAi];
        foreach (AI_Info? pet in inTheWorld)
        {
            if (pet.Live is not null)
                herd.Add(pet!.Kind);
        }

        return herd;
    }

    public void Add(int kind, long count = 1)
    {
        if ((counts[kind] = this[kind] + count) == 0)
            counts.Remove(kind);
    }

    public Herd Without(Herd other)
    {
        var rest = new Herd();
        foreach ((int kind, long count) in counts)
            rest.Add(kind, count);
        foreach ((int kind, long count) in other.counts)
            rest.Add(kind, -count);
        return rest;
    }

    public double Sum(Func<int, double> valueOfKind) => counts.Sum(count => valueOfKind(count.Key) * count.Value);

    public override string ToString() => string.Join(", ", counts.Select(count => $"{count.Value:+0;-0} of kind {count.Key}"));
}
