using Spadetide.Content.Ui;
using Spadetide.Engine.Ui;
using static Spadetide.Content.Ui.Kit;

namespace Spadetide.Content.Frontend.Waiting;

/// <summary>The controls, taught a line at a time while the player waits.</summary>
internal static class Tips
{
    private static readonly (Sprite Icon, string[] Keys, string Text)[] All =
    [
        (Icons.Boot, ["W", "A", "S", "D"], "Run about, and jump with Space"),
        (Icons.Shovel, ["E"], "Dig up a brainrot, pick it up, drop it at your base"),
        (Icons.Camera, ["Right mouse"], "Hold it and drag to look around"),
        (Icons.Wave, [], "Wave coming? Get behind the sea wall or into a refuge!"),
        (Icons.Sword, ["2", "F"], "Draw your weapon and bonk a rival"),
        (Icons.Coins, [], "Brainrots at your base earn coins. The rarest live farthest out."),
        (Icons.Eye, ["C"], "Switch between third and first person"),
        (Icons.Trash, ["X", "Q"], "Sell or discard the brainrot that you hold"),
    ];

    private static readonly Sprite KeyCap = Theme.Candy(Palette.White, radius: 10, lip: 5);

    // Each wait goes on from where the last one stopped, so that all the tips come round.
    private static readonly AppLocal<int> Told = new();

    /// <summary>A strip that shows that many tips in turn as the progress runs from 0 to 1.</summary>
    public static Entity Strip(Func<float> progress, int count)
    {
        Entity[] lines = [.. All.Select(tip => Row(
                8, [Picture(tip.Icon, 54), .. tip.Keys.Select(Cap), Body(tip.Text, 21).FillHeight().Aligned(Anchor.Left)])
            .Fill(14, 4, 12, 4).With(new PopIn()).Hidden())];
        return Group("Tip", lines).On(Theme.Well).FillWidth().Tall(76)
            .Follows(() => Math.Min((int)(progress() * count), count - 1), _ => lines.ShowOnly(Told.Value++ % lines.Length));
    }

    private static Entity Cap(string key) =>
        Group("Key", Heading(key, 21).Fill(2, 0, 2, 5)).On(KeyCap).Sized(key.Length == 1 ? 40 : 146, 44);
}
