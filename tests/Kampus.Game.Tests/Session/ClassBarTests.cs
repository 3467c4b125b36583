/*
 * Checks the two-colour progress bar of a class, where green stands for wins and red for minigames
 * played. Bar loads a scene with both pictures, and the tests feed results through SetGreen, which
 * takes a total, and ChangeRed, which takes an increase. Red must never fall behind green.
 */
using Kampus.Game.Session;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Session;

public class ClassBarTests
{
    static GameHarness Bar()
    {
        var game = new GameHarness(e => e.Scenes.Register("Bar", x =>
        {
            var canvas = x.Create("Canvas");
            canvas.Add<Canvas>();
            // Both fills start away from zero, so the case with no results proves that the bar
            // empties them when it starts.
            var green = x.Create("Green", canvas).Add<Picture>(p => { p.Fill = FillMethod.Horizontal; p.FillAmount = 0.7f; });
            var red = x.Create("Red", canvas).Add<Picture>(p => { p.Fill = FillMethod.Horizontal; p.FillAmount = 0.9f; });
            x.Create("Bar", canvas).Add<Zy_ClassBarFill>(b => { b.greenBar = green; b.redBar = red; });
        }));
        game.Load("Bar");
        return game;
    }

    /// <summary>Results of one class of ten: 'w' a win, 'l' a loss; then the green and red fills.</summary>
    [Theory]
    [InlineData("", 0f, 0f)]
    [InlineData("wlw", 0.2f, 0.3f)]
    [InlineData("lll", 0f, 0.3f)]
    [InlineData("wwww", 0.4f, 0.4f)]
    [InlineData("llwlw", 0.2f, 0.5f)]
    [InlineData("wwwwwwwwww", 1f, 1f)]
    [InlineData("wlwlwlwlwl", 0.5f, 1f)]
    public void Green_shows_the_wins_and_red_the_minigames_played(string results, float green, float red)
    {
        using var game = Bar();
        var bar = game.Single<Zy_ClassBarFill>();
        var wins = 0;
        // A win passes only the new green total, and red must rise by the same increase. For "wlw"
        // the pairs are 0.1/0.1, then 0.1/0.2 after the loss, then 0.2/0.3.
        foreach (var r in results)
            if (r == 'w') bar.SetGreen(++wins / 10f);
            else bar.ChangeRed(1f / 10f);

        Assert.Equal(green, bar.greenBar.FillAmount, 1e-5f);
        Assert.Equal(red, bar.redBar.FillAmount, 1e-5f);
        Assert.True(bar.redBar.FillAmount >= bar.greenBar.FillAmount);
    }

    [Fact]
    public void Setting_the_green_logs_the_value()
    {
        using var game = Bar();
        game.Single<Zy_ClassBarFill>().SetGreen(0.5f);
        Assert.True(game.Engine.Log.Contains("Called by 0.5"));
    }
}
