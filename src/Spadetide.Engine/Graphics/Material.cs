namespace Spadetide.Engine.Graphics;

public enum Shading
{
    /// <summary>Opaque, with banded light, a rim and shadows.</summary>
    Lit,

    /// <summary>Its own colours, blended by their alpha.</summary>
    Translucent,

    /// <summary>Its own colours added to what lies behind, for glows and beams.</summary>
    Additive,

    Water,
    Sky,
    OutlineMask,
    OutlineFill,
}

/// <summary>How a mesh is drawn: a kind of shading, with properties by name.</summary>
public sealed class Material(string name, Shading shading = Shading.Lit)
{
    /// <summary>Multiplies the mesh's colours.</summary>
    public const string BaseColor = "_BaseColor";

    /// <summary>The main texture, and the name of its offset.</summary>
    public const string BaseMap = "_BaseMap";

    /// <summary>Light that the surface adds while <see cref="EmissionKeyword"/> is on.</summary>
    public const string EmissionColor = "_EmissionColor";

    public const string EmissionKeyword = "_EMISSION";

    /// <summary>Shows a mesh in its own colours. Shared by everything: change a <see cref="Copy"/>, never this.</summary>
    public static readonly Material Default = new("Default");

    private Dictionary<string, Color> colors = [];
    private Dictionary<string, float> floats = [];
    private Dictionary<string, Vector2> offsets = [];
    private HashSet<string> keywords = [];

    public string Name { get; set; } = name;

    public Shading Shading { get; } = shading;

    public Texture? Texture { get; set; }

    public Color GetColor(string property, Color fallback = default) => colors.GetValueOrDefault(property, fallback);

    public float GetFloat(string property, float fallback = 0) => floats.GetValueOrDefault(property, fallback);

    public Vector2 GetTextureOffset(string property = BaseMap) => offsets.GetValueOrDefault(property);

    public bool HasKeyword(string keyword) => keywords.Contains(keyword);

    public Material SetColor(string property, Color value)
    {
        colors[property] = value;
        return this;
    }

    public Material SetFloat(string property, float value)
    {
        floats[property] = value;
        return this;
    }

    public void SetTextureOffset(string property, Vector2 value) => offsets[property] = value;

    public void EnableKeyword(string keyword) => keywords.Add(keyword);

    public Material Copy() => new($"{Name} (Instance)", Shading)
    {
        Texture = Texture,
        colors = new(colors),
        floats = new(floats),
        offsets = new(offsets),
        keywords = [.. keywords],
    };
}
