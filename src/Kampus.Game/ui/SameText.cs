using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Ui;

/// <summary>Shows what another label shows, so one text can be written in two places.</summary>
public sealed class SameText : Component
{
    public Label source = null!;
    Label label = null!;

    protected override void OnCreate() => label = Get<Label>()!;

    protected override void OnLateFrame()
    {
        if (!ReferenceEquals(label.Text, source.Text)) label.Text = source.Text;
    }
}
