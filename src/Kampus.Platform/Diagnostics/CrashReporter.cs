namespace Kampus.Platform.Diagnostics;

/// <summary>
/// Reports an exception nothing caught, with its whole trace, on the console and in the log file
/// (flushed to the disk), so a failure on a lab's computer leaves something to read. An exception on
/// another thread then ends the process with <see cref="ExitCode"/>, before the runtime's own abort
/// (which may leave a core dump and no report). A task's exception that nobody looked at is
/// reported and the game goes on: it is work that failed, not the game.
/// </summary>
public sealed class CrashReporter : IDisposable
{
    public const int ExitCode = 1;

    readonly TextWriter console;
    readonly LogFile? file;

    public CrashReporter(TextWriter console, LogFile? file)
    {
        this.console = console;
        this.file = file;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
        TaskScheduler.UnobservedTaskException += OnUnobserved;
    }

    public void Report(string where, object exception)
    {
        var text = $"[error] Unhandled exception on {where}: {exception}";
        try
        {
            console.WriteLine(text);
            console.Flush();
        }
        catch (IOException) { }
        file?.WriteNow(text);
    }

    void OnUnhandled(object? sender, UnhandledExceptionEventArgs e)
    {
        var thread = Thread.CurrentThread;
        Report(thread.Name is { } name ? $"the thread '{name}'" : $"thread {thread.ManagedThreadId}", e.ExceptionObject);
        Environment.Exit(ExitCode);
    }

    void OnUnobserved(object? sender, UnobservedTaskExceptionEventArgs e)
    {
        Report("a background task", e.Exception);
        e.SetObserved();
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
        TaskScheduler.UnobservedTaskException -= OnUnobserved;
    }
}
