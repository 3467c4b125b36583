using System.Collections;
using System.Globalization;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Front;

/// <summary>
/// Loads the classroom behind a loading panel that outlives the landing scene: the bar follows the
/// load, a second view takes over from 60 %, and a start button removes the panel once the
/// classroom is running behind it.
/// </summary>
public sealed class Zy_GameAsyncLoader : Component
{
    const float SecondViewFrom = 0.6f;

    public Picture loadingBar = null!;
    public string gameRoom = "";
    public SceneObject panelLoading = null!;
    public SceneObject startButton = null!;
    /// <summary>[0] shown below 60 % with the header, [1] from 60 % on.</summary>
    public SceneObject[] loadObject = [];
    public SceneObject uiHeader = null!;
    /// <summary>The second view's controller: "showAd" 0 = not chosen yet, 1 or 2 = which sequence.</summary>
    public AnimationController adsAnim = null!;

    protected override void OnFirstFrame() => panelLoading.SetActive(false);

    public void StartAsyncLoad()
    {
        panelLoading.SetActive(true);
        loadingBar.FillAmount = 0f;
        foreach (var view in loadObject) view.SetActive(false);
        StartRoutine(AsyncLoadGame(gameRoom));
    }

    /// <summary>Destroys the loader's object, and the loading panel with it.</summary>
    public void StartGame() => Object.Destroy();

    IEnumerator AsyncLoadGame(string sceneName)
    {
        Object.KeepAcrossLoads();
        yield return null;
        var load = Scenes.LoadAsync(sceneName);
        Dice.Reseed((int)Math.Floor(Clock.GameTime));
        var rng = Dice.Value;
        Log.Info("rng is done setting");
        Log.Info(rng.ToString(CultureInfo.InvariantCulture));
        while (true)
        {
            if (load.Failed)
            {
                // A later scene load won: the panel has nothing to start and leaves with the landing.
                Object.Destroy();
                yield break;
            }
            if (load.IsDone)
            {
                startButton.SetActive(true);
                yield break;
            }
            loadingBar.FillAmount = load.Progress;
            if (loadingBar.FillAmount >= SecondViewFrom)
            {
                if (adsAnim.GetInt("showAd") == 0) adsAnim.SetInt("showAd", rng >= 0.5f ? 1 : 2);
                loadObject[1].SetActive(true);
                loadObject[0].SetActive(false);
                uiHeader.SetActive(false);
            }
            else
            {
                loadObject[1].SetActive(false);
                loadObject[0].SetActive(true);
                uiHeader.SetActive(true);
            }
            yield return null;
        }
    }
}
