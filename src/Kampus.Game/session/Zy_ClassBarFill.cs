using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Session;

/// <summary>One class's bar: green for the wins, red on top of it for the losses, each as a fraction of the class.</summary>
public sealed class Zy_ClassBarFill : Component
{
    public Picture greenBar = null!;
    public Picture redBar = null!;

    readonly LineCache<float> calledLines = new(static value => "Called by " + value);

    protected override void OnFirstFrame()
    {
        greenBar.FillAmount = 0f;
        redBar.FillAmount = 0f;
    }

    /// <summary>The wins so far; the red bar keeps its losses on top of the new green.</summary>
    public void SetGreen(float newVal)
    {
        Log.Info(calledLines[newVal]);
        redBar.FillAmount = redBar.FillAmount + newVal - greenBar.FillAmount;
        greenBar.FillAmount = newVal;
    }

    public void ChangeRed(float newVal) => redBar.FillAmount += newVal;
}
