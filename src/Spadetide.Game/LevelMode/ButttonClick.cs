namespace Spadetide.Game.LevelMode;

/// <summary>Keeps the level player attacking for as long as its button is held.</summary>
public sealed class ButttonClick : Component, IPointerListener
{
    public required StaticVariables.ButtonType buttonType { get; init; }

    public void OnPointerDown(Vector2 pointer) => Hold(true);

    public void OnPointerUp(Vector2 pointer) => Hold(false);

    private void Hold(bool down)
    {
        if (buttonType == StaticVariables.ButtonType.PlayerHit_Button)
            GamePlayManager.instance?.playerInfo.Live?.Hit(down);
    }
}
