using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Front;
using Kampus.Platform.Core;
using Kampus.Platform.Ui.Build;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes.Front;

/// <summary>The settings card's row of the player's own options: what "Sesi Kelas" is, and its switch.</summary>
internal static class PlayerOptionsRow
{
    public static PlayerOptions Build(Engine e, PictureLibrary pictures, UiParent card, SceneObject menu)
    {
        ScreenKit.Text(e, card, "ShortSessionCaption", Place.At(Anchor.TopLeft, 60, 364, 360, 40), "Sesi Kelas", 30f, alignX: HorizontalAlign.Left);
        ScreenKit.Text(e, card, "ShortSessionHint", Place.At(Anchor.TopLeft, 60, 404, 360, 30), "12 tugas, pas untuk satu jam pelajaran", 22f, ScreenKit.InkSoft,
            HorizontalAlign.Left);
        var toggle = ScreenKit.Button(e, pictures, card, FrontNames.ShortSessionButton, Place.At(Anchor.TopRight, -60, 362, 160, 72), PlayerOptions.Off,
            ButtonStyle.Secondary, null, 26f);
        var options = menu.Add<PlayerOptions>(o => o.shortSession = toggle);
        toggle.Clicked.Bind(options.ToggleShortSession);
        return options;
    }
}
