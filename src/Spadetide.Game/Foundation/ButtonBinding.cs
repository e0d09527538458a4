namespace Spadetide.Game.Foundation;

public static class ButtonBinding
{
    /// <summary>Makes the action all that the button does.</summary>
    public static void Bind(this Button button, Action action)
    {
        button.ClearListeners();
        button.Clicked += action;
    }

    public static void SetPicture(this Button button, Sprite picture) => button.Entity.Require<Image>().Sprite = picture;
}
