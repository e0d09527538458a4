namespace Spadetide.Engine.Audio;

/// <summary>A clip's frames (X left, Y right), kept at half precision: minutes of music are the largest thing in memory.</summary>
public sealed class Recording(Vector2[] frames)
{
    private readonly (Half Left, Half Right)[] kept = Array.ConvertAll(frames, frame => ((Half)frame.X, (Half)frame.Y));

    public int Length => kept.Length;

    public Vector2 this[int index] => new((float)kept[index].Left, (float)kept[index].Right);
}
