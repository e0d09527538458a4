namespace Spadetide.Content.Creatures.Sculpting;

/// <summary>The look in a pair of eyes. Angles are in degrees.</summary>
internal sealed record Mood
{
    public static readonly Mood Glad = new();
    public static readonly Mood Pretty = new() { Pupil = 42, Lid = 48, Lashes = true };
    public static readonly Mood Startled = new() { Pupil = 21 };
    public static readonly Mood Silly = new() { Pupil = 27, Squint = 24, Lopsided = 0.16f };
    public static readonly Mood Sleepy = new() { Lid = 15, LidSlant = -6, Downcast = 8 };
    public static readonly Mood Sly = new() { Lid = 22, LidSlant = 5, Downcast = 3, Glance = 17 };
    public static readonly Mood Cross = new() { Pupil = 31, Lid = 31, LidSlant = 24 };
    public static readonly Mood Worried = new() { Lid = 34, LidSlant = -22 };

    /// <summary>How far the pupil spreads over the eyeball.</summary>
    public float Pupil { get; init; } = 37;

    /// <summary>How far above the middle of the eye the lid ends; without a value there is no lid.</summary>
    public float? Lid { get; init; }

    /// <summary>Positive slants the lids down toward the nose.</summary>
    public float LidSlant { get; init; }

    public float Squint { get; init; } = 9;

    public float Glance { get; init; }

    public float Downcast { get; init; }

    /// <summary>The share by which one eye is larger and the other smaller.</summary>
    public float Lopsided { get; init; }

    public bool Lashes { get; init; }
}
