namespace Spadetide.Engine.Timing;

/// <summary>Game time, real time and the calendar, all read from one injected source.</summary>
public sealed class GameClock(TimeProvider source)
{
    public const float PhysicsStep = 0.02f;

    // After a longer stall the game carries on from where it stopped instead of racing to catch up.
    private const float LongestFrame = 0.25f;

    private long? lastTimestamp;
    private float frameDelta;
    private double unsteppedTime;

    /// <summary>Seconds of game time per real second; 0 pauses the game.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds of game time since the launch.</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds from the launch to the start of this frame.</summary>
    public double RealTime { get; private set; }

    /// <summary>The game time that this frame covers, or that a physics step covers while one runs.</summary>
    public float DeltaTime => InPhysicsStep ? PhysicsStep : frameDelta;

    public float RealDeltaTime { get; private set; }

    public long Frame { get; private set; }

    public bool InPhysicsStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float StepFraction => Scalar.Clamp01((float)(unsteppedTime / PhysicsStep));

    /// <summary>The local date and time.</summary>
    public DateTime Now => source.GetLocalNow().DateTime;

    public DateTime UtcNow => source.GetUtcNow().UtcDateTime;

    internal void BeginFrame()
    {
        long timestamp = source.GetTimestamp();
        double elapsed = source.GetElapsedTime(lastTimestamp ?? timestamp, timestamp).TotalSeconds;
        lastTimestamp = timestamp;

        Frame++;
        RealTime += elapsed;
        RealDeltaTime = (float)elapsed;
        frameDelta = MathF.Min(RealDeltaTime, LongestFrame) * TimeScale;
        Time += frameDelta;
        unsteppedTime += frameDelta;
    }

    internal bool TryBeginPhysicsStep()
    {
        InPhysicsStep = unsteppedTime >= PhysicsStep;
        if (InPhysicsStep)
            unsteppedTime -= PhysicsStep;
        return InPhysicsStep;
    }
}
