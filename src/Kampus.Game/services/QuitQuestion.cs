using Kampus.Platform.Core;

namespace Kampus.Game.Services;

/// <summary>
/// "Keluar dari permainan?" before the game closes: a stray Escape on a shared computer must not
/// end a student's visit. The screen's back handling asks here; a second back press answers "Tidak".
/// </summary>
public sealed class QuitQuestion : Component
{
    public const string OpenParameter = "quitQuestion";

    public Zy_SceneLoaderAnim sceneLoader = null!;

    public bool IsOpen { get; private set; }

    /// <summary>The screen's back key: asks, or takes the question back when it is already asked.</summary>
    public void Back()
    {
        if (IsOpen) Stay();
        else Ask();
    }

    public void Ask() => SetOpen(true);

    /// <summary>Bound to "Tidak".</summary>
    public void Stay() => SetOpen(false);

    /// <summary>Bound to "Ya".</summary>
    public void Quit()
    {
        Log.Info("Quit confirmed");
        Engine.Quit();
    }

    void SetOpen(bool open)
    {
        IsOpen = open;
        sceneLoader.SetAnimState(OpenParameter, open);
    }
}
