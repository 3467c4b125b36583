namespace Kampus.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Kampus: the window arrives soon.");
        return 0;
    }
}
