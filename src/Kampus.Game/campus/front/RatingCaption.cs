using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Front;

/// <summary>
/// Says a department's best rating in words under its emblem, so a greyed emblem is not the only
/// sign that the department has not been played yet, and shows the emblem's hollow places over a
/// greyed emblem, so its stars agree with the words.
/// </summary>
public sealed class RatingCaption : Component
{
    public Zy_SaveManager saveManager = null!;
    public Label label = null!;
    public int department;
    public SceneObject? emptyStars;

    protected override void OnFirstFrame()
    {
        var rating = saveManager.GetClearStatus()[department];
        label.Text = $"{rating}/3 bintang";
        emptyStars?.SetActive(rating == 0);
    }
}
