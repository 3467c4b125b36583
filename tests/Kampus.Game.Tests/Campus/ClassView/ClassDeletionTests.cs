/*
 * Drives the overview's delete buttons by taps and checks both what the cards say and what is left
 * on disk. Each test opens the overview with its PIN through the helpers of ClassOverviewTests,
 * then answers the question cards one by one. A second PlayerProfiles on the same data folder
 * stands for another lab computer and holds a player's lease. Tests that use one release it in a
 * finally block, which runs before the harness is disposed at the end of the method.
 */
using Kampus.Game.Campus.ClassView;
using Kampus.Game.Scenes.ClassView;
using Kampus.Platform.Core;
using Kampus.Platform.Diagnostics;
using Kampus.Platform.Storage;
using Kampus.Platform.Ui;
using static Kampus.Game.Tests.Campus.ClassView.ClassOverviewTests;

namespace Kampus.Game.Tests.Campus.ClassView;

/// <summary>The overview's deletions: each question must be answered, a wrong PIN deletes nothing, and a player another computer plays as is kept.</summary>
public class ClassDeletionTests
{
    /// <summary>
    /// The same label carries the question and, after a wipe, its result, so tests read it again
    /// after each answer.
    /// </summary>
    static string Question(GameHarness game) => game.Object(ClassViewNames.DeleteQuestion).Get<Label>()!.Text;
    static string ProfilesFolder(GameHarness game) => Path.Combine(game.DataFolder, PlayerProfiles.FolderName);
    static string[] PlayerFolders(GameHarness game) => Directory.GetDirectories(ProfilesFolder(game));

    /// <summary>
    /// No PIN exists in the new data folder, so the one typed here is set as the class's PIN and
    /// its file is on disk from then on.
    /// </summary>
    static GameHarness OpenWithPin(int students)
    {
        var game = OpenOverview(students);
        TypePin(game, Pin);
        return game;
    }

    /// <summary>Another lab computer playing as this player: it holds the lease until released.</summary>
    static PlayerProfiles PlayElsewhere(GameHarness game, string id)
    {
        // Opened on the same folder but as its own object, so it shares only the files with the
        // game. Choose must succeed, or the player would not be in use and the test would prove
        // nothing.
        var other = PlayerProfiles.Open(game.DataFolder, new Log());
        Assert.True(other.Choose(id));
        return other;
    }

    /// <summary>
    /// Every row has a delete button of the same name, so it is looked up under its own row.
    /// </summary>
    static void TapRowDelete(GameHarness game, int row) =>
        Answer(game, game.Object(ClassViewNames.Row(row)).FindChild(ClassViewNames.DeleteRow)!);

    /// <summary>A tap, then time for the question card to fade in or out.</summary>
    static void Answer(GameHarness game, SceneObject button)
    {
        game.Tap(button);
        game.RunSeconds(0.5f);
    }

    static void Answer(GameHarness game, string button) => Answer(game, game.Object(button));

    [Fact]
    public void One_player_goes_only_after_the_confirmation_and_the_rows_close_up()
    {
        using var game = OpenWithPin(4);
        var overview = game.Single<ClassOverview>();
        var first = overview.rows[0];
        TapRowDelete(game, 0);
        Assert.True(game.Object(ClassViewNames.DeleteLayer).ActiveInHierarchy);
        Assert.Contains(first.Name, Question(game));
        Answer(game, ClassViewNames.DeleteCancel);
        // Cancel must leave the player in place; the second round below asks the same question
        // again and confirms it.
        Assert.NotNull(game.Engine.Profiles.Find(first.Id));

        TapRowDelete(game, 0);
        Answer(game, ClassViewNames.DeleteConfirm);
        game.Tick();
        Assert.Null(game.Engine.Profiles.Find(first.Id));
        // The folder is checked besides the list, since a player dropped from the list alone would
        // leave their data on disk.
        Assert.False(Directory.Exists(Path.Combine(ProfilesFolder(game), first.Id)));
        Assert.Equal(3, overview.rows.Count);
        Assert.DoesNotContain(overview.rows, r => r.Id == first.Id);
        // Row 0 now shows the player who was second. With 4 players reduced to 3, rows 0 to 2 stay
        // filled and row 3 is hidden.
        Assert.Equal(overview.rows[0].Name, game.Object(ClassViewNames.Row(0)).FindChild(ClassViewNames.Name)!.Get<Label>()!.Text);
        Assert.False(game.Object(ClassViewNames.Row(3)).ActiveSelf);
        Assert.Contains("3 siswa", game.Object("Heading").Get<Label>()!.Text);
    }

    [Fact]
    public void A_player_in_use_on_another_computer_is_not_deleted_even_when_it_began_after_the_question()
    {
        using var game = OpenWithPin(3);
        var overview = game.Single<ClassOverview>();
        var (renee, second) = (overview.rows[0], overview.rows[1]);
        var other = PlayElsewhere(game, renee.Id);
        try
        {
            TapRowDelete(game, 0);
            Assert.Contains("sedang dimainkan di komputer lain", Question(game));
            // For a player already in use the card only explains: there is no confirm button, and
            // cancel closes it.
            Assert.False(game.Object(ClassViewNames.DeleteConfirm).ActiveSelf);
            Answer(game, ClassViewNames.DeleteCancel);

            // Asked while free, then taken by another computer before the tap on "Hapus".
            TapRowDelete(game, 1);
            // The lease is taken between question and answer, so the check made when the card
            // opened is out of date and the delete has to check again.
            var late = PlayElsewhere(game, second.Id);
            Answer(game, ClassViewNames.DeleteConfirm);
            // Released before the assertions, so a failure among them cannot leave this lease
            // held; the other one is left to the finally block.
            late.ReleaseLease();
            Assert.Contains("sedang dimainkan di komputer lain", game.Object(ClassViewNames.DeleteProblem).Get<Label>()!.Text);
            Assert.NotNull(game.Engine.Profiles.Find(renee.Id));
            Assert.NotNull(game.Engine.Profiles.Find(second.Id));
            // Neither attempt may remove anything, so all 3 folders and all 3 rows remain.
            Assert.Equal(3, PlayerFolders(game).Length);
            Assert.Equal(3, overview.rows.Count);
        }
        finally { other.ReleaseLease(); }
    }

