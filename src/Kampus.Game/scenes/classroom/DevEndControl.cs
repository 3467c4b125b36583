using Kampus.Game.Art.Pictures;
using Kampus.Game.Scenes.Classroom;
using Kampus.Game.Session;
using Kampus.Platform.Core;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes.Classroom;

/// <summary>
/// A developer's shortcut to the results: ends the session as a perfect one. Built only when the
/// program is started for development, so a player never sees it.
/// </summary>
internal static class DevEndControl
{
    public static void Build(Engine e, UiParent root, PictureLibrary pictures, Zy_MinigameMasterV2 master) =>
        ScreenKit.Button(e, pictures, root, ClassroomNames.DevEndButton, Place.At(Anchor.BottomLeft, 122f, -40f, 220f, 56f).PivotAt(ScreenKit.Middle), "DEV: akhiri sesi",
            ButtonStyle.Accent, master.DebugEndGame, 22f);
}
