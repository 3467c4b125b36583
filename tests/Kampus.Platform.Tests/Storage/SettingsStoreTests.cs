using System.Text;
using Kampus.Platform.Diagnostics;
using Kampus.Platform.Storage;

namespace Kampus.Platform.Tests.Storage;

public class SettingsStoreTests
{
    [Fact]
    public void Values_round_trip_through_the_file_with_their_types()
    {
        using var dir = new TempFolder();
        var path = Path.Combine(dir.Path, SettingsStore.FileName);
        var store = SettingsStore.Open(path, new Log());
        store.SetInt("clearStatus", 3_210_000);
        store.SetFloat("volume", 0.1f);
        store.SetString("name", "Siswi — é");
        store.SetInt("gone", 1);
        store.DeleteKey("gone");
        Assert.True(store.Save());

        var again = SettingsStore.Open(path, new Log());
        Assert.Equal(3_210_000, again.GetInt("clearStatus"));
        Assert.Equal(0.1f, again.GetFloat("volume"));
        Assert.Equal("Siswi — é", again.GetString("name"));
        Assert.False(again.HasKey("gone"));
        Assert.Empty(Directory.GetFiles(dir.Path, "*.tmp"));
    }

    [Fact]
    public void Reading_a_key_as_another_type_gives_the_default_and_a_new_type_replaces_the_old()
    {
        var store = SettingsStore.InMemory(new Log());
        store.SetFloat("k", 2.5f);
        Assert.Equal(7, store.GetInt("k", 7));
        Assert.Equal("d", store.GetString("k", "d"));
        store.SetInt("k", 4);
        Assert.Equal(-1f, store.GetFloat("k", -1f));
        Assert.Equal(4, store.GetInt("k"));
        store.SetFloat("nan", float.NaN);
        Assert.False(store.HasKey("nan"));
        store.DeleteAll();
        Assert.False(store.HasKey("k"));
    }

    public static TheoryData<string, byte[]> CorruptFiles => new()
    {
        { "empty", Array.Empty<byte>() },
        { "truncated", Encoding.UTF8.GetBytes("{\"ints\":{\"Gender\":1") },
        { "wrong type", Encoding.UTF8.GetBytes("{\"ints\":{\"Gender\":\"one\"}}") },
        { "float as NaN text", Encoding.UTF8.GetBytes("{\"floats\":{\"volume\":\"NaN\"}}") },
        { "null text", Encoding.UTF8.GetBytes("{\"strings\":{\"a\":null}}") },
        { "not an object", Encoding.UTF8.GetBytes("[1,2,3]") },
        { "json null", Encoding.UTF8.GetBytes("null") },
        { "not utf-8", new byte[] { (byte)'{', (byte)'"', 0xC3, 0x28, (byte)'"', (byte)':', (byte)'1', (byte)'}' } },
        { "oversized", Encoding.UTF8.GetBytes("{\"strings\":{\"a\":\"" + new string('x', (1 << 20) + 10) + "\"}}") },
    };

    [Theory]
    [MemberData(nameof(CorruptFiles))]
    public void A_corrupt_file_is_moved_aside_logged_once_and_the_store_starts_empty(string what, byte[] content)
    {
        using var dir = new TempFolder();
        var path = Path.Combine(dir.Path, SettingsStore.FileName);
        File.WriteAllBytes(path, content);
        var log = new Log();
        var store = SettingsStore.Open(path, log);
        Assert.False(store.HasKey("Gender"), what);
        Assert.False(File.Exists(path));
        var aside = Assert.Single(Directory.GetFiles(dir.Path, "settings.json.corrupt-*"));
        Assert.Equal(content, File.ReadAllBytes(aside));
        Assert.Single(log.Lines);
        store.SetInt("Gender", 2);
        Assert.True(store.Save());
        Assert.Equal(2, SettingsStore.Open(path, new Log()).GetInt("Gender"));
    }

    [Fact]
    public void A_missing_file_is_an_empty_store_without_a_log_line()
    {
        using var dir = new TempFolder();
        var log = new Log();
        var store = SettingsStore.Open(Path.Combine(dir.Path, "settings.json"), log);
        Assert.False(store.HasKey("Gender"));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_failed_write_under_a_file_that_blocks_the_folder_is_survived()
    {
        // Works as root too: the data "folder" is a plain file, so no write can ever succeed.
        using var dir = new TempFolder();
        var blocker = Path.Combine(dir.Path, "blocked");
        File.WriteAllText(blocker, "not a folder");
        var log = new Log();
        var store = SettingsStore.Open(Path.Combine(blocker, SettingsStore.FileName), log);
        store.SetInt("a", 1);
        Assert.False(store.Save());
        Assert.False(store.Save());
        Assert.Single(log.Lines, l => l.Level == LogLevel.Error);
        Assert.Equal(1, store.GetInt("a"));
        Assert.Empty(Directory.GetFiles(dir.Path, "*.tmp", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_change_whose_save_failed_is_written_once_the_folder_can_be_written_again()
    {
        using var dir = new TempFolder();
        var data = Path.Combine(dir.Path, "data");
        File.WriteAllText(data, "a file where the folder should be");
        var engine = TestEngine.Create(data);
        engine.Settings.SetInt("Gender", 2);
        engine.Tick(TestEngine.Frame);
        Assert.Single(engine.Log.Lines, l => l.Level == LogLevel.Error);
        File.Delete(data);
        Directory.CreateDirectory(data);
        engine.RunSeconds(3f);
        Assert.Equal(2, SettingsStore.Open(Path.Combine(data, SettingsStore.FileName), new Log()).GetInt("Gender"));
        Assert.Single(engine.Log.Lines, l => l.Level == LogLevel.Error);
        Assert.False(engine.Settings.HasUnsavedChanges);
    }
}
