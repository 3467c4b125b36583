using System.Numerics;
using Kampus.Game.Minigames;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Session;

/// <summary>
/// A line across a minigame's grade bar where the drawn minimum grade lies, so the player sees how
/// far the bar must go to win. It sits in the bar, which is centred on its parent's origin.
/// </summary>
internal sealed class TargetLine : Component
{
    public Zy_MinigameMasterV2 master = null!;
    public UiRect bar = null!;
    /// <summary>The clicker's bar shows its green against a target that grows with the level; null for bars that show the grade itself.</summary>
    public Zy_Minigame_DistractClicker? clicker;

    UiRect rect = null!;

    protected override void OnCreate() => rect = Get<UiRect>()!;

    protected override void OnLateFrame()
    {
        var fill = clicker == null ? master.minGrade : master.minGrade / clicker.targetGreen;
        rect.Position = new Vector2((MathF.Min(fill, 1f) - 0.5f) * bar.SizeOffset.X, 0f);
    }
}
