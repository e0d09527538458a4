using Spadetide.Engine.Ui;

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
}
