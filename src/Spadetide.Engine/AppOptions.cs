using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Spadetide.Engine.Storage;

namespace Spadetide.Engine;

/// <summary>All that an <see cref="App"/> takes from the outside.</summary>
public sealed record AppOptions
{
    /// <summary>The scenes in build order.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    public ResourceLibrary Resources { get; init; } = new();

    public ServiceRegistry Services { get; init; } = new();

    /// <summary>The one source of frame times and of the calendar.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    public ISaveFile SaveFile { get; init; } = new MemorySaveFile();

    public ILogger Logger { get; init; } = NullLogger.Instance;

    public DeviceInfo Device { get; init; } = new();
}
