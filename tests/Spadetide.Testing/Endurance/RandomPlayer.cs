using Spadetide.Engine.Input;
using Spadetide.Engine.Ui;
using Spadetide.Game.LevelMode;
using Spadetide.Game.World.Hub;

namespace Spadetide.Testing.Endurance;

/// <summary>
/// Plays from the consent form on, with no aim and no care: it runs errands, drops them halfway, and presses whatever it sees,
/// while a <see cref="Referee"/> watches. The same seed plays the same game.
/// </summary>
public sealed partial class RandomPlayer
{
    private const double SecondsBetweenEscapes = 45, SecondsPerSpell = 300, MostMinutes = 120;
    private const int MovesRemembered = 25;

    // Pressed as readily as the others, the ways out would end every visit within seconds, and the adverts, which are often
    // the only buttons on a loading screen, would hold the game for most of it.
    private static readonly string[] PressedRarely = ["Menu", "Restart", "Quit", "Banner", "Medium rectangle"];

    private static readonly Key[] KeysInPlay = [Key.E, Key.E, Key.X, Key.Q, Key.F, Key.Digit1, Key.Digit2, Key.Space, Key.Enter];
    private static readonly Key[] Keys = [.. KeysInPlay, Key.C, Key.Escape, Key.Left, Key.Right];

    private readonly GameDriver game;
    private readonly RandomSource dice;
    private readonly Queue<string> moves = [];
    private double frameSeconds = GameDriver.FrameSeconds;
    private double nextEscape;
    private bool sawAd;

    public RandomPlayer(GameDriver game)
    {
        (this.game, dice) = (game, new RandomSource(game.Seed));
        Tally = new Referee(game).Tally;
        game.FramePassed += CountTime;
        MakeServicesUnreliable();
    }

    public Tally Tally { get; }

    public double SecondsPlayed { get; private set; }

    /// <summary>What led up to a failure.</summary>
    public IEnumerable<string> LastMoves => moves;

    /// <summary>In every third spell. The island has more to find, and gets the other two.</summary>
    private bool WantsLevels => (int)(SecondsPlayed / SecondsPerSpell) % 3 == 1;

    /// <summary>Starts the game and plays it.</summary>
    public void PlayUntil(Func<bool> enough)
    {
        Launch();
        while (!enough())
        {
            if (game.App.QuitRequested)
                Launch();
            else if (SecondsPlayed >= nextEscape)
                RegainControl();
            else if (SecondsPlayed >= nextMishap)
                SufferMishap();
            else if (Referee.CharacterInPlay is null)
                UsePanel();
            else if ((GameHandler.Instance is null) != WantsLevels && dice.Chance(0.3f))
                LeaveForTheMenu();
            else
                Run(GameHandler.Instance is { } hub ? IslandErrand(hub) : ArenaErrand(GamePlayManager.instance!));
        }
    }

    /// <summary>Plays for at least that long, and on until the tally has counted each of the things.</summary>
    public void PlayUntilItHas(double minutes, params string[] counted)
    {
        PlayUntil(() => SecondsPlayed > 60 * (HasAll() ? minutes : MostMinutes));
        game.Expect(HasAll(), $"Random play missed one of {string.Join(", ", counted)}:\n{Tally}\n");

        bool HasAll() => counted.All(what => Tally[what] > 0);
    }

    /// <summary>An errand goes on for as long as its scene lasts, whatever comes between its steps.</summary>
    private void Run(Action[] errand)
    {
        Entity scene = Stage.Root;
        foreach (Action step in errand)
        {
            if (dice.Chance(0.15f))
                Fidget();
            else if (dice.Chance(0.05f))
                Mash();
            for (int tries = 0; tries < 20 && Stage.Root == scene && Referee.CharacterInPlay is null; tries++)
                UsePanel();
            if (Stage.Root != scene || Referee.CharacterInPlay is null)
                return;
            step();
        }
    }

    private void LeaveForTheMenu()
    {
        Click("Pause");
        Click("Menu");
    }

    private void UsePanel()
    {
        bool seesAd = game.SeesFullScreenAd;
        if (seesAd && !sawAd)
            Tally.Count("ads: shown");
        sawAd = seesAd;

        if (seesAd && dice.Chance(0.6f))
            Idle(3);
        else if (game.App.Controls.WantsText && dice.Chance(0.5f))
            game.TypeText(dice.Pick(["Zoë", " ", "<b>", "{0}", "\"\\", "WWWWWWWWWWWWWWWWWWWWWWWW", "🦀"]));
        else if (WantsLevels && dice.Chance(0.8f) && game.CanClick("Game modes"))
            Click("Game modes");
        else if (dice.Chance(0.6f))
            Press(Key.Enter);
        else
            Fidget();
    }

    private void Fidget()
    {
        if (dice.Chance(0.3f))
            Press(dice.Pick(Keys));
        else
            ClickAnything();
        Idle(dice.Pick([0, 0, 0.1, 0.3, 0.6]));
    }

    /// <summary>Several keys in one frame, frame after frame, find the buttons that go away a moment too late.</summary>
    private void Mash()
    {
        for (int frames = dice.Range(5, 60); frames > 0; frames--)
        {
            Key[] keys = [dice.Pick(KeysInPlay), dice.Pick(KeysInPlay)];
            Remember($"mash {keys[0]} and {keys[1]}");
            game.Hold(keys);
            game.Release(keys);
            game.Frame();
        }
    }

    private void ClickAnything()
    {
        List<Button> usable = game.UsableButtons();
        if (usable.Count > 0 && dice.Pick(usable) is var button && (!PressedRarely.Contains(button.Entity.Name) || dice.Chance(0.25f)))
            Click(button);
    }

    private void Click(string name)
    {
        if (game.UsableButtons().Find(button => button.Entity.Name == name) is { } button)
            Click(button);
    }

    private void Click(Button button)
    {
        Remember($"click {button.Entity.Name}");
        try
        {
            game.Click(button);
            Tally.Count(button.Entity.Name == "Claim reward" ? "ads: rewards claimed by mouse" : "clicks");
        }
        catch (JourneyException)
        {
            // Something covers it, or it went away while the list was scrolled to it.
            Tally.Count("clicks that missed");
        }
    }

    private void Press(Key key)
    {
        Remember($"press {key}");
        Tally.Count("key presses");
        game.Press(key);
    }

    private void Idle(double seconds)
    {
        for (double end = SecondsPlayed + seconds; SecondsPlayed <= end;)
            game.Frame(frameSeconds);
    }

    private void CountTime()
    {
        int before = (int)SecondsPlayed;
        SecondsPlayed += Clock.RealDeltaTime;
        string where = Referee.CharacterInPlay is null ? "seconds in menus, panels and ads"
            : GameHandler.Instance is null ? "seconds in the levels"
            : "seconds on the island";
        if ((int)SecondsPlayed > before)
            Tally.Count(where, (int)SecondsPlayed - before);
    }

    private void Remember(string move)
    {
        moves.Enqueue($"{Clock.RealTime:0.00} {move}");
        if (moves.Count > MovesRemembered)
            moves.Dequeue();
    }
}
