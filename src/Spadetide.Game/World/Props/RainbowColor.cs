/*
 * Advances a hue each frame and writes its colour to a label or to a material's emission.
 * OnEnabled fetches only the one that the type asks for and the other stays null, so OnFrame can
 * address both without checking the type.
 */
namespace Spadetide.Game.World.Props;

/// <summary>Cycles a label's colour, or a model's glow, through the hues.</summary>
public sealed class RainbowColor : Component
{
    private const float Glow = 0.6f;

    private Text? textMesh;
    private Material? matInstance;

    /// <summary>Rounds of the hue circle a second.</summary>
    public float Speed { get; init; } = 1;

    public ColorType type { get; init; }

    public float hue { get; private set; }

    protected override void OnEnabled()
    {
        if (type == ColorType.Text)
        {
            textMesh = Entity.Get<Text>();
            return;
        }

        matInstance = Entity.Get<Renderer>()?.OwnMaterial();
        // The keyword is switched on here once, and OnFrame then changes only the colour.
        matInstance?.SetColor(Material.EmissionColor, Color.White * Glow).EnableKeyword(Material.EmissionKeyword);
        if (matInstance is null)
            Log.Info("No Mat found");
    }

    protected override void OnFrame()
    {
        // Wraps at 1, where the hue circle closes: 0.95 + 0.1 gives 0.05.
        hue = Scalar.Repeat(hue + Clock.DeltaTime * Speed, 1);
        Color color = Color.FromHsv(hue, 1, 1);
        textMesh?.Color = color;
        matInstance?.SetColor(Material.EmissionColor, color * Glow);
    }
}
