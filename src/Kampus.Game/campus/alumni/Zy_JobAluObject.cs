using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Alumni;

/// <summary>The picture and text of one entry box of the alumni-and-careers list.</summary>
public sealed class Zy_JobAluObject : Component
{
    public Picture img = null!;
    public Label uiDesc = null!;

    public void SetBoxContent(VectorPicture? sprite, string desc)
    {
        img.Sprite = sprite;
        uiDesc.Text = desc;
    }
}
