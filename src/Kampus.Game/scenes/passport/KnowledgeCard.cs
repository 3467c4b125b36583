using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Passport;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes.Passport;

/// <summary>
/// The passport list's first card: "Tahukah kamu?" with the score before and after, what it is for
/// (or, once every rated department has been played, the invitation to answer again), and the button.
/// </summary>
internal static class KnowledgeCard
{
    public const string Name = "PassportKnowledge";
    public const string Ask = "AskKnowledge";

    /// <summary>Returns the button that opens the questions.</summary>
    public static Button Build(Engine e, PictureLibrary pictures, UiRect list, string overall, bool invite)
    {
        var card = ScreenKit.Card(e, pictures, list, Name, Place.At(Anchor.TopLeft, 0, 0, 800, 190));
        ScreenKit.Text(e, card, "Heading", Place.At(Anchor.TopLeft, 24, 18, 500, 44), KnowledgeQuiz.Title, 30f, alignX: HorizontalAlign.Left);
        ScreenKit.Text(e, card, "Overall", Place.At(Anchor.TopLeft, 24, 64, 520, 36), overall, 26f, alignX: HorizontalAlign.Left);
        ScreenKit.Text(e, card, "Note", Place.At(Anchor.TopLeft, 24, 106, 750, 70), invite ? KnowledgeTexts.Invitation : KnowledgeTexts.Explainer, 22f,
            ScreenKit.InkSoft, HorizontalAlign.Left, VerticalAlign.Top);
        return ScreenKit.Button(e, pictures, card, Ask, Place.At(Anchor.TopRight, -20, 24, 220, 64), "Jawab lagi", invite ? ButtonStyle.Accent : ButtonStyle.Primary, null, 24f);
    }
}
