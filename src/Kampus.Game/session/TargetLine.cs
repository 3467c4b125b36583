using System.Numerics;
using Kampus.Game.Minigames;
using Kampus.Game.Scenes;
using Kampus.Game.Session;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;

namespace Kampus.Game.Session;

/// <summary>
/// A line across a minigame's grade bar where the drawn minimum grade lies, so the player sees how
/// far the bar must go to win. It sits in the bar, which is centred on its parent's origin.
/// </summary>
internal sealed class TargetLine : Component
{
    public UiRect bar = null!;
    /// <summary>The clicker's bar shows its green against a target that grows with the level; null for bars that show the grade itself.</summary>
    public Zy_Minigame_DistractClicker? clicker;

    /// <summary>A white line over <paramref name="bar"/>, a little taller than it.</summary>
    public static void AddTo(Engine e, Slider bar, Zy_Minigame_DistractClicker? clicker = null)
    {
        var height = bar.Rect.SizeOffset.Y + 18f;
        var line = SessionUi.Box(e, bar.Object, "TargetLine", SessionUi.Middle, new Vector2(6f, height), pivot: SessionUi.Middle);
        SessionUi.Fill(line, Rgba.White, blocks: false);
        line.Add<TargetLine>(t => (t.bar, t.clicker) = (bar.Rect, clicker));
    }

    Zy_MinigameMasterV2 master = null!;
    UiRect rect = null!;

    protected override void OnFirstFrame()
    {
        master = Scenes.FindSingle<Zy_MinigameMasterV2>()!;
        rect = Get<UiRect>()!;
    }

    protected override void OnLateFrame()
    {
        var fill = clicker == null ? master.minGrade : master.minGrade / clicker.targetGreen;
        rect.Position = new Vector2((MathF.Min(fill, 1f) - 0.5f) * bar.SizeOffset.X, 0f);
    }
}
