/*
 * Finds the journeys by reflection when the class is first used and keeps one instance of each
 * under its kebab-case name. A new journey needs no registration, but it must have a public
 * parameterless constructor and a name of its own, since ToDictionary throws on a duplicate.
 */
using System.Text.Json;

namespace Spadetide.Testing.Journeys;

public static class JourneyCatalogue
{
    /// <summary>Every journey by name, in order: <c>IslandRunJourney</c> is "island-run".</summary>
    public static IReadOnlyDictionary<string, IJourney> All { get; } = new SortedDictionary<string, IJourney>(
        typeof(IJourney).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IJourney)) && !type.IsAbstract)
            .ToDictionary(NameOf, type => (IJourney)Activator.CreateInstance(type)!),
        StringComparer.Ordinal);

    private static string NameOf(Type type) => JsonNamingPolicy.KebabCaseLower.ConvertName(type.Name.Replace("Journey", ""));
}
