using Spadetide.Game.World.Hub;
using Spadetide.Game.World.Props;

namespace Spadetide.Game.World.Brainrots;

// The floating label is the brainrot's child 0, and its parts are found by their place in it.
public sealed partial class AI_Info
{
    public Entity InfoCanves => Entity.Child(0);

    public Text nameText => InfoCanves.Label(0);

    public Text categoryText => InfoCanves.Label(1);

    public Text priceText => InfoCanves.Label(2);

    public Text earningPerSecText => InfoCanves.Label(3);

    public Text TotalCollected => InfoCanves.Label(4);

    public Entity TimerObj => InfoCanves.Child(5);

    public Entity ReadyToHatch => InfoCanves.Child(6);

    public Text TimerTxt => TimerObj.Label(0);

    public Image TimerFill => TimerObj.Child(1).Child(0).Require<Image>();

    public Entity BoostedTimerTxt => TimerObj.Child(2);

    private void SetUpLabel()
    {
        nameText.Value = aiName;
        categoryText.Value = $"({category})";
        earningPerSecText.Value = $"{StaticVariables.PriceText(earningPerSec)} /s";
        priceText.Entity.Hide();
        if (GameHandler.Instance is { } hub)
            ColourLabel(hub.textColors);
    }

    /// <summary>Paints the name and the rarity in the rarity's colour; the gods shimmer through all colours.</summary>
    public void ColourLabel(IReadOnlyList<Color> rarityColors)
    {
        foreach (Text text in (ReadOnlySpan<Text>)[nameText, categoryText])
        {
            text.Color = rarityColors[(int)category];
            if (category is StaticVariables.Rarity.BRAINROTGOD or StaticVariables.Rarity.BRAINROTGODLUCKY)
                text.Entity.GetOrAdd<RainbowColor>();
        }
    }
}
