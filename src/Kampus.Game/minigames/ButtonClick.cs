using Kampus.Platform.Core;

namespace Kampus.Game.Minigames;

/// <summary>Marks its button as tapped and tells the sequencer, which reads the marks to judge the order.</summary>
public sealed class ButtonClick : Component
{
    public Zy_123SequencerV2? mainModule;
    public bool clicked;

    public void Click()
    {
        clicked = true;
        mainModule?.ReportClick();
    }
}
