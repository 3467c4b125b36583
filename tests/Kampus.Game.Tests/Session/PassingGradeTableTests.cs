/*
 * Checks how the grade table turns a level into a class, a next boundary, a pool of minigames and
 * a minimum grade, and a total into stars. Table builds one with boundaries 10, 20 and 30 for both
 * classes and stars, and Entry supplies the weighted rows. Two lookups must be kept apart: pools
 * are chosen by class index, while minimum grades are chosen by an entry's upper limit.
 */
using Kampus.Game.Session;
using Kampus.Platform.Core;

namespace Kampus.Game.Tests.Session;

public class PassingGradeTableTests
{
    /// <summary>
    /// With no entries given, the boundary and star lookups still work, since they read the
    /// threshold lists and not GradeEntryList.
    /// </summary>
    static Zy_PassingGradeTable Table(GameHarness game, params GradeEntry[] entries)
    {
        var table = game.Engine.Create("GradeTable").Add<Zy_PassingGradeTable>(t =>
        {
            t.passingThresh = [10, 20, 30];
            t.starThresh = [10, 20, 30];
            t.GradeEntryList = [.. entries];
        });
        return table;
    }

    static GradeEntry Entry(int upperLimit, float a, float b, float c, params SceneObject[] pool) =>
        new() { upperLimit = upperLimit, chanceA = a, chanceB = b, chanceC = c, levelSelection = pool };

    /// <summary>
    /// The two lookups treat a boundary differently. Level 10 is already in class 1, because a
    /// class ends below its boundary, yet its next boundary is still 10, the first one not less
    /// than the level. Past the last boundary the class stays at 2, while the next boundary becomes
    /// −1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10)]
    [InlineData(1, 0, 10)]
    [InlineData(9, 0, 10)]
    [InlineData(10, 1, 10)]
    [InlineData(11, 1, 20)]
    [InlineData(19, 1, 20)]
    [InlineData(20, 2, 20)]
    [InlineData(21, 2, 30)]
    [InlineData(29, 2, 30)]
    [InlineData(30, 2, 30)]
    [InlineData(31, 2, -1)]
    [InlineData(35, 2, -1)]
    public void Class_and_next_boundary_of_a_level(int level, int classIndex, int nextBoundary)
    {
        using var game = new GameHarness();
        var table = Table(game);

        Assert.Equal(classIndex, table.GetCurrentIndex(level));
        Assert.Equal(nextBoundary, table.GetNextPassThresh(level));
    }

    [Fact]
    public void Finding_the_class_logs_each_boundary_it_checks()
    {
        using var game = new GameHarness();
        var table = Table(game);
        // Emptied so that the exact comparison below sees no lines from the set-up.
        game.Engine.Log.Clear();

        table.GetCurrentIndex(10);

        // The search stops at the first boundary above the level: 10 is not below 10, but it is
        // below 20, so 30 is never checked or logged.
        Assert.Equal(["CurrLevel is at 10", "Checking in 0 with result 10", "Checking in 1 with result 20"],
            game.Engine.Log.Lines.Select(l => l.Text));
    }

    [Fact]
    public void Without_boundaries_the_class_is_minus_one()
    {
        using var game = new GameHarness();
        var table = Table(game);
        // Replaced after the table was created, so both lookups must read the list when they are
        // called.
        table.passingThresh = [];

        Assert.Equal(-1, table.GetCurrentIndex(0));
        Assert.Equal(-1, table.GetNextPassThresh(0));
    }

    /// <summary>
    /// A star is earned on reaching its threshold, so 10 gives one star where 9 gives none, and
    /// totals above 30 stay at three.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(11, 1)]
    [InlineData(19, 1)]
    [InlineData(20, 2)]
    [InlineData(29, 2)]
    [InlineData(30, 3)]
    [InlineData(31, 3)]
    public void Star_rating_at_and_around_each_threshold(int total, int stars)
    {
        using var game = new GameHarness();
        Assert.Equal(stars, Table(game).GetStarRating(total));
    }

