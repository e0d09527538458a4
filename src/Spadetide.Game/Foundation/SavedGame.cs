namespace Spadetide.Game.Foundation;

/// <summary>Stored facts that the menu and both modes read, made safe against a damaged save.</summary>
public static class SavedGame
{
    /// <summary>
    /// The player's balance. What is negative, or not a finite number, reads as 0. It is kept between 0 and the largest
    /// number, and a sum that is no number at all leaves it as it was, since storing one would wipe it at the next read.
    /// </summary>
    public static double Coins
    {
        get => Math.Max(0, Prefs.GetNumber(StaticVariables.TotalCoins));
        set
        {
            if (double.IsNaN(value))
            {
                Log.Error("A change of coins came to no number; the balance is left as it was.");
                return;
            }

            Prefs.SetNumber(StaticVariables.TotalCoins, Math.Clamp(value, 0, double.MaxValue));
        }
    }

    /// <summary>A stored number that picks from a list of that length. One outside the list reads as 0.</summary>
    public static int Choice(string key, int listLength) => Prefs.GetInt(key) is >= 0 and var index && index < listLength ? index : 0;
}
