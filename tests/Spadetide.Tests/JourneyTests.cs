using Spadetide.Testing;
using Spadetide.Testing.Journeys;

namespace Spadetide.Tests;

public sealed class JourneyTests
{
    // A theory's rows run one after another, so all journeys are set going at once and each row waits for its own.
    private static readonly Lazy<Dictionary<string, Task>> Runs = new(() =>
        Checked.ToDictionary(name => name, name => Task.Run(() => Play(JourneyCatalogue.All[name]))));

    public static TheoryData<string> Names => [.. Checked];

    private static IEnumerable<string> Checked =>
        JourneyCatalogue.All.Where(journey => !journey.Value.PicturesOnly).Select(journey => journey.Key);

    [Theory]
    [MemberData(nameof(Names))]
    public Task APlayerGetsThrough(string journey) => Runs.Value[journey];

    private static void Play(IJourney journey)
    {
        using var game = new GameDriver();
        journey.Run(game);
    }
}
