using Kampus.Game.Campus.Front;
using Kampus.Game.State;

namespace Kampus.Game.Tests.Campus.Front;

public class CharacterDressTests
{
    [Theory]
    [InlineData(null, null, "Male", 1)]
    [InlineData(1, 6, "Male", 6)]
    [InlineData(2, null, "Female", 1)]
    [InlineData(2, 4, "Female", 4)]
    public void The_hall_shows_the_stored_student_wearing_only_the_chosen_department_s_kit(int? gender, int? chosenDept, string shown, int kit)
    {
        using var game = GameHarness.WithGameScenes();
        game.Settings.SetInt(SettingsKeys.hasStarted, 1);
        game.Settings.SetInt(SettingsKeys.hasSeenReceptionist, 1);
        if (gender != null) game.Settings.SetInt(SettingsKeys.Gender, gender.Value);
        if (chosenDept != null) game.Settings.SetInt(SettingsKeys.chosenDeptID, chosenDept.Value);

        game.OpenHall();

        var dress = game.Single<Zy_CharaAcc>();
        var worn = shown == "Male" ? dress.accessoryListM : dress.accessoryListF;
        var other = shown == "Male" ? dress.accessoryListF : dress.accessoryListM;
        Assert.True(game.Object(shown).ActiveSelf);
        Assert.False(game.Object(shown == "Male" ? "Female" : "Male").ActiveSelf);
        Assert.Equal(Enumerable.Range(0, Departments.Count).Select(d => d == kit), worn.Select(k => k.ActiveSelf));
        Assert.All(other, k => Assert.False(k.ActiveSelf));
        Assert.Equal(shown == "Female", game.Engine.Log.Contains(kit.ToString()));
    }
}
