namespace Spadetide.Game.Frontend.Menu;

/// <summary>Lets a scene's buttons switch three props on and off.</summary>
public sealed class MiscEnabler : Component
{
    public required Entity trailer { get; init; }

    public required Entity sickler { get; init; }

    public required Entity sprayer { get; init; }

    public void EnableTrailer() => trailer.Show();

    public void EnableMachine(Entity machine) => machine.Show();

    public void DisableAllMachines() => EntityLists.Hide(trailer, sickler, sprayer);
}
