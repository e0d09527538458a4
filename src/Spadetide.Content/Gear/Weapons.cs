/*
 * The price list of weapons, tying each name, price and ad count to the recipe that models it. The
 * position in All is the weapon number, and Prices, AdCounts and the entities from AddTo keep the
 * same order, so one number serves for all of them. Prices rise strictly down the list, while the
 * ad count goes up to 2 at number 10 and to 3 at number 20. Inserting or moving an entry renumbers
 * the ones after it.
 */
namespace Spadetide.Content.Gear;

public static class Weapons
{
    /// <summary>How far a weapon reaches from the fist, give or take; hit volumes use it so that all weapons are equal.</summary>
    public const float Reach = 1.1f;

    /// <summary>By weapon number. The first is owned from the start.</summary>
    public static IReadOnlyList<Tool> All { get; } =
    [
        new("Bonk Bat", price: 0, ads: 1, HouseholdWeapons.Bat),
        new("Frying Pan", price: 2_000, ads: 1, HouseholdWeapons.FryingPan),
        new("Baguette", price: 4_500, ads: 1, TastyWeapons.Baguette),
        new("Slap Fish", price: 8_000, ads: 1, ToyWeapons.Fish),
        new("Plunger", price: 14_000, ads: 1, HouseholdWeapons.Plunger),
        new("Lollipop", price: 25_000, ads: 1, TastyWeapons.Lollipop),
        new("Rubber Chicken", price: 40_000, ads: 1, ToyWeapons.Chicken),
        new("Fly Swatter", price: 65_000, ads: 1, HouseholdWeapons.Swatter),
        new("Big Carrot", price: 100_000, ads: 1, TastyWeapons.Carrot),
        new("Broom", price: 160_000, ads: 1, HouseholdWeapons.Broom),
        new("Drumstick", price: 250_000, ads: 2, TastyWeapons.Drumstick),
        new("Giant Pencil", price: 400_000, ads: 2, HouseholdWeapons.Pencil),
        new("Squeaky Mallet", price: 650_000, ads: 2, ToyWeapons.Mallet),
        new("Candy Cane", price: 1_000_000, ads: 2, TastyWeapons.CandyCane),
        new("Parasol", price: 1_600_000, ads: 2, HouseholdWeapons.Parasol),
        new("Sunflower", price: 2_500_000, ads: 2, HouseholdWeapons.Sunflower),
        new("Spring Glove", price: 4_000_000, ads: 2, ToyWeapons.SpringGlove),
        new("Triple Scoop", price: 6_500_000, ads: 2, TastyWeapons.IceCream),
        new("Pinwheel", price: 10_000_000, ads: 2, ToyWeapons.Pinwheel),
        new("Doughnut Dunker", price: 18_000_000, ads: 2, TastyWeapons.Doughnut),
        new("Twang Ukulele", price: 30_000_000, ads: 3, ToyWeapons.Ukulele),
        new("Wishing Wand", price: 50_000_000, ads: 3, TreasureWeapons.Wand),
        new("Disco Mace", price: 90_000_000, ads: 3, TreasureWeapons.DiscoMace),
        new("Pocket Thunder", price: 160_000_000, ads: 3, TreasureWeapons.Thunderbolt),
        new("Pearl Trident", price: 300_000_000, ads: 3, TreasureWeapons.Trident),
        new("Rainbow Whacker", price: 550_000_000, ads: 3, TreasureWeapons.Rainbow),
        new("Planet Popper", price: 1_000_000_000, ads: 3, TreasureWeapons.Planet),
        new("Sunburst Hammer", price: 2_000_000_000, ads: 3, TreasureWeapons.SunHammer),
        new("Royal Quacker", price: 5_000_000_000, ads: 3, TreasureWeapons.DuckSceptre),
    ];

    /// <summary>
    /// Must stay below All: static initializers run from top to bottom, and above it All would
    /// still be null and the class would fail to load. The prices are copied once, at that time.
    /// </summary>
    public static IReadOnlyList<double> Prices { get; } = [.. All.Select(weapon => weapon.Price)];

    /// <summary>
    /// Read from All in the same way, so it has to follow it too. Entry 10, the Drumstick, is the
    /// first that needs 2.
    /// </summary>
    public static IReadOnlyList<int> AdCounts { get; } = [.. All.Select(weapon => weapon.Ads)];

    /// <summary>Adds a hidden model of every weapon to the holder and returns them by weapon number.</summary>
    public static List<Entity> AddTo(Entity holder) => [.. All.Select(weapon => holder.AddChild(weapon.Create(shown: false)))];
}
