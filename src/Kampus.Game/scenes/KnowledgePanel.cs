/*
 * Builds the quiz overlay once, as part of a screen, and wires it to a KnowledgeQuiz placed on the
 * screen's animation controller object. The labels come first, then the quiz that holds them, then
 * the buttons whose callbacks call it, and last the quiz receives those buttons. The layer is tied
 * to the controller's bool, and the caller gets the quiz back.
 */
using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Passport;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes;

/// <summary>
/// "Tahukah kamu?" as an overlay any screen can carry: a shade, a card with the question's number,
/// the question, three wide choices, the score at the end, and "Nanti saja" / "Selesai". The
/// screen's controller needs the bool <see cref="KnowledgeQuiz.OpenParameter"/>.
/// </summary>
internal static class KnowledgePanel
{
    public const string Name = "KnowledgeQuiz";
    public const string Later = "KnowledgeLater";
    public const string Done = "KnowledgeDone";
    public static string Choice(int i) => "KnowledgeChoice" + (i + 1);

    const float Width = 1000f;
    const float Height = 560f;
    const float ChoiceWidth = 860f;
    const float ChoiceHeight = 72f;

    public static KnowledgeQuiz Build(Engine e, PictureLibrary pictures, UiParent canvas, AnimationController anim,
        Zy_SceneLoaderAnim loader, KnowledgeQuestion[] questions)
    {
        var (layer, card) = ScreenKit.ModalCard(e, pictures, canvas, Name, Width, Height);
        var heading = ScreenKit.Text(e, card, "Heading", Place.At(Anchor.Top, 0, 28, Width - 80, 48), KnowledgeQuiz.Title, 32f, Palette.Navy);
        var question = ScreenKit.Text(e, card, "Question", Place.At(Anchor.Top, 0, 84, Width - 80, 96), "", 30f);
        var summary = ScreenKit.Text(e, card, "Summary", Place.At(Anchor.Top, 0, 180, Width - 100, 200), "", 30f);
        // Added before the buttons because their callbacks need it; its button fields stay unset
        // until the assignment below the loop.
        var quiz = anim.Object.Add<KnowledgeQuiz>(q => (q.sceneLoader, q.questions, q.heading, q.question, q.summary) = (loader, questions, heading, question, summary));
        var choices = new Button[ClassLessons.Choices];
        var texts = new Label[choices.Length];
        for (var i = 0; i < choices.Length; i++)
        {
            // A callback capturing i itself would see the loop's final value, so every choice
            // would answer with choices.Length.
            var choice = i;
            // Tops fall at 196, 282 and 368, so the third choice ends at 440, above the bottom
            // buttons, which start at 560 - 28 - 76 = 456. A fourth would overlap them.
            choices[i] = ScreenKit.Button(e, pictures, card, Choice(i), Place.At(Anchor.Top, 0, 196 + i * (ChoiceHeight + 14), ChoiceWidth, ChoiceHeight), "",
                ButtonStyle.Secondary, () => quiz.Answer(choice), 26f);
            texts[i] = choices[i].Caption()!;
        }
        var later = ScreenKit.Button(e, pictures, card, Later, Place.At(Anchor.Bottom, 0, -28, 260, 76), "Nanti saja", ButtonStyle.Secondary, quiz.Later, 26f);
        var done = ScreenKit.Button(e, pictures, card, Done, Place.At(Anchor.Bottom, 0, -28, 260, 76), "Selesai", ButtonStyle.Primary, quiz.Close, 26f);
        // Shares its place with the later button, so only one of the two should be active.
        done.Object.SetActive(false);
        (quiz.choices, quiz.choiceTexts, quiz.later, quiz.done) = (choices, texts, later.Object, done.Object);
        ScreenKit.OverlayLayer(anim, layer.Object, KnowledgeQuiz.OpenParameter);
        return quiz;
    }
}
