using Kampus.Game.Art.Pictures;

using Kampus.Game.Services;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Ui.Build;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes.Front;

/// <summary>
/// The question the back key asks before the game closes, over the whole screen. "Ya" and "Tidak"
/// are alike in size and style, so neither reads as the expected answer.
/// </summary>
internal static class QuitQuestionPanel
{
    /// <remarks>The screen's controller needs the bool <see cref="QuitQuestion.OpenParameter"/>.</remarks>
    public static QuitQuestion Build(Engine e, PictureLibrary pictures, UiParent canvas, SceneObject screen, Zy_SceneLoaderAnim loader, AnimationController anim)
    {
        var (layer, card) = ScreenKit.ModalCard(e, pictures, canvas, FrontNames.QuitLayer, 680, 300);
        ScreenKit.Text(e, card, "Question", Place.At(Anchor.Top, 0, 48, 600, 64), "Keluar dari permainan?", 40f);
        ScreenKit.Text(e, card, "Note", Place.At(Anchor.Top, 0, 118, 600, 40), "Kemajuanmu sudah tersimpan.", 24f, ScreenKit.InkSoft);
        var question = screen.Add<QuitQuestion>(q => q.sceneLoader = loader);
        ScreenKit.Button(e, pictures, card, FrontNames.QuitYes, Place.At(Anchor.Bottom, -140, -36, 240, 84), "Ya", ButtonStyle.Secondary, question.Quit, 32f);
        ScreenKit.Button(e, pictures, card, FrontNames.QuitNo, Place.At(Anchor.Bottom, 140, -36, 240, 84), "Tidak", ButtonStyle.Secondary, question.Stay, 32f);
        ScreenKit.OverlayLayer(anim, layer.Object, QuitQuestion.OpenParameter);
        return question;
    }
}
