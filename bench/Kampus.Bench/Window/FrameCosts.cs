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
/// The Demo and Classroom frames and their bare Raylib-cs loops, interleaved frame by frame in one
/// window, so all pay the same machine load (on a shared machine separate runs do not): the median
/// of each and the ratios the goals name. A fifth loop draws the classroom with its rooms' baking
/// switched off, part by part as before baking, for the figure baking is measured against. Needs a
/// display: run under xvfb-run.
/// </summary>
public static class FrameCosts
{
    public const string Argument = "--frame-costs";
    const int WarmUpFrames = 120;
    const int Rounds = 600;

    sealed class Loop(string name, Action frame)
    {
        public readonly string Name = name;
        public readonly Action Frame = frame;
        public readonly double[] Times = new double[Rounds];
        public double Median => Times.Order().ElementAt(Rounds / 2);
    }

    public static int Run()
    {
        using var window = GameWindow.Open(LaunchOptions.DefaultWidth, LaunchOptions.DefaultHeight, vsync: false);
        var (demo, demoBare, demoSession) = Open("Demo");
        var (classroom, classroomBare, classroomSession) = Open("Classroom");
        var (unbaked, _, unbakedSession) = Open("Classroom", bake: false);
        Loop[] loops = [demo, demoBare, classroom, classroomBare, unbaked];
        for (var round = 0; round < Rounds; round++)
            foreach (var loop in loops)
            {
                var start = Stopwatch.GetTimestamp();
                loop.Frame();
                loop.Times[round] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
        foreach (var loop in loops) Console.WriteLine(Invariant($"{loop.Name,-16} median {loop.Median,7:F2} ms"));
        Console.WriteLine(Invariant($"Demo frame / its bare loop       {demo.Median / demoBare.Median:F2}"));
        Console.WriteLine(Invariant($"Classroom frame / its bare loop  {classroom.Median / classroomBare.Median:F2}"));
        Console.WriteLine(Invariant($"Classroom frame / Demo frame     {classroom.Median / demo.Median:F2}"));
        Console.WriteLine(Invariant($"unbaked Classroom frame / bare   {unbaked.Median / classroomBare.Median:F2}"));
        Console.WriteLine(Invariant($"unbaked Classroom frame / Demo   {unbaked.Median / demo.Median:F2}"));
        unbakedSession.Dispose();
        classroomSession.Dispose();
        demoSession.Dispose();
        return 0;
    }

    static (Loop Game, Loop Bare, DesktopSession Session) Open(string scene, bool bake = true)
    {
        var engine = new Engine(new EngineOptions { Seed = 1 });
        SceneSetup.RegisterAll(engine);
        var session = DesktopSession.Open(engine, TextAtlas.Rasterize(FontLocator.FindAll()), new LaunchOptions { FixedStep = true });
        engine.Scenes.Load(scene);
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
        for (var i = 0; i < WarmUpFrames; i++) GameFrame();
        var bare = new BareFrame(FrameSnapshot.Take(engine));
        for (var i = 0; i < WarmUpFrames; i++) bare.Draw();
        return (new Loop(bake ? scene : scene + " unbaked", GameFrame), new Loop(scene + " bare", bare.Draw), session);
    }

    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
