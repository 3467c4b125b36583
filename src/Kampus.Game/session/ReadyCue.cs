using System.Collections;
using Kampus.Platform.Core;
using Kampus.Platform.Time;

namespace Kampus.Game.Session;

/// <summary>
/// "Sesi Kelas" explains each kind of minigame once: the first time a holder is drawn in the session
/// its how-to card waits for "Mulai" as in a full session; afterwards "Siap?" shows for a second and
/// the minigame starts by itself. A class's first minigame keeps its card, which carries the
/// teacher's talk. The sign waits for the curtain to open, and its second counts game time, so
/// the pause holds it.
/// </summary>
public sealed class ReadyCue : Component
{
    /// <summary>Long enough to read one word and put a hand on the mouse, short enough not to be a wait.</summary>
    public const float ReadySeconds = 1f;

    public Zy_MinigameMasterV2 master = null!;
    /// <summary>The "Siap?" sign, hidden while no cue runs.</summary>
    public SceneObject sign = null!;
    /// <summary>Seconds from the draw, made while the curtain is closed, until it has opened again.</summary>
    public float curtainOpening;

    // One entry per kind of minigame: the pool holds three, so the list never grows past its capacity.
    readonly List<SceneObject> explained = new(4);

    /// <summary>The drawn minigame starts after the cue rather than from its card.</summary>
    public bool IsRunning { get; private set; }

    protected override void OnCreate() => sign.SetActive(false);

    /// <summary>Called once the holder is drawn and its intro screen shown.</summary>
    public void Begin(SceneObject holder)
    {
        var firstTime = !explained.Contains(holder);
        if (firstTime) explained.Add(holder);
        if (firstTime || LessonOf.IsClassStart(master)) return;
        var intro = holder.GetChild(0);
        intro.SetActive(false);
        IsRunning = true;
        StartRoutine(StartAfterCue(intro.Get<Zy_PretextFunction>()!));
    }

    IEnumerator StartAfterCue(Zy_PretextFunction start)
    {
        yield return Wait.Seconds(curtainOpening);
        sign.SetActive(true);
        yield return Wait.Seconds(ReadySeconds);
        sign.SetActive(false);
        IsRunning = false;
        start.ActivateGame();
    }
}
