namespace Spadetide.Game.Platform;

/// <summary>The deployment's names for itself at the ad services.</summary>
public interface IAdIdentifiers
{
    string AppKey { get; }

    string TestDeviceId { get; }

    /// <summary>An empty identifier switches a banner off.</summary>
    string UnitId(string unitName);
}
