using Kampus.Platform.Core;

namespace Kampus.Desktop.Ui;

public sealed partial class UiRenderer
{
    enum UiPart { All, Behind, Over }

    /// <summary>
    /// Draws what lies behind <paramref name="overlay"/>: every widget before it and its own. False
    /// when the overlay was not met on the way (its canvas is not drawn), so everything was drawn.
    /// </summary>
    public bool DrawBehind(SceneObject overlay)
    {
        DrawPart(UiPart.Behind, overlay);
        return passedCut;
    }

    /// <summary>Draws the rest of the frame <see cref="DrawBehind"/> left: the overlay's children and everything after it.</summary>
    public void DrawOver(SceneObject overlay) => DrawPart(UiPart.Over, overlay);
}
