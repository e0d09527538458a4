using Spadetide.Testing;

namespace Spadetide.Tests;

/// <summary>Gives each test a game of its own, which fails the test if it has logged an error by the end.</summary>
public abstract class GameFixture : IDisposable
{
    protected GameDriver Game { get; } = new();

    /// <summary>What the next start finds in the save.</summary>
    protected Dictionary<string, object> Saved => Game.Save.Values;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected int TimesLogged(string text) => Game.Logged.Count(text);
}
