using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Front;

/// <summary>A department's emblem in the look of its best rating; a department not rated yet shows the first look greyed.</summary>
public sealed class Zy_MajorEmblemDisplayManager : Component
{
    // Half of red, green and blue, opaque.
    public static readonly Rgba Grey = new(128, 128, 128);

    public Picture imgEmblem = null!;
    /// <summary>One picture per rating 1..3, in that order.</summary>
    public VectorPicture[] emblemAll = [];

    public void SetDisplayType(int displayType)
    {
        if (displayType == 0)
        {
            imgEmblem.Sprite = emblemAll[0];
            imgEmblem.Tint = Grey;
            return;
        }
        imgEmblem.Sprite = emblemAll[displayType - 1];
    }
}
