/*
 * Sets the star pictures once, on the first frame, from the save manager's rating; a later change
 * does not repaint them.
 */
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Ending;

/// <summary>Three stars under a department's choice, filled up to its best rating.</summary>
public sealed class StarRow : Component
{
    public Zy_SaveManager saveManager = null!;
    public int department;
    public Picture[] stars = [];
    public VectorPicture filled = null!;
    public VectorPicture empty = null!;

    protected override void OnFirstFrame()
    {
        var rating = saveManager.GetClearStatus()[department];
        // Rating 2 fills stars 0 and 1 and leaves star 2 empty; rating 0 fills none.
        for (var i = 0; i < stars.Length; i++) stars[i].Sprite = i < rating ? filled : empty;
    }
}
