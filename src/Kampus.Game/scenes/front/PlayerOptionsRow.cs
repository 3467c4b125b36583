using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Front;
using Kampus.Platform.Core;
using Kampus.Platform.Ui.Build;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes.Front;

/// <summary>The settings card's rows of the player's own options: what "Sesi Kelas" and "Bantuan" are, and their switches.</summary>
internal static class PlayerOptionsRow
{
    /// <summary>Where the first row starts on the card, and how far apart the rows are.</summary>
    const float Top = 362f;
    const float RowStep = 100f;

    public static PlayerOptions Build(Engine e, PictureLibrary pictures, UiParent card, SceneObject menu)
    {
        var shortSession = Row(e, pictures, card, Top, "ShortSession", FrontNames.ShortSessionButton, "Sesi Kelas", "12 tugas, pas untuk satu jam pelajaran");
        var assist = Row(e, pictures, card, Top + RowStep, "Assist", FrontNames.AssistButton, "Bantuan", "Zona lebih lebar, bar turun lebih pelan");
        var options = menu.Add<PlayerOptions>(o => (o.shortSession, o.assist) = (shortSession, assist));
        shortSession.Clicked.Bind(options.ToggleShortSession);
        assist.Clicked.Bind(options.ToggleAssist);
        return options;
    }

    /// <summary>Caption and hint end short of the button (it starts 220 units from the card's right edge), so large text never runs into it.</summary>
    const float TextWidth = 324f;

    static Button Row(Engine e, PictureLibrary pictures, UiParent card, float y, string name, string button, string caption, string hint)
    {
        ScreenKit.Text(e, card, name + "Caption", Place.At(Anchor.TopLeft, 60, y + 2, TextWidth, 40), caption, 30f, alignX: HorizontalAlign.Left);
        ScreenKit.Text(e, card, name + "Hint", Place.At(Anchor.TopLeft, 60, y + 42, TextWidth, 58), hint, 22f, ScreenKit.InkSoft, HorizontalAlign.Left);
        return ScreenKit.Button(e, pictures, card, button, Place.At(Anchor.TopRight, -60, y, 160, 72), PlayerOptions.Off, ButtonStyle.Secondary, null, 26f);
    }
}
