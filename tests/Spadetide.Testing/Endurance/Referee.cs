/*
 * Watches a game through its FramePassed event and throws as soon as a rule is broken. Both
 * ledgers are checked on every frame, even behind a panel, while coins and hindrances are checked
 * only with a character in play. Hindrance names what holds the player up, and Check adds up for
 * how long. RandomPlayer also relies on CharacterInPlay to choose between playing and using a
 * panel.
 */
using System.Globalization;
using Spadetide.Engine.Audio;
using Spadetide.Engine.Characters;
using Spadetide.Game.LevelMode;
using Spadetide.Game.World.Hub;

namespace Spadetide.Testing.Endurance;

/// <summary>Checks after every frame what has to hold however the game is played.</summary>
public sealed class Referee
{
    // Longer than being knocked down by one wave after another.
    private const double LongestHindrance = 30;
    private const float UnderTheWorld = -3;

    private readonly IslandLedger island;
    private readonly ArenaLedger arena;
    /// <summary>
    /// Real seconds without a single free frame. A change from one hindrance to another does not
    /// restart it.
    /// </summary>
    private double hinderedFor;

    public Referee(GameDriver game)
    {
        (island, arena) = (new IslandLedger(Tally), new ArenaLedger(Tally));
        game.FramePassed += Check;
        _ = new CameraReferee(game, Tally);
    }

    public Tally Tally { get; } = new();

    /// <summary>The character, while one of the two modes is being played and no panel has the keys.</summary>
    public static ThirdPersonController? CharacterInPlay => Gui.TakesKeyboard ? null
        : GameHandler.Instance is { env: not null } hub ? hub.Pf.thirdPersonController
        : GamePlayManager.instance is { IsOver: false } level ? level.playerInfo.thirdPersonController
        : null;

    /// <summary>
    /// Needs one of the two modes to be running, which a character in play ensures.
    /// </summary>
    private static bool AwaitsAd =>
        GameHandler.Instance?.showRewardedAdForClicked ?? GamePlayManager.instance!.showRewardedAd_Btn_Clicked;

    private static void CheckCoins()
    {
        // The stored text, because reading it as a number hides what is none.
        string stored = Prefs.GetString(StaticVariables.TotalCoins, "0");
        double shown = GameHandler.Instance?.totalCoins ?? GamePlayManager.instance?.totalCoins ?? 0;
        // Text such as "NaN" does parse, so both balances must also be finite and not negative.
        if (!double.TryParse(stored, CultureInfo.InvariantCulture, out double coins) || !IsBalance(coins) || !IsBalance(shown))
            BrokenPromiseException.Throw($"The player has {shown} coins, saved as \"{stored}\".");

        static bool IsBalance(double coins) => double.IsFinite(coins) && coins >= 0;
    }

    /// <summary>
    /// The first match gives the name. The height test is negated so that a position that is not a
    /// number counts as under the world too.
    /// </summary>
    private static string? Hindrance(ThirdPersonController character) =>
        Clock.TimeScale != 1 || AudioListener.Paused ? "paused"
        : character.LockMovement || character.LockRotation ? "locked"
        : character.Entity.Get<CharacterRagdoll>() is { IsDown: true } ? "knocked down"
        : !(character.Entity.Position.Y > UnderTheWorld) ? "under the world"
        : !character.AcceptsInput() && GameHandler.Instance?.State != PlayerState.Shoveling ? "without the keys"
        : AwaitsAd ? "waiting for an ad"
        : null;

    private void Check()
    {
        island.Check();
        arena.Check();
        if (CharacterInPlay is not { } character)
        {
            // In this scene a panel only halts the count, so closing and reopening one does not
            // hide a lasting hindrance. Elsewhere the count starts afresh.
            hinderedFor = Stage.SceneName == StaticVariables.GamePlayScene ? hinderedFor : 0;
            return;
        }

        CheckCoins();
        // A frame counts for at most 0.25 seconds, so a stall of 3 seconds adds no more than that,
        // and the limit takes at least 120 hindered frames.
        if (Hindrance(character) is not { } hindrance)
            hinderedFor = 0;
        else if ((hinderedFor += Math.Min(Clock.RealDeltaTime, 0.25)) > LongestHindrance)
            BrokenPromiseException.Throw($"The player stays {hindrance} at {character.Entity.Position:0.#}.");
    }
}
