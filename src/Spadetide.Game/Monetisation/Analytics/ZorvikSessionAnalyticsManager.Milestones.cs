namespace Spadetide.Game.Monetisation.Analytics;

// Each milestone has a switch, an event, and a name under which it is reported.
public sealed partial class ZorvikSessionAnalyticsManager
{
    public enum SessionThreshold
    {
        Session_1_Minutes,
        Session_2_Minutes,
        Session_3_Minutes,
        Session_4_Minutes,
        Session_5_Minutes,
        Session_10_Minutes,
        Session_15_Minutes,
        Session_20_Minutes,
        Session_25_Minutes,
        Session_30_Minutes,
        Session_35_Minutes,
        Session_40_Minutes,
    }

    public static ref Action? on1minuteMethod => ref ListenersOf(SessionThreshold.Session_1_Minutes);
    public static ref Action? on2minuteMethod => ref ListenersOf(SessionThreshold.Session_2_Minutes);
    public static ref Action? on3minuteMethod => ref ListenersOf(SessionThreshold.Session_3_Minutes);
    public static ref Action? on4minuteMethod => ref ListenersOf(SessionThreshold.Session_4_Minutes);
    public static ref Action? on5minuteMethod => ref ListenersOf(SessionThreshold.Session_5_Minutes);
    public static ref Action? on10minuteMethod => ref ListenersOf(SessionThreshold.Session_10_Minutes);
    public static ref Action? on15minuteMethod => ref ListenersOf(SessionThreshold.Session_15_Minutes);
    public static ref Action? on20minuteMethod => ref ListenersOf(SessionThreshold.Session_20_Minutes);
    public static ref Action? on25minuteMethod => ref ListenersOf(SessionThreshold.Session_25_Minutes);
    public static ref Action? on30minuteMethod => ref ListenersOf(SessionThreshold.Session_30_Minutes);
    public static ref Action? on35minuteMethod => ref ListenersOf(SessionThreshold.Session_35_Minutes);
    public static ref Action? on40minuteMethod => ref ListenersOf(SessionThreshold.Session_40_Minutes);

    public bool for1minutes { get; init; }
    public bool for2minutes { get; init; }
    public bool for3minutes { get; init; }
    public bool for4minutes { get; init; }
    public bool for5minutes { get; init; }
    public bool for10minutes { get; init; }
    public bool for15minutes { get; init; }
    public bool for20minutes { get; init; }
    public bool for25minutes { get; init; }
    public bool for30minutes { get; init; }
    public bool for35minutes { get; init; }
    public bool for40minutes { get; init; }

    /// <summary>In the order of <see cref="SessionThreshold"/>.</summary>
    private (int Minutes, bool IsOn)[] Milestones =>
    [
        (1, for1minutes), (2, for2minutes), (3, for3minutes), (4, for4minutes),
        (5, for5minutes), (10, for10minutes), (15, for15minutes), (20, for20minutes),
        (25, for25minutes), (30, for30minutes), (35, for35minutes), (40, for40minutes),
    ];
}
