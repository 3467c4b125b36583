using Kampus.Game.Legacy;
using Kampus.Platform.Diagnostics;
using Kampus.Platform.Storage;

// Saves in a tight loop until killed, so a test can check that a kill at any moment leaves a
// readable file holding either the old or the new value: the settings store by default, the
// classic mode's save slot 0 with "save-slot NAME".
var folder = args[0];
if (args.Length > 2 && args[1] == "save-slot") SaveSlotLoop(folder, args[2]);
var store = SettingsStore.Open(Path.Combine(folder, SettingsStore.FileName), new Log());
var counter = store.GetInt("counter");
Console.WriteLine("ready");
Console.Out.Flush();
while (true)
{
    counter++;
    store.SetInt("counter", counter);
    store.SetString("payload", new string('x', 2000 + counter % 5000));
    store.Save();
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
        slots.Save(slotFolder, 0, new SaveClass { scoreList = Enumerable.Repeat(counter, 500 + counter % 2000).ToArray() });
    }
}

