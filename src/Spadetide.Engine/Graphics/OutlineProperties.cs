namespace Spadetide.Engine.Graphics;

/// <summary>Which pixels of a surface are drawn, by their depth against what is already there.</summary>
public enum DepthTest
{
    LessOrEqual = 4,
    Greater = 5,
    Always = 8,
}

/// <summary>The properties of <see cref="Shading.OutlineMask"/> and <see cref="Shading.OutlineFill"/> materials.</summary>
public static class OutlineProperties
{
    /// <summary>A <see cref="DepthTest"/>.</summary>
    public const string ZTest = "_ZTest";

    public const string Color = "_OutlineColor";

    /// <summary>In pixels of a picture 720 high, whatever the distance.</summary>
    public const string Width = "_OutlineWidth";
}
