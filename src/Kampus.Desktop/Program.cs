using Kampus.Desktop.Options;

namespace Kampus.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var parsed = OptionParser.Parse(args);
        if (parsed.IsError) return DesktopApp.BadOptions(parsed.Error!);
        if (parsed.Options!.ShowHelp)
        {
            Console.Out.Write(HelpText.Text);
            return DesktopApp.ExitOk;
        }
        return DesktopApp.Run(parsed.Options);
    }
}
