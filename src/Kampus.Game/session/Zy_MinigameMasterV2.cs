using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Animation;
using Kampus.Platform.Audio;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;

namespace Kampus.Game.Session;

/// <summary>
/// Runs one classroom session of the department in <see cref="Zy_TempPlayerProgress.IDJurusan"/>:
/// draws minigames from the class pool, grades them against a drawn minimum grade, keeps the class
/// scores and passes or ends the session at each class boundary.
/// </summary>
public sealed partial class Zy_MinigameMasterV2 : Component
{
    public int debugNum;
    public Label? debug;
    public int minimumPassingScore;
    public Zy_PassingGradeTable passingGradeTable = null!;
    public Zy_SceneLoaderAnim sceneLoader = null!;
    public SoundClip? sfxVic;
    public SoundClip? sfxLose;
    public SoundClip? bgmSong;
    public float speedupThresh;
    public float speedupVal;
    public float speedupMult;
    /// <summary>The timer bar's rectangle; minigames shrink its horizontal scale from 1 to 0.</summary>
    public UiRect tranTimerBar = null!;
    public SoundSource musicSource = null!;
    public SceneObject resultPanel = null!;
    public SceneObject butt_EndGame = null!;
    public Label uiScore = null!;
    public Label uiLevel = null!;
    public Picture uiMinGrade = null!;
    public VectorPicture[] gradeSpriteList = [];
    public Picture uiMinGrade2 = null!;
    public Label uiEndTitle = null!;
    public Label uiTotalScore = null!;
    public Label uiClassName = null!;
    public DeptClass[] deptClassList = [];
    public SceneObject uiTimerBar = null!;
    public Zy_SaveManager saveManager = null!;
    public Zy_TransitionManager transitionManager = null!;
    public SceneObject[] backgroundObjects = [];
    public SceneObject[] uiObjects = [];
    public AnimationController levelMover = null!;
    public Zy_SceneLoaderAnim loaderAnim = null!;
    public Zy_ResultScreen resultScreen = null!;
    public Zy_ClassBarFill[] classBarFill = [];
    public SceneObject obstructor = null!;
    public Zy_3DEnvManager envManager = null!;
    /// <summary>Shows each minigame's result while game time stands still, and keeps the losses per minigame.</summary>
    public MinigameVerdict? minigameVerdict;
    /// <summary>The scene's pause, if it has one: the session's freezes and restores wait for the player's resume.</summary>
    public Zy_PauseManager? pauseManager;
    /// <summary>The class questions over the results, if the scene has them; a first clear's hand-over waits for them.</summary>
    public ClassQuiz? classQuiz;
    /// <summary>"Sesi Kelas": its stars are kept under their own key and a clear there hands over to nothing.</summary>
    public bool shortSession;
    /// <summary>Played with "Bantuan": the stars are kept as earned, and a department's best is marked as earned with it.</summary>
    public bool assist;
    /// <summary>In "Sesi Kelas", a minigame already explained this session starts after "Siap?" instead of its how-to card.</summary>
    public ReadyCue? readyCue;

    public float time;
    public int score;
    public int[] scorePerClass = [];
    public float minGrade;
    public SceneObject? currMiniMod;
    public int miniFreqCounter;
    public int level;
    public bool hasClearedBefore;

    // The pool without the repeated holder is rebuilt in place, so a forced switch allocates nothing.
    readonly List<SceneObject> otherHolders = new();
    readonly LineCache<int> classLines = new(static k => "currClass is " + k);

    protected override void OnCreate()
    {
        scorePerClass = new int[3];
        miniFreqCounter = 0;
        uiTimerBar.SetActive(false);
        obstructor.SetActive(false);
        time = 0f;
        StartGame();
    }

    public void StartGame()
    {
        hasClearedBefore = saveManager.GetClearStatus()[Zy_TempPlayerProgress.IDJurusan] > 2;
        uiEndTitle.Text = "";
        SetScore(0);
        SetLevel(0);
        CallNextMinigame();
        musicSource.Loop = true;
        musicSource.Clip = bgmSong;
        musicSource.Play();
        debugNum = 0;
    }

    void SetTimeScale(float scale)
    {
        if (pauseManager != null) pauseManager.SetSceneTimeScale(scale);
        else Clock.TimeScale = scale;
    }

    /// <summary>0 shows the classroom, anything else the minigame's backdrop and interface.</summary>
    public void SwitchBG(int id)
    {
        backgroundObjects[0].SetActive(id == 0);
        uiObjects[0].SetActive(id == 0);
        backgroundObjects[1].SetActive(id != 0);
        uiObjects[1].SetActive(id != 0);
    }
}
