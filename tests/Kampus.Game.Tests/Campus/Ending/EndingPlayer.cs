using System.Numerics;
using Kampus.Game.Campus.Ending;
using Kampus.Game.Campus.Passport;
using Kampus.Game.Scenes;
using Kampus.Game.Scenes.Alumni;
using Kampus.Game.Scenes.Ending;
using Kampus.Game.Scenes.Passport;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Game.Tests.Campus.Alumni;
using Kampus.Game.Tests.Campus.Front;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Campus.Ending;

/// <summary>What a player does on the ending's screens, through the real scenes.</summary>
static class EndingPlayer
{
    /// <summary>A player who took three stars everywhere and has not chosen yet.</summary>
    public static void PrepareEndingDue(this GameHarness game)
    {
        game.Settings.SetInt(SettingsKeys.hasStarted, 1);
        game.Settings.SetInt(SettingsKeys.hasSeenReceptionist, 1);
        game.Settings.SetInt(SettingsKeys.clearStatus, ClearStatus.AllCleared);
    }

    /// <summary>The ending loaded, its talk tapped through, and the choice panel come in.</summary>
    public static Zy_EndingScene OpenChoice(this GameHarness game)
    {
        game.Load(SceneCatalog.Ending);
        game.RunSeconds(0.5f);
        game.TalkThrough();
        game.RunSeconds(0.6f);
        return game.Single<Zy_EndingScene>();
    }

    /// <summary>Steps the strip with the arrow, one card at a time at a player's pace, until <paramref name="department"/> is the choice.</summary>
    public static void StepTo(this GameHarness game, Zy_EndingScene ending, int department)
    {
        while (ending.choice != department)
        {
            ending.SwapButton(Math.Sign(department - ending.choice));
            game.RunSeconds(0.5f);
        }
    }

    /// <summary>From the ending's first line to the voucher: the talk, department <paramref name="department"/> by the arrows, the head's congratulation and the badges.</summary>
    public static void PlayEnding(this GameHarness game, int department)
    {
        game.RunSeconds(0.5f);
        game.TalkThrough();
        game.RunSeconds(0.6f);
        for (var i = 0; i < department; i++)
        {
            game.Tap(EndingNames.NextChoice);
            game.RunSeconds(0.3f);
        }
        game.RunSeconds(0.5f);
        game.Tap(EndingNames.Confirm);
        game.RunUntilScene(SceneCatalog.Congrats);
        game.RunSeconds(0.6f);
        game.TalkThrough();
        game.RunUntilScene(SceneCatalog.Badges);
        game.RunSeconds(0.6f);
        game.Tap(BadgesNames.Onward);
        game.RunUntilScene(SceneCatalog.Voucher);
        game.Tick();
    }

    /// <summary>
    /// From the hall: opens department <paramref name="department"/>, plays its classroom session
    /// well with the scripted player, and goes on past the career presentation of a
    /// first clear (the head's talk, the careers, every alumnus and the interest question). Returns the scene the
    /// presentation led to: the hall, or the ending after the last first clear.
    /// </summary>
    public static string PlayDepartmentFromHall(this GameHarness game, int department)
    {
        game.PlayClassroomFromHall(department);
        game.RunUntilScene(SceneCatalog.CareerPresentation);
        game.Tick();
        game.TapToAlumni();
        for (var i = 0; i < GameHarness.SharedAssets.Content.AluJobList.deptList[department].alumniList.Count; i++) game.NextAlumnus();
        game.RunSeconds(0.4f);
        game.Tap(PassportNames.Step(3 + department % 3));
        game.RunUntil(() => game.Scene() != SceneCatalog.CareerPresentation, 10f);
        game.RunSeconds(0.5f);
        return game.Scene();
    }

    /// <summary>Effects started so far by the sound service.</summary>
    public static int Effects(this GameHarness _) => Zy_SoundManager.soundManager!.effectSource.OneShotsStarted;

    /// <summary>Canvas x of a rectangle's middle, as last laid out.</summary>
    public static float MiddleX(this UiRect rect) => Vector2.Transform(rect.LocalRect.Center, rect.WorldMatrix).X;

    /// <summary>The department whose card sits in the middle of the gold frame.</summary>
    public static int CentredChoice(this GameHarness game, Zy_EndingScene ending)
    {
        var area = game.Object(EndingNames.SelectionArea).Get<UiRect>()!.MiddleX();
        for (var d = 0; d < ending.choiceList.Length; d++)
            if (MathF.Abs(ending.choiceList[d].MiddleX() - area) < 1f) return d;
        return -1;
    }

    /// <summary>
    /// Presses on the strip, pulls the pointer past the drag threshold so the drag begins, then
    /// moves the strip by <paramref name="distance"/> canvas units in <paramref name="steps"/> frames
    /// (a third of a second at first) and lets go, then runs <paramref name="settleFrames"/> frames.
    /// </summary>
    public static void DragStrip(this GameHarness game, float distance, float frame = GameHarness.Frame, int steps = 20, int settleFrames = 60)
    {
        var view = game.Object(EndingNames.Strip).Get<UiRect>()!;
        var canvas = view.Canvas!;
        var press = Vector2.Transform(view.LocalRect.Center, view.WorldMatrix);
        var begin = press + new Vector2(MathF.CopySign(game.Engine.Ui.DragThreshold + 2f, distance), 0);
        game.Engine.Pointer.Press(canvas.CanvasToScreen(press));
        game.Engine.Tick(frame);
        game.Engine.Pointer.Press(canvas.CanvasToScreen(begin));
        game.Engine.Tick(frame);
        for (var i = 1; i <= steps; i++)
        {
            game.Engine.Pointer.Press(canvas.CanvasToScreen(begin + new Vector2(distance * i / steps, 0)));
            game.Engine.Tick(frame);
        }
        game.Engine.Pointer.Release(canvas.CanvasToScreen(begin + new Vector2(distance, 0)));
        for (var i = 0; i < settleFrames; i++) game.Engine.Tick(frame);
    }
}
