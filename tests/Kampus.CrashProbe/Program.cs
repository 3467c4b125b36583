using Kampus.Game.Legacy;
using Kampus.Platform.Diagnostics;
using Kampus.Platform.Storage;

// A writer for the crash tests to kill. Modes, after the data folder:
//   (none)           saves the settings in a tight loop until killed, at random moments, saying "saved N" after each;
//   stop-at STEP     saves once and stops for good at that step of the save (a SaveStep name);
//   open             opens the store and reports, as the next start of the game would;
//   save-slot NAME   saves the classic mode's slot 0 under folder NAME in a tight loop until killed, saying "saved N" after each;
//   crash-on-worker  logs as the game does (console and log file), then throws on a thread of its own;
//   player WHO SECS  plays as a player on a shared folder (SharedPlayer), leases expiring after SECS;
//   players          opens the shared folder as the next start would, and reports its players.
// Each settings mode first opens the store, which clears what earlier killed writers left, and reports
// "ready counter=N temps=M": the counter it read and the temp files still in the folder.
var folder = args[0];
var mode = args.Length > 1 ? args[1] : "loop";
if (mode == "save-slot") SaveSlotLoop(folder, args[2]);
if (mode == "crash-on-worker") CrashOnWorker(folder);
if (mode == "player")
{
    SharedPlayer.Run(folder, args[2], double.Parse(args[3], System.Globalization.CultureInfo.InvariantCulture));
    return;
}
if (mode == "players")
{
    SharedPlayer.Open(folder);
    return;
}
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
            if (store.Save()) Saved(counter);
        }
}

// The payload's length follows the counter, so a file that mixed two saves would show it.
static void Set(SettingsStore store, int counter)
{
    store.SetInt("counter", counter);
    store.SetString("payload", new string('x', 2000 + counter % 5000));
}

// Slot 0 holds [n, n, ..., n] with a length that changes with n, so a torn file cannot parse as a whole record.
static void SaveSlotLoop(string folder, string slotFolder)
{
    var slots = new SaveSlotFiles(folder, new Log());
    var counter = slots.Load(slotFolder, 0)?.scoreList.FirstOrDefault() ?? 0;
    Console.WriteLine("ready");
    Console.Out.Flush();
    while (true)
    {
        counter++;
        if (slots.Save(slotFolder, 0, new SaveClass { scoreList = Enumerable.Repeat(counter, 500 + counter % 2000).ToArray() })) Saved(counter);
    }
}

// A killer waits for this line, so every kill comes after at least one whole save, however slow the machine.
static void Saved(int counter)
{
    Console.WriteLine($"saved {counter}");
    Console.Out.Flush();
}

// The game's wiring of the log: the uncaught exception must reach the log file before the process ends.
static void CrashOnWorker(string folder)
{
    var file = LogFile.Open(folder, DateTime.Now, Console.Out.WriteLine);
    var crashes = new CrashReporter(Console.Error, file);
    new Log(new LogOutput(Console.Out, file).Write).Info("Probe: about to fail on a worker.");
    var worker = new Thread(ThrowOnWorker) { Name = "probe worker" };
    worker.Start();
    worker.Join();
    GC.KeepAlive(crashes);
    Environment.Exit(0);
}

static void ThrowOnWorker() => throw new InvalidOperationException("the probe's worker failed");
