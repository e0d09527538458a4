namespace Spadetide.Game.LevelMode.Host;

/// <summary>A spot's coin label: all that selling its brainrot would bring right now. It shows only from close by.</summary>
public sealed class SpotValue : Component
{
    private const float Near = 2.4f;

    private double shown;

    public required int Spot { get; init; }

    public required Text Label { get; init; }

    private BaseInfo Home => field ??= Entity.GetInParents<BaseInfo>()!;

    protected override void OnFrame()
    {
        Label.Entity.Shown = Home.triggerCharacter?.Entity.Position.DistanceTo(Entity.Parent!.Position) < Near;
        if (Home.aiInfos[Spot] is { } brainrot && brainrot.ResalePrice + brainrot.totalEarnings is var value && value != shown)
            Label.Value = $"SELLS FOR {StaticVariables.PriceText(shown = value)}";
    }
}
