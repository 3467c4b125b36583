/*
 * Checks how OptionParser turns command-line words into LaunchOptions or into an error text.
 * Accepted input goes through the Parse helper, which fails the test with the parser's own message
 * if there is an error; refused input calls OptionParser directly, since it needs the error
 * itself. The tests share no state and can run in any order.
 */
using Kampus.Desktop.Options;

namespace Kampus.Desktop.Tests.Options;

public class OptionParserTests
{
    [Fact]
    public void No_arguments_is_a_normal_start()
    {
        var options = Parse();
        // This relies on LaunchOptions having value equality, as the two are separate instances.
        // The lines after it pin the defaults themselves, since a changed default would alter both
        // sides of this comparison alike.
        Assert.Equal(new LaunchOptions(), options);
        Assert.Equal((1280, 720), (options.Width, options.Height));
        Assert.False(options.FixedStep);
        Assert.False(options.Uncapped);
        Assert.Null(options.Frames);
    }

    [Fact]
    public void Every_option_is_read_in_both_spellings()
    {
        // The value -7 starts with a dash and is still taken as the seed, while a word with two
        // dashes after an option counts as a missing value, as the "--scene --fixed-step" case
        // shows.
        var spaced = Parse("--scene", "Demo", "--size", "1024x768", "--data-dir", "/tmp/k", "--seed", "-7",
            "--frames", "60", "--screenshot", "out.png", "--script", "s.txt", "--fixed-step", "--uncapped");
        // The capital X in 1024X768 checks that the separator is read in either case.
        var joined = Parse("--scene=Demo", "--size=1024X768", "--data-dir=/tmp/k", "--seed=-7",
            "--frames=60", "--screenshot=out.png", "--script=s.txt", "--fixed-step", "--uncapped");
        var expected = new LaunchOptions
        {
            Scene = "Demo", Width = 1024, Height = 768, SizeGiven = true, DataDir = "/tmp/k", Seed = -7, Frames = 60,
            ScreenshotPath = "out.png", ScriptPath = "s.txt", FixedStep = true, Uncapped = true,
        };
        Assert.Equal(expected, spaced);
        Assert.Equal(expected, joined);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--scene Demo --help")]
    public void Help_is_recognised(string commandLine) => Assert.True(Parse(commandLine.Split(' ')).ShowHelp);

    [Theory]
    [InlineData("--version")]
    [InlineData("--scene Demo --version")]
    public void Version_is_recognised(string commandLine)
    {
        var options = Parse(commandLine.Split(' '));
        Assert.True(options.ShowVersion);
        Assert.False(options.ShowHelp);
    }

    /// <summary>
    /// Reasons are compared as prefixes, so a case may give just the start of a message. Sizes fail
    /// in two ways: 100x720 is under the minimum of 200 and 99999999999 does not fit an int, and
    /// both get the format message, whereas 1280x99999 is well formed and gets the screen limit
    /// message. Giving -h and then --help counts as a repeat, because both spell one option.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bogus" }, "unknown option '--bogus'")]
    [InlineData(new[] { "Demo" }, "unexpected argument 'Demo'")]
    [InlineData(new[] { "--scene" }, "--scene needs a value")]
    [InlineData(new[] { "--scene", "--fixed-step" }, "--scene needs a value")]
    [InlineData(new[] { "--scene=" }, "--scene: the value is empty")]
    [InlineData(new[] { "--size", "1280" }, "--size: expected WIDTHxHEIGHT")]
    [InlineData(new[] { "--size", "x720" }, "--size: expected WIDTHxHEIGHT")]
    [InlineData(new[] { "--size", "1280x" }, "--size: expected WIDTHxHEIGHT")]
    [InlineData(new[] { "--size", "-1280x720" }, "--size: expected WIDTHxHEIGHT")]
    [InlineData(new[] { "--size", "100x720" }, "--size: expected WIDTHxHEIGHT")]
    [InlineData(new[] { "--size", "1280x99999" }, "--size: 1280x99999 is larger than the largest screen (7680x4320)")]
    [InlineData(new[] { "--size", "16384x16384" }, "--size: 16384x16384 is larger than the largest screen (7680x4320)")]
    [InlineData(new[] { "--size", "7681x720" }, "--size: 7681x720 is larger than the largest screen")]
    [InlineData(new[] { "--size", "99999999999x720" }, "--size: expected WIDTHxHEIGHT")]
    [InlineData(new[] { "--size", "12.5x720" }, "--size: expected WIDTHxHEIGHT")]
    [InlineData(new[] { "--seed", "abc" }, "--seed: expected a whole number, got 'abc'")]
    [InlineData(new[] { "--seed", "99999999999" }, "--seed: expected a whole number")]
    [InlineData(new[] { "--frames", "0" }, "--frames: expected a count of at least 1, got '0'")]
    [InlineData(new[] { "--frames", "-5" }, "--frames: expected a count of at least 1")]
    [InlineData(new[] { "--frames", "ten" }, "--frames: expected a count of at least 1")]
    [InlineData(new[] { "--fixed-step=yes" }, "--fixed-step takes no value")]
    [InlineData(new[] { "--uncapped", "--uncapped" }, "--uncapped is given twice")]
    [InlineData(new[] { "--version=2" }, "--version takes no value")]
    [InlineData(new[] { "--frames", "5", "--frames", "6" }, "--frames is given twice")]
    [InlineData(new[] { "-h", "--help" }, "--help is given twice")]
    public void Bad_input_is_refused_with_a_reason(string[] args, string reason)
    {
        var result = OptionParser.Parse(args);
        Assert.True(result.IsError);
        Assert.Null(result.Options);
        Assert.StartsWith(reason, result.Error);
    }

    /// <summary>
    /// 200 is the smallest side accepted and 7680x4320 the largest size; one pixel wider, 7681x720,
    /// is refused above.
    /// </summary>
    [Theory]
    [InlineData("200x200", 200, 200)]
    [InlineData("1920x1080", 1920, 1080)]
    [InlineData("7680x4320", 7680, 4320)]
    public void Sizes_at_the_limits_are_accepted(string size, int width, int height)
    {
        var options = Parse("--size", size);
        Assert.Equal((width, height), (options.Width, options.Height));
    }

    static LaunchOptions Parse(params string[] args)
    {
        var result = OptionParser.Parse(args);
        Assert.False(result.IsError, result.Error);
        return result.Options!;
    }
}
