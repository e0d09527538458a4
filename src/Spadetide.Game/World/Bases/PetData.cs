namespace Spadetide.Game.World.Bases;

/// <summary>How many pets of one kind the inventory holds. The member names are those of the saved JSON.</summary>
public sealed class PetData
{
    public int petNumber { get; set; }

    public int quantity { get; set; }
}

public sealed class PetSaveWrapper
{
    public List<PetData>? pets { get; set; }
}
