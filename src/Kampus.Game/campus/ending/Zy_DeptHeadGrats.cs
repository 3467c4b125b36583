using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Ending;

/// <summary>The congratulation screen: the chosen department's head, its name and the head's words.</summary>
public sealed class Zy_DeptHeadGrats : Component
{
    /// <summary>By department index.</summary>
    public CongratsEntry[] congratsList = [];
    public Zy_SceneLoaderAnim sceneLoader = null!;
    public Picture deptHeadPortrait = null!;
    public Label deptFaculty = null!;
    public Zy_TextDisplayer textDisplayer = null!;

    /// <summary>
    /// The head's own talk goes in as soon as the screen is made, before any first frame, so the
    /// text-script adaptor finds it when it rewrites the congratulation line.
    /// </summary>
    protected override void OnCreate() => textDisplayer.dialogList = dialogEntry.CopyOf(congratsList[Zy_TempPlayerProgress.IDJurusan].ucapan);

    protected override void OnFirstFrame()
    {
        var entry = congratsList[Zy_TempPlayerProgress.IDJurusan];
        deptFaculty.Text = entry.jurusan;
        deptHeadPortrait.Sprite = entry.fotoKepalaJurusan;
    }

    public void TriggerNextScene() => sceneLoader.SetUIState(CongratsState.ToBadges);
}
