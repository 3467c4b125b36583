using System.Diagnostics;
using System.Reflection;
using BenchmarkDotNet.Attributes;
using Kampus.Bench.Window;

namespace Kampus.Bench;

/// <summary>
/// Every benchmark and every cost table run for a few frames or iterations, without BenchmarkDotNet's
/// measuring, so a bench that throws or no longer ends is caught in CI within a minute: each
/// benchmark class is set up as BenchmarkDotNet would (every parameter value, the global and
/// iteration set-ups and clean-ups) and each benchmark invoked a few times. The figures mean nothing.
/// The window benchmarks and tables need a display: run under xvfb-run. Exits non-zero on the first failure.
/// </summary>
public static class Smoke
{
    public const string Argument = "--smoke";
    const int Invocations = 3;

    public static int Run()
    {
        foreach (var type in BenchmarkClasses()) Step(type.Name, () => RunClass(type));
        Step(FrameCosts.Argument, () => FrameCosts.Run(rounds: 3, warmUpFrames: 2));
        Step(ShadingCosts.Argument, () => ShadingCosts.Run(settleFrames: 2));
        Step(SceneCosts.Argument, () => SceneCosts.Run(framesPerScene: 3));
        Step(ProcessCosts.StartUpArgument, () => ProcessCosts.StartUp(starts: 1, scenes: ["Title"]));
        Step(ProcessCosts.MemoryArgument, () => ProcessCosts.Memory(seconds: 1, scenes: ["Title"]));
        Step(JourneyTime.Argument, JourneyTime.Smoke);
        Console.WriteLine("Smoke: every bench ran.");
        return 0;
    }

    /// <param name="run">Runs the step; what it did ("ran", or why it was skipped).</param>
    static void Step(string name, Func<string> run)
    {
        var clock = Stopwatch.StartNew();
        var outcome = run();
        Console.WriteLine($"Smoke: {name} {outcome} ({clock.ElapsedMilliseconds} ms).");
    }

    static void Step(string name, Func<int> run) => Step(name, () =>
    {
        var code = run();
        return code == 0 ? "ran" : throw new InvalidOperationException($"{name} ended with {code}");
    });

    static IEnumerable<Type> BenchmarkClasses() =>
        typeof(Smoke).Assembly.GetTypes()
            .Where(t => !t.IsAbstract && t.GetMethods().Any(m => m.IsDefined(typeof(BenchmarkAttribute))))
            .OrderBy(t => t.FullName, StringComparer.Ordinal);

    static string RunClass(Type type)
    {
        var parameters = type.GetProperties().Where(p => p.IsDefined(typeof(ParamsAttribute))).ToArray();
        if (parameters.Length > 1) throw new NotSupportedException($"{type.Name}: the smoke run sets one parameter only");
        var values = parameters.Length == 0 ? [null] : parameters[0].GetCustomAttribute<ParamsAttribute>()!.Values;
        foreach (var value in values)
        {
            object bench;
            try
            {
                bench = Activator.CreateInstance(type)!;
            }
            catch (TargetInvocationException e) when (e.InnerException is MissingReleaseException missing)
            {
                // A release takes minutes to publish, more than a smoke run has; its absence is not a broken bench.
                return "skipped: " + missing.Message;
            }
            if (parameters.Length == 1) parameters[0].SetValue(bench, value);
            Call<GlobalSetupAttribute>(bench);
            try
            {
                foreach (var method in type.GetMethods().Where(m => m.IsDefined(typeof(BenchmarkAttribute))))
                {
                    Call<IterationSetupAttribute>(bench);
                    for (var i = 0; i < Invocations; i++) Invoke(method, bench);
                    Call<IterationCleanupAttribute>(bench);
                }
            }
            finally
            {
                Call<GlobalCleanupAttribute>(bench);
            }
        }
        return "ran";
    }

    static void Call<TAttribute>(object bench) where TAttribute : Attribute
    {
        foreach (var method in bench.GetType().GetMethods().Where(m => m.IsDefined(typeof(TAttribute)))) Invoke(method, bench);
    }

    /// <summary>Calls a method, throwing what it threw rather than reflection's wrapper.</summary>
    static void Invoke(MethodInfo method, object target)
    {
        try
        {
            method.Invoke(target, null);
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
        }
    }
}
