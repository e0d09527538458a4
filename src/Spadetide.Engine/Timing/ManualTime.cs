namespace Spadetide.Engine.Timing;

/// <summary>A time source that moves only when told to, for runs that are faster or steadier than real time.</summary>
public sealed class ManualTime : TimeProvider
{
    private long ticks;

    /// <summary>The date and time. Setting it changes the calendar alone, as a player who sets the machine's clock would.</summary>
    public DateTime Calendar { get; set; } = new(2027, 3, 14, 12, 0, 0);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public void Advance(double seconds)
    {
        long step = (long)Math.Round(seconds * TimeSpan.TicksPerSecond);
        ticks += step;
        Calendar = Calendar.AddTicks(step);
    }

    public override long GetTimestamp() => ticks;

    public override DateTimeOffset GetUtcNow() => new(Calendar.Ticks, TimeSpan.Zero);
}
