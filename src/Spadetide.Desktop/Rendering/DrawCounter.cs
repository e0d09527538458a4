namespace Spadetide.Desktop.Rendering;

/// <summary>What the passes of one frame have asked of the graphics driver.</summary>
public sealed class DrawCounter
{
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    public void CountDraw(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }

    public void Reset() => (DrawCalls, Triangles) = (0, 0);
}
