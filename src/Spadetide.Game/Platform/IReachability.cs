namespace Spadetide.Game.Platform;

public interface IReachability
{
    /// <summary>Whether the outside services can be reached, by any kind of connection.</summary>
    bool IsReachable { get; }
}
