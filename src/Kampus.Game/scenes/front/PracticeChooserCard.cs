using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Front;
using Kampus.Game.Scenes.Classroom;
using Kampus.Game.Services;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Ui.Build;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes.Front;

/// <summary>
/// The landing's "Latihan" card over the whole screen: the classroom's three minigames by the names
/// their how-to cards give them, in the order of the classroom's pool, and "Tutup".
/// </summary>
internal static class PracticeChooserCard
{
    /// <remarks>The screen's controller needs the bool <see cref="PracticeChooser.OpenParameter"/>.</remarks>
    public static PracticeChooser Build(Engine e, PictureLibrary pictures, UiParent canvas, SceneObject screen, Zy_SceneLoaderAnim loader, AnimationController anim)
    {
        var (layer, card) = ScreenKit.ModalCard(e, pictures, canvas, FrontNames.PracticeLayer, 640, 560);
        ScreenKit.Text(e, card, "Title", Place.At(Anchor.Top, 0, 28, 560, 60), "Latihan", 44f);
        ScreenKit.Text(e, card, "Note", Place.At(Anchor.Top, 0, 92, 560, 64),
            "Tanpa waktu dan tanpa target, selama kamu mau. Latihan tidak disimpan dan tidak memberi bintang.", 22f, ScreenKit.InkSoft);
        var chooser = screen.Add<PracticeChooser>(c => c.sceneLoader = loader);
        for (var i = 0; i < ClassroomSession.MinigameTitles.Length; i++)
        {
            var holder = i;
            var button = ScreenKit.Button(e, pictures, card, FrontNames.PracticeChoice + i, Place.At(Anchor.Top, 0, 172 + i * 92, 460, 76), ClassroomSession.MinigameTitles[i],
                ButtonStyle.Primary, () => chooser.Choose(holder), 28f);
            if (i == 0) button.Object.Add<FirstFocus>();
        }
        ScreenKit.Button(e, pictures, card, FrontNames.PracticeClose, Place.At(Anchor.Bottom, 0, -28, 240, 76), "Tutup", ButtonStyle.Secondary, chooser.Close, 28f);
        ScreenKit.OverlayLayer(anim, layer.Object, PracticeChooser.OpenParameter);
        return chooser;
    }
}
