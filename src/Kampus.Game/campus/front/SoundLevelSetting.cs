using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Front;

/// <summary>
/// A settings slider for the music's or the effects' level. A change sounds at once; it is stored
/// once the pointer lets go, so a drag writes the player's file once, not every frame.
/// </summary>
public sealed class SoundLevelSetting : Component
{
    public Slider slider = null!;
    public bool isMusic;

    bool unsaved;

    protected override void OnCreate() => slider.ValueChanged.Bind(Changed);

    protected override void OnEnabled()
    {
        slider.SetValueWithoutNotify(isMusic ? StoredValues.MusicVolume(Settings) : StoredValues.EffectsVolume(Settings));
        unsaved = false;
    }

    protected override void OnFrame()
    {
        if (unsaved && !Pointer.Held) Store();
    }

    protected override void OnDisabled()
    {
        if (unsaved) Store();
    }

    void Changed(float level)
    {
        if (isMusic) Audio.MusicLevel = level;
        else Audio.EffectsLevel = level;
        unsaved = true;
    }

    void Store()
    {
        unsaved = false;
        Settings.SetFloat(isMusic ? SettingsKeys.musicVolume : SettingsKeys.effectsVolume, slider.Value);
        Zy_SoundManager.soundManager?.ApplyLevels();
    }
}
