using Spadetide.Content.Ui;
using Spadetide.Engine.Input;
using Spadetide.Engine.Ui;
using Spadetide.Game.World.Brainrots;
using Spadetide.Game.World.Hub;

namespace Spadetide.Content.Island.Hud;

/// <summary>The list of stored pets, and the buttons for the brainrot in reach or in hand.</summary>
public sealed class PetButtons
{
    // A brainrot at the player's feet is more urgent than a hole that can be dug anywhere.
    private const int AboveDigging = 1;
    private const float ListTop = 104, ListWidth = 112, TallestList = 400;

    public PetButtons(IslandSite site)
    {
        Pick = HudKit.ContextButton("PICK UP", Icons.Hand, () => Hub.PickPet(), priority: AboveDigging);

        // The character's back often hides what is at its feet, so the button shows it.
        Pick.Follows(() => Hub.CurrentPet.Live, pet => Pick.Child(1).Require<Image>().Sprite = PictureOf(pet));
        Pick.Add(new OfferHighlight());
        Place = HudKit.ContextButton("PLACE", Icons.Paw, () => Hub.DropPetInBase());
        Hatch = HudKit.ContextButton("HATCH", Icons.Egg, () => Hub.HatchRot());
        SuperHatch = HudKit.ContextButton("SUPER HATCH", Icons.Egg, () => Hub.DropPetInSuperHatchBase(), Theme.Coins, Key.None);

        // The rules write the price into child 1, so here the icon comes first.
        Sell = HudKit.ContextButton("Sell", Icons.Coins, () => Hub.SellPet(), Theme.Coins, Key.X);
        Sell.AddChild(Sell.Child(0));
        site.ContextButtons.Holding(Pick, Place, Hatch, SuperHatch, Sell);

        Discard = site.Hud.AddChild(Kit.Button("Discard", Theme.Danger, Icons.Trash, new Vector2(180, 54)))
            .OnClick(() => Hub.DiscardBrainRot()).OnKey(Key.Q).At(Anchor.BottomRight, Theme.Margin, Theme.Margin).Hidden();
        BaseIsFull = site.Notices.AddChild(HudKit.Refusal("YOUR BASE IS FULL: SELL A PET FIRST", Icons.Home));

        Entity scroller = Kit.ScrollGrid(PetTile.Size).On(Theme.Glass).Fill(0, 22, 0, 0);
        Tiles = scroller.Child(0);
        Entity shelf = Kit.Group("Shelf", scroller, Kit.Badge("PETS", Palette.Purple, Icons.Paw).At(Anchor.Top, 8, 0)).Hidden();
        List = site.Hud.AddChild(Kit.Group("Pet list", shelf).Sized(ListWidth, TallestList).At(Anchor.TopLeft, Theme.Margin, ListTop))
            .With(new FitToPets(shelf));
    }

    public Entity Pick { get; }

    public Entity Place { get; }

    public Entity Hatch { get; }

    public Entity SuperHatch { get; }

    public Entity Sell { get; }

    public Entity Discard { get; }

    public Entity BaseIsFull { get; }

    public Entity List { get; }

    /// <summary>The grid in the list that takes the tiles.</summary>
    public Entity Tiles { get; }

    private static GameHandler Hub => GameHandler.Current;

    private static Sprite PictureOf(Entity? pet) =>
        pet?.Get<AI_Info>() is { } brainrot ? Resources.Load<Sprite>(Kinds.PicturePath(brainrot.Kind))! : Icons.Hand;

    /// <summary>The list takes no more of the view than its pets need, and none while it is empty.</summary>
    private sealed class FitToPets(Entity shelf) : Component
    {
        private const float Frame = 44;
        private const int LongestColumn = 6;

        private int fitted;

        protected override void OnLateFrame()
        {
            int kinds = Hub.Pf.Inventory.Pets.Count;
            if (kinds == fitted)
                return;

            fitted = kinds;
            shelf.Shown = kinds > 0;
            (int columns, Vector2 cell) = (kinds > LongestColumn ? 2 : 1, PetTile.Size + new Vector2(Theme.Gap));
            Entity.Sized(ListWidth + (columns - 1) * (cell.X + Theme.Gap), MathF.Min(TallestList, Frame + kinds * cell.Y));
        }
    }
}
