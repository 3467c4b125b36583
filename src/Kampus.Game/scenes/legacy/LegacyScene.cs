using Kampus.Game.Art.Pictures;
using Kampus.Game.Legacy;
using Kampus.Game.Services;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes.Legacy;

/// <summary>
/// The classic mode: the first version of the game as one scene of panels (splash, tutorial,
/// department, courses, loading, the course run by the minigame hub, its result, careers and
/// badge). Its components switch the panels themselves through the scene's <see cref="Reference"/>;
/// the controller only fades the screen in and out to the title (UIState 1) or into a fresh copy
/// of itself after the records were deleted (9).
/// </summary>
public static partial class LegacyScene
{
    /// <param name="developerControls">Adds the first version's developer scripts: the save slots, a timed-routine check and two empty helpers.</param>
    public static void Build(Engine e, GameAssets assets, bool developerControls = false)
    {
        var pictures = assets.Pictures;
        var content = assets.Content.Legacy;
        var frame = ScreenFrame.Open(e, "Legacy", pictures.CampusBackdrop(), assets.Sounds.LegacyMusic, [assets.Sounds.Tap]);
        var (canvas, screen, loader) = (frame.Canvas, frame.Screen, frame.Loader);
        var refer = screen.Add<Reference>();

        var managers = e.Create("Managers", screen);
        var clicker = managers.Add<ClickerManager>();
        refer.clickerM = clicker;
        refer.KuisM = managers.Add<KuisManager>();
        // Nine stars to earn: three for each course.
        refer.bintangM = managers.Add<BintangManager>(b => b.bintangJurusanA = BintangManager.DepartmentMost);
        refer.jurusanAScriptable = content.Jurusan;
        refer.mataKuliahAScriptable = content.MataKuliah[0].Course;
        refer.mataKuliahBScriptable = content.MataKuliah[1].Course;
        refer.mataKuliahCScriptable = content.MataKuliah[2].Course;
        refer.kuisMataKuliahAScriptable = content.MataKuliah[0].Kuis;
        refer.kuisMataKuliahBScriptable = content.MataKuliah[1].Kuis;
        refer.kuisMataKuliahCScriptable = content.MataKuliah[2].Kuis;

        Splash(e, pictures, canvas, refer);
        Tutorial(e, pictures, canvas, refer, content.Tutorial);
        Departments(e, pictures, canvas, refer, content);
        Courses(e, pictures, canvas, refer, content);
        var (hub, hint) = CourseRun(e, assets, canvas, refer);
        Loading(e, pictures, canvas, refer, hub, hint);
        Jobs(e, pictures, canvas, refer, assets.Content.AluJobList.deptList[content.DepartmentIndex].alumniJob);
        var resetDialog = BadgeAndReset(e, assets, canvas, refer, content, loader);
        Confirmation(e, pictures, canvas, refer);
        ScreenKit.IconButton(e, pictures, canvas, LegacyNames.ToTitle, Place.At(Anchor.TopLeft, 20, 20, 80, 80), Icon.Back, () => loader.SetUIState(LegacyState.ToTitle));
        managers.Add<LegacyBackKey>(k => { k.loader = loader; k.resetDialog = resetDialog; });
        if (developerControls) DeveloperScripts(e, screen);

        frame.Exits(frame.Enter(0.5f), Exit.To(LegacyState.ToTitle, SceneCatalog.Title), Exit.Reload(LegacyState.Refresh));
    }

    /// <summary>Scripts with no effect on play, kept for developers: nothing calls the save slots, and the routine check only logs.</summary>
    static void DeveloperScripts(Engine e, SceneObject screen)
    {
        var dev = e.Create("Developer", screen);
        dev.Add<SaveSystem>(s => s.savePathName = "classic-saves");
        dev.Add<SaveSampleScript>();
        dev.Add<Zy_TestScript>();
        dev.Add<Zy_SaveboxAccessor>();
        dev.Add<Zy_Tapper>();
        dev.Add<Zy_Test_SpinCount>();
    }

    /// <summary>Starts a part (a button, a banner, the hub) off; the classic components switch it on when it is due.</summary>
    static SceneObject Hidden(SceneObject obj)
    {
        obj.SetActive(false);
        return obj;
    }
}
