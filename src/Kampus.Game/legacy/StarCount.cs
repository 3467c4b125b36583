/*
 * Compares the chosen count with the last one shown late in each frame, so a change in the star
 * record reaches the label without any call from the code that made it.
 */
using Kampus.Game.Session;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Legacy;

/// <summary>Shows one of the star record's counts, rewritten only when it changes.</summary>
public sealed class StarCount : Component
{
    public enum Which
    {
        Department,
        CourseA,
        CourseB,
        CourseC,
    }

    public BintangManager bintangM = null!;
    public Which course;
    public Label label = null!;
    /// <summary>
    /// Starts at a value no ordinary count has, so even a count of 0 is written the first time.
    /// </summary>
    int shown = int.MinValue;

    public int Value => course switch
    {
        Which.Department => bintangM.bintangJurusanA,
        Which.CourseA => bintangM.bintangMataKuliahA,
        Which.CourseB => bintangM.bintangMataKuliahB,
        _ => bintangM.bintangMataKuliahC,
    };

    protected override void OnLateFrame()
    {
        var value = Value;
        if (value == shown) return;
        shown = value;
        label.Text = NumberText.Of(value);
    }
}
