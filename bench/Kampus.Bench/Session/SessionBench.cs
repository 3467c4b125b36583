using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Kampus.Bench.Session;

/// <summary>
/// A whole classroom session played headlessly by the scripted player: thirty minigames with their
/// intro screens and curtains, the walks between classes and the results screen, on the real
/// Classroom scene. Each invocation builds a fresh session outside the measurement and plays it from
/// its first frame to its results; <c>Mean</c> is a whole session, <c>Frames/s</c> the frames it took
/// over that time.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(Columns))]
public class SessionBench
{
    readonly SessionRun run = new();

    [IterationSetup]
    public void NewSession() => run.Start();

    [Benchmark]
    public int WholeSession() => run.PlayToResults();

    sealed class Columns : ManualConfig
    {
        public Columns() => AddColumn(new FramesPerSecond());
    }

    /// <summary>The session's frames (counted once here, the session being fixed by its seed) over its mean time.</summary>
    sealed class FramesPerSecond : IColumn
    {
        readonly Lazy<int> frames = new(() =>
        {
            var session = new SessionRun();
            session.Start();
            return session.PlayToResults();
        });

        public string Id => nameof(FramesPerSecond);
        public string ColumnName => "Frames/s";
        public bool AlwaysShow => true;
        public ColumnCategory Category => ColumnCategory.Custom;
        public int PriorityInCategory => 0;
        public bool IsNumeric => true;
        public UnitType UnitType => UnitType.Dimensionless;
        public string Legend => "Frames of the session played per second";
        public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;
        public bool IsAvailable(Summary summary) => true;
        public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, SummaryStyle.Default);

        public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
        {
            var mean = summary[benchmarkCase]?.ResultStatistics?.Mean;
            return mean is > 0 ? (frames.Value / (mean.Value / 1e9)).ToString("N0", style.CultureInfo) : "-";
        }
    }
}
