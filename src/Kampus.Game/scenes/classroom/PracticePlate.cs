using Kampus.Game.Art.Pictures;
using Kampus.Game.Services;
using Kampus.Game.Session;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes.Classroom;

/// <summary>
/// In practice, where the class plate would be: what is being practised and "Selesai", back to the
/// landing, also by the back key. It stays over the how-to card, so the student may leave from there.
/// </summary>
internal static class PracticePlate
{
    public static void Build(Engine e, SceneObject root, PictureLibrary pictures, Zy_SceneLoaderAnim loader, string title)
    {
        // Narrow enough to end before the class bars, which the how-to card shows across the top.
        var plate = e.Group(ClassroomNames.PracticePlate, root, Place.At(Anchor.TopLeft, 20f, 20f, 440f, 110f));
        ScreenKit.Plate(e, pictures, plate, PanelStyle.Light);
        ScreenKit.Text(e, plate, "Caption", Place.At(Anchor.TopLeft, 18f, 10f, 250f, 36f), "Latihan", 24f, ScreenKit.InkSoft, HorizontalAlign.Left);
        ScreenKit.Text(e, plate, "Minigame", Place.At(Anchor.TopLeft, 18f, 48f, 250f, 48f), title, 32f, alignX: HorizontalAlign.Left);
        var done = ScreenKit.Button(e, pictures, plate, ClassroomNames.PracticeDone, Place.At(Anchor.Right, -16f, 0f, 150f, 76f), "Selesai", ButtonStyle.Secondary,
            () => loader.SetUIState(ClassroomState.ToLanding), 28f);
        done.Object.Add<KeyShortcut>(k => (k.Button, k.Back) = (done, true));
    }
}
