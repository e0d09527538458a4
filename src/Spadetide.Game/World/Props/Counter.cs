/*
 * Counts down frame by frame from the time given to StartTimerFor and writes the rest to the
 * label, then stops, shows the follow-up entity and hides its own.
 */
namespace Spadetide.Game.World.Props;

/// <summary>A countdown label that hides itself at zero and shows something else.</summary>
public sealed class Counter : Component
{
    public Text? TimeTxt { get; init; }

    public Entity? ObjToTurnOnAfter { get; init; }

    public float currentTime { get; private set; }

    public bool isRunning { get; private set; }

    public void StartTimerFor(float timeInSeconds) => (currentTime, isRunning) = (timeInSeconds, true);

    protected override void OnFrame()
    {
        if (!isRunning)
            return;

        // Clamped so that the label ends on zero: 0.01 s left less a 0.02 s frame gives 0, not
        // -0.01.
        currentTime = MathF.Max(0, currentTime - Clock.DeltaTime);
        TimeTxt?.Value = StaticVariables.TimeText(currentTime);
        if (currentTime > 0)
            return;

        isRunning = false;
        ObjToTurnOnAfter.Live?.Show();
        Entity.Hide();
        Log.Info("count finished");
    }
}
