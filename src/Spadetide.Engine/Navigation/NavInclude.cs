namespace Spadetide.Engine.Navigation;

/// <summary>Bakes this entity as though it were shown: for floors that appear later.</summary>
public sealed class NavInclude : Component;
