using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Passport;
using Kampus.Game.Scenes.Passport;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes;

/// <summary>
/// The interest question as an overlay any screen can carry: a shade, a card with the department's
/// name, the question, five numbered steps with their words, all five alike so that none looks like
/// the expected answer, and "Nanti saja". The screen's
/// controller needs the bool <see cref="PassportState.QuestionOpen"/>.
/// </summary>
internal static class InterestPanel
{
    /// <summary>Where a step's number stands, as fractions of the step's height from its top.</summary>
    const float NumberTop = 0.3f, NumberBottom = 0.6f;

    public static InterestQuestion Build(Engine e, PictureLibrary pictures, UiParent canvas, AnimationController anim,
        Zy_SceneLoaderAnim loader, AluJobList departments)
    {
        var (layer, card) = ScreenKit.ModalCard(e, pictures, canvas, PassportNames.Question, 1100, 470);
        var name = ScreenKit.Text(e, card, "Department", Place.At(Anchor.Top, 0, 30, 1000, 50), "", 36f);
        ScreenKit.Text(e, card, "Question", Place.At(Anchor.Top, 0, 90, 1000, 50), PassportTexts.Question, 32f);
        var question = anim.Object.Add<InterestQuestion>(q =>
        {
            q.sceneLoader = loader;
            q.departmentName = name;
            q.departmentData = departments;
        });
        var steps = e.Row("Steps", card, Place.At(Anchor.Top, 0, 170, 5 * 188 + 4 * 12, 150), spacing: 12f);
        for (var level = 1; level <= StoredValues.InterestSteps; level++)
        {
            var answer = level;
            var step = ScreenKit.Button(e, pictures, steps, PassportNames.Step(level), Place.Center(188, 150), level.ToString(System.Globalization.CultureInfo.InvariantCulture),
                ButtonStyle.Secondary, () => question.Answer(answer), 40f);
            // The number sits under the plate's gloss band, which would pale a white figure.
            new Place(new Vector2(0f, NumberTop), new Vector2(1f, NumberBottom), new Vector2(0.5f), Vector2.Zero, Vector2.Zero).ApplyTo(step.Caption()!.Rect);
            ScreenKit.Text(e, step, "Words", Place.At(Anchor.Bottom, 0, -18, 176, 56), PassportTexts.InterestWords[level - 1], 22f, ScreenKit.Ink)
                .BlocksPointer = false;
        }
        ScreenKit.Button(e, pictures, card, PassportNames.Later, Place.At(Anchor.Bottom, 0, -28, 260, 76), "Nanti saja", ButtonStyle.Secondary, question.Close, 26f);
        ScreenKit.OverlayLayer(anim, layer.Object, PassportState.QuestionOpen);
        return question;
    }
}
