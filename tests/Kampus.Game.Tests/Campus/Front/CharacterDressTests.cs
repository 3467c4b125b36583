/*
 * Checks which student and which department kit the screens show for given stored values of gender
 * and department. ReturningPlayer writes those values before any scene opens, the tests then open
 * the hall, the introduction or the classroom, and AssertDressed compares the looks and kits that
 * are active. Values the game does not normally hold are included, to pin down what they fall back
 * to. Each test works on its own harness, so settings written in one case do not reach the next.
 */
using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Front;
using Kampus.Game.Scenes.Classroom;
using Kampus.Game.Scenes;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Campus.Front;

public class CharacterDressTests
{
    /// <summary>
    /// A null argument leaves its key unwritten, so the game's own default is what gets tested. The
    /// settings have to be in place before a scene opens, since the student is dressed while it
    /// loads.
    /// </summary>
    static GameHarness ReturningPlayer(int? gender, int? chosenDept)
    {
        var game = GameHarness.WithGameScenes();
        game.Settings.SetInt(SettingsKeys.hasStarted, 1);
        game.Settings.SetInt(SettingsKeys.hasSeenReceptionist, 1);
        if (gender != null) game.Settings.SetInt(SettingsKeys.Gender, gender.Value);
        if (chosenDept != null) game.Settings.SetInt(SettingsKeys.chosenDeptID, chosenDept.Value);
        return game;
    }

    /// <summary>The lines logged while the hall opens.</summary>
    static List<string> OpenHallLogging(GameHarness game)
    {
        // The log keeps growing over the whole game, so the count taken here cuts off what earlier
        // scenes wrote.
        var before = game.Engine.Log.Lines.Count;
        game.OpenHall();
        return game.Engine.Log.Lines.Skip(before).Select(l => l.Text).ToList();
    }

    /// <summary>The introduction with its talk shown, where the player's student first comes alive.</summary>
    static void OpenIntroTalk(GameHarness game)
    {
        game.Load(SceneCatalog.Intro);
        // Switching the talk on by hand passes over the choice of a student, so the stored gender
        // stays as the test set it.
        game.Object("Talk").SetActive(true);
        game.Tick();
    }

    /// <summary>
    /// Both looks are checked, because a kit left active on the hidden student would otherwise go
    /// unnoticed.
    /// </summary>
    static void AssertDressed(GameHarness game, bool female, int kit)
    {
        var dress = game.Single<Zy_CharaAcc>();
        var worn = female ? dress.accessoryListF : dress.accessoryListM;
        var other = female ? dress.accessoryListM : dress.accessoryListF;
        Assert.Equal(female, game.Object(PlayerCharacter.FemaleLook).ActiveSelf);
        Assert.Equal(!female, game.Object(PlayerCharacter.MaleLook).ActiveSelf);
        // Comparing whole sequences also fixes the length of the list: kit 4 of seven expects four
        // false, one true, two false, and a missing or extra entry fails.
        Assert.Equal(Enumerable.Range(0, Departments.Count).Select(d => d == kit), worn.Select(k => k.ActiveSelf));
        Assert.All(other, k => Assert.False(k.ActiveSelf));
    }

    [Theory]
    [InlineData(null, null, false, 1)]
    [InlineData(1, 6, false, 6)]
    [InlineData(2, null, true, 1)]
    [InlineData(2, 4, true, 4)]
    public void The_hall_shows_the_stored_student_wearing_only_the_chosen_department_s_kit(int? gender, int? chosenDept, bool female, int kit)
    {
        using var game = ReturningPlayer(gender, chosenDept);
        var logged = OpenHallLogging(game);
        AssertDressed(game, female, kit);

        // The dressing of the female student logs the kit: the one line the other student's hall does not log.
        game.Settings.SetInt(SettingsKeys.Gender, female ? StoredValues.Male : StoredValues.Female);
        // The same game opens the hall again with only the gender changed, so the two logs differ
        // by what depends on the student.
        var loggedByTheOther = OpenHallLogging(game);
        var (femaleLines, maleLines) = female ? (logged, loggedByTheOther) : (loggedByTheOther, logged);
        // Remove takes out one occurrence at a time, so a line logged twice for one student and
        // once for the other would still be left over.
        foreach (var line in maleLines) femaleLines.Remove(line);
        Assert.Equal([kit.ToString()], femaleLines);
    }

    /// <summary>Mended: readers that tested for 1 took a value the game never writes as female, the helper as male.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(5, false)]
    [InlineData(99, false)]
    [InlineData(-1, false)]
    public void Every_screen_reads_the_stored_gender_as_the_same_student(int stored, bool female)
    {
        using var game = ReturningPlayer(stored, null);
        var pictures = GameHarness.SharedAssets.Pictures;

        game.OpenHall();
        AssertDressed(game, female, SettingsKeys.chosenDeptIDDefaultCharaAccessories);

        OpenIntroTalk(game);
        AssertDressed(game, female, SettingsKeys.chosenDeptIDDefaultCharaAccessories);
        var talk = game.Single<Zy_TextDisplayer>();
        talk.LoadFirstText();
        // Showing the line in full first ends its typing, so the next call moves on to the second
        // line, which is the player's.
        talk.ShowCurrDialogFull();
        talk.LoadNextText();
        Assert.Equal("Pemain", talk.dialogList[talk.currDialog].name);
        Assert.Equal(female ? "Siswi" : "Siswa", game.Object(DialogueBox.SpeakerName).Get<Label>()!.Text);

        game.Load(SceneCatalog.Classroom);
        game.Tick();
        // Stored 0, 5, 99 and -1 all come down to male here; only 2 counts as female.
        var student = female ? StoredValues.Female : StoredValues.Male;
        Assert.Same(pictures.Student(student, AvatarPose.Happy), game.Object(ClassroomNames.Walker).Get<Picture>()!.Sprite);
        var students = game.Object(ClassroomNames.Students);
        Assert.Equal([female ? "Siswi" : "Siswa"], Enumerable.Range(0, students.ChildCount).Select(students.GetChild).Where(c => c.ActiveSelf).Select(c => c.Name));
        // The hall's settings menu writes back the gender it read: the student every screen showed.
        Assert.Equal(student, game.Settings.GetInt(SettingsKeys.Gender));
        Assert.Empty(game.Errors);
    }

    /// <summary>Mended: a department the game never writes indexed the kit lists and threw on every load.</summary>
    [Theory]
    [InlineData(7, 1)]
    [InlineData(8, 2)]
    [InlineData(-100, 2)]
    public void A_chosen_department_outside_the_seven_dresses_the_default_kit_and_stays_stored(int stored, int gender)
    {
        using var game = ReturningPlayer(gender, stored);
        var female = gender == StoredValues.Female;

        game.OpenHall();
        AssertDressed(game, female, SettingsKeys.chosenDeptIDDefaultCharaAccessories);
        OpenIntroTalk(game);
        AssertDressed(game, female, SettingsKeys.chosenDeptIDDefaultCharaAccessories);

        Assert.Empty(game.Errors);
        // The default kit is a fallback for display only: a stored 8 is still 8 after both scenes
        // have dressed the student.
        Assert.Equal(stored, game.Settings.GetInt(SettingsKeys.chosenDeptID));
    }
}
