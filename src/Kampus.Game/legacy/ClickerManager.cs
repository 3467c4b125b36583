using Kampus.Platform.Ui;

namespace Kampus.Game.Legacy;

/// <summary>
/// The clicker course: taps on the student collect clicks toward the course's target while an
/// effort bar drains and turns the student lazy, normal or diligent. Passing or failing opens the
/// result panel and moves the stars.
/// </summary>
public sealed partial class ClickerManager : LegacyComponent
{
    public JurusanDatapak jurusanScriptable = null!;
    public MataKuliahDatapak mataKuliahScriptable = null!;
    public float maxClick;
    public float currentClick;
    public float maxTimeToFinish = 20f;
    public float currentTime;
    public float maxPowerBar = 10f;
    public float currentPowerBar;
    /// <summary>Kept for the scene; the quiz chance takes its lifetime as an argument.</summary>
    public float btnKuisLifetime = 5f;
    public bool finish;
    public bool fail;

    /// <summary>The bar's absolute marks: at or above diligent, at or below lazy.</summary>
    public const float DiligentFrom = 8f;
    public const float LazyUpTo = 3f;
    const float DrainPerSecond = 3f;

    public void Reset()
    {
        GetDataFromDatapak();
        currentClick = 0f;
        currentTime = maxTimeToFinish;
        currentPowerBar = maxPowerBar * 0.5f;
        refer.btnKuis.SetActive(false);
        refer.btnBackToMatkul.SetActive(false);
        SetClickerInteractable(true);
        finish = false;
        refer.panelKuis.SetActive(false);
    }

    public void GetDataFromDatapak()
    {
        refer.textNamaMataKuliah.Text = mataKuliahScriptable.namaMataKuliah;
        maxClick = mataKuliahScriptable.maxClick;
    }

    protected override void OnFrame()
    {
        if (!refer.panelClicker.ActiveSelf || currentTime <= 0f) return;
        refer.textCounter.Text = CounterText();
        refer.imageCounter.FillAmount = currentClick / maxClick;
        PowerBar();
    }

    public void PowerBar()
    {
        if (currentPowerBar > 0f) currentPowerBar -= DrainPerSecond * Clock.FrameTime;
        refer.imagePowerBar.FillAmount = currentPowerBar / maxPowerBar;
        refer.btnClicker.Get<Picture>()!.Sprite = currentPowerBar >= DiligentFrom ? refer.imageStudentDilligent
            : currentPowerBar <= LazyUpTo ? refer.imageStudentLazy
            : refer.imageStudentNormal;
    }

    public void ClickBtnClicker()
    {
        if (maxClick > currentClick) currentClick += 1f;
        if (maxPowerBar > currentPowerBar) currentPowerBar += 1f;
    }

    void SetClickerInteractable(bool value) => refer.btnClicker.Get<Button>()!.Interactable = value;
}
