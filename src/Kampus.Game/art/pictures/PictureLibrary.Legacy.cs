/*
 * Serves the classic mode's pictures from the same cache, under keys equal to the names LegacyArt
 * gives its builders.
 */
using Kampus.Platform.Drawing;

namespace Kampus.Game.Art.Pictures;

public sealed partial class PictureLibrary
{
    public VectorPicture ClassicStudent(StudentMood mood) =>
        cache.GetOrBuild($"classic-student-{mood.ToString().ToLowerInvariant()}", () => LegacyArt.StudentAtDesk(mood));

    /// <summary>
    /// Both dimensions are in the key, so 300x116 and 300x120 are separate pictures.
    /// </summary>
    public VectorPicture ChoiceRing(int width, int height) =>
        cache.GetOrBuild($"classic-ring-{width}x{height}", () => LegacyArt.ChoiceRing(width, height));

    public VectorPicture ClassicQuiz() => cache.GetOrBuild("classic-quiz", LegacyArt.QuizCard);

    public VectorPicture ClassicWheel() => cache.GetOrBuild("classic-wheel", LegacyArt.Wheel);
}
