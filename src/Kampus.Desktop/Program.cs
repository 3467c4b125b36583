/*
 * Parses the command line, then either reports the error, prints the help or version, or hands the
 * options to DesktopApp.Run, whose result becomes the exit code.
 */
using Kampus.Desktop.Options;
using Kampus.Game;

namespace Kampus.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var parsed = OptionParser.Parse(args);
        if (parsed.IsError) return DesktopApp.BadOptions(parsed.Error!);
        // Tested before the version, so help wins when both are given.
        if (parsed.Options!.ShowHelp)
        {
            Console.Out.Write(HelpText.Text);
            return DesktopApp.ExitOk;
        }
        if (parsed.Options.ShowVersion)
        {
            Console.Out.WriteLine($"{GameInfo.Title} {GameInfo.Version}");
            return DesktopApp.ExitOk;
        }
        return DesktopApp.Run(parsed.Options);
    }
}
