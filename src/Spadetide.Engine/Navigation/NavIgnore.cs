namespace Spadetide.Engine.Navigation;

/// <summary>Keeps the colliders on and below this entity out of the bake: for gates that open and things that move.</summary>
public sealed class NavIgnore : Component;
