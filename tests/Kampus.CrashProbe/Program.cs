using Kampus.Platform.Diagnostics;
using Kampus.Platform.Storage;

// A settings writer for the crash tests to kill. Modes, after the data folder:
//   (none)           saves in a tight loop until killed, at random moments;
//   stop-at STEP     saves once and stops for good at that step of the save (a SaveStep name);
//   open             opens the store and reports, as the next start of the game would.
// Each mode first opens the store, which clears what earlier killed writers left, and reports
// "ready counter=N temps=M": the counter it read and the temp files still in the folder.
var folder = args[0];
var mode = args.Length > 1 ? args[1] : "loop";
var path = Path.Combine(folder, SettingsStore.FileName);
var store = SettingsStore.Open(path, new Log());
var counter = store.GetInt("counter");
var temps = Directory.GetFiles(folder, $".{SettingsStore.FileName}.*.tmp").Length;
Console.WriteLine($"ready counter={counter} temps={temps}");
Console.Out.Flush();

switch (mode)
{
    case "open":
        return;
    case "stop-at":
        var stopAt = Enum.Parse<SaveStep>(args[2]);
        Set(store, counter + 1);
        store.Save(step =>
        {
            if (step != stopAt) return;
            Console.WriteLine($"at {step}");
            Console.Out.Flush();
            Thread.Sleep(Timeout.Infinite);
        });
        return;
    default:
        while (true)
        {
            counter++;
            Set(store, counter);
            store.Save();
        }
}

// The payload's length follows the counter, so a file that mixed two saves would show it.
static void Set(SettingsStore store, int counter)
{
    store.SetInt("counter", counter);
    store.SetString("payload", new string('x', 2000 + counter % 5000));
}
