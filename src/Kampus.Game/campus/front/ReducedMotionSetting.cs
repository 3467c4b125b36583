using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Front;

/// <summary>The settings' "Kurangi gerakan" switch, saved per player; the very next clip plays with it.</summary>
public sealed class ReducedMotionSetting : Component
{
    public Toggle toggle = null!;

    protected override void OnCreate() => toggle.ValueChanged.Bind(Set);

    protected override void OnEnabled() => toggle.SetIsOnWithoutNotify(StoredValues.ReducedMotion(Settings));

    void Set(bool on)
    {
        Settings.SetInt(SettingsKeys.kurangiGerakan, on ? 1 : 0);
        ReducedMotion.Apply(Engine);
    }
}
