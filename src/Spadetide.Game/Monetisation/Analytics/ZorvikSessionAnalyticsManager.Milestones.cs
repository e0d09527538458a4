/*
 * Defines the twelve session milestones, from 1 to 40 minutes, and ties each one to its switch,
 * its listeners and its reported name. PassMilestones walks SessionThreshold in order and uses
 * each member's number as an index into the Milestones array, so the two must keep the same length
 * and order. A new milestone therefore needs a delegate type, an enum member, a listener property,
 * a switch and an array row, with the member and the row at the same position.
 */
namespace Spadetide.Game.Monetisation.Analytics;

// Each milestone has a switch, an event, and a name under which it is reported.
public sealed partial class ZorvikSessionAnalyticsManager
{
    /// <summary>
    /// The signatures are all alike, but the types must stay distinct, because the type alone
    /// selects the listener list in Listeners. Two milestones sharing a type would call each
    /// other's listeners.
    /// </summary>
    public delegate void on1minute();
    public delegate void on2minute();
    public delegate void on3minute();
    public delegate void on4minute();
    public delegate void on5minute();
    public delegate void on10minute();
    public delegate void on15minute();
    public delegate void on20minute();
    public delegate void on25minute();
    public delegate void on30minute();
    public delegate void on35minute();
    public delegate void on40minute();

    /// <summary>
    /// The numbers run from 0 without gaps and serve as array indexes: Session_10_Minutes is 5, and
    /// row 5 holds the 10-minute entry. The names are sent as event names through ToString, so
    /// renaming a member changes what is reported.
    /// </summary>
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

    /// <summary>
    /// Returning a reference lets callers use += and -= straight on the property, as on a field.
    /// The value is null while nobody listens, hence the null-conditional calls in Milestones.
    /// </summary>
    public static ref on1minute? on1minuteMethod => ref Listeners<on1minute>.All.Value;
    public static ref on2minute? on2minuteMethod => ref Listeners<on2minute>.All.Value;
    public static ref on3minute? on3minuteMethod => ref Listeners<on3minute>.All.Value;
    public static ref on4minute? on4minuteMethod => ref Listeners<on4minute>.All.Value;
    public static ref on5minute? on5minuteMethod => ref Listeners<on5minute>.All.Value;
    public static ref on10minute? on10minuteMethod => ref Listeners<on10minute>.All.Value;
    public static ref on15minute? on15minuteMethod => ref Listeners<on15minute>.All.Value;
    public static ref on20minute? on20minuteMethod => ref Listeners<on20minute>.All.Value;
    public static ref on25minute? on25minuteMethod => ref Listeners<on25minute>.All.Value;
    public static ref on30minute? on30minuteMethod => ref Listeners<on30minute>.All.Value;
    public static ref on35minute? on35minuteMethod => ref Listeners<on35minute>.All.Value;
    public static ref on40minute? on40minuteMethod => ref Listeners<on40minute>.All.Value;

    /// <summary>
    /// Off unless set. A milestone that is off is still waited for, but it is neither reported nor
    /// announced and leaves currentMinutes as it was.
    /// </summary>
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
    private (int Minutes, bool IsOn, Action Announce)[] Milestones =>
    [
        (1, for1minutes, () => on1minuteMethod?.Invoke()),
        (2, for2minutes, () => on2minuteMethod?.Invoke()),
        (3, for3minutes, () => on3minuteMethod?.Invoke()),
        (4, for4minutes, () => on4minuteMethod?.Invoke()),
        (5, for5minutes, () => on5minuteMethod?.Invoke()),
        (10, for10minutes, () => on10minuteMethod?.Invoke()),
        (15, for15minutes, () => on15minuteMethod?.Invoke()),
        (20, for20minutes, () => on20minuteMethod?.Invoke()),
        (25, for25minutes, () => on25minuteMethod?.Invoke()),
        (30, for30minutes, () => on30minuteMethod?.Invoke()),
        (35, for35minutes, () => on35minuteMethod?.Invoke()),
        (40, for40minutes, () => on40minuteMethod?.Invoke()),
    ];

    /// <summary>Each milestone has a delegate type of its own, and so a list of its own.</summary>
    private static class Listeners<T> where T : Delegate
    {
        /// <summary>
        /// A static field of a generic class exists once per type argument, so
        /// Listeners&lt;on1minute&gt;.All and Listeners&lt;on2minute&gt;.All are separate.
        /// </summary>
        public static readonly AppLocal<T?> All = new();
    }
}
