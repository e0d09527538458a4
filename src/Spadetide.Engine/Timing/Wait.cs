namespace Spadetide.Engine.Timing;

internal enum WaitKind
{
    NextFrame,
    GameTime,
    RealTime,
    PhysicsStep,
    Condition,
    Nested,
}

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>Until just after the next physics step.</summary>
    public static Wait PhysicsStep => new() { Kind = WaitKind.PhysicsStep };

    internal WaitKind Kind { get; private init; }

    internal double Deadline { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerator<Wait>? Steps { get; private init; }

    public static Wait Seconds(float seconds) => new() { Kind = WaitKind.GameTime, Deadline = Clock.Time + seconds };

    /// <summary>Counts on while the game is paused.</summary>
    public static Wait RealSeconds(float seconds) => new() { Kind = WaitKind.RealTime, Deadline = Clock.RealTime + seconds };

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Kind = WaitKind.Condition, Condition = condition };

    /// <summary>Runs other steps to their end as part of this routine, so that they stop with it.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Kind = WaitKind.Nested, Steps = steps };
}
