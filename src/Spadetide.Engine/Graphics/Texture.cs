namespace Spadetide.Engine.Graphics;

/// <summary>A picture. Its pixels are made only when they are first asked for, so headless runs never pay for them.</summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public Vector2 Size => new(Width, Height);
}

/// <summary>A picture painted by code.</summary>
/// <param name="paint">Gives the <see cref="Color.Packed"/> pixels, row by row from the top, alpha not premultiplied.</param>
public sealed class PaintedTexture(int width, int height, Func<uint[]> paint) : Texture(width, height)
{
    private readonly Lazy<uint[]> pixels = new(paint);

    public bool Repeats { get; init; }

    /// <summary>Painted once, by whichever thread asks first.</summary>
    public uint[] Pixels => pixels.Value;
}

/// <summary>A studio portrait of a model on a clear background, framed to fill the picture.</summary>
public sealed class ModelPicture(Func<Mesh> model, int size = 192) : Texture(size, size)
{
    /// <summary>How the model is turned before the camera, as pitch, yaw and roll. At zero it faces the camera.</summary>
    public Vector3 Turn { get; init; } = new(8, -25, 0);

    public Mesh Model => model();
}
