using System.Numerics;
using Kampus.Game.Minigames;
using Kampus.Game.Session;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes.Classroom;

/// <summary>Pieces the minigame holders share.</summary>
internal static class MinigameParts
{
    /// <summary>A minigame holder: its how-to card as child 0 and, as child 1, the game that the card's start button opens.</summary>
    /// <returns>The holder, its game, and the card's line where the holder's lesson names what the class puts into the game.</returns>
    public static (SceneObject Holder, UiRect Game, Label LessonLine) Holder(Engine e, UiParent parent, string name, string title, string howTo, SessionContext s)
    {
        var holder = e.Group(name, parent, Place.Fill);
        var (pretext, lessonLine) = HowToCard.Build(e, holder, title, howTo, s);
        var game = e.Group("Game", holder, Place.Fill);
        pretext.gameModule = game.Object;
        return (holder.Object, game, lessonLine);
    }

    /// <summary>A white line over a grade bar where the drawn minimum grade lies, a little taller than the bar.</summary>
    public static void TargetLine(Engine e, SessionContext s, Slider bar, Zy_Minigame_DistractClicker? clicker = null)
    {
        if (s.Practice) return;
        var height = bar.Rect.SizeOffset.Y + 18f;
        var line = ScreenKit.Decoration(e, bar, "TargetLine", Place.Center(6f, height), null);
        line.Object.Add<TargetLine>(t => (t.master, t.bar, t.clicker) = (s.Master, bar.Rect, clicker));
    }
}
