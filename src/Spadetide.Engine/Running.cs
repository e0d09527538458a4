using Spadetide.Engine.Graphics;
using Spadetide.Engine.Input;
using Spadetide.Engine.Storage;
using Spadetide.Engine.Ui;

namespace Spadetide.Engine;

/// <summary>Short names for the services of the running application. Every project imports them.</summary>
public static class Running
{
    public static GameLog Log => App.Current.Log;

    public static GameClock Clock => App.Current.Clock;

    /// <summary>The dice of the rules. The same seed and input give the same game.</summary>
    public static RandomSource Rng => App.Current.Rng;

    /// <summary>The dice of effects, kept apart so that drawing more or less never changes the game.</summary>
    public static RandomSource CosmeticRng => App.Current.CosmeticRng;

    public static PreferenceStore Prefs => App.Current.Prefs;

    public static StageManager Stage => App.Current.Stage;

    public static ResourceLibrary Resources => App.Current.Resources;

    public static InputState Controls => App.Current.Controls;

    public static RenderWorld Visuals => App.Current.Visuals;

    public static UiSystem Gui => App.Current.Gui;

    public static DeviceInfo Device => App.Current.Device;

    public static T Service<T>() where T : class => App.Current.Services.Get<T>();
}
