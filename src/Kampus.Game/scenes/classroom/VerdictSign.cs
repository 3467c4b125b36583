using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Scenes.Classroom;
using Kampus.Game.Session;
using Kampus.Platform.Core;
using Kampus.Platform.Ui.Build;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes.Classroom;

/// <summary>
/// The sign of a minigame's result, on the desk over the frozen minigame: its mark, its verdict,
/// the grade in words and a bar filled to the grade with the target's line across it.
/// </summary>
internal static class VerdictSign
{
    public const string Name = "Verdict";
    const float BarWidth = 420f;

    public static MinigameVerdict Build(Engine e, UiParent parent, PictureLibrary pictures)
    {
        var sign = e.Group(Name, parent, ScreenKit.OnDesk(700f, 200f, 0f, -150f));
        ScreenKit.Plate(e, pictures, sign, PanelStyle.Light);
        var mark = ScreenKit.Decoration(e, sign, ClassroomNames.Mark, Place.At(Anchor.Left, 90f, 0f, 130f, 130f).PivotAt(ScreenKit.Middle), pictures.VerdictMark(true));
        mark.PreserveAspect = true;
        var title = ScreenKit.Text(e, sign, "Title", Place.At(Anchor.TopLeft, 180f, 18f, 500f, 60f), MinigameVerdict.Won, 44f, alignX: HorizontalAlign.Left);
        var detail = ScreenKit.Text(e, sign, "Detail", Place.At(Anchor.TopLeft, 180f, 80f, 500f, 40f), "", 26f, ScreenKit.InkSoft, HorizontalAlign.Left);
        var bar = ScreenKit.Bar(e, pictures, sign, ClassroomNames.GradeBar, Place.At(Anchor.TopLeft, 180f + BarWidth / 2f, 150f, BarWidth, 30f).PivotAt(ScreenKit.Middle), ScreenKit.Good);
        // White on the bar's dark track, edged in ink where it stands out onto the light plate.
        var line = ScreenKit.Decoration(e, bar, "TargetLine", Place.Center(10f, 48f), null, ScreenKit.Ink);
        ScreenKit.Decoration(e, line, "Core", Place.Fill.Inset(3f), null, ScreenKit.Paper);
        return sign.Object.Add<MinigameVerdict>(v =>
        {
            v.sign = sign.Object;
            v.title = title;
            v.detail = detail;
            v.mark = mark;
            v.wonMark = pictures.VerdictMark(true);
            v.lostMark = pictures.VerdictMark(false);
            v.gradeBar = bar;
            v.targetLine = line.Rect;
        });
    }
}
