using Spadetide.Engine.Ui;
using Spadetide.Engine.Ui.Typography;

namespace Spadetide.Content.Ui;

/// <summary>The game's text styles, by size in canvas units.</summary>
public static class Lettering
{
    private static readonly Font Display = Load("LilitaOne-Regular.ttf"), Reading = Load("Fredoka-SemiBold.ttf");

    /// <summary>Chunky letters with an outline and a drop, readable on anything.</summary>
    public static TextStyle Title(float size) => Outlined(size) with { Shadow = 0.075f };

    /// <summary>A title without the drop, which is cheaper where there are hundreds.</summary>
    public static TextStyle Outlined(float size) =>
        new(Display, size) { Outline = Math.Clamp(3.2f / size, 0.075f, 0.125f), OutlineColor = Palette.Ink };

    /// <summary>Chunky letters for paper.</summary>
    public static TextStyle Heading(float size) => new(Display, size);

    public static TextStyle Body(float size) => new(Reading, size);

    private static Font Load(string file)
    {
        using Stream stream = typeof(Lettering).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"There is no font {file}.");
        byte[] bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return new Font(bytes);
    }
}
