/*
 * Delivers a special brainrot each time a 150-second countdown runs out. One call arms the
 * countdown and the physics step runs it down; at zero a routine announces the delivery, puts it
 * on offer and arms the next countdown, so the cycle keeps itself going. The number of deliveries
 * made decides which of the two comes next.
 */
using static Spadetide.Game.Foundation.StaticVariables;

namespace Spadetide.Game.LevelMode;

// The special deliveries: a secret brainrot and a brainrot god, in turn.
public sealed partial class EnvInfo
{
    private const float SpecialPeriod = 150;

    private static readonly Special Secret = new(
        "SECRET CHARACTER IN", "SECRET Character Is Comming,\nGet Ready!", "HERE COMES THE SECRET CHARACTER",
        Rarity.SECRET, Rarity.SECRETLUCKY);

    private static readonly Special God = new(
        "GOD BRAINROT CHARACTER IN", "GOD BRAINROT Character Is Comming,\nGet Ready!", "HERE COMES THE GOD BRAINROT",
        Rarity.BRAINROTGOD, Rarity.BRAINROTGODLUCKY);

    /// <summary>
    /// Even means a secret one is next and odd a god: 0 secret, 1 god, 2 secret again.
    /// </summary>
    private int characterCount;
    private bool startCharacterTime;
    private float characterTime;

    /// <summary>The banner: its first child is the header and its second the countdown.</summary>
    public required Entity characterTimerText { get; init; }

    private Text Header => characterTimerText.Label(0);

    private ClockFace Countdown => field ??= new ClockFace(characterTimerText.Label(1));

    public void StartCharacterTime()
    {
        (characterTime, startCharacterTime) = (SpecialPeriod, true);
        // The second child needs showing too, since a delivery hides it separately from the
        // banner.
        EntityLists.Show(characterTimerText, characterTimerText.Child(1));
        Header.Value = (characterCount % 2 == 1 ? God : Secret).Promise;
    }

    /// <param name="CC">1 for a brainrot god, 0 for a secret brainrot.</param>
    public IEnumerator<Wait> SpecialCharacter(float CC)
    {
        Special special = CC == 1 ? God : Secret;
        characterTimerText.Child(1).Hide();
        characterTimerText.Label(1).Value = "(GET READY)";
        Header.Value = special.Arrival;
        GamePlayManager.instance?.ShowWarningMessage(special.Warning);
        yield return Wait.Seconds(1);

        // The draw gives 0 or 1, so plain and lucky are equally likely.
        Instantiate_AI(DrawKind(Rng.Range(0, 2) == 0 ? special.Plain : special.Lucky));
        // Counted before the countdown restarts, because the new header is chosen from this
        // number.
        characterCount++;
        yield return Wait.Seconds(1);

        characterTimerText.Hide();
        yield return Wait.NextFrame;
        StartCharacterTime();
    }

    private static bool IsSpecial(Rarity rarity) => rarity == Secret.Plain || rarity == Secret.Lucky || rarity == God.Plain
        || rarity == God.Lucky;

    private void CountDownToSpecial()
    {
        characterTime -= Clock.DeltaTime;
        if (characterTime > 0)
        {
            Countdown.Show(characterTime);
            return;
        }

        (characterTime, startCharacterTime) = (0, false);
        // The flag is already down, so the following steps cannot start a second delivery while
        // this one runs.
        StartRoutine(SpecialCharacter(characterCount % 2));
    }

    private sealed record Special(string Promise, string Warning, string Arrival, Rarity Plain, Rarity Lucky);
}
