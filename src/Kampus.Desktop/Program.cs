/*
 * Runs the program from command line to exit code. Bad options, help and version return before the
 * data folder is resolved or a log is opened; help wins when both help and version are given.
 * Otherwise the log and crash reporter are set up around DesktopApp.Run, and an exception that
 * escapes it becomes the failure exit code.
 */
using System.Runtime.InteropServices;
using Kampus.Desktop.Options;
using Kampus.Desktop.Window;
using Kampus.Game;
using Kampus.Platform.Diagnostics;
using Kampus.Platform.Storage;

namespace Kampus.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var parsed = OptionParser.Parse(args);
        if (parsed.IsError) return DesktopApp.BadOptions(parsed.Error!);
        if (parsed.Options!.ShowHelp)
        {
            Console.Out.Write(HelpText.For(ProgramName.AsStarted()));
            return DesktopApp.ExitOk;
        }
        if (parsed.Options.ShowVersion)
        {
            Console.Out.WriteLine($"{GameInfo.Title} {GameInfo.Version}");
            return DesktopApp.ExitOk;
        }

        // The log file comes first, so that whatever fails later is in it.
        var dataFolder = DataFolder.Resolve(parsed.Options.DataDir);
        using var logFile = LogFile.Open(dataFolder, DateTime.Now, Console.Out.WriteLine);
        logFile?.Append($"[info] {GameInfo.Title} {GameInfo.Version} started on {RuntimeInformation.OSDescription}.");
        // Declared after the log file and so disposed before it. Both outlive the catch blocks
        // below, which still write to them.
        using var crashes = new CrashReporter(Console.Error, logFile);
        try
        {
            return DesktopApp.Run(parsed.Options, dataFolder, new LogOutput(Console.Out, logFile).Write);
        }
        catch (NoDesktopException e)
        {
            // A missing desktop gets one plain line on the error stream and in the log, not a
            // crash report.
            var line = $"Kampus needs a desktop with OpenGL 3.3; {e.Message}.";
            Console.Error.WriteLine(line);
            logFile?.WriteNow("[error] " + line);
            return DesktopApp.ExitFailed;
        }
        catch (Exception e)
        {
            crashes.Report("the main thread", e);
            return DesktopApp.ExitFailed;
        }
    }
}
