using System.Runtime.CompilerServices;
using BenchmarkDotNet.Running;
using Kampus.Bench;
using Kampus.Bench.Window;

// Run all with: dotnet run -c Release --project bench/Kampus.Bench -- --filter '*'
// (the window benchmarks need a display: prefix xvfb-run -a). The scene costs print their own tables:
// dotnet run -c Release --project bench/Kampus.Bench -- --frame-costs [ROUNDS] | --shading-costs | --scene-costs | --start-up-costs | --memory-costs [SECONDS] | --journey-memory [SECONDS]
// and the wall-clock minutes of a student's journey at three paces (headless): -- --journey-time
// and the whole game by keys in the built window at two sizes, with screenshots: -- --keys-journey [FOLDER [WxH]]
// and every one of them briefly, as CI does: -- --smoke
if (args is [BareStart.Argument]) return BareStart.Run();
if (args is [BareStart.Argument, var frames]) return BareStart.Run(int.Parse(frames, System.Globalization.CultureInfo.InvariantCulture));
if (args is [SceneCosts.Argument]) return SceneCosts.Run();
if (args is [FrameCosts.Argument, ..]) return FrameCosts.Run(args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : FrameCosts.DefaultRounds);
if (args is [ShadingCosts.Argument]) return ShadingCosts.Run();
if (args is [Smoke.Argument]) return Smoke.Run();
if (args is [JourneyTime.Argument]) return JourneyTime.Run();
if (args is [KeysJourney.Argument, ..]) return KeysJourney.Run(args.Length > 1 ? args[1] : "keys-journey", args.Length > 2 ? args[2] : null);
if (args is [ProcessCosts.StartUpArgument]) return ProcessCosts.StartUp();
if (args is [JourneyMemory.Argument, ..]) return JourneyMemory.Run(args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : JourneyMemory.DefaultSeconds);
if (args is [JourneyMemory.WindowArgument, var journeySeconds]) return JourneyMemory.Window(int.Parse(journeySeconds, System.Globalization.CultureInfo.InvariantCulture));
if (args is [ProcessCosts.MemoryArgument, ..]) return ProcessCosts.Memory(args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 60);
RunBenchmarks(args);
return 0;

// Kept apart so the bare start-up process never loads the benchmark runner.
[MethodImpl(MethodImplOptions.NoInlining)]
static void RunBenchmarks(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Kampus.Bench.EngineFrameBench).Assembly).Run(args);
