namespace Spadetide.Game.World.Hub;

// The egg shop's restocking clock. The shop sells speed levels now and has no eggs, so its operations do nothing.
public sealed partial class GameHandler
{
    private const float EggRestockSeconds = 200;

    private Routine? eggRestocking;

    public void StartEggSpawning()
    {
        StopEggSpawning();
        eggRestocking = StartRoutine(RestockEggs());
    }

    public void StopEggSpawning() => eggRestocking?.Stop();

    public void SpawnNewBatchOfEggs() { }

    public void SetupEggUI() { }

    public void PurchaseEgg() { }

    public void ForceRefreshEggPanel() { }

    private IEnumerator<Wait> RestockEggs()
    {
        while (true)
        {
            SpawnNewBatchOfEggs();
            yield return Wait.RealSeconds(EggRestockSeconds);
        }
    }
}
