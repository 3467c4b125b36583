/*
 * Checks the end screen: the timed reveal of up to three stars, the sound given to the last one,
 * the badge count and the two ways out. Results builds a small scene in which the three stars
 * share one badge animator, and loads it. A test then calls DisplayStars and either inspects the
 * stars at once or steps frames through RevealTimes, which notes when each star's flag turns true.
 * A second, almost empty scene gives the tests somewhere to go during a reveal.
 */
using Kampus.Game.Services;
using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Platform.Animation;
using Kampus.Platform.Audio;

namespace Kampus.Game.Tests.Session;

public class ResultScreenTests
{
    /// <summary>
    /// The two clips are compared by reference, so what counts is that they are separate instances;
    /// their samples are silent.
    /// </summary>
    static readonly SoundClip StarSound = new("star", new float[100]);
    static readonly SoundClip Victory = new("victory", new float[100]);

    static GameHarness Results()
    {
        var game = new GameHarness(e =>
        {
            e.Scenes.Register("End", x =>
            {
                var screen = x.Create("Screen");
                var anim = screen.Add<AnimationController>(a => a.Int(Zy_SceneLoaderAnim.UIState));
                var loader = screen.Add<Zy_SceneLoaderAnim>(l => l.anim = anim);
                var badge = x.Create("Badge").Add<AnimationController>(a => a.Int(ResultsState.StarCount));
                var stars = Enumerable.Range(0, 3).Select(i =>
                {
                    var star = x.Create("Star" + i);
                    star.Add<SoundSource>(s => s.Clip = StarSound);
                    star.Add<Zy_StarBadgeSync>(s => s.badge = badge);
                    return star.Add<AnimationController>(a => a.Bool(ResultsState.IsAttained));
                }).ToArray();
                x.Create("Results").Add<Zy_ResultScreen>(r => { r.sceneLoader = loader; r.stars = stars; r.victoryClip = Victory; });
            });
            e.Scenes.Register("Elsewhere", x => x.Create("Other"));
        });
        game.Load("End");
        return game;
    }

    static Zy_ResultScreen Screen(GameHarness game) => game.Single<Zy_ResultScreen>();

    /// <summary>Real seconds from the start of the reveal at which each star was attained, or −1.</summary>
    static float[] RevealTimes(GameHarness game, float seconds)
    {
        var times = new[] { -1f, -1f, -1f };
        var start = game.Engine.Clock.RealTime;
        // Looks once before the first frame, so a star attained at once would read as 0 and not as
        // one frame late.
        Check();
        for (var f = 0; f < seconds / GameHarness.Frame; f++)
        {
            game.Tick();
            Check();
        }
        return times;

        void Check()
        {
            // A time is written just while the entry is still negative, which keeps the first
            // sighting; a star never attained stays at −1.
            for (var i = 0; i < 3; i++)
                if (times[i] < 0 && Screen(game).stars[i].GetBool(ResultsState.IsAttained)) times[i] = (float)(game.Engine.Clock.RealTime - start);
        }
    }

    /// <summary>
    /// The first star comes after 0.5 s and the next ones 0.35 s apart: 0.5, 0.85, 1.2. The 2 s
    /// watched below leave room for the last.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0.5f, 0.85f, 1.2f })]
    [InlineData(2, new[] { 0.5f, 0.85f, -1f })]
    [InlineData(1, new[] { 0.5f, -1f, -1f })]
    [InlineData(0, new[] { -1f, -1f, -1f })]
    public void Stars_are_revealed_one_by_one_in_real_time_even_while_time_is_frozen(int starCount, float[] expected)
    {
        using var game = Results();
        // With game time stopped, a reveal that waited on it would never start.
        game.Engine.Clock.TimeScale = 0f;

        Screen(game).DisplayStars(starCount);
        var times = RevealTimes(game, 2f);

        for (var i = 0; i < 3; i++)
            if (expected[i] < 0) Assert.Equal(-1f, times[i]);
            else Assert.InRange(times[i], expected[i] - 0.001f, expected[i] + GameHarness.Frame + 0.001f);
    }

    /// <summary>
    /// For 3 stars the victory clip belongs to index 2, for 1 star to index 0. For 0 the index
    /// would be −1, which matches no star, so the normal sound stays on all three. No frame runs
    /// before the check: the clip is swapped when DisplayStars is called.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(1)]
    [InlineData(0)]
    public void The_victory_clip_goes_to_the_last_star_revealed_only(int starCount)
    {
        using var game = Results();

        Screen(game).DisplayStars(starCount);

        for (var i = 0; i < 3; i++)
            Assert.Same(i == starCount - 1 ? Victory : StarSound, game.Object("Star" + i).Get<SoundSource>()!.Clip);
    }

    [Fact]
    public void Leaving_the_scene_during_a_reveal_stops_it()
    {
        using var game = Results();
        Screen(game).DisplayStars(3);
        // Taken before the scene changes, since the screen that holds it goes with the scene.
        var routine = Screen(game).displayer!;
        // At 0.6 s the first star is out and the second, due at 0.85 s, is pending, so the routine
        // is caught in the middle.
        game.RunSeconds(0.6f);
        Assert.True(routine.IsRunning);

        game.Load("Elsewhere");

        Assert.False(routine.IsRunning);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_two_ways_out_set_their_screen_states_and_going_on_logs_the_clear_status()
    {
        using var game = Results();
        game.Settings.SetInt(SettingsKeys.clearStatus, 2_000_003);
        var anim = game.Object("Screen").Get<AnimationController>()!;

        Screen(game).RestartGame();
        Assert.Equal(2, anim.GetInt(Zy_SceneLoaderAnim.UIState));
        Screen(game).SetNextScene();
        Assert.Equal(1, anim.GetInt(Zy_SceneLoaderAnim.UIState));
        Assert.True(game.Engine.Log.Contains("2000003"));
    }

    [Fact]
    public void Each_revealed_star_adds_one_to_the_badge()
    {
        using var game = Results();
        var badge = game.Object("Badge").Get<AnimationController>()!;

        // Called directly on two different stars; a total of 2 shows that both add to the same
        // badge.
        game.Object("Star0").Get<Zy_StarBadgeSync>()!.AddBadgesEarned();
        game.Object("Star1").Get<Zy_StarBadgeSync>()!.AddBadgesEarned();

        Assert.Equal(2, badge.GetInt(ResultsState.StarCount));
    }
}