    /// <summary>
    /// The order matters: the test compares these values with &gt; to decide how many questions to
    /// confirm before it cancels.
    /// </summary>
    public enum Stop { AtFirstQuestion, AtSecondQuestion, AtPin, WithWrongPin }

    [Theory]
    [InlineData(Stop.AtFirstQuestion)]
    [InlineData(Stop.AtSecondQuestion)]
    [InlineData(Stop.AtPin)]
    [InlineData(Stop.WithWrongPin)]
    public void The_class_is_kept_unless_both_questions_and_the_PIN_are_answered(Stop stop)
    {
        using var game = OpenWithPin(5);
        // Taken before the first tap, to compare the folders with at the end.
        var before = PlayerFolders(game);
        Answer(game, ClassViewNames.DeleteAll);
        Assert.False(game.Object(ClassViewNames.DeletePin).ActiveSelf);
        // AtFirstQuestion confirms nothing, AtSecondQuestion confirms once, and AtPin and
        // WithWrongPin confirm twice, which brings up the PIN field.
        if (stop > Stop.AtFirstQuestion)
        {
            Answer(game, ClassViewNames.DeleteConfirm);
            Assert.Equal(ClassTexts.AskDeleteAllAgain, Question(game));
            Assert.False(game.Object(ClassViewNames.DeletePin).ActiveSelf);
        }
        if (stop > Stop.AtSecondQuestion) Answer(game, ClassViewNames.DeleteConfirm);
        if (stop == Stop.WithWrongPin)
        {
            Assert.True(game.Object(ClassViewNames.DeletePin).ActiveSelf);
            // Differs from the PIN set at the start but is accepted as a PIN in form, so the
            // answer is WrongPin and not a complaint about its shape.
            game.Object(ClassViewNames.DeletePin).Get<TextField>()!.Text = "000000";
            Answer(game, ClassViewNames.DeleteConfirm);
            Assert.Equal(ClassTexts.WrongPin, game.Object(ClassViewNames.DeleteProblem).Get<Label>()!.Text);
        }
        // Every case ends with cancel, whichever card is open by then.
        Answer(game, ClassViewNames.DeleteCancel);

        Assert.Equal(before, PlayerFolders(game));
        Assert.Equal(5, game.Engine.Profiles.All.Count);
        // The wipe also removes the PIN file and the player list, so both must still be there
        // after a wipe that was broken off.
        Assert.True(File.Exists(Path.Combine(game.DataFolder, ClassPin.FileName)));
        Assert.True(File.Exists(Path.Combine(ProfilesFolder(game), PlayerProfiles.ListFileName)));
    }

    [Fact]
    public void The_wipe_removes_every_free_player_the_list_and_the_PIN_and_keeps_the_logs_and_a_player_in_use()
    {
        using var game = OpenWithPin(6);
        var overview = game.Single<ClassOverview>();
        // A player from the middle of the rows, so the wipe has to pass over them and still delete
        // those that follow.
        var busy = overview.rows[2];
        var other = PlayElsewhere(game, busy.Id);
        var logs = Path.Combine(game.DataFolder, "logs");
        Directory.CreateDirectory(logs);
        // A file beside the profiles folder, with which the wipe must not interfere.
        File.WriteAllText(Path.Combine(logs, "kampus-2026-06-20.log"), "a line\n");
        try
        {
            Answer(game, ClassViewNames.DeleteAll);
            // The question counts all 6 students, the busy one included; the result further down
            // splits them into 5 deleted and 1 kept.
            Assert.Contains("6 siswa", Question(game));
            Answer(game, ClassViewNames.DeleteConfirm);
            Answer(game, ClassViewNames.DeleteConfirm);
            // The PIN comes only after both confirmations, and the third tap on the same button
            // submits it.
            game.Object(ClassViewNames.DeletePin).Get<TextField>()!.Text = Pin;
            Answer(game, ClassViewNames.DeleteConfirm);

            Assert.Equal([Path.Combine(ProfilesFolder(game), busy.Id)], PlayerFolders(game));
            // No loose file may remain beside the busy player's folder, so the player list is gone
            // too.
            Assert.Empty(Directory.GetFiles(ProfilesFolder(game)));
            Assert.False(File.Exists(Path.Combine(game.DataFolder, ClassPin.FileName)));
            Assert.True(File.Exists(Path.Combine(logs, "kampus-2026-06-20.log")));
            Assert.Contains("5 siswa", Question(game));
            Assert.Contains("1 siswa tetap disimpan karena sedang dimainkan di komputer lain", Question(game));
            // Opened afresh from the folder, so this reads the state on disk and not what the
            // running game remembers.
            Assert.False(ClassPin.Open(game.DataFolder).IsSet);
        }
        finally { other.ReleaseLease(); }
    }
}
