using Kampus.Platform.Drawing;
using System.Diagnostics;
using System.Globalization;
using Kampus.Desktop;
using Kampus.Desktop.Options;
using Kampus.Desktop.Text;
using Kampus.Desktop.Window;
using Kampus.Platform.Core;
using Kampus.Platform.Stage;
using Raylib_cs;

namespace Kampus.Bench.Window;

/// <summary>
/// The Demo, MainHall and Classroom frames (the classroom at its how-to card, in play, paused and at
/// its results), a bare full-window textured quad, and the bare Raylib-cs loops drawing what the Demo
/// and the classroom in play draw, interleaved frame by frame in one window, so all pay the same
/// machine load (on a shared machine separate runs do not): the median wall time and the median CPU
/// time (the whole process, every thread: the software renderer works on threads of its own) of
/// each, the ratios the goals name in both, and what a game frame allocates. One more loop draws the
/// classroom in play with its rooms' baking switched off, part by part as before baking, for the
/// figure baking is measured against, and two more the classroom in play with its stage drawn at the
/// 3D quality's smaller scales ("Seimbang" 0.75, "Ringan" 0.5) and scaled up. Needs a display: run under xvfb-run.
/// </summary>
public static class FrameCosts
{
    public const string Argument = "--frame-costs";
    public const int DefaultRounds = 600;
    const int WarmUpFrames = 120;

    sealed class Loop(string name, Action frame, int rounds)
    {
        public readonly string Name = name;
        public readonly Action Frame = frame;
        public readonly double[] Wall = new double[rounds];
        public readonly double[] Cpu = new double[rounds];
        public long Allocated;
        public double WallMedian => Median(Wall);
        public double CpuMedian => Median(Cpu);
        static double Median(double[] times) => times.Order().ElementAt(times.Length / 2);
    }

    public static int Run(int rounds = DefaultRounds, int warmUpFrames = WarmUpFrames)
    {
        using var window = GameWindow.Open(LaunchOptions.DefaultWidth, LaunchOptions.DefaultHeight, vsync: false);
        using var quadTexture = new FullWindowQuad();
        var quad = new Loop("textured quad", quadTexture.Draw, rounds);
        for (var i = 0; i < warmUpFrames; i++) quadTexture.Draw();
        var (demo, demoSession, demoEngine) = Open("Demo", rounds, warmUpFrames);
        var demoBare = Bare(demoEngine, "Demo", rounds, warmUpFrames);
        var (hall, hallSession, _) = Open("MainHall", rounds, warmUpFrames);
        var (classroom, classroomSession, _) = Open("Classroom", rounds, warmUpFrames, name: "Classroom how-to");
        var (play, playSession, playEngine) = Open("Classroom", rounds, warmUpFrames, walk => walk.ToPlay(), "Classroom play");
        var playBare = Bare(playEngine, "Classroom play", rounds, warmUpFrames);
        var (pause, pauseSession, _) = Open("Classroom", rounds, warmUpFrames, walk => walk.Pause(), "Classroom pause");
        var (results, resultsSession, _) = Open("Classroom", rounds, warmUpFrames, walk => walk.ToResults(), "Classroom results");
        var (unbaked, unbakedSession, _) = Open("Classroom", rounds, warmUpFrames, walk => walk.ToPlay(), "Classroom play unbaked", bake: false);
        var (balanced, balancedSession, _) = Open("Classroom", rounds, warmUpFrames, walk => walk.ToPlay(), "Classroom play at 0.75", stageScale: 0.75f);
        var (light, lightSession, _) = Open("Classroom", rounds, warmUpFrames, walk => walk.ToPlay(), "Classroom play at 0.5", stageScale: 0.5f);
        Loop[] loops = [quad, demo, demoBare, hall, classroom, play, playBare, pause, results, unbaked, balanced, light];
        for (var round = 0; round < rounds; round++)
            foreach (var loop in loops)
            {
                var cpu = Environment.CpuUsage.TotalTime;
                var bytes = GC.GetAllocatedBytesForCurrentThread();
                var start = Stopwatch.GetTimestamp();
                loop.Frame();
                loop.Wall[round] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                loop.Allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
                loop.Cpu[round] = (Environment.CpuUsage.TotalTime - cpu).TotalMilliseconds;
            }
        Console.WriteLine($"{"loop",-24} {"wall median",12} {"CPU median",12} {"bytes a frame",14}");
        foreach (var loop in loops)
            Console.WriteLine(Invariant($"{loop.Name,-24} {loop.WallMedian,9:F2} ms {loop.CpuMedian,9:F2} ms {loop.Allocated / rounds,14}"));
        Console.WriteLine($"{"ratio",-40} {"wall",6} {"CPU",6}");
        foreach (var loop in (Loop[])[demo, hall, classroom, play, pause, results, balanced, light])
            Ratio($"{loop.Name} / textured quad", loop, quad);
        Ratio("Demo frame / its bare loop", demo, demoBare);
        Ratio("Classroom play / its bare loop", play, playBare);
        Ratio("Classroom play / Demo frame", play, demo);
        Ratio("unbaked Classroom play / baked", unbaked, play);
        foreach (var session in (DesktopSession[])[lightSession, balancedSession, unbakedSession, resultsSession, pauseSession, playSession, classroomSession, hallSession, demoSession])
            session.Dispose();
        return 0;
    }

    static void Ratio(string name, Loop a, Loop b) =>
        Console.WriteLine(Invariant($"{name,-40} {a.WallMedian / b.WallMedian,6:F2} {a.CpuMedian / b.CpuMedian,6:F2}"));

    /// <summary>A scene's loop (a classroom walked on to a state by <paramref name="reach"/>) and its bare loop.</summary>
    static (Loop Game, DesktopSession Session, Engine Engine) Open(string scene, int rounds, int warmUpFrames, Action<ClassroomWalk>? reach = null,
        string? name = null, bool bake = true, float stageScale = 1f)
    {
        var engine = new Engine(new EngineOptions { Seed = 1 });
        engine.Display.SetStageScale(stageScale);
        SceneSetup.RegisterAll(engine);
        var session = DesktopSession.Open(engine, TextAtlas.Rasterize(FontLocator.FindAll()), new LaunchOptions { FixedStep = true });
        if (scene == "Classroom") ClassroomWalk.Load(engine);
        else engine.Scenes.Load(scene);
        if (reach != null)
        {
            engine.Tick(FrameLoop.FixedFrameTime);
            reach(ClassroomWalk.Start(engine));
        }
        if (!bake)
        {
            engine.Tick(FrameLoop.FixedFrameTime);
            var models = new List<StaticModel>();
            for (var i = 0; i < engine.RootCount; i++) engine.GetRoot(i).FindAllInChildren(models, includeInactive: true);
            foreach (var model in models) model.Enabled = false;
        }
        void GameFrame()
        {
            session.Loop.Prepare();
            Raylib.EndDrawing();
        }
        for (var i = 0; i < warmUpFrames; i++) GameFrame();
        return (new Loop(name ?? scene, GameFrame, rounds), session, engine);
    }

    /// <summary>The bare loop of what a warmed-up session's frame draws (a scene with a stage).</summary>
    static Loop Bare(Engine engine, string scene, int rounds, int warmUpFrames)
    {
        var bare = new BareFrame(FrameSnapshot.Take(engine));
        for (var i = 0; i < warmUpFrames; i++) bare.Draw();
        return new Loop(scene + " bare", bare.Draw, rounds);
    }

    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
