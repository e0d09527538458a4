namespace Spadetide.Game.LevelMode;

/// <summary>Labels that show a running time. They are written only when the second changes.</summary>
internal sealed class ClockFace(params IReadOnlyList<Text> labels)
{
    private int shown = -1;

    public void Show(float seconds)
    {
        if (shown == (int)seconds)
            return;

        shown = (int)seconds;
        foreach (Text label in labels)
            StaticVariables.DisplayTime(seconds, label);
    }
}
