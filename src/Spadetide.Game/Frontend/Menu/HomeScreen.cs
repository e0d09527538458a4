namespace Spadetide.Game.Frontend.Menu;

/// <summary>The menu's first panel and the two dialogs that open over it.</summary>
public sealed class HomeScreen
{
    public required Entity mainMenuPanel { get; init; }

    public required Entity exitPanel { get; init; }

    public required Entity enterNamePanel { get; init; }

    public required InputField inputField { get; init; }

    public required IReadOnlyList<Text> nameTexts { get; init; }

    /// <summary>The icons of a quick switch: on, then off.</summary>
    public required IReadOnlyList<Entity> SoundBtn { get; init; }

    /// <inheritdoc cref="SoundBtn"/>
    public required IReadOnlyList<Entity> MusicBtn { get; init; }
}
