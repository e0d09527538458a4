/*
 * Walks by reflection through the required properties of all components under the given roots and
 * reports each broken link with its path. InLinksOf reads an object's links, and InValue decides
 * by the value what to do with each. InList and InLinksOf lead back into InValue, so nested lists
 * and plain objects are followed too, while an entity or a component ends the walk. The results
 * are lazy: nothing is checked until the caller enumerates Problems.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Spadetide.Content.Gear;
using Spadetide.Content.People;

namespace Spadetide.Tests.Content;

/// <summary>
/// Finds what the compiler lets through in the links that content must set: a forced null, an object that never joined its
/// scene, and a list with fewer entries than the rules will ask it for.
/// </summary>
internal sealed class LinkCheck(params Entity[] roots)
{
    /// <summary>The lists that the rules index by a number of their own. Any other must have at least one entry.</summary>
    private static readonly (int Length, string[] Names)[] IndexedLists =
    [
        (Characters.All.Count, [
            "SkinSetter", "Avatars", "CharacterSelectBtns", "Prices", "AdToWacthForCharacters", "characterPrices",
            "storeCharacterBtns", "storeCharacterAdsCount", "playerSelectionMyPlayers"]),
        (Weapons.All.Count, [
            "PlayerData.Weapons", "AllWeapons", "AllWeaponsRenders", "playerWeaponBtns", "InventoryWeaponBtn",
            "playerWeaponPrices", "playerWeaponAdsCount"]),
        (Shovels.All.Count, ["Shovels", "ShovelBtns"]),
        (Items.All.Count, ["AllAcceccories", "AllItems", "AllItemsBtns", "AllItemsImages", "CustomizationAds"]),
        (Kinds.RarityCount, ["textColors"]),
        (10, ["BasePetSpots"]),
        (9, ["Areas"]),
        (4, ["RewardBtns", "Waves", "SpeedsOfWave"]),
        (3, ["musicAudioClip_Gameplay", "buttonAudioClips", "AllSideLocks", "AllAreaLocks"]),
    ];

    /// <summary>
    /// Reads the nullable annotations of a property, which its plain runtime type doesn't carry.
    /// </summary>
    private readonly NullabilityInfoContext nullability = new();

    public IEnumerable<string> Problems() => roots
        .SelectMany(root => root.GetAllInChildren<Component>())
        .SelectMany(component => InLinksOf(component, $"{component}"));

    /// <summary>
    /// A row matches by the property's name alone or with its declaring type before it, so Weapons
    /// must have full length only in PlayerData. A name in no row gets 1.
    /// </summary>
    private static int LeastLength(PropertyInfo link) => IndexedLists
        .Where(row => row.Names.Contains(link.Name) || row.Names.Contains($"{link.DeclaringType!.Name}.{link.Name}"))
        .Select(row => row.Length)
        .FirstOrDefault(1);

    /// <summary>
    /// The compiler marks a property declared as required with this attribute; other properties are
    /// passed over.
    /// </summary>
    private IEnumerable<string> InLinksOf(object owner, string path) => owner.GetType().GetProperties()
        .Where(link => link.IsDefined(typeof(RequiredMemberAttribute)))
        .SelectMany(link => InValue(link.GetValue(owner), nullability.Create(link), LeastLength(link), $"{path}: {link.Name}"));

    /// <summary>
    /// The order of the cases matters: null is settled first, and a component is judged by its
    /// entity before the general case could follow its links. Those links are checked when Problems
    /// reaches the component itself. Strings are kept from the list case and end in the last one,
    /// where they have no required properties.
    /// </summary>
    private IEnumerable<string> InValue(object? value, NullabilityInfo declared, int least, string path) => value switch
    {
        null => declared.ReadState == NullabilityState.Nullable ? [] : [$"{path} is not set."],
        Entity entity => roots.Any(entity.IsWithin) ? [] : [$"{path} leads out of the scene, to {entity}."],
        Component component => InValue(component.Entity, declared, least, path),
        IEnumerable list and not string => InList([.. list.Cast<object?>()], declared, least, path),
        _ => InLinksOf(value, path),
    };

    private IEnumerable<string> InList(List<object?> list, NullabilityInfo declared, int least, string path)
    {
        // Arrays give their entry type as ElementType, generic lists as their first type argument,
        // so a list declared with nullable entries may hold nulls.
        NullabilityInfo entry = declared.ElementType ?? declared.GenericTypeArguments[0];
        // A short list gives one problem, such as 7 entries of 9, and its entries are not looked
        // at. A list inside a list needs only one entry.
        return list.Count < least
            ? [$"{path} has {list.Count} entries of {least}."]
            : list.SelectMany((value, index) => InValue(value, entry, least: 1, $"{path}[{index}]"));
    }
}
