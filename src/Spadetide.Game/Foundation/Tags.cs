namespace Spadetide.Game.Foundation;

/// <summary>The tags by which contact volumes tell who touched them.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Collectable = "Collectable";
}
