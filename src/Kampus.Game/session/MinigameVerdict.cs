using System.Numerics;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;

namespace Kampus.Game.Session;

/// <summary>
/// The result of each minigame as the player sees it: a sign shown while game time stands still
/// after the result ("Berhasil!" or "Belum berhasil", a tick or a cross, the grade reached against
/// the target line), and the tally of losses per minigame that the results screen's advice reads.
/// The curtain hides the sign when it has closed.
/// </summary>
public sealed class MinigameVerdict : Component
{
    public const string Won = "Berhasil!";
    public const string Lost = "Belum berhasil";

    public SceneObject sign = null!;
    public Label title = null!;
    public Label detail = null!;
    public Picture mark = null!;
    public VectorPicture wonMark = null!;
    public VectorPicture lostMark = null!;
    public Slider gradeBar = null!;
    public UiRect targetLine = null!;
    /// <summary>The pool's holders; a loss counts against the holder's index here.</summary>
    public SceneObject[] holders = [];

    int[] losses = [];
    readonly LineCache<(int Grade, int Target)> wonLines = new(static k => $"Nilaimu {k.Grade}, melewati target {k.Target}.");
    readonly LineCache<(int Grade, int Target)> lostLines = new(static k => $"Nilaimu {k.Grade}, target {k.Target}.");

    protected override void OnCreate() => sign.SetActive(false);

    /// <summary>Shows the sign for <paramref name="holder"/>'s result and counts a loss against it.</summary>
    public void Show(SceneObject? holder, bool won, float grade, float target)
    {
        // The holders are handed over once the session is built, after this component woke.
        if (losses.Length != holders.Length) losses = new int[holders.Length];
        var index = holder == null ? -1 : Array.IndexOf(holders, holder);
        if (!won && index >= 0) losses[index]++;
        var (shownGrade, shownTarget) = Shown(won, grade, target);
        title.Text = won ? Won : Lost;
        detail.Text = won ? wonLines[(shownGrade, shownTarget)] : lostLines[(shownGrade, shownTarget)];
        mark.Sprite = won ? wonMark : lostMark;
        gradeBar.Value = Math.Clamp(grade, 0f, 1f);
        targetLine.Position = new Vector2((Math.Clamp(target, 0f, 1f) - 0.5f) * gradeBar.Rect.SizeOffset.X, 0f);
        sign.SetActive(true);
    }

    /// <summary>
    /// Grade and target out of 100 as the sign writes them. A win needs more than the target, so a
    /// rounded grade never reads as equal to the target on a win, nor above it on a loss.
    /// </summary>
    public static (int Grade, int Target) Shown(bool won, float grade, float target)
    {
        var t = (int)MathF.Round(Math.Clamp(target, 0f, 1f) * 100f);
        var g = (int)MathF.Round(Math.Clamp(grade, 0f, 1f) * 100f);
        return (won ? Math.Min(Math.Max(g, t + 1), 100) : Math.Min(g, t), t);
    }

    /// <summary>The holder lost most often this session (the first of equals), or -1 when none was lost.</summary>
    public int MostLost()
    {
        var best = -1;
        for (var i = 0; i < losses.Length; i++)
            if (losses[i] > 0 && (best < 0 || losses[i] > losses[best])) best = i;
        return best;
    }
}
