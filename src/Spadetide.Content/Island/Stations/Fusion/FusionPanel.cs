/*
 * Builds the fusion machine's context buttons, notices and confirmation dialog once, in the
 * constructor, and exposes them for other code to show and fill. It keeps no fusion state: clicks
 * go straight to the current GameHandler, which decides what happens. The pictures and texts
 * inside the dialog are kept as properties so that an offer can be written into the same entities
 * each time.
 */
using Spadetide.Content.Ui;
using Spadetide.Engine.Input;
using Spadetide.Engine.Ui;
using Spadetide.Game.World.Hub;

namespace Spadetide.Content.Island.Stations.Fusion;

/// <summary>All that the fusion machine puts on the screen: its buttons, the offer to confirm, and its refusals.</summary>
internal sealed class FusionPanel
{
    public FusionPanel(IslandSite site)
    {
        PutIn = site.ContextButtons.AddChild(HudKit.ContextButton("PUT IN", Icons.Paw, () => Hub.PutInTheFusion()));
        Fuse = site.ContextButtons.AddChild(HudKit.ContextButton("FUSE", Icons.Flask, () => Hub.AgreeToFuse()));
        TakeBack = site.ContextButtons.AddChild(
            HudKit.ContextButton("TAKE BACK", Icons.Hand, () => Hub.TakePetBack(), Theme.Neutral));
        Mismatch = site.Notices.AddChild(HudKit.Refusal("BOTH PETS MUST BE OF THE SAME RARITY"));
        Refusal = site.Notices.AddChild(HudKit.Refusal(""));

        // The out variables go to locals first because C# cannot pass a property as an out
        // argument; the constructor's last line copies them over.
        Entity result = Portrait(186, Theme.SelectedTile, out Image fused)
            .Holding(Kit.TileCaption("", 25).Keep(out Text rarity));
        Entity sum = Kit.Row(
            10,
            Portrait(132, Theme.TileOf(FusionModel.LeftColor), out Image left),
            Kit.Picture(Icons.Plus, 48),
            Portrait(132, Theme.TileOf(FusionModel.RightColor), out Image right),
            Kit.Picture(Icons.ArrowRight, 52),
            result);
        Entity body = Kit.Column(
            Theme.Gap,
            sum,
            Kit.Row(8, Kit.Picture(Icons.Coin, 44), Kit.Heading("", 34).Keep(out Text price)),
            Kit.Row(
                26,
                Kit.Button("CANCEL", Theme.Danger).OnClick(() => Hub.RefuseFusing()),
                Kit.Button("CONFIRM", icon: Icons.Flask, size: new(250, 64)).OnKey(Key.Enter).OnClick(() => Hub.FuseBrainRot())));
        // The panel's own callback refuses just as CANCEL does, so both ways out give the game the
        // same answer.
        Offer = site.Dialogs.AddChild(
            Kit.Panel("FUSION", new(680, 430), body.Fill(), () => Hub.RefuseFusing(), Icons.Flask, Palette.Purple));
        (Left, Right, Fused, Rarity, Price) = (left, right, fused, rarity, price);
    }

    public Entity PutIn { get; }

    public Entity Fuse { get; }

    public Entity TakeBack { get; }

    public Entity Mismatch { get; }

    public Entity Refusal { get; }

    public Entity Offer { get; }

    public Image Left { get; }

    public Image Right { get; }

    public Image Fused { get; }

    public Text Rarity { get; }

    public Text Price { get; }

    /// <summary>
    /// Looked up at each click rather than stored, so the buttons follow whichever handler is
    /// current then.
    /// </summary>
    private static GameHandler Hub => GameHandler.Current;

    /// <summary>
    /// The picture takes 0.8 of the tile, 105.6 of 132 for a parent. The paw only fills the space
    /// until the caller sets another picture through the out parameter.
    /// </summary>
    private static Entity Portrait(float size, Sprite tile, out Image picture) =>
        Kit.Group("Portrait", Kit.TilePicture(Icons.Paw, size * 0.8f).Keep(out picture)).On(tile).Sized(size, size);
}
