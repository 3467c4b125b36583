using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Front;

/// <summary>Names the font the window draws with, so a school that chose its own can see it took.</summary>
public sealed class FontNameCaption : Component
{
    public const string BuiltInFont = "huruf bawaan";

    public Label caption = null!;

    protected override void OnEnabled() => caption.Text = "Huruf: " + (Display.FontName ?? BuiltInFont);
}
