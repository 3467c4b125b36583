using Kampus.Game.Art;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Session;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes.Classroom;

/// <summary>What the classroom scene's builder hands the session: the stage, the end panel and the screen-state controller.</summary>
public sealed class ClassroomParts
{
    /// <summary>The UI object under which the session's interface, holders and curtain are made.</summary>
    public required SceneObject SessionRoot { get; init; }
    public required Zy_SceneLoaderAnim SceneLoader { get; init; }
    public required Zy_SaveManager SaveManager { get; init; }
    public required Zy_ResultScreen ResultScreen { get; init; }
    public required SceneObject ResultPanel { get; init; }
    public required SceneObject EndButton { get; init; }
    public required Label TotalScore { get; init; }
    public required Label EndTitle { get; init; }
    public required Zy_ClassBarFill[] ClassBars { get; init; }
    public required Zy_3DEnvManager EnvManager { get; init; }
    public required Zy_ActiveModelController ModelController { get; init; }
    /// <summary>Shown in the classroom view only (the stage's own decoration); may be an empty object.</summary>
    public required SceneObject ClassroomBackdrop { get; init; }
    public required DeptClass[] DeptClasses { get; init; }
    /// <summary>What each class teaches, by department and class.</summary>
    public required ClassLesson[][] Lessons { get; init; }
    /// <summary>The game's synthesized music and effects.</summary>
    public required GameSounds Sounds { get; init; }
    /// <summary>The game's pictures, which the session's plates, buttons and bars are drawn with.</summary>
    public required PictureLibrary Pictures { get; init; }
    /// <summary>Adds the developer's end-session button, which players never see.</summary>
    public bool DeveloperControls { get; init; }
    /// <summary>The holder, by its place in the pool, that the landing's "Latihan" chose; -1 for a session.</summary>
    public int Practice { get; init; } = -1;
}
