using Kampus.Platform.Diagnostics;
using Kampus.Platform.Storage;

// Saves the settings store in a tight loop until killed, so a test can check that a kill at any
// moment leaves a readable file holding either the old or the new value.
var folder = args[0];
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
