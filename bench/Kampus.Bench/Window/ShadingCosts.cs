using Kampus.Platform.Drawing;
using System.Globalization;
using Kampus.Desktop;
using Kampus.Desktop.Options;
using Kampus.Desktop.Stage;
using Kampus.Desktop.Text;
using Kampus.Desktop.Window;
using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Game.Testing;
using Kampus.Platform.Core;
using Kampus.Platform.Stage;
using Raylib_cs;

namespace Kampus.Bench.Window;

/// <summary>
/// How many screens of pixels a frame shades, counted by the driver (a samples-passed query), for
/// every scene once settled and for the classroom's states (how-to card, play, verdict, pause,
/// results): the whole frame, and of it the 3D stage (drawn once more alone) and the rest, the UI;
/// under an overlay that holds what is behind it still, the image of that is part of the UI.
/// Counts, so the machine's load does not change them. Needs a display: run under xvfb-run.
/// </summary>
public static class ShadingCosts
{
    public const string Argument = "--shading-costs";
    public const int DefaultSettleFrames = 90;

    public static int Run(int settleFrames = DefaultSettleFrames)
    {
        var engine = new Engine(new EngineOptions { Seed = 1 });
        SceneSetup.RegisterAll(engine);
        using var window = GameWindow.Open(LaunchOptions.DefaultWidth, LaunchOptions.DefaultHeight, vsync: false);
        using var session = DesktopSession.Open(engine, TextAtlas.Rasterize(FontLocator.FindAll()), new LaunchOptions { FixedStep = true });
        using var query = new SamplesQuery();
        using var stageAlone = new StageRenderer();
        var screen = (double)Raylib.GetScreenWidth() * Raylib.GetScreenHeight();
        Console.WriteLine(Invariant($"screens of pixels shaded a frame at {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}"));
        Console.WriteLine($"{"scene and state",-34} {"frame",7} {"3D",7} {"UI",7}");

        void Row(string name)
        {
            query.Begin();
            session.Loop.Prepare();
            var frame = query.End();
            Raylib.EndDrawing();
            Raylib.BeginDrawing();
            // Under an overlay that holds it still, the frame shows the image made of what is behind it instead.
            var still = engine.Ui.TopStillOverlay != null;
            query.Begin();
            if (!still) stageAlone.Draw(engine, GameWindow.Size);
            var stage = query.End();
            Raylib.EndDrawing();
            Console.WriteLine(Invariant($"{name,-34} {frame / screen,7:F2} {stage / screen,7:F2} {(frame - stage) / screen,7:F2}{(still ? "  image behind the overlay" : "")}"));
        }
        void Frames(int n)
        {
            for (var i = 0; i < n; i++)
            {
                session.Loop.Prepare();
                Raylib.EndDrawing();
            }
        }

        for (var s = 0; s < engine.Scenes.Count; s++)
        {
            var name = engine.Scenes.NameOf(s);
            if (name == "Classroom") continue;
            engine.Scenes.Load(name);
            // The load happens in the next frame's tick; a scene that leads on by itself ends the settling.
            Frames(1);
            var loads = engine.Scenes.LoadCount;
            for (var i = 1; i < settleFrames && engine.Scenes.LoadCount == loads; i++) Frames(1);
            Row(name);
        }

        ClassroomWalk.Load(engine);
        Frames(settleFrames);
        Row("Classroom, how-to card");
        var walk = ClassroomWalk.Start(engine);
        walk.ToPlay();
        // Past the curtain that opens on the game.
        Frames(Math.Min(settleFrames, 60));
        Row("Classroom, play");
        walk.ToVerdict();
        Frames(Math.Min(settleFrames, 20));
        Row("Classroom, verdict");
        walk.Pause();
        Frames(settleFrames);
        Row("Classroom, pause");
        walk.Resume();
        walk.ToResults();
        Frames(settleFrames);
        Row("Classroom, results");
        return 0;
    }

    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
