using System.Collections;
using System.Globalization;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Front;

/// <summary>
/// Loads the classroom behind a loading panel that outlives the landing scene: the bar follows the
/// load, a second view takes over from 60 %, and a start button removes the panel once the
/// classroom is running behind it. The bar never runs ahead of a steady pace, so the tip below
/// 60 % stays long enough to be read however fast the classroom loads.
/// </summary>
public sealed class Zy_GameAsyncLoader : Component
{
    const float SecondViewFrom = 0.6f;
    /// <summary>Seconds of real time the bar takes at the least to reach <see cref="SecondViewFrom"/>, and then to fill.</summary>
    public const float TipSeconds = 2f;
    public const float FillSeconds = 2.6f;

    public Picture loadingBar = null!;
    public string gameRoom = "";
    public SceneObject panelLoading = null!;
    public SceneObject startButton = null!;
    /// <summary>[0] shown below 60 % with the header, [1] from 60 % on.</summary>
    public SceneObject[] loadObject = [];
    public SceneObject uiHeader = null!;
    /// <summary>The second view's controller: <see cref="LandingPromo.Parameter"/>, not chosen yet or which sequence.</summary>
    public AnimationController adsAnim = null!;

    protected override void OnFirstFrame() => panelLoading.SetActive(false);

    public void StartAsyncLoad()
    {
        panelLoading.SetActive(true);
        loadingBar.FillAmount = 0f;
        foreach (var view in loadObject) view.SetActive(false);
        StartRoutine(AsyncLoadGame(gameRoom));
    }

    /// <summary>The most the bar shows <paramref name="seconds"/> after the load began.</summary>
    public static float Pace(float seconds) => seconds < TipSeconds
        ? SecondViewFrom * seconds / TipSeconds
        : MathF.Min(1f, SecondViewFrom + (1f - SecondViewFrom) * (seconds - TipSeconds) / (FillSeconds - TipSeconds));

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
        var start = Clock.RealTime;
        while (true)
        {
            if (load.Failed)
            {
                // A later scene load won: the panel has nothing to start and leaves with the landing.
                Object.Destroy();
                yield break;
            }
            var pace = Pace((float)(Clock.RealTime - start));
            if (load.IsDone && pace >= load.Progress)
            {
                startButton.SetActive(true);
                yield break;
            }
            loadingBar.FillAmount = MathF.Min(load.Progress, pace);
            if (loadingBar.FillAmount >= SecondViewFrom)
            {
                if (adsAnim.GetInt(LandingPromo.Parameter) == LandingPromo.NotChosen) adsAnim.SetInt(LandingPromo.Parameter, rng >= 0.5f ? LandingPromo.Stars : LandingPromo.Departments);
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
