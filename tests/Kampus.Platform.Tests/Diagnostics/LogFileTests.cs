/*
 * Checks the log file by its effects on disk: most tests open a LogFile in a temporary folder,
 * feed it lines and read the files back. Lines go in directly, through Append and WriteNow, or
 * from a Log or Engine whose sink is a LogOutput, which passes them to a console writer and the
 * file. One test crashes a separate process instead and reads what it left. The tests that open
 * the file themselves pass one fixed date, so the file names it makes are known beforehand.
 */
using System.Diagnostics;
using Kampus.Platform.Core;
using Kampus.Platform.Diagnostics;

namespace Kampus.Platform.Tests.Diagnostics;

/// <summary>
/// Two tests here expect a thread's allocated bytes not to grow at all, so the class must stay in
/// the collection that runs alone.
/// </summary>
[Collection(MeasuredAllocations.Name)]
public class LogFileTests
{
    static readonly DateTime Today = new(2026, 3, 14, 9, 30, 0);

    sealed class Faulty : Component
    {
        protected override void OnFrame() => FailInFrame();
        static void FailInFrame() => throw new InvalidOperationException("the component's frame failed");
    }

    static string[] ReadLines(LogFile file)
    {
        // The LogFile may still hold this file open for writing, so the reader has to share write
        // and delete access; a stricter share mode can make the open fail on Windows.
        using var stream = new FileStream(file.FilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(stream).ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    // The time stamp the file puts before each console line.
    static string Text(string line) => line[13..];

    /// <summary>
    /// LogFile.Open returns null when it can make no file. The ! hides that, so a failed open shows
    /// up as a null reference at the test's first use of the file, and its complaint is lost unless
    /// a list was passed.
    /// </summary>
    static LogFile Open(string folder, List<string>? complaints = null, LogRetention? retention = null) =>
        LogFile.Open(folder, Today, line => complaints?.Add(line), retention)!;

    [Fact]
    public void The_file_holds_the_console_lines_in_order_plus_the_details_and_a_crash_report_is_on_disk_before_it_returns()
    {
        using var dir = new TempFolder();
        using var file = Open(dir.Path);
        var console = new StringWriter();
        var log = new Log(new LogOutput(console, file).Write);
        log.Info("first");
        log.Detail("ALSA lib noise");
        log.Warning("second");
        // These lines bypass the Log and go to the file alone, which is why the console check
        // below expects two lines. The 3000 of them give WriteNow a backlog that must land, in
        // order, ahead of its own line.
        var queued = Enumerable.Range(0, 3000).Select(i => $"[info] queued {i}").ToArray();
        foreach (var line in queued) file.Append(line);
        // Read with no wait for the writer thread, as a process ending after the report would leave it.
        file.WriteNow("[error] Unhandled exception on the main thread: boom");

        Assert.Equal(Path.Combine(dir.Path, "logs", "kampus-2026-03-14.log"), file.FilePath);
        Assert.Equal(["[info] first", "[detail] ALSA lib noise", "[warning] second", .. queued, "[error] Unhandled exception on the main thread: boom"],
            ReadLines(file).Select(Text));
        Assert.Equal(["[info] first", "[warning] second"], console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        // The stamp is 12 characters and a space, which is the 13 that Text cuts off.
        Assert.Matches(@"^\d\d:\d\d:\d\d\.\d\d\d \[info\] first$", ReadLines(file)[0]);
    }

    [Fact]
    public void A_component_that_throws_in_its_frame_leaves_its_stack_in_the_file()
    {
        using var dir = new TempFolder();
        string[] lines;
        using (var file = Open(dir.Path))
        {
            var engine = new Engine(new EngineOptions { Seed = 1, LogSink = new LogOutput(TextWriter.Null, file).Write });
            engine.Scenes.Register("Test", e => e.Create("faulty").Add<Faulty>());
            engine.Scenes.Load("Test");
            engine.Run(3);
            // Lines may still be queued, so the file is closed before it is read. The using block
            // then disposes it again, so Dispose must bear a second call.
            file.Dispose();
            lines = ReadLines(file);
        }
        var text = string.Join('\n', lines);
        Assert.Contains("[error] faulty (Faulty.OnFrame) threw InvalidOperationException: the component's frame failed", text);
        // A stack trace writes a nested type with a dot, not the + of its reflection name.
        // FailInFrame is a method of its own, so finding it shows that the stack was logged and
        // not just the message.
        Assert.Contains("at Kampus.Platform.Tests.Diagnostics.LogFileTests.Faulty.FailInFrame()", text);
    }

    [Fact]
    public async Task An_exception_on_a_worker_thread_is_in_the_file_with_its_stack_before_the_process_exits_1()
    {
        using var dir = new TempFolder();
        var probe = Path.Combine(AppContext.BaseDirectory, "Kampus.CrashProbe.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { probe, dir.Path, "crash-on-worker" }) start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        // Both pipes are drained from before the wait: a child that fills a pipe nobody reads
        // blocks on its write and never exits.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        using (var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1))) await process.WaitForExitAsync(patience.Token);
        var (console, errorText) = (await output, await errors);

        Assert.True(process.ExitCode == CrashReporter.ExitCode, $"exit code {process.ExitCode}\n{console}\n{errorText}");
        // Single also fails the test if the probe left no log file or more than one.
        var log = File.ReadAllText(Directory.GetFiles(Path.Combine(dir.Path, LogFile.FolderName)).Single());
        foreach (var text in new[] { log, errorText })
        {
            Assert.Contains("[error] Unhandled exception on the thread 'probe worker': System.InvalidOperationException: the probe's worker failed", text);
            Assert.Contains("ThrowOnWorker", text);
        }
        Assert.Contains("[info] Probe: about to fail on a worker.", log);
        Assert.Contains("[info] Probe: about to fail on a worker.", console);
    }

    [Fact]
    public void At_most_a_week_of_files_is_kept_the_oldest_going_first_and_other_files_stay()
    {
        using var dir = new TempFolder();
        var logs = Directory.CreateDirectory(Path.Combine(dir.Path, LogFile.FolderName)).FullName;
        // Days 1 to 10 back are 13 March down to 4 March. With the file dated ahead and today's
        // there are 12 day files, five more than may stay.
        for (var day = 1; day <= 10; day++) File.WriteAllText(Path.Combine(logs, LogRetention.FileName(Today.AddDays(-day))), "old\n");
        // A clock once set ahead left a file dated after today.
        File.WriteAllText(Path.Combine(logs, LogRetention.FileName(Today.AddDays(3))), "ahead\n");
        File.WriteAllText(Path.Combine(logs, "notes.txt"), "the administrator's\n");
        File.WriteAllText(Path.Combine(logs, "kampus-old.log"), "not a day's file\n");

        using var file = Open(dir.Path);
        file.WriteNow("[info] today");

        var days = Directory.GetFiles(logs, "kampus-????-??-??.log").Select(f => Path.GetFileName(f)!).Order().ToArray();
        Assert.Equal(7, days.Length);
        // The file dated ahead, 17 March, takes one of the seven places and today's another, which
        // leaves five for 13 March back to 9 March. Names sort by date because year, month and day
        // have fixed widths.
        Assert.Equal([.. Enumerable.Range(1, 5).Select(d => LogRetention.FileName(Today.AddDays(-d))).Order(),
            LogRetention.FileName(Today), LogRetention.FileName(Today.AddDays(3))], days);
        Assert.True(File.Exists(Path.Combine(logs, "notes.txt")));
        Assert.True(File.Exists(Path.Combine(logs, "kampus-old.log")));
    }

    [Fact]
    public void The_files_stay_under_the_byte_cap_older_days_going_first_then_today_stops_with_a_line_saying_so()
    {
        using var dir = new TempFolder();
        var logs = Directory.CreateDirectory(Path.Combine(dir.Path, LogFile.FolderName)).FullName;
        // Three files of 3000 bytes make 9000, over the cap of 8000, so opening must drop the
        // oldest and keep 6000. The count below takes one off for today's file, which exists as
        // soon as Open returns.
        for (var day = 1; day <= 3; day++) File.WriteAllText(Path.Combine(logs, LogRetention.FileName(Today.AddDays(-day))), new string('x', 3000));
        var retention = new LogRetention(MaxBytes: 8000);

        using (var file = Open(dir.Path, retention: retention))
        {
            // Two older days fit at the start; today's lines then push them out one by one.
            Assert.Equal(2, Directory.GetFiles(logs).Length - 1);
            // With its stamp and line end each line is about 70 bytes, so 200 lines come to nearly
            // 14,000: enough to push out both older days and then hit the cap with today's file
            // alone.
            for (var i = 0; i < 200; i++) file.WriteNow($"[info] line {i} " + new string('y', 40));
        }

        var files = Directory.GetFiles(logs);
        Assert.Equal([Path.Combine(logs, LogRetention.FileName(Today))], files);
        var today = File.ReadAllLines(files[0]);
        // The closing notice counts towards the cap too, so room for it has to be left before the
        // last ordinary line is written.
        Assert.True(new FileInfo(files[0]).Length <= retention.MaxBytes, $"{new FileInfo(files[0]).Length} bytes");
        Assert.EndsWith("[warning] Log: the log files reached their size limit; the rest of today's log is on the console only.", today[^1]);
        Assert.Equal(1, today.Count(l => l.Contains("reached")));
    }

    [Fact]
    public void A_data_folder_that_cannot_hold_logs_gives_one_complaint_and_no_file()
    {
        using var dir = new TempFolder();
        // A file where the folder should be: no logs folder can be made (root ignores read-only modes).
        var blocked = Path.Combine(dir.Path, "data");
        File.WriteAllText(blocked, "");
        var complaints = new List<string>();
        Assert.Null(LogFile.Open(blocked, Today, complaints.Add));
        Assert.Single(complaints);
        Assert.StartsWith($"[warning] Log: no log file in {blocked} (", complaints[0]);
        Assert.Equal([blocked], Directory.GetFileSystemEntries(dir.Path));
    }

    [Fact]
    public void Only_the_logs_folder_is_made_in_the_data_folder()
    {
        using var dir = new TempFolder();
        var data = Path.Combine(dir.Path, "fresh");
        using (var file = Open(data)) file.Append("[info] hello");
        Assert.Equal([Path.Combine(data, LogFile.FolderName)], Directory.GetFileSystemEntries(data));
        Assert.Equal([Path.Combine(data, LogFile.FolderName, "kampus-2026-03-14.log")], Directory.GetFileSystemEntries(Path.Combine(data, LogFile.FolderName)));
    }

    [Fact]
    public void Handing_over_lines_allocates_nothing_on_the_frame_thread()
    {
        using var dir = new TempFolder();
        using var file = Open(dir.Path);
        const string line = "[info] a line made before the frames";
        // The first calls may allocate while code is compiled and buffers grow, so they are made
        // before the count starts. The count covers this thread only; what the writer thread
        // allocates is not in it.
        for (var i = 0; i < 100; i++) file.Append(line);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20000; i++) file.Append(line);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Steady_frames_allocate_nothing_with_the_log_file_on()
    {
        using var dir = new TempFolder();
        using var file = Open(dir.Path);
        var engine = new Engine(new EngineOptions { Seed = 1, DataFolder = dir.Path, LogSink = new LogOutput(TextWriter.Null, file).Write });
        engine.Scenes.Register("Test", e =>
        {
            for (var i = 0; i < 50; i++) e.Create("quiet" + i).Add<Quiet>();
        });
        engine.Scenes.Load("Test");
        // The 60 frames take in each component's first frame, where Quiet logs its line, so that
        // cost falls before the measured 600. The last check shows that the components did run and
        // log.
        engine.Run(60);
        var before = GC.GetAllocatedBytesForCurrentThread();
        engine.Run(600);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Contains(engine.Log.Lines, l => l.Text == "Quiet: first frame.");
    }

    sealed class Quiet : Component
    {
        public float Sum;
        protected override void OnFirstFrame() => Log.Info("Quiet: first frame.");
        protected override void OnFrame() => Sum += Clock.FrameTime;
    }
}
