namespace Spadetide.Game.Monetisation.Rating;

/// <summary>A panel that holds the game still while the store's dialog comes up, until its button is pressed.</summary>
public sealed class IOSRateMenuSupportManager : Component
{
    private const float CountPerSecond = 1.2f;

    public required Text txt_Loading { get; init; }

    public required Text txt_Ok { get; init; }

    public float timer { get; private set; } = 1;

    public void okButtonCLicked()
    {
        // Its destruction comes only at the end of the frame, by when it would have stopped the clock again.
        Enabled = false;
        Clock.TimeScale = 1;
        Entity.Destroy();
    }

    protected override void OnFrame()
    {
        Clock.TimeScale = 0;
        bool waiting = timer >= 0;
        (txt_Loading.Entity.Shown, txt_Ok.Entity.Shown) = (waiting, !waiting);
        if (waiting)
            timer -= CountPerSecond * Clock.RealDeltaTime;
    }
}
