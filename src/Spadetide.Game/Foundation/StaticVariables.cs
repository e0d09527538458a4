namespace Spadetide.Game.Foundation;

/// <summary>The vocabulary that every scene shares: names, small tables and a few values that last for the whole launch.</summary>
public static partial class StaticVariables
{
    public const string SplashScene = "SplashScene";
    public const string LoadingScene = "LoadingScene";
    public const string MainMenuScene = "MainMenu";
    public const string GamePlayScene = "GamePlay";

    /// <summary>Seconds.</summary>
    public static readonly IReadOnlyList<float> waitTime = [15, 20, 25, 30];

    /// <summary>Where the level mode's wheel stops for each of its sections, in degrees.</summary>
    public static readonly IReadOnlyList<int> spinWheelAngles = [0, 45, 90, 135, 180, 225, 270, 315];

    // The level mode's rarity weights; the player's balance decides which table applies.
    public static readonly IReadOnlyList<float> categoryChances_1 = [50, 25, 12, 7, 4, 2];
    public static readonly IReadOnlyList<float> categoryChances_2 = [50, 25, 15, 8, 2];
    public static readonly IReadOnlyList<float> categoryChances_3 = [60, 25, 10, 5];

    /// <summary>The owners of rival bases.</summary>
    public static readonly IReadOnlyList<string> Names =
    [
        "Dugsy", "Pebbles", "Marlo", "Winkle", "Sandy Jo", "Barnaby", "Kelpie", "Nugget", "Tilda", "Grubbo",
        "Pip", "Mudlark", "Juno", "Bucket", "Fennel", "Ozzie", "Minnow", "Trowel", "Zuzu", "Clamsy",
        "Rocco", "Driftie", "Bibi", "Gully", "Noodle", "Scoop", "Wanda", "Tadpole", "Hobbs", "Coco Lou",
        "Fizz", "Limpet", "Mabel", "Rusty", "Squill", "Dottie", "Bramble", "Yoyo", "Cockle", "Nico",
        "Puddle", "Greta", "Shale", "Taffy", "Bosun", "Izzy", "Crumb", "Lulu", "Jetty", "Otto",
        "Sprat", "Vera", "Dune", "Pickle", "Remy", "Foamy", "Quill", "Breezy", "Wick",
    ];

    private static readonly AppLocal<bool> toGamePlay = new();
    private static readonly AppLocal<int> rewardNum = new();
    private static readonly AppLocal<int> totalNormalLevels = new();

    /// <summary>Whether the loading scene leads into the game or back to the menu.</summary>
    public static ref bool ToGamePlay => ref toGamePlay.Value;

    /// <summary>The amount or item chosen just before a rewarded ad, read when the reward is granted.</summary>
    public static ref int RewardNum => ref rewardNum.Value;

    public static ref int TotalNormalLevels => ref totalNormalLevels.Value;

    public static float SetWaitTime() => Rng.Pick(waitTime);

    /// <summary>Distinct numbers from min to max, both included, in a random order; null when the range is too small.</summary>
    public static int[]? GenerateNonRepeatingRandomArrayExcludingNumber(int size, int min, int max, int excludeNum)
    {
        if (max - min < size)
        {
            Log.Error("Array size is too large for the specified range!");
            return null;
        }

        int[] pool = [.. Enumerable.Range(min, max - min + 1).Where(number => number != excludeNum)];
        for (int i = 0; i < pool.Length; i++)
        {
            int j = Rng.Range(i, pool.Length);
            (pool[i], pool[j]) = (pool[j], pool[i]);
        }

        return pool[..size];
    }
}
