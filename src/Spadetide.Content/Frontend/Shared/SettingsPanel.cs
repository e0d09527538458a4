using Spadetide.Content.Ui;
using Spadetide.Engine.Input;
using Spadetide.Engine.Ui;
using Spadetide.Game.Frontend.Shared;
using static Spadetide.Content.Ui.Kit;

namespace Spadetide.Content.Frontend.Shared;

/// <summary>The settings of the menu and of the level mode. It is narrow enough to clear an ad at the right edge.</summary>
public static class SettingsPanel
{
    /// <param name="owner">Asked only once the scene runs, so the controller may be made after its panels.</param>
    /// <param name="beside">A button of the same weight beside Done, which may hide itself.</param>
    /// <param name="footer">Small buttons for a last row.</param>
    public static SettingsControls AddTo(
        Entity screen, Func<Storefront> owner, Entity? beside = null, params IReadOnlyList<Entity> footer)
    {
        Entity done = Button("Done").OnKey(Key.Enter).OnClick(Close);
        Entity effects = Switch("Sounds switch", () => owner().FX_Btn_Function());
        Entity music = Switch("Music switch", () => owner().Music_Btn_Function());
        Entity vibration = Switch("Vibration switch", () => owner().Vibration_Btn_Function());
        Entity body = Column(
            12,
            Setting(Icons.Speaker, "Sounds", Slider("Sounds volume", 190).Keep(out Slider effectsVolume), effects),
            Setting(Icons.Music, "Music", Slider("Music volume", 190, Theme.Neutral).Keep(out Slider musicVolume), music),
            Setting(Icons.Vibration, "Vibration", vibration),
            Body("The music slider sets how loud the tunes are in play.", 19, Theme.Faded).Tall(36).Aligned(Anchor.Top),
            beside is null ? done : Row(Theme.Gap * 2, beside, done));
        if (footer.Count > 0)
            body.AddChild(Row(Theme.Gap, footer));

        effectsVolume.Changed += _ => owner().AdjustVolumes();
        musicVolume.Changed += _ => owner().AdjustVolumes();
        var size = new Vector2(620, footer.Count > 0 ? 524 : 462);
        return new SettingsControls
        {
            settingsPanel = screen.AddChild(Panel("Settings", size, body.Fill(), Close, Icons.Gear)),
            FXBtn = effects,
            musicBtn = music,
            vibrationBtn = vibration,
            FXVolumeSlider = effectsVolume,
            musicVolumeSlider = musicVolume,
        };

        void Close() => owner().SettingsPanelEnable(false);
    }

    // The rules show and hide only the face that says ON.
    private static Entity Switch(string name, Action flip)
    {
        Entity toggle = Toggle(name).OnClick(flip);
        return toggle.Follows(() => toggle.Child(0).Shown, on => toggle.Child(1).Shown = !on);
    }
}
