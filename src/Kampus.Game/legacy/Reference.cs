/*
 * Holds the scene objects and data that the classic panels share. Components derived from
 * LegacyComponent look it up before their first frame, even if it is inactive, so their refer is
 * still null when they are first enabled. Panels change screens by switching these objects on and
 * off, and pass the chosen department and course on through clickerM.
 */
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;

namespace Kampus.Game.Legacy;

/// <summary>
/// The classic mode's wiring: every panel, label, image and button of its scene and the other
/// classic components, set by the scene. It does nothing itself; the others find it once.
/// </summary>
public sealed class Reference : Component
{
    public SceneObject panelSplash = null!;
    public SceneObject panelTutorial = null!;
    /// <summary>
    /// Pages in reading order; the tutorial's index runs over this array.
    /// </summary>
    public SceneObject[] isiTutorial = [];
    public SceneObject btnPrevious = null!;
    public SceneObject btnNext = null!;
    public SceneObject btnPlay = null!;
    public SceneObject panelConfirmation = null!;
    /// <summary>
    /// Holds the answer of the one dialog that the department and course choices share, read only
    /// while panelConfirmation is shown.
    /// </summary>
    public PanelConfirmationManager confirmationM = null!;
    public SceneObject panelJurusan = null!;
    public JurusanDatapak jurusanAScriptable = null!;
    public SceneObject panelMataKuliahJurusanA = null!;
    public MataKuliahDatapak mataKuliahAScriptable = null!;
    public MataKuliahDatapak mataKuliahBScriptable = null!;
    public MataKuliahDatapak mataKuliahCScriptable = null!;
    public SceneObject panelLoading = null!;
    public Picture imageLoading = null!;
    /// <summary>
    /// Shown while the loading bar fills; btnPlayClicker replaces it at the end.
    /// </summary>
    public SceneObject imageL = null!;
    public SceneObject btnPlayClicker = null!;
    public SceneObject panelClicker = null!;
    public ClickerManager clickerM = null!;
    public Label textNamaMataKuliah = null!;
    public Label textCounter = null!;
    public Picture imageCounter = null!;
    public Picture imagePowerBar = null!;
    public SceneObject btnClicker = null!;
    public SceneObject btnKuis = null!;
    public SceneObject btnBackToMatkul = null!;
    public VectorPicture imageStudentLazy = null!;
    public VectorPicture imageStudentNormal = null!;
    public VectorPicture imageStudentDilligent = null!;
    public SceneObject textCorrectAnswer = null!;
    public SceneObject textWrongAnswer = null!;
    public SceneObject panelKuis = null!;
    public KuisManager KuisM = null!;
    public Label textPertanyaan = null!;
    public Label textJawabanA = null!;
    public Label textJawabanB = null!;
    public Label textJawabanC = null!;
    /// <summary>
    /// The quiz manager rewrites the right-answer flag of these three buttons with each question it
    /// shows.
    /// </summary>
    public ButtonJawaban BtnJawabanA = null!;
    public ButtonJawaban BtnJawabanB = null!;
    public ButtonJawaban BtnJawabanC = null!;
    /// <summary>
    /// Question pools for "MK1", "MK2" and "MK3" in this order; an empty pool gives no question.
    /// </summary>
    public KuisDatapak[] kuisMataKuliahAScriptable = [];
    public KuisDatapak[] kuisMataKuliahBScriptable = [];
    public KuisDatapak[] kuisMataKuliahCScriptable = [];
    public SceneObject panelHasilClicker = null!;
    public Label textHasilClicker = null!;
    public SceneObject panelJobs = null!;
    public SceneObject panelBadge = null!;
    public BintangManager bintangM = null!;
}
