using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;

namespace Kampus.Game.Services;

/// <summary>Shows on the sound button whether the sound is on; bound to the button's click after the toggle.</summary>
public sealed class Zy_SoundButtonHandler : Component
{
    public Button uiButton = null!;
    /// <summary>[0] sound on, [1] sound off.</summary>
    public VectorPicture?[] spriteModes = new VectorPicture?[2];

    protected override void OnCreate() => SyncButton();

    public void SyncButton()
    {
        var image = uiButton.Target ?? uiButton.Get<Picture>();
        if (image == null) return;
        image.Sprite = Audio.MasterVolume != 0f ? spriteModes[0] : spriteModes[1];
    }
}
