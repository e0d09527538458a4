/*
 * Starts scenes in a GameDriver and loads resources by path, then hands the entity trees they give
 * to LinkCheck, whose findings become the failure message.
 */
using Spadetide.Content;
using Spadetide.Engine.Ui;
using Spadetide.Game.World.Props;
using Spadetide.Testing;

namespace Spadetide.Tests.Content;

public sealed class GameContentTests
{
    public static TheoryData<string> SceneNames => [.. GameContent.Scenes.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void ASceneStartsFromAnEmptySaveWithAllItsLinksAndUnloadsWithoutError(string scene)
    {
        using GameDriver game = new GameDriver().Start(scene);
        ExpectSoundLinks(Stage.Root, Stage.PersistentRoot);
        // Two seconds of play bring out errors that come only once the scene runs; leaving the
        // method then disposes the game.
        game.Wait(2);
    }

    [Fact]
    public void EveryResourceThatTheRulesNameCanBeMadeWithAllItsLinks()
    {
        using GameDriver game = new GameDriver().Start(new SceneDefinition("Empty", _ => { }));
        int[] kinds =
            [.. Enumerable.Range(0, Kinds.RarityCount).SelectMany(rarity => Kinds.Wild(rarity).Append(Kinds.Top(rarity)))];
        // The scan covers -100 to 1099, so it also fails when Exists accepts a number outside the
        // rarities, and it needs the list above in ascending order.
        Assert.Equal(kinds, Enumerable.Range(-100, 1200).Where(Kinds.Exists));
        Assert.All(kinds, kind =>
        {
            Assert.Equal(kind, Resources.Load<Template>(Kinds.TemplatePath(kind))?.Build().Require<Triggers>().triggerNum);
            Assert.NotNull(Resources.Load<Sprite>(Kinds.PicturePath(kind)));
        });

        // Union drops a name that Paths already lists, so each path is loaded once.
        Assert.All(Resources.Paths.Union(["ENV", Outline.MaskResource, Outline.FillResource]), path =>
        {
            object? resource = Resources.Load<object>(path);
            Assert.NotNull(resource);
            if (resource is Template template)
                ExpectSoundLinks(template.Build());
        });
    }

    private static void ExpectSoundLinks(params Entity[] roots)
    {
        List<string> problems = [.. new LinkCheck(roots).Problems()];
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }
}
