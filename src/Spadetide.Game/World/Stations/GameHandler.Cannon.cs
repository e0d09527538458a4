using Spadetide.Game.Monetisation;
using static Spadetide.Game.Foundation.EntityLists;

namespace Spadetide.Game.World.Hub;

// The cannon: one free try after a countdown on first play, and more for an ad.
public sealed partial class GameHandler
{
    private const string TriesKey = "CurrentTries";
    private const string FirstCannonKey = "FirstCannon";

    private int Cannon_Timer = 60;
    private Routine? cannonTimerRoutine;

    public required Entity CannonPanal { get; init; }

    /// <summary>Faces the way that the cannon throws.</summary>
    public required Entity ThrowDirection { get; init; }

    /// <summary>The forward impulse of a shot.</summary>
    public required float Force4 { get; init; }

    /// <summary>The upward impulse of a shot.</summary>
    public required float Force3 { get; init; }

    /// <summary>The tries that one ad pays for.</summary>
    public int TotalCannonTries { get; init; } = 3;

    /// <summary>Child 0 is its label.</summary>
    public required Entity CannonuseBtn { get; init; }

    public required Entity CannonBuyBtn { get; init; }

    public required Text CannonInPanalTImer { get; init; }

    public required Text CannonText { get; init; }

    public required Text CannonRewardedTxt { get; init; }

    public required Text CannonTimerTxt { get; init; }

    /// <summary>Shows while there are tries left.</summary>
    public required Entity CannonParticle { get; init; }

    public required AudioClip CannonShot { get; init; }

    /// <summary>Is given the player just before each throw, for the cannon to put on its show.</summary>
    public Action<Entity>? CannonFiring { get; init; }

    public void InitializeRC() => Cannon_Timer = MyAdsFunctions.instance?.cannonTimer ?? Cannon_Timer;

    public void RunCannonTimer()
    {
        cannonTimerRoutine?.Stop();
        cannonTimerRoutine = StartRoutine(CannonTimerRoutine());
    }

    public void GiveFirstTimeUserCannon()
    {
        Prefs.SetInt(TriesKey, 1);
        Prefs.SetFlag(FirstCannonKey);
        CheckCannonTries();
    }

    public void CheckCannonTries()
    {
        int tries = Prefs.GetInt(TriesKey);
        CannonText.Value = CannonuseBtn.Label(0).Value = $"use boost: {tries}";
        CannonuseBtn.Shown = CannonText.Entity.Shown = CannonParticle.Shown = tries > 0;
        CannonBuyBtn.Shown = CannonRewardedTxt.Entity.Shown = tries <= 0;
        Hide(CannonTimerTxt.Entity, CannonInPanalTImer.Entity);
    }

    public void ThrowPlayer()
    {
        CannonFiring?.Invoke(Player);
        Pf.ThrowPlayer(ThrowDirection.Forward, Force4, Force3);
        Prefs.Increase(TriesKey, -1);
        CheckCannonTries();
        SoundController.instance?.PlaySoundSeperate(CannonShot, vol: 1.5f);
    }

    /// <summary>Refills the tries and spends the first at once.</summary>
    public void BuyCannonTries()
    {
        Click();
        Prefs.SetInt(TriesKey, TotalCannonTries);
        ThrowPlayer();
    }

    private void InitializeCannon()
    {
        if (Prefs.GetFlag(FirstCannonKey))
            CheckCannonTries();
        else
            RunCannonTimer();
    }

    private IEnumerator<Wait> CannonTimerRoutine()
    {
        Hide(CannonuseBtn, CannonText.Entity, CannonBuyBtn, CannonRewardedTxt.Entity);
        Show(CannonTimerTxt.Entity, CannonInPanalTImer.Entity);
        yield return Wait.For(Countdown.Run(Cannon_Timer, MathF.Floor, left =>
        {
            string time = StaticVariables.TimeText(left, " : ");
            CannonTimerTxt.Value = $"{time} TO UNLOCK";
            CannonInPanalTImer.Value = $"{time} to unlock";
        }));
        GiveFirstTimeUserCannon();
    }
}
