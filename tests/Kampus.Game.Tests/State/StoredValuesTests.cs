/*
 * Checks that StoredValues turns whatever is in the settings into a value the game can use. Each
 * case fills a fresh in-memory store, and a null row leaves the key unset, which separates a
 * missing value from an invalid one. Gender, department and volume each have their own rule for
 * the two situations.
 */
using Kampus.Game.State;
using Kampus.Platform.Diagnostics;
using Kampus.Platform.Storage;

namespace Kampus.Game.Tests.State;

public class StoredValuesTests
{
    /// <summary>
    /// The absent argument counts only when nothing is stored: null with 0 gives 0. A stored 3 or
    /// -7 gives 1 whatever that argument is.
    /// </summary>
    [Theory]
    [InlineData(null, 1, 1)]
    [InlineData(null, 0, 0)]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 2)]
    [InlineData(2, 0, 2)]
    // Mended: a gender the game never writes is taken as 1, even for the reader whose absent value is 0.
    [InlineData(0, 0, 1)]
    [InlineData(3, 1, 1)]
    [InlineData(-7, 0, 1)]
    public void Gender_is_one_or_two_whatever_is_stored(int? stored, int absent, int expected)
    {
        var settings = SettingsStore.InMemory(new Log());
        if (stored != null) settings.SetInt(SettingsKeys.Gender, stored.Value);

        Assert.Equal(expected, StoredValues.Gender(settings, absent));
    }

    [Fact]
    public void A_gender_stored_as_a_real_reads_as_male_and_indexes_the_first_entry()
    {
        var settings = SettingsStore.InMemory(new Log());
        // A real number under an integer key is not converted. Had 2f been read as 2, the index
        // would be 1; instead the default gender 1 gives index 0.
        settings.SetFloat(SettingsKeys.Gender, 2f);

        Assert.Equal(0, StoredValues.GenderIndex(settings));
    }

    /// <summary>
    /// Valid departments run from 0 to 6. A stored 7 or -1 is not moved to the nearest valid number
    /// but replaced by the caller's fallback, so -1 with fallback 6 gives 6.
    /// </summary>
    [Theory]
    [InlineData(null, 1, 1)]
    [InlineData(null, 6, 6)]
    [InlineData(0, 1, 0)]
    [InlineData(6, 1, 6)]
    [InlineData(7, 1, 1)]
    [InlineData(-1, 6, 6)]
    [InlineData(-100, 1, 1)]
    public void A_chosen_department_outside_the_seven_reads_as_the_reader_s_default(int? stored, int fallback, int expected)
    {
        var settings = SettingsStore.InMemory(new Log());
        if (stored != null) settings.SetInt(SettingsKeys.chosenDeptID, stored.Value);

        Assert.Equal(expected, StoredValues.ChosenDeptID(settings, fallback));
    }

    /// <summary>
    /// Both ends of the range are accepted as stored. Values just outside fall back to 0.1 instead
    /// of being clamped, so 1.01 does not become 1 and -0.01 does not become 0.
    /// </summary>
    [Theory]
    [InlineData(null, 0.1f)]
    [InlineData(0f, 0f)]
    [InlineData(0.1f, 0.1f)]
    [InlineData(1f, 1f)]
    [InlineData(0.35f, 0.35f)]
    [InlineData(1.01f, 0.1f)]
    [InlineData(-0.01f, 0.1f)]
    [InlineData(float.MaxValue, 0.1f)]
    public void Volume_outside_zero_to_one_reads_as_the_default(float? stored, float expected)
    {
        var settings = SettingsStore.InMemory(new Log());
        if (stored != null) settings.SetFloat(SettingsKeys.volume, stored.Value);

        Assert.Equal(expected, StoredValues.Volume(settings));
    }
}
