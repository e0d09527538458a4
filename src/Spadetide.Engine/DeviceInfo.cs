namespace Spadetide.Engine;

/// <summary>What the game may know about the machine it runs on.</summary>
public sealed record DeviceInfo
{
    public int MemoryMegabytes { get; init; } = 8192;

    /// <summary>The identifier under which stores list the application.</summary>
    public string ApplicationId { get; init; } = "";
}
