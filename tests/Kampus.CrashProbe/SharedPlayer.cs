using Kampus.Platform.Diagnostics;
using Kampus.Platform.Storage;

/// <summary>
/// A player on a shared data folder, through the game's own profile store: made under a typed name
/// (or taken again by id, waiting while another process holds its lease), then a session of saves
/// until killed or told "leave" on its input. Every save that returned is acknowledged on the output
/// ("saved N"), so the test knows what may never be lost.
/// </summary>
static class SharedPlayer
{
    public static void Run(string folder, string who, double expirySeconds)
    {
        var expiry = TimeSpan.FromSeconds(expirySeconds);
        var terms = LeaseTerms.Standard with { Expiry = expiry, Renewal = expiry / 4 };
        var profiles = PlayerProfiles.Open(folder, new Log(), terms);
        string id;
        if (who.StartsWith("id:", StringComparison.Ordinal))
        {
            id = who[3..];
            while (!profiles.Choose(id)) Thread.Sleep(100);
        }
        else
        {
            id = profiles.Create(who)!.Id;
            if (!profiles.Choose(id)) throw new InvalidOperationException("a new player was in use elsewhere");
        }
        var counter = profiles.Store.GetInt("counter");
        Say($"chose {id} counter={counter}");
        var leave = false;
        new Thread(() => leave = Console.In.ReadLine() == "leave") { IsBackground = true }.Start();
        while (!leave)
        {
            counter++;
            profiles.Store.SetInt("counter", counter);
            profiles.Store.SetString("payload", new string('x', 500 + counter % 3000));
            if (profiles.Store.Save()) Say($"saved {counter}");
            Thread.Sleep(40);
        }
        profiles.Store.SaveBeforeExit();
        profiles.ReleaseLease();
        Say("left");
    }

    /// <summary>The next start: opens the folder as the game does, then reports the players and the temp files still there.</summary>
    public static void Open(string folder)
    {
        var profiles = PlayerProfiles.Open(folder, new Log());
        var temps = Directory.GetFiles(Path.Combine(folder, PlayerProfiles.FolderName), "*.tmp", SearchOption.AllDirectories).Length;
        Say($"players={string.Join(',', profiles.All.Select(p => p.Id))} temps={temps}");
    }

    static void Say(string line)
    {
        Console.WriteLine(line);
        Console.Out.Flush();
    }
}
