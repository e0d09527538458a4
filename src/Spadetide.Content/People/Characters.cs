using Spadetide.Content.People.Looks;
using Spadetide.Engine.Graphics;

namespace Spadetide.Content.People;

/// <summary>A playable character, unlocked for a price in coins or for a number of rewarded ads.</summary>
public sealed record Character(Look Look, double Price, int Ads)
{
    public string Name => Look.Name;

    public ModelPicture Picture => Look.Portrait;
}

public static class Characters
{
    /// <summary>By character number. The first is owned from the start.</summary>
    public static IReadOnlyList<Character> All { get; } =
    [
        new(Heroes.DiggerKid, Price: 0, Ads: 1),
        new(Heroes.Pirate, Price: 15_000, Ads: 1),
        new(Heroes.Diver, Price: 120_000, Ads: 2),
        new(Heroes.FrogSuit, Price: 1_500_000, Ads: 2),
        new(Heroes.Robot, Price: 25_000_000, Ads: 3),
        new(Heroes.Astronaut, Price: 400_000_000, Ads: 3),
    ];

    public static IReadOnlyList<double> Prices { get; } = [.. All.Select(character => character.Price)];

    public static IReadOnlyList<int> AdCounts { get; } = [.. All.Select(character => character.Ads)];

    public static IEnumerable<Look> Looks => All.Select(character => character.Look);
}
