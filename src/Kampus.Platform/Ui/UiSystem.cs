using Kampus.Platform.Core;

namespace Kampus.Platform.Ui;

/// <summary>
/// The engine's UI: the enabled canvases in draw order, the text measurer shared by layout and the
/// renderer, the once-per-frame layout and the pointer router.
/// </summary>
public sealed partial class UiSystem
{
    readonly Engine engine;
    readonly List<Canvas> canvases = new();

    internal UiSystem(Engine engine)
    {
        this.engine = engine;
        Focus = new FocusSystem(engine, this);
    }

    /// <summary>The keyboard's and the pad's focus, routed right after the pointer.</summary>
    public FocusSystem Focus { get; }

    /// <summary>Enabled canvases, lowest sort order first (the order to draw them in).</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>Headless until a backend sets the measurer of its real fonts.</summary>
    public ITextMeasurer TextMeasurer { get; set; } = new FixedAdvanceMeasurer();

    /// <summary>How far, in canvas units, a press may move and still be a click.</summary>
    public float DragThreshold { get; set; } = 10f;

    internal void AddCanvas(Canvas canvas)
    {
        if (!canvases.Contains(canvas)) canvases.Add(canvas);
        SortCanvases();
    }

    internal void RemoveCanvas(Canvas canvas) => canvases.Remove(canvas);

    internal void SortCanvases()
    {
        // Insertion sort keeps canvases of equal order in the order they came.
        for (var i = 1; i < canvases.Count; i++)
        {
            var c = canvases[i];
            var j = i - 1;
            while (j >= 0 && canvases[j].SortOrder > c.SortOrder)
            {
                canvases[j + 1] = canvases[j];
                j--;
            }
            canvases[j + 1] = c;
        }
    }
}
