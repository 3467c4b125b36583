using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Session;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes.Classroom;

/// <summary>The session's interface: the classroom view's class, level and score, and the minigame view's timer and target.</summary>
internal sealed class SessionHud
{
    public required SceneObject ClassroomUi { get; init; }
    public required SceneObject MinigameUi { get; init; }
    public required SceneObject MinigameBackdrop { get; init; }
    public required Label ClassName { get; init; }
    public required Label Level { get; init; }
    public required Label Score { get; init; }
    public required Picture MinGrade { get; init; }
    public required Picture MinGrade2 { get; init; }
    public required SceneObject TimerBarHolder { get; init; }
    public required Picture TimerBar { get; init; }

    public static SessionHud Build(Engine e, SceneObject root, PictureLibrary pictures)
    {
        // The minigame's desk covers the lower part of the screen; the classroom stays visible above it.
        // A dark plate whose top edge reads as the desk's; its corners lie past the window's sides and bottom.
        var backdrop = SessionUi.Box(e, root, "MinigameBackdrop", new Vector2(0.5f, 1f), new Vector2(80f, 514f), new Vector2(0f, 44f));
        backdrop.Get<UiRect>()!.AnchorMin = new Vector2(0f, 1f);
        backdrop.Get<UiRect>()!.AnchorMax = new Vector2(1f, 1f);
        SessionUi.Fill(backdrop, Rgba.White.WithAlpha(0.95f), pictures.Panel(PanelStyle.Dark, 1360, 514));

        var classroomUi = SessionUi.Cover(e, root, "ClassroomUi");
        classroomUi.Add<HiddenOnResults>();
        var plate = SessionUi.Box(e, classroomUi, "ClassPlate", new Vector2(0f, 0f), new Vector2(430f, 124f), new Vector2(20f, 20f));
        SessionUi.Plate(e, pictures, plate, PanelStyle.Light);
        var className = SessionUi.Text(SessionUi.Box(e, plate, "ClassName", new Vector2(0f, 0f), new Vector2(400f, 48f), new Vector2(16f, 10f)), "", 32f, SessionUi.Ink, HorizontalAlign.Left);
        // The two numbers are named, so "1/10" reads as the task in the class and the other as its score.
        SessionUi.Text(SessionUi.Box(e, plate, "LevelCaption", new Vector2(0f, 0f), new Vector2(90f, 44f), new Vector2(16f, 66f)), "Tugas", 24f, SessionUi.InkSoft, HorizontalAlign.Left);
        var level = SessionUi.Text(SessionUi.Box(e, plate, "Level", new Vector2(0f, 0f), new Vector2(110f, 44f), new Vector2(100f, 66f)), "1/10", 28f, SessionUi.Accent, HorizontalAlign.Left);
        SessionUi.Text(SessionUi.Box(e, plate, "ScoreCaption", new Vector2(1f, 0f), new Vector2(80f, 44f), new Vector2(-116f, 66f)), "Skor", 24f, SessionUi.InkSoft, HorizontalAlign.Right);
        var score = SessionUi.Text(SessionUi.Box(e, plate, "Score", new Vector2(1f, 0f), new Vector2(90f, 44f), new Vector2(-16f, 66f)), "0", 28f, SessionUi.GoodInk, HorizontalAlign.Right);
        var minGrade = TargetBadge(e, pictures, classroomUi, "MinGrade");

        var minigameUi = SessionUi.Cover(e, root, "MinigameUi");
        var minGrade2 = TargetBadge(e, pictures, minigameUi, "MinGrade2");
        var holder = SessionUi.Box(e, minigameUi, "TimerBar", SessionUi.Desk, new Vector2(1000f, 26f), new Vector2(0f, -440f), SessionUi.Middle);
        SessionUi.Fill(holder, Rgba.White, pictures.ProgressFrame(1000, 26), blocks: false);
        // Child 0 is the bar the minigames shrink; its pivot on the left edge makes it shrink toward the left.
        var bar = SessionUi.Cover(e, holder, "Bar");
        bar.Get<UiRect>()!.Pivot = new Vector2(0f, 0.5f);
        var barPicture = SessionUi.Fill(bar, Rgba.White, pictures.ProgressFill(1000, 26), blocks: false);
        return new SessionHud
        {
            ClassroomUi = classroomUi, MinigameUi = minigameUi, MinigameBackdrop = backdrop, ClassName = className, Level = level, Score = score,
            MinGrade = minGrade, MinGrade2 = minGrade2, TimerBarHolder = holder, TimerBar = barPicture,
        };
    }

    /// <summary>The drawn minimum grade: its badge, and under it whether it is easy, medium or hard to beat.</summary>
    static Picture TargetBadge(Engine e, PictureLibrary pictures, SceneObject parent, string name)
    {
        var box = SessionUi.Box(e, parent, name + "Box", new Vector2(1f, 0f), new Vector2(200f, 176f), new Vector2(-20f, 20f));
        SessionUi.Plate(e, pictures, box, PanelStyle.Light, blocks: false);
        SessionUi.Text(SessionUi.Box(e, box, "Caption", new Vector2(0.5f, 0f), new Vector2(180f, 30f), new Vector2(0f, 8f)), "Target", 24f, SessionUi.Ink);
        var badge = SessionUi.Box(e, box, name, new Vector2(0.5f, 0f), new Vector2(100f, 100f), new Vector2(0f, 38f));
        var picture = SessionUi.Fill(badge, Rgba.White, SessionPictures.GradeBadges[0], blocks: false);
        picture.PreserveAspect = true;
        var caption = SessionUi.Box(e, box, "Difficulty", new Vector2(0.5f, 1f), new Vector2(180f, 34f), new Vector2(0f, -6f));
        SessionUi.Text(caption, "", 24f, SessionUi.Ink);
        caption.Add<TargetCaption>();
        return picture;
    }
}
