namespace Spadetide.Game.World.Props;

/// <summary>Marks an entity as a treadmill. It has no behaviour.</summary>
public sealed class TreadmilData : Component;