    [Fact]
    public void The_pool_follows_the_class_index_not_the_upper_limits()
    {
        using var game = new GameHarness();
        var pools = Enumerable.Range(0, 3).Select(i => game.Engine.Create("Holder" + i)).ToArray();
        // The upper limits are all 100, so a choice made by limit would return the first pool for
        // every level here. Level 40 lies past the last boundary and keeps the last class's pool.
        var table = Table(game, Entry(100, 1, 0, 0, pools[0]), Entry(100, 1, 0, 0, pools[1]), Entry(100, 1, 0, 0, pools[2]));

        Assert.Same(pools[0], table.GetValidGameList(9)[0]);
        Assert.Same(pools[1], table.GetValidGameList(10)[0]);
        Assert.Same(pools[2], table.GetValidGameList(29)[0]);
        Assert.Same(pools[2], table.GetValidGameList(40)[0]);
    }

    /// <summary>
    /// Limits are inclusive: level 9 uses the entry with limit 9, and level 10 moves on to the
    /// next. Level 45 is above them all and falls back to the last entry.
    /// </summary>
    [Theory]
    [InlineData(0, Zy_PassingGradeTable.MinGradeLow)]
    [InlineData(9, Zy_PassingGradeTable.MinGradeLow)]
    [InlineData(10, Zy_PassingGradeTable.MinGradeMid)]
    [InlineData(19, Zy_PassingGradeTable.MinGradeMid)]
    [InlineData(20, Zy_PassingGradeTable.MinGradeHigh)]
    [InlineData(29, Zy_PassingGradeTable.MinGradeHigh)]
    [InlineData(45, Zy_PassingGradeTable.MinGradeHigh)]
    public void The_minimum_grade_uses_the_first_entry_whose_upper_limit_reaches_the_level(int level, float expected)
    {
        using var game = new GameHarness();
        var table = Table(game, Entry(9, 0, 0, 1), Entry(19, 0, 1, 0), Entry(29, 1, 0, 0));

        // The grade is drawn at random, so the call is repeated; a weight of 1 in one place must
        // give the same grade each time.
        for (var i = 0; i < 200; i++) Assert.Equal(expected, table.GetMinGrade(level));
    }

    /// <summary>
    /// The weights are laid end to end and each share excludes its upper edge. With 0.2, 0.3 and
    /// 0.5, a draw below 0.2 gives 0.8, one from 0.2 up to 0.5 gives 0.5, and the rest give 0.3.
    /// That last grade also catches a draw of exactly 1 and an entry whose weights are all zero.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 0f, 0.8f)]
    [InlineData(1f, 0f, 0f, 0.9999f, 0.8f)]
    [InlineData(1f, 0f, 0f, 1f, 0.3f)]
    [InlineData(0f, 0f, 0f, 0f, 0.3f)]
    [InlineData(0.2f, 0.3f, 0.5f, 0.1999f, 0.8f)]
    [InlineData(0.2f, 0.3f, 0.5f, 0.2f, 0.5f)]
    [InlineData(0.2f, 0.3f, 0.5f, 0.4999f, 0.5f)]
    [InlineData(0.2f, 0.3f, 0.5f, 0.5f, 0.3f)]
    [InlineData(0.2f, 0.3f, 0.5f, 1f, 0.3f)]
    public void A_draw_lands_on_the_minimum_grade_whose_weight_it_falls_in(float a, float b, float c, float draw, float expected) =>
        Assert.Equal(expected, Zy_PassingGradeTable.MinGradeForDraw(Entry(0, a, b, c), draw));

    [Fact]
    public void Minimum_grades_are_drawn_in_proportion_to_their_chances()
    {
        using var game = new GameHarness();
        var table = Table(game, Entry(29, 0.2f, 0.3f, 0.5f));
        var counts = new Dictionary<float, int> { [0.8f] = 0, [0.5f] = 0, [0.3f] = 0 };

        // The dictionary holds just the three legal grades, so any other value throws here instead
        // of being counted.
        for (var i = 0; i < 20_000; i++) counts[table.GetMinGrade(5)]++;

        // The expected counts are 4,000, 6,000 and 10,000. The bands are at least seven standard
        // deviations to either side, so chance alone should practically never fail the test.
        Assert.InRange(counts[0.8f], 3_600, 4_400);
        Assert.InRange(counts[0.5f], 5_500, 6_500);
        Assert.InRange(counts[0.3f], 9_400, 10_600);
    }
}
