using Spadetide.Game.World.Rivals;

namespace Spadetide.Game.World.Hub;

public sealed partial class GameHandler
{
    /// <summary>The entity of the wave scheduler.</summary>
    public required Entity WaveSystem { get; init; }

    /// <summary>The notice that a wave is coming. It hides itself.</summary>
    public required Entity WaveComingError { get; init; }

    public required AudioClip TsunamiHitsound { get; init; }

    public required Entity PlayerHips { get; init; }

    public void Enablewaves() => WaveSystem.Show();

    public void WarnTsunami()
    {
        foreach (AiControl rival in AllAis.Where(rival => rival.InsideArea))
            rival.TsunamiWarning();
    }

    /// <summary>Also reaches a rival that was warned and has left the run zone since, or it would shelter for good.</summary>
    public void ClearTsunami()
    {
        foreach (AiControl rival in AllAis.Where(rival => rival.InsideArea || rival.isTsunamiActive))
            rival.TsunamiCleared();
    }
}
