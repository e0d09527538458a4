namespace Spadetide.Game.World.Hub;

public sealed partial class GameHandler
{
    // The time from pressing the button until the blade meets the ground.
    private const float StrokeDelay = 0.3f;

    public required Entity StartShovelBtn { get; init; }

    /// <summary>The dig button.</summary>
    public required Entity ShovelBtn { get; init; }

    public required Entity DiggingProression { get; init; }

    public required Image DiggingFill { get; init; }

    public required Text ClickesTotal { get; init; }

    public required Text LuckTxt { get; init; }

    public void StartShoveling()
    {
        State = PlayerState.Shoveling;
        ShovelingState();
        Pf.Digger.StartDigging();
        Click();
    }

    public void Shovel()
    {
        if (Pf.Digger.currentClicks >= Pf.Digger.ClickesRequired)
        {
            ShovelFinishState();
            return;
        }

        PlayerAnim.SetTrigger(AnimationCues.Shovel);
        After(StrokeDelay, DigRot);
    }

    public void DigRot()
    {
        Pf.Digger.DigRot();
        PlayDigSound();
    }

    /// <summary>Hiding and showing the label makes it appear anew.</summary>
    public void SetLuck(string text, Color colour)
    {
        LuckTxt.Entity.Hide();
        (LuckTxt.Value, LuckTxt.Color) = (text, colour);
        LuckTxt.Entity.Show();
    }

    /// <summary>Ends a dig that cannot go on, with the shovel in hand and every button back.</summary>
    public void ReturnToShovel()
    {
        DefaultState();
        TakeShovel();
    }

    // Whatever takes the player out of a dig, finished or not, must give the controls back and free the digger.
    private void CloseDig()
    {
        CancelDelayedCalls(DigRot);
        if (Pf.Digger.IsBusy)
            Pf.Digger.StopDigging();
        DiggingProression.Hide();
        ShovelFinishState();
    }
}
