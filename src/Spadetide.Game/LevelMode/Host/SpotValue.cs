namespace Spadetide.Game.LevelMode.Host;

/// <summary>A spot's coin label: all that selling its brainrot would bring right now.</summary>
public sealed class SpotValue : Component
{
    private double shown;

    public required int Spot { get; init; }

    public required Text Label { get; init; }

    private BaseInfo Home => field ??= Entity.GetInParents<BaseInfo>()!;

    protected override void OnFrame()
    {
        if (Home.aiInfos[Spot] is { } brainrot && brainrot.ResalePrice + brainrot.totalEarnings is var value && value != shown)
            Label.Value = $"SELLS FOR {StaticVariables.PriceText(shown = value)}";
    }
}
