/*
 * Writes settings files with single bad values and checks what SettingsStore makes of them.
 * Opening for play keeps the good values, logs a warning naming the bad one and puts the original
 * text aside under a ".corrupt-" name; a save then leaves a file that opens without complaint.
 * Opening read-only gives the same good values but must leave the folder as it was.
 */
using Kampus.Platform.Diagnostics;
using Kampus.Platform.Storage;

namespace Kampus.Platform.Tests.Storage;

/// <summary>A value of the wrong type in settings.json costs that value, never the player's other progress.</summary>
public class WrongTypedValueTests
{
    /// <summary>
    /// Put into each bad file, so the test can show that neighbours of the bad value survive.
    /// </summary>
    const string Good = "\"sesiJurusan3\": 1, \"clearStatus\": 3000";

    /// <summary>
    /// Each row pairs a file with the name the warning must quote. 2147483648 is one more than an
    /// int holds, and 1e39 is beyond the largest float, about 3.4e38. In the last row the whole
    /// section has the wrong type, so the name is the section's own.
    /// </summary>
    public static TheoryData<string, string> BadValues => new()
    {
        { "{\"ints\": {" + Good + ", \"Gender\": 3.5}}", "Gender" },
        { "{\"ints\": {" + Good + ", \"Gender\": 2147483648}}", "Gender" },
        { "{\"ints\": {" + Good + ", \"Gender\": \"2\"}}", "Gender" },
        { "{\"ints\": {" + Good + "}, \"strings\": {\"name\": null}}", "name" },
        { "{\"ints\": {" + Good + "}, \"floats\": {\"volume\": \"NaN\"}}", "volume" },
        { "{\"ints\": {" + Good + "}, \"floats\": {\"volume\": 1e39}}", "volume" },
        { "{\"ints\": {" + Good + "}, \"strings\": 5}", "strings" },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void Only_the_bad_value_is_set_aside_and_the_file_is_written_again_without_it(string json, string bad)
    {
        using var dir = new TempFolder();
        var path = Path.Combine(dir.Path, SettingsStore.FileName);
        File.WriteAllText(path, json);
        var log = new Log();

        var store = SettingsStore.Open(path, log);

        Assert.Equal(1, store.GetInt("sesiJurusan3"));
        Assert.Equal(3000, store.GetInt("clearStatus"));
        Assert.False(store.HasKey(bad));
        var line = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains($"'{bad}'", line.Text);
        var aside = Assert.Single(Directory.GetFiles(dir.Path, SettingsStore.FileName + ".corrupt-*"));
        // The copy set aside must match the input exactly, bad value included, so nothing is lost
        // by the rewrite.
        Assert.Equal(json, File.ReadAllText(aside));

        Assert.True(store.Save());
        var log2 = new Log();
        var again = SettingsStore.Open(path, log2);
        Assert.Equal(3000, again.GetInt("clearStatus"));
        Assert.Empty(log2.Lines);
        // Still the one from the first open: reading the rewritten file sets nothing more aside.
        Assert.Single(Directory.GetFiles(dir.Path, SettingsStore.FileName + ".corrupt-*"));
    }

    [Fact]
    public void Each_bad_value_is_logged_once()
    {
        using var dir = new TempFolder();
        var path = Path.Combine(dir.Path, SettingsStore.FileName);
        // Two bad values among the ints, a fraction and a null, so exactly two log lines are due.
        File.WriteAllText(path, """{"ints": {"clearStatus": 3.5, "Gender": 2, "hasStarted": null}, "floats": {"volume": 0.1}}""");
        var log = new Log();
        var store = SettingsStore.Open(path, log);
        Assert.Equal(2, store.GetInt("Gender"));
        Assert.Equal(0.1f, store.GetFloat("volume"));
        Assert.Equal(2, log.Lines.Count);
        Assert.Single(log.Lines, l => l.Text.Contains("'clearStatus'"));
        Assert.Single(log.Lines, l => l.Text.Contains("'hasStarted'"));
    }

    [Fact]
    public void Looking_at_a_damaged_file_changes_nothing_on_disk()
    {
        using var dir = new TempFolder();
        var path = Path.Combine(dir.Path, SettingsStore.FileName);
        const string json = """{"ints": {"clearStatus": 3000, "Gender": 3.5}}""";
        File.WriteAllText(path, json);
        var log = new Log();
        var store = SettingsStore.OpenReadOnly(path, log);
        Assert.Equal(3000, store.GetInt("clearStatus"));
        // Makes a change that a save could write, so the two refusals below aren't just a case of
        // nothing to do.
        store.SetInt("clearStatus", 0);
        Assert.False(store.Save());
        Assert.False(store.SaveBeforeExit());
        Assert.Equal(json, File.ReadAllText(path));
        // The exact list also rules out a ".corrupt-" copy or a leftover temporary file.
        Assert.Equal([SettingsStore.FileName], Directory.GetFiles(dir.Path).Select(Path.GetFileName));
        Assert.DoesNotContain(log.Lines, l => l.Level != LogLevel.Info);
    }
}
