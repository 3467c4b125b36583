using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Session;

/// <summary>Names the drawn minimum grade under its badge, so its bars are read as easy, medium or hard.</summary>
internal sealed class TargetCaption : Component
{
    public Zy_MinigameMasterV2 master = null!;
    Label label = null!;

    protected override void OnCreate() => label = Get<Label>()!;

    protected override void OnLateFrame() =>
        label.Text = master.minGrade == Zy_PassingGradeTable.MinGradeHigh ? "sulit"
            : master.minGrade == Zy_PassingGradeTable.MinGradeMid ? "sedang"
            : "mudah";
}
