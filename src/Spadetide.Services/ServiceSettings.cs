using Microsoft.Extensions.Configuration;
using Spadetide.Game.Platform;

namespace Spadetide.Services;

/// <summary>
/// The "Ads" section of the deployment settings. The machine's own connection plays no part: nothing leaves it.
/// </summary>
public sealed class ServiceSettings(IConfiguration section) : IAdIdentifiers, IReachability
{
    public bool IsReachable { get; set; } = !IsOn(section["Unreachable"]);

    public bool HasFill { get; set; } = !IsOn(section["NoFill"]);

    public string AppKey => section[nameof(AppKey)] ?? "";

    public string TestDeviceId => section[nameof(TestDeviceId)] ?? "";

    /// <summary>Why no ad can be loaded just now, or null.</summary>
    internal string? LoadProblem => !IsReachable ? "The service is unreachable" : HasFill ? null : "No fill";

    public string UnitId(string unitName) => section[$"Units:{unitName}"] ?? "";

    private static bool IsOn(string? text) => bool.TryParse(text, out bool on) && on;
}
