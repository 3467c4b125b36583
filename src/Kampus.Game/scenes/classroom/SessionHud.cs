using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Scenes.Classroom;
using Kampus.Game.Session;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui.Build;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes.Classroom;

/// <summary>
/// The session's interface: the class plate with the class, level and score, shown in both views and
/// above the intro's shade; the classroom view's target; the minigame view's desk, timer and target.
/// </summary>
internal sealed class SessionHud
{
    /// <summary>
    /// The minigame's desk covers this much of the screen's foot, low enough that the teacher and the
    /// student stay in view above it at 16:9 as at 4:3.
    /// </summary>
    public const float DeskHeight = 300f;

    public required SceneObject ClassPlate { get; init; }
    public required SceneObject ClassroomUi { get; init; }
    public required SceneObject MinigameUi { get; init; }
    public required SceneObject MinigameBackdrop { get; init; }
    public required Label ClassName { get; init; }
    public required Label Level { get; init; }
    public required Label Score { get; init; }
    public required Picture MinGrade { get; init; }
    public required Picture MinGrade2 { get; init; }
    /// <summary>The boxes of the two target badges, one per view.</summary>
    public required SceneObject[] TargetBoxes { get; init; }
    public required SceneObject TimerBarHolder { get; init; }
    public required Picture TimerBar { get; init; }

    public static SessionHud Build(Engine e, UiParent root, PictureLibrary pictures, Zy_MinigameMasterV2 master)
    {
        // A dark plate whose top edge reads as the desk's; its corners lie past the window's sides and bottom.
        var backdrop = e.Panel("MinigameBackdrop", root, Place.Bottom(DeskHeight + 44f) with { Size = new Vector2(80f, DeskHeight + 44f), Position = new Vector2(0f, 44f) },
            Rgba.White.WithAlpha(0.95f), pictures.Panel(PanelStyle.Dark, 1360, (int)DeskHeight + 44));

        var classroomUi = e.Group(ClassroomNames.ClassroomUi, root, Place.Fill);
        // Moved above the minigames' intro shades once they are built, so it reads at full contrast.
        var plate = e.Group(ClassroomNames.ClassPlate, root, Place.At(Anchor.TopLeft, 20f, 20f, 430f, 124f));
        ScreenKit.Plate(e, pictures, plate, PanelStyle.Light);
        var className = ScreenKit.Text(e, plate, "ClassName", Place.At(Anchor.TopLeft, 16f, 10f, 400f, 48f), "", 32f, alignX: HorizontalAlign.Left);
        // The two numbers are named, so "1/10" reads as the task in the class and the other as its score.
        ScreenKit.Text(e, plate, "LevelCaption", Place.At(Anchor.TopLeft, 16f, 66f, 84f, 44f), "Tugas", 24f, ScreenKit.InkSoft, HorizontalAlign.Left);
        var level = ScreenKit.Text(e, plate, "Level", Place.At(Anchor.TopLeft, 108f, 66f, 110f, 44f), "1/10", 28f, ScreenKit.AccentInk, HorizontalAlign.Left);
        ScreenKit.Text(e, plate, "ScoreCaption", Place.At(Anchor.TopRight, -116f, 66f, 80f, 44f), "Skor", 24f, ScreenKit.InkSoft, HorizontalAlign.Right);
        var score = ScreenKit.Text(e, plate, "Score", Place.At(Anchor.TopRight, -16f, 66f, 90f, 44f), "0", 28f, ScreenKit.GoodInk, HorizontalAlign.Right);
        var minGrade = TargetBadge(e, pictures, classroomUi, "MinGrade", master);

        var minigameUi = e.Group("MinigameUi", root, Place.Fill);
        var minGrade2 = TargetBadge(e, pictures, minigameUi, "MinGrade2", master);
        var holder = ScreenKit.Decoration(e, minigameUi, "TimerBar", ScreenKit.OnDesk(1000f, 26f, 0f, -DeskHeight + 26f),
            pictures.ProgressFrame(1000, 26));
        // Child 0 is the bar the minigames shrink; its pivot on the left edge makes it shrink toward the left.
        var bar = ScreenKit.Decoration(e, holder, "Bar", Place.Fill.PivotAt(new Vector2(0f, 0.5f)), pictures.ProgressFill(1000, 26));
        return new SessionHud
        {
            ClassPlate = plate.Object, ClassroomUi = classroomUi.Object, MinigameUi = minigameUi.Object, MinigameBackdrop = backdrop.Object, ClassName = className, Level = level, Score = score,
            MinGrade = minGrade, MinGrade2 = minGrade2, TargetBoxes = [minGrade.Object.Parent!, minGrade2.Object.Parent!], TimerBarHolder = holder.Object, TimerBar = bar,
        };
    }

    /// <summary>The drawn minimum grade: its badge, and under it whether it is easy, medium or hard to beat.</summary>
    static Picture TargetBadge(Engine e, PictureLibrary pictures, UiParent parent, string name, Zy_MinigameMasterV2 master)
    {
        var box = e.Group(name + "Box", parent, Place.At(Anchor.TopRight, -20f, 20f, 200f, 176f));
        ScreenKit.Plate(e, pictures, box, PanelStyle.Light, blocks: false);
        ScreenKit.Text(e, box, "Caption", Place.At(Anchor.Top, 0f, 8f, 180f, 30f), "Target", 24f);
        var picture = ScreenKit.Decoration(e, box, name, Place.At(Anchor.Top, 0f, 38f, 100f, 100f), pictures.GradeBadge(0));
        picture.PreserveAspect = true;
        var caption = ScreenKit.Text(e, box, "Difficulty", Place.At(Anchor.Bottom, 0f, -6f, 180f, 34f), "", 24f);
        caption.Object.Add<TargetCaption>(c => c.master = master);
        return picture;
    }
}
