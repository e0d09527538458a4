using Spadetide.Engine.Ui;
using Spadetide.Game.World.Bases;

namespace Spadetide.Content.Island;

/// <summary>Stand-ins for the hub's links until their features are built.</summary>
internal static class Unbuilt
{
    public static Entity Thing()
    {
        Entity thing = Ui.Kit.Title("").With(new Image()).With(new Button());
        for (int i = 0; i < 4; i++)
            thing.AddChild(Ui.Kit.Title("").With(new Image()));
        return thing;
    }

    public static Base Base(Entity root) => root.AddChild("Base").Add(new Base
    {
        BaseNo = 0,
        MyBase = true,
        BaseSpawnPoint = root,
        BaseHomePoint = root,
        BasePetSpots = [],
        NameTxt = Thing().Require<Text>(),
        PetQuantityTxt = Thing().Require<Text>(),
    });
}
