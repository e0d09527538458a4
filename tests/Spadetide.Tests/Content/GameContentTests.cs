using Spadetide.Content;
using Spadetide.Testing;

namespace Spadetide.Tests.Content;

public sealed class GameContentTests
{
    [Fact]
    public void EverySceneStartsFromAnEmptySaveAndUnloadsWithoutError() => Assert.All(GameContent.Scenes, scene =>
    {
        using var game = new GameDriver();
        game.Start(scene).Wait(2);
    });

    [Fact]
    public void EveryResourceCanBeMade()
    {
        using GameDriver game = new GameDriver().Start(new SceneDefinition("Empty", _ => { }));

        Assert.All(Resources.Paths, path =>
        {
            object? resource = Resources.Load<object>(path);
            Assert.NotNull(resource is Template template ? template.Build() : resource);
        });
    }
}
