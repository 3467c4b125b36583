using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Front;

/// <summary>
/// The department landing: the current department's logo and name, the way into its classroom, the
/// way to its careers once a session of it was finished, and the back key.
/// </summary>
public sealed class Zy_MajorGeneral : Component
{
    public Zy_SceneLoaderAnim sceneLoaderAnim = null!;
    /// <summary>One logo per department, by department index.</summary>
    public VectorPicture[] logoJurusan = [];
    public Picture imgJurusan = null!;
    public Label txtJurusan = null!;
    public AluJobList deptData = null!;
    public Zy_GameAsyncLoader asyncLoader = null!;
    /// <summary>"Karier & Alumni", shown only once the player has finished a session of the department.</summary>
    public SceneObject? careersButton;
    /// <summary>The "Latihan" card, which the back key closes before it leaves the landing.</summary>
    public PracticeChooser? practiceChooser;

    protected override void OnFirstFrame()
    {
        imgJurusan.Sprite = logoJurusan[Zy_TempPlayerProgress.IDJurusan];
        txtJurusan.Text = deptData.deptList[Zy_TempPlayerProgress.IDJurusan].namaDept;
        careersButton?.SetActive(StoredValues.HasFinishedSession(Settings, Zy_TempPlayerProgress.IDJurusan));
    }

    protected override void OnFrame()
    {
        if (!Pointer.BackPressed) return;
        if (practiceChooser is { IsOpen: true }) practiceChooser.Close();
        else sceneLoaderAnim.SetUIState(LandingState.ToHall);
    }

    public void StartLoading() => asyncLoader.StartAsyncLoad();

    /// <summary>The department's career presentation, told to come back to this landing.</summary>
    public void OpenCareers()
    {
        Zy_TempPlayerProgress.careerFromLanding = true;
        sceneLoaderAnim.SetUIState(LandingState.ToCareers);
    }
}
