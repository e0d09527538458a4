/*
 * Checks the notice that tells of a save that cannot be written, could not be read or was lost.
 * The constructor puts a FullDisk over the driver's save before a test starts the game. Each test
 * then sets the disk's flags where it needs other trouble, starts a screen through Starts, looks
 * for the texts and checks that the notice covers nothing.
 */
using Spadetide.Content.Island;
using Spadetide.Content.Ui;
using Spadetide.Engine.Input;
using Spadetide.Engine.Storage;
using Spadetide.Testing;

namespace Spadetide.Tests.Content.Ui;

public sealed class SaveNoticeTests : GameFixture
{
    // Every scene that a player stays on, and the menu's chain, whose trail takes the top middle.
    private static readonly Dictionary<string, Action<GameDriver>> Starts = new()
    {
        ["consent"] = game => game.Start(),
        ["menu"] = game => game.Start(StaticVariables.MainMenuScene),
        ["selection chain"] = game =>
        {
            game.Start(StaticVariables.MainMenuScene).Press(Key.Enter);
            game.WaitToSee("1  Hero");
        },
        ["island"] = game => game.Start(IslandScene.Name),
        ["arena"] = game => game.StartLevel(),
    };

    private readonly FullDisk disk;

    /// <summary>
    /// The disk starts out full, so a test of any other trouble must first clear that flag.
    /// </summary>
    public SaveNoticeTests() => Game.SaveOnDisk = disk = new FullDisk(Game.Save);

    /// <summary>
    /// Only the names go to the theories, which look up the start by name.
    /// </summary>
    public static TheoryData<string> Screens => [.. Starts.Keys];

    [Theory]
    [MemberData(nameof(Screens))]
    public void WhileSavingFailsEachScreenSaysSoOverNothingUntilItWorksAgain(string screen)
    {
        Starts[screen](Game);
        Game.WaitToSee(SaveNotice.Headline, timeout: 1);
        Assert.True(Game.Sees(SaveNotice.Reassurance));
        Game.ExpectCoversNothing(Stage.PersistentRoot.Find("Save trouble")!);

        disk.Full = false;
        // One frame must be enough for the notice to see that saving works again.
        Game.Frame();
        Assert.False(Game.Sees(SaveNotice.Headline));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void ASaveThatCouldNotBeReadIsToldOnEachScreenOverNothing(string screen)
    {
        (disk.Full, disk.Unreadable) = (false, true);
        Starts[screen](Game);
        Game.WaitToSee(SaveNotice.UnreadableHeadline, timeout: 1);
        Assert.True(Game.Sees(SaveNotice.UnreadableReassurance));
        // An unreadable save makes Failing true as well, yet the headline for failed writing must
        // not show.
        Assert.False(Game.Sees(SaveNotice.Headline));
        Game.ExpectCoversNothing(Stage.PersistentRoot.Find("Save trouble")!);
    }

    [Fact]
    public void ASaveLostToDamageIsToldForAWhileAfterLaunch()
    {
        (disk.Full, disk.Lost) = (false, true);
        Starts["consent"](Game);
        Game.WaitToSee(SaveNotice.LostHeadline, timeout: 1);
        Assert.True(Game.Sees(SaveNotice.LostReassurance));
        Game.ExpectCoversNothing(Stage.PersistentRoot.Find("Save trouble")!);

        // Lost stays true throughout, so the notice has to go by itself as time passes.
        Game.Wait(20);
        Assert.False(Game.Sees(SaveNotice.LostHeadline));
    }

    /// <summary>The driver's save, which takes nothing while the disk is full or after it could not be read.</summary>
    private sealed class FullDisk(MemorySaveFile save) : ISaveFile
    {
        public bool Full { get; set; } = true;

        public bool Unreadable { get; set; }

        public bool Lost { get; set; }

        /// <summary>
        /// Lost is left out, since writing goes on after a loss.
        /// </summary>
        public bool Failing => Full || Unreadable;

        public IReadOnlyDictionary<string, object> Read() => save.Read();

        public void Write(IReadOnlyDictionary<string, object> snapshot)
        {
            // A refused write is dropped without an exception, so only Failing tells of it.
            if (!Failing)
                save.Write(snapshot);
        }

        public void Close() { }
    }
}
