namespace Spadetide.Game.Foundation;

public sealed partial class Play_Audio
{
    /// <summary>The level-mode pickup that this object belongs to.</summary>
    public Triggers? trigger { get; init; }

    /// <summary>The pickup's animation event.</summary>
    public void GiveWeapon() => trigger?.GetWeapon();
}
