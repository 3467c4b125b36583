/*
 * Covers Zy_SaveManager against a real settings store: reading and saving the clear status, wiping
 * the save and switching the sound. Place puts a new manager into the running game, and creating
 * one also applies the stored volume to the audio output. Tests that depend on stored values
 * therefore write them before calling Place. Two tests restart the game to see what the store
 * holds afterwards.
 */
using Kampus.Game.State;
using Kampus.Platform.Core;

namespace Kampus.Game.Tests.State;

public class SaveManagerTests
{
    /// <summary>
    /// Each call creates another object with its own manager. A test that calls it twice compares
    /// two managers that share nothing but the game and its store.
    /// </summary>
    static Zy_SaveManager Place(GameHarness game) => game.Engine.Create("SaveManager").Add<Zy_SaveManager>();

    [Fact]
    public void An_empty_store_decodes_to_seven_zeros_and_a_save_survives_a_restart()
    {
        using var game = new GameHarness();
        Assert.Equal(new int[7], Place(game).GetClearStatus());

        Place(game).saveClearStatus([3, 0, 0, 0, 0, 0, 2]);
        game.Tick();
        // After the restart a new manager has to find the ratings in the store, so values
        // remembered by the old one cannot satisfy the check.
        game.Restart();

        Assert.Equal(2_000_003, game.Settings.GetInt(SettingsKeys.clearStatus));
        Assert.Equal([3, 0, 0, 0, 0, 0, 2], Place(game).GetClearStatus());
    }

    /// <summary>
    /// The negative value decodes to zeros and the row of eights to threes. The last assertion
    /// shows that reading leaves the stored number alone and does not write a corrected one back.
    /// </summary>
    [Theory]
    [InlineData(-1_111_111)]
    [InlineData(8_888_888)]
    public void A_damaged_clear_status_decodes_safely_and_is_kept_as_stored(int stored)
    {
        using var game = new GameHarness();
        game.Settings.SetInt(SettingsKeys.clearStatus, stored);

        var ratings = Place(game).GetClearStatus();

        Assert.All(ratings, r => Assert.InRange(r, 0, 3));
        Assert.Equal(stored, game.Settings.GetInt(SettingsKeys.clearStatus));
    }

    [Fact]
    public void SecretButton_clears_all_seven_departments_and_touches_no_other_key()
    {
        using var game = new GameHarness();
        game.Settings.SetInt(SettingsKeys.Gender, 2);
        // Stores 0 on purpose: the later HasKey check proves that the key itself survived, which a
        // plain read with a default could not show.
        game.Settings.SetInt(SettingsKeys.hasChosenDept, 0);

        Place(game).SecretButton();

        Assert.Equal([3, 3, 3, 3, 3, 3, 3], Place(game).GetClearStatus());
        Assert.Equal(2, game.Settings.GetInt(SettingsKeys.Gender));
        Assert.True(game.Settings.HasKey(SettingsKeys.hasChosenDept));
    }

    [Fact]
    public void ClearSaveFile_makes_every_key_read_its_default()
    {
        using var game = new GameHarness();
        // Every value checked by reading differs from its default, for example gender 2 against 1
        // and volume 0 against 0.1. A key that was not cleared would therefore be noticed.
        game.Settings.SetInt(SettingsKeys.Gender, 2);
        game.Settings.SetInt(SettingsKeys.hasStarted, 1);
        game.Settings.SetFloat(SettingsKeys.volume, 0f);
        game.Settings.SetInt(SettingsKeys.clearStatus, 3_333_333);
        game.Settings.SetInt(SettingsKeys.bintangMataKuliahB, 2);

        Place(game).ClearSaveFile();
        game.Tick();
        game.Restart();

        Assert.Equal(1, StoredValues.Gender(game.Settings));
        Assert.Equal(0.1f, StoredValues.Volume(game.Settings));
        Assert.Equal(new int[7], Place(game).GetClearStatus());
        Assert.False(game.Settings.HasKey(SettingsKeys.hasStarted));
        Assert.False(game.Settings.HasKey(SettingsKeys.bintangMataKuliahB));
    }

    [Fact]
    public void ToggleSound_from_an_empty_store_turns_the_sound_off_then_on()
    {
        using var game = new GameHarness();
        var save = Place(game);

        save.ToggleSound();
        // The fallback of -1 is no volume the toggle writes, so it tells a missing key apart from
        // a stored 0. An empty store counts as sound on at 0.1, which is why the first toggle
        // gives 0.
        Assert.Equal(0f, game.Settings.GetFloat(SettingsKeys.volume, -1f));
        save.ToggleSound();
        Assert.Equal(0.1f, game.Settings.GetFloat(SettingsKeys.volume, -1f));
        save.ToggleSound();
        Assert.Equal(0f, game.Settings.GetFloat(SettingsKeys.volume, -1f));
    }

    [Theory]
    [InlineData(null, 0.1f)]
    [InlineData(0f, 0f)]
    [InlineData(0.1f, 0.1f)]
    [InlineData(7f, 0.1f)]
    public void Creation_sets_the_master_volume_to_the_stored_volume(float? stored, float master)
    {
        using var game = new GameHarness();
        if (stored != null) game.Settings.SetFloat(SettingsKeys.volume, stored.Value);
        // 0.77 matches none of the expected results, so the test passes only if creating the
        // manager really sets the master volume.
        game.Engine.Audio.MasterVolume = 0.77f;

        Place(game);

        Assert.Equal(master, game.Engine.Audio.MasterVolume);
    }

    [Fact]
    public void ToggleSound_applies_the_new_volume_to_the_master_volume()
    {
        using var game = new GameHarness();
        var save = Place(game);

        save.ToggleSound();
        Assert.Equal(0f, game.Engine.Audio.MasterVolume);
        save.ToggleSound();
        Assert.Equal(0.1f, game.Engine.Audio.MasterVolume);
    }

    /// <summary>
    /// 5 and -0.5 are read as the default 0.1, which counts as on, so the toggle stores 0. The
    /// other two rows lie within the range: 0.05 toggles to 0.1, while 1 toggles to 0.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.05f, 0.1f)]
    [InlineData(1f, 0f)]
    public void ToggleSound_reads_an_out_of_range_volume_as_the_default(float stored, float afterToggle)
    {
        using var game = new GameHarness();
        game.Settings.SetFloat(SettingsKeys.volume, stored);

        Place(game).ToggleSound();

        Assert.Equal(afterToggle, game.Settings.GetFloat(SettingsKeys.volume, -1f));
    }
}
