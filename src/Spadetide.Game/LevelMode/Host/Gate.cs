namespace Spadetide.Game.LevelMode.Host;

/// <summary>Opens its solid for the base's owner, and for anyone on the way out. It faces away from the base.</summary>
public sealed class Gate : Component
{
    // Less than a character's radius, so that nobody who leans on the gate from outside counts as being in.
    private const float Threshold = 0.3f;

    protected override void OnCreated()
    {
        BaseInfo home = Entity.GetInParents<BaseInfo>()!;
        Entity.Require<Collider>().LetsThrough = visitor =>
            visitor.Entity == home.triggerCharacter?.Entity
            || Vector3.Dot(visitor.Entity.Position - Entity.Position, Entity.Forward) < Threshold;
    }
}
