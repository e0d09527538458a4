using Spadetide.Content.Creatures;
using Spadetide.Engine.Graphics;

namespace Spadetide.Content.Monetisation;

/// <summary>What a house ad is about: one of the game's creatures, with a slogan and a colour.</summary>
internal sealed class Campaign
{
    private const int PosterPixels = 512;

    public static readonly IReadOnlyList<Campaign> All =
    [
        new(1, Palette.Teal, "Tea with a pinch of attitude."),
        new(2, Palette.Orange, "Free hugs. Nobody comes back for seconds."),
        new(10, Palette.Purple, "So that is where the other sock went."),
        new(101, Palette.Blue, "The world's slowest fast food."),
        new(203, Palette.Teal, "Keeps you dry. Is itself extremely wet."),
        new(205, Palette.Coral, "Nine lives. Ninety channels."),
        new(401, Palette.Purple, "Deep thoughts. Deeper dives."),
        new(402, Palette.Green, "Never on time. Always on track."),
        new(408, Palette.Blue, "See you later, excavator!"),
        new(512, Palette.Orange, "Turns sand into slightly nicer sand."),
        new(612, Palette.Magenta, "A very good boy, in seven colours."),
        new(712, Palette.Teal, "Four wheels. No brakes. Heated seats."),
        new(910, Palette.Purple, "Throws a party. Never tidies up."),
    ];

    private static readonly AppLocal<int> turn = new(() => CosmeticRng.Range(0, All.Count));

    private Campaign(int kind, Color color, string slogan)
    {
        Creature = CreatureCatalog.Find(kind) ?? throw new ArgumentException($"There is no brainrot {kind}.", nameof(kind));
        (Color, Slogan) = (color, slogan);
        Poster = new ModelPicture(() => Creature.Mesh, PosterPixels) { Turn = Creature.Picture.Turn };
    }

    public Creature Creature { get; }

    public Color Color { get; }

    public string Slogan { get; }

    /// <summary>The portrait at a size that can fill half of the screen.</summary>
    public ModelPicture Poster { get; }

    public string Earnings => $"Earns {StaticVariables.ChangeIntToCurrencyFormat(Creature.EarningPerSecond)} a second";

    /// <summary>The campaigns take turns, so that no ad repeats the one before it.</summary>
    public static Campaign Next() => All[turn.Value++ % All.Count];
}
