using Kampus.Platform.Core;

namespace Kampus.Game.Legacy;

/// <summary>A timed loading bar; when it is full the play button replaces the indicator.</summary>
public sealed class PanelLoadingManager : LegacyComponent
{
    public float maxLoadingTime;
    public float currloadingTime;
    public Zy_MinigameMaster_Sub master_Sub = null!;

    protected override void OnEnabled()
    {
        currloadingTime = 0f;
        // On the very first showing the hub is not found yet, so both keep the states the scene gave them.
        if (refer == null) return;
        refer.btnPlayClicker.SetActive(false);
        refer.imageL.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (currloadingTime >= maxLoadingTime)
        {
            currloadingTime = maxLoadingTime;
            refer.btnPlayClicker.SetActive(true);
            refer.imageL.SetActive(false);
        }
        else
        {
            currloadingTime += Clock.FrameTime;
            refer.imageLoading.FillAmount = currloadingTime / maxLoadingTime;
        }
    }

    public void ClickPlayClicker() => refer.panelLoading.SetActive(false);

    public void StartMinigame() => master_Sub.Object.SetActive(true);
}
