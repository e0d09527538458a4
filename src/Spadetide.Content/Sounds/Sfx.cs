/*
 * Declares each effect as a clip that a recipe records onto a tape when it is first needed. The
 * properties all go through Add, which works out the recorded loudness, stores the clip with its
 * volume scale in Table and hands it back. All exposes that table, from which the sound service
 * preloads the clips.
 */
using Spadetide.Content.Sounds.Synthesis;
using Spadetide.Engine.Audio;

namespace Spadetide.Content.Sounds;

/// <summary>
/// The sound effects. The rules play each at a fixed volume scale, 2 unless the table says otherwise; a clip is recorded that
/// much softer, so that the loudness given here is the one heard.
/// </summary>
public static class Sfx
{
    /// <summary>
    /// Loudness as heard, after the volume scale. Soft to Medium is a factor of about 1.8, Medium
    /// to Loud about 1.5.
    /// </summary>
    private const float Soft = 0.06f;
    private const float Medium = 0.11f;
    private const float Loud = 0.16f;

    /// <summary>
    /// Must stay above the clips: static initialisers run in textual order, and Add would otherwise
    /// find a null list.
    /// </summary>
    private static readonly List<(AudioClip Clip, float PlayedAt)> Table = [];

    public static AudioClip Click { get; } = Add("Click", 0.12f, Soft, Jingles.Click, playedAt: 1.3f);
    /// <summary>
    /// Recorded at 0.11 / 4 = 0.0275, which playing at 4 brings back to 0.11.
    /// </summary>
    public static AudioClip Teleport { get; } = Add("Teleport", 0.9f, Medium, Foley.Teleport, playedAt: 4);
    public static AudioClip Dig { get; } = Add("Dig", 0.35f, Medium, Foley.Dig, playedAt: 4);
    public static AudioClip Coin { get; } = Add("Coin", 0.6f, Medium, Jingles.Coin);
    /// <summary>
    /// Shorter than the tenth of a second over which Tape measures loudness. Its energy is still
    /// divided by the whole window, as if silence filled the rest.
    /// </summary>
    public static AudioClip ScrollTick { get; } = Add("Scroll tick", 0.08f, Soft / 2, Jingles.Tick);
    public static AudioClip Pick { get; } = Add("Pick", 1.3f, Loud, Jingles.Pick);
    public static AudioClip Hatch { get; } = Add("Hatch", 1, Medium, Jingles.Hatch);
    public static AudioClip Purchase { get; } = Add("Purchase", 1, Medium, Jingles.Purchase);
    public static AudioClip PowerUp { get; } = Add("Power-up", 1.2f, Medium, Jingles.PowerUp);
    public static AudioClip WheelSpin { get; } = Add("Wheel spin", 4, Soft * 1.5f, Jingles.WheelSpin, playedAt: 1.5f);
    public static AudioClip Win { get; } = Add("Win", 2.8f, Loud, Jingles.Win);
    public static AudioClip Lose { get; } = Add("Lose", 2.4f, Medium, Jingles.Lose);
    public static AudioClip Error { get; } = Add("Error", 0.4f, Soft * 1.5f, Jingles.Error);
    public static AudioClip WaveAlarm { get; } = Add("Wave alarm", 1.8f, Medium, Jingles.Alarm);
    public static AudioClip WeaponHit { get; } = Add("Weapon hit", 0.45f, Loud, Foley.Bonk, playedAt: 3);
    public static AudioClip Swing { get; } = Add("Swing", 0.3f, Soft, Foley.Swing);
    public static AudioClip Jump { get; } = Add("Jump", 0.22f, Soft, Foley.Jump);
    public static AudioClip Land { get; } = Add("Land", 0.22f, Soft, Foley.Land);
    public static AudioClip WaveHit { get; } = Add("Wave hit", 1.6f, Loud, Foley.Splash);
    /// <summary>
    /// The loudest target here: 0.16 * 1.3 = 0.208, recorded at half that.
    /// </summary>
    public static AudioClip Cannon { get; } = Add("Cannon", 1.6f, Loud * 1.3f, Foley.Cannon);
    public static AudioClip Gate { get; } = Add("Gate", 0.9f, Medium, Foley.Gate);
    public static AudioClip SpeedRev { get; } = Add("Speed rev", 1.1f, Medium, Foley.Rev);
    public static AudioClip WeaponShing { get; } = Add("Weapon shing", 1.2f, Medium, Foley.Shing);
    public static AudioClip Build { get; } = Add("Build", 1.8f, Medium, Foley.Build);
    public static AudioClip Perk { get; } = Add("Perk", 1.4f, Medium, Jingles.Sparkle);
    public static AudioClip ShovelClink { get; } = Add("Shovel clink", 1.1f, Medium, Foley.Clink);

    /// <summary>For a looping source at the effects volume.</summary>
    public static AudioClip SurfLoop { get; } = Add("Surf", 12, Soft / 2, Foley.Surf, playedAt: 1, loop: true);

    /// <summary>For a looping spatial source on a wave.</summary>
    public static AudioClip WaveRoarLoop { get; } = Add("Wave roar", 6, Loud, Foley.Roar, playedAt: 1, loop: true);

    /// <summary>
    /// A clip made without Add would be missing here, and so from the preload.
    /// </summary>
    public static IReadOnlyList<(AudioClip Clip, float PlayedAt)> All => Table;

    /// <summary>
    /// playedAt has to match the volume scale used where the clip is played; changing one side
    /// alone shifts the loudness heard. It is a divisor, so it cannot be 0. A sound that outlasts
    /// the given seconds is cut off, or wraps to the start on a loop.
    /// </summary>
    private static AudioClip Add(
        string name, float seconds, float loudness, Action<Tape> record, float playedAt = 2, bool loop = false)
    {
        Table.Add((Tape.Clip(name, seconds, loudness / playedAt, record, loop), playedAt));
        return Table[^1].Clip;
    }
}
