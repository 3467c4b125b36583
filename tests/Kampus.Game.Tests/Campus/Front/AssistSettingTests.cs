/*
 * Drives the hall's settings card through a scripted game and checks the assist switch there. Two
 * taps take the switch from off to on and back, and after each one both the stored value and the
 * caption are read. The same open card then serves for a layout check on the rectangles of its
 * buttons.
 */
using Kampus.Game.Campus.Front;
using Kampus.Game.Scenes.Front;
using Kampus.Game.State;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Campus.Front;

/// <summary>The settings card's "Bantuan" switch, beside "Sesi Kelas".</summary>
public class AssistSettingTests
{
    [Fact]
    public void Bantuan_is_stored_per_player_the_moment_it_is_tapped_and_its_row_overlaps_nothing_in_the_hall()
    {
        using var game = GameHarness.WithGameScenes();
        game.Settings.SetInt(SettingsKeys.hasStarted, 1);
        game.Settings.SetInt(SettingsKeys.hasSeenReceptionist, 1);
        game.OpenHall();
        game.Tap(FrontNames.SettingsButton);
        game.RunSeconds(0.5f);
        string Caption() => game.Object(FrontNames.AssistButton).FindDescendant("Text")!.Get<Label>()!.Text;
        Assert.Equal(PlayerOptions.Off, Caption());

        game.Tap(FrontNames.AssistButton);
        Assert.True(StoredValues.Assist(game.Settings));
        Assert.Equal(PlayerOptions.On, Caption());
        // The class-session option sits next to this switch, so a tap that also reached it would
        // show up here.
        Assert.False(StoredValues.ShortSession(game.Settings));
        game.Tap(FrontNames.AssistButton);
        Assert.Equal(0, game.Settings.GetInt(SettingsKeys.bantuan));
        Assert.Equal(PlayerOptions.Off, Caption());

        // The hall's card has all three buttons in its last row, under both options.
        Area Rect(string name) => game.Object(name).Get<UiRect>()!.WorldRect;
        string[] names = [FrontNames.ShortSessionButton, FrontNames.AssistButton, FrontNames.DeleteProgress, FrontNames.SwitchPlayer, FrontNames.CloseSettings];
        for (var a = 0; a < names.Length; a++)
            for (var b = a + 1; b < names.Length; b++)
            {
                var (ra, rb) = (Rect(names[a]), Rect(names[b]));
                // The comparisons are strict, so buttons that merely touch pass: one ending at 100
                // and the next starting at 100 do not overlap.
                Assert.False(ra.X < rb.Right && rb.X < ra.Right && ra.Y < rb.Bottom && rb.Y < ra.Bottom, names[a] + " overlaps " + names[b]);
            }
        var hint = game.Object("AssistHint").Get<UiRect>()!.WorldRect;
        Assert.True(hint.Bottom <= Rect(FrontNames.DeleteProgress).Y, "the hint runs into the buttons");
    }
}
