using Kampus.Game.Art.Pictures;
using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes.Classroom;

/// <summary>
/// The class questions over the results: the class and its question, three wide choice buttons,
/// the explanation after an answer and the button on. Above the first-clear banner, whose cover
/// would otherwise hold back its buttons.
/// </summary>
internal static class ClassQuizCard
{
    const float Width = 940f;
    const float Height = 590f;
    /// <summary>Below the first clear's banner across the top, which a centred card would half cover at 16:9.</summary>
    const float BelowBanner = 52f;
    const float ChoiceWidth = 820f;
    const float ChoiceHeight = 64f;
    const float ChoiceGap = 10f;
    const float ChoicesTop = 182f;
    /// <summary>Under the third choice, which stays when it was picked or is the right one.</summary>
    const float ExplanationTop = ChoicesTop + 3 * ChoiceHeight + 2 * ChoiceGap + 8f;
    /// <summary>Three lines: a wrong answer's explanation names the right one before saying why.</summary>
    const float ExplanationHeight = 96f;

    public static ClassQuiz Build(Engine e, UiParent canvas, PictureLibrary pictures, ClassLesson[][] lessons)
    {
        var panel = e.Panel(ClassroomNames.QuizPanel, canvas, Place.Fill, ScreenKit.Shade);
        panel.Object.Add<StillBehind>();
        var card = e.Panel("Card", panel, Place.Center(Width, Height, 0f, BelowBanner), Rgba.White, pictures.Panel(PanelStyle.Light, (int)Width, (int)Height));
        var heading = ScreenKit.Text(e, card, "Heading", Place.At(Anchor.Top, 0f, 24f, Width - 80f, 48f), "", 30f, Palette.Navy);
        var question = ScreenKit.Text(e, card, "Question", Place.At(Anchor.Top, 0f, 78f, Width - 80f, 92f), "", 30f);
        var quiz = panel.Object.Add<ClassQuiz>(q => (q.lessons, q.panel, q.heading, q.question) = (lessons, panel.Object, heading, question));
        var choices = new Button[ClassLessons.Choices];
        var texts = new Label[choices.Length];
        for (var i = 0; i < choices.Length; i++)
        {
            var choice = i;
            choices[i] = ScreenKit.Button(e, pictures, card, ClassroomNames.QuizChoice + (i + 1),
                Place.At(Anchor.Top, 0f, ChoicesTop + i * (ChoiceHeight + ChoiceGap), ChoiceWidth, ChoiceHeight), "", ButtonStyle.Secondary, () => quiz.Answer(choice), 26f);
            texts[i] = choices[i].Object.FindDescendant("Text")!.Get<Label>()!;
        }
        // Three answers to one question read as a set: a long one does not end smaller than the others.
        new TextSizeGroup(texts);
        var explanation = ScreenKit.Text(e, card, ClassroomNames.QuizExplanation, Place.At(Anchor.Top, 0f, ExplanationTop, Width - 80f, ExplanationHeight), "", 24f);
        var next = ScreenKit.Button(e, pictures, card, ClassroomNames.QuizNext, Place.At(Anchor.Bottom, 0f, -48f, 260f, 68f).PivotAt(ScreenKit.Middle), "Lanjut",
            ButtonStyle.Primary, quiz.Next, 30f);
        (quiz.choices, quiz.choiceTexts, quiz.explanation, quiz.nextButton) = (choices, texts, explanation, next.Object);
        // By keys: the first choice when a question comes, "Lanjut" once it is answered.
        choices[0].Object.Add<FirstFocus>();
        next.Object.Add<FirstFocus>();
        panel.Object.SetActive(false);
        return quiz;
    }
}
