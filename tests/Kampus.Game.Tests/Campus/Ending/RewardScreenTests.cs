/*
 * Checks the screens that follow the choice: the congratulation, the three badges and the voucher,
 * with the ways in and out of them. The congratulation and badge tests put a department straight
 * into Zy_TempPlayerProgress.IDJurusan, while the voucher tests go through the stored
 * chosenDeptID. Either value must be set before the scene loads, because the tests read what the
 * screen shows after that. The last tests reach the voucher from the hall, where the button's
 * caption and target depend on whether a choice is still due.
 */
using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Ending;
using Kampus.Game.Campus.Front;
using Kampus.Game.Scenes.Ending;
using Kampus.Game.Scenes.Front;
using Kampus.Game.Scenes;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Game.Tests.Campus.Alumni;
using Kampus.Game.Tests.Campus.Front;
using Kampus.Game.Tests.Ui;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Tests.Campus.Ending;

public class RewardScreenTests
{
    /// <summary>
    /// The harness builds its scenes from these same assets, so Assert.Same can compare sprites by
    /// reference.
    /// </summary>
    static readonly GameAssets Assets = GameHarness.SharedAssets;

    [Fact]
    public void The_congratulation_shows_the_chosen_head_and_department_and_the_head_s_own_words()
    {
        using var game = GameHarness.WithGameScenes();
        Zy_TempPlayerProgress.IDJurusan = 4;
        game.Load(SceneCatalog.Congrats);
        game.RunSeconds(1f);

        Assert.Same(Assets.Pictures.DepartmentHead(4, AvatarPose.Happy), game.Object(CongratsNames.Portrait).Get<Picture>()!.Sprite);
        Assert.Equal("Teknik Metalurgi", game.Object(CongratsNames.Department).Get<Label>()!.Text);
        Assert.Equal(Assets.Content.AluJobList.deptList[4].kepalaDept, game.Object(DialogueBox.SpeakerName).Get<Label>()!.Text);
        var talk = game.Single<Zy_TextDisplayer>().GetDialList();
        // The second line is composed with the department's name, while the third comes unchanged
        // from the content. The NotEqual below shows that the stored second line was not simply
        // displayed as it stands.
        Assert.Equal("Selamat! Kamu berhasil meraih lencana terbaik di departemen Teknik Metalurgi!", talk[1].dialog);
        Assert.Equal(Assets.Content.Talks.Congrats[4][2].dialog, talk[2].dialog);
        Assert.NotEqual(Assets.Content.Talks.Congrats[4][1].dialog, talk[1].dialog);

        game.TalkThrough();
        game.RunUntilScene(SceneCatalog.Badges);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(3, "Arsitektur")]
    [InlineData(0, "Teknik Industri")]
    [InlineData(6, "Teknik Elektro")]
    public void The_badge_screen_shows_the_department_s_three_badges_with_their_names_and_meanings(int department, string name)
    {
        using var game = GameHarness.WithGameScenes();
        Zy_TempPlayerProgress.IDJurusan = department;
        game.Load(SceneCatalog.Badges);
        game.Tick();

        var badges = game.Single<Zy_EndBadgeSYnc>();
        Assert.Equal(name, badges.departmentName.Text);
        // Compared as sequences, so the badges must appear in order as well as be the right ones.
        // The names and meanings below are held to the same order.
        Assert.Equal(Enumerable.Range(0, 3).Select(i => Assets.Pictures.Badge(department, i)), badges.badgeHoster.Select(h => h.Sprite));
        Assert.Equal(Assets.Content.Badges[department].badges.Select(b => b.nama), badges.badgeTitle.Select(t => t.Text));
        Assert.Equal(Assets.Content.Badges[department].badges.Select(b => b.arti), badges.badgeMeaning.Select(t => t.Text));

        game.Tap(BadgesNames.Onward);
        game.RunUntilScene(SceneCatalog.Voucher);
        Assert.Empty(game.Errors);
    }

    public static TheoryData<int, int> DepartmentsAndTextSizes()
    {
        // Seven departments at two text sizes give 14 cases.
        var data = new TheoryData<int, int>();
        for (var department = 0; department < Departments.Count; department++)
            foreach (var size in new[] { 100, 150 }) data.Add(department, size);
        return data;
    }

    [Theory]
    [MemberData(nameof(DepartmentsAndTextSizes))]
    public void The_three_badge_names_end_at_one_size_and_so_do_the_three_meanings(int department, int textSize)
    {
        using var game = GameHarness.WithGameScenes();
        // The text size and the window are set before the scene loads, so the labels are first
        // laid out under these conditions.
        game.Settings.SetInt(SettingsKeys.ukuranTeks, textSize);
        game.Engine.Pointer.ScreenSize = new Vector2(1024, 768);
        Zy_TempPlayerProgress.IDJurusan = department;
        game.Load(SceneCatalog.Badges);
        game.RunSeconds(1f);

        var badges = game.Single<Zy_EndBadgeSYnc>();
        // Distinct leaves one value only when the three labels were fitted to the same size; a
        // single label that shrank alone would leave two. Titles and meanings are checked
        // separately, so the two groups may differ.
        Assert.Single(badges.badgeTitle.Select(t => t.FittedPixelSize).Distinct());
        Assert.Single(badges.badgeMeaning.Select(t => t.FittedPixelSize).Distinct());
        // Equal sizes are not enough, since text could share one size and still be cut off.
        Assert.Empty(TextSizeFitTests.ClippedLabels(game.Engine));
    }

    /// <summary>
    /// Departments run from 0 to 6, so 7 lies just past the end and -1 just before the start.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(-1)]
    public void The_badge_screen_for_no_department_shows_no_name_and_no_badges(int department)
    {
        using var game = GameHarness.WithGameScenes();
        Zy_TempPlayerProgress.IDJurusan = department;
        game.Load(SceneCatalog.Badges);
        game.Tick();

        var badges = game.Single<Zy_EndBadgeSYnc>();
        Assert.Equal("", badges.departmentName.Text);
        Assert.All(badges.badgeHoster, h => Assert.Null(h.Sprite));
        Assert.Empty(game.Errors);
    }

    /// <summary>Out of range: a hand-edited or older file. The store keeps it; each reader shows its own default.</summary>
    [Theory]
    [InlineData(null, 6, 1)]
    [InlineData(2, 2, 2)]
    [InlineData(0, 0, 0)]
    [InlineData(9, 6, 1)]
    [InlineData(-3, 6, 1)]
    public void The_voucher_shows_the_stored_department_s_badge_and_kit_and_an_unknown_one_as_each_reader_s_default(int? stored, int badge, int kit)
    {
        using var game = GameHarness.WithGameScenes();
        // With null the key is never written, which covers a player without a stored choice. That
        // row expects the same as 9 and -3: badge 6 and kit 1, because the badge and the kit each
        // fall back to a default of their own.
        if (stored != null) game.Settings.SetInt(SettingsKeys.chosenDeptID, stored.Value);
        game.Load(SceneCatalog.Voucher);
        game.Tick();

        Assert.Same(Assets.Pictures.Badge(badge, 0), game.Object(VoucherNames.Badge).Get<Picture>()!.Sprite);
        Assert.Equal(Departments.Names[badge], game.Object(VoucherNames.Department).Get<Label>()!.Text);
        Assert.True(game.Engine.Log.Contains(badge.ToString()));
        var kits = game.Single<Zy_CharaAcc>().accessoryListM;
        // Compares the whole list, so exactly one kit may be active and the other six must be off.
        Assert.Equal(Enumerable.Range(0, Departments.Count).Select(d => d == kit), kits.Select(k => k.ActiveSelf));
        // The harness is new and the voucher is the first scene loaded, so the single effect
        // counted is the badge's sound.
        Assert.Equal(1, Zy_SoundManager.soundManager!.effectSource.OneShotsStarted);
        Assert.Same(Assets.Sounds.Badge, Zy_SoundManager.soundManager!.effectSource.LastOneShot);
        // Showing a default must not write it back: a stored 9 is still 9 afterwards.
        if (stored != null) Assert.Equal(stored, game.Settings.GetInt(SettingsKeys.chosenDeptID));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(VoucherNames.ToTitle, SceneCatalog.Title)]
    [InlineData(VoucherNames.ToHall, SceneCatalog.MainHall)]
    public void The_voucher_leads_to_the_title_or_the_hall(string button, string scene)
    {
        using var game = GameHarness.WithGameScenes();
        game.Settings.SetInt(SettingsKeys.hasStarted, 1);
        game.Load(SceneCatalog.Voucher);
        game.RunSeconds(0.6f);

        game.Tap(button);

        game.RunUntilScene(scene);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_hall_s_voucher_opens_the_voucher_screen()
    {
        using var game = GameHarness.WithGameScenes();
        game.PrepareEndingDue();
        // PrepareEndingDue alone leaves the choice open. These two values close it, so the hall
        // offers the voucher itself and not the way to the choice.
        game.Settings.SetInt(SettingsKeys.hasChosenDept, 1);
        game.Settings.SetInt(SettingsKeys.chosenDeptID, 5);
        game.OpenHall();

        game.Tap(FrontNames.VoucherButton);
        game.RunSeconds(0.6f);
        Assert.Equal("Lihat Voucher", game.Object(FrontNames.SeeVoucher).Get<Button>()!.Caption()!.Text);
        game.Tap(FrontNames.SeeVoucher);
        game.RunUntilScene(SceneCatalog.Voucher);
        game.Tick();

        Assert.Same(Assets.Pictures.Badge(5, 0), game.Object(VoucherNames.Badge).Get<Picture>()!.Sprite);
    }

    /// <summary>
    /// Left with the back key during the last career presentation, the student is in the hall with
    /// every department at three stars and none chosen: the voucher's way is the choice, which then
    /// ends on the voucher of the department chosen.
    /// </summary>
    [Fact]
    public void While_the_ending_is_due_the_hall_s_voucher_leads_to_the_choice_and_then_to_the_chosen_voucher()
    {
        using var game = GameHarness.WithGameScenes();
        game.PrepareEndingDue();
        game.OpenPresentation(2);
        // The back key is held for one frame and then released, so it counts as one press.
        game.Engine.Pointer.SetBackKey(true);
        game.Tick();
        game.Engine.Pointer.SetBackKey(false);
        game.RunUntilScene(SceneCatalog.MainHall);
        game.RunSeconds(0.5f);

        game.Tap(FrontNames.VoucherButton);
        game.RunSeconds(0.6f);
        // The same button as in the test above, but with no choice stored its caption and note
        // announce the ending that is due.
        Assert.Equal(VoucherWayWording.DueCaption, game.Object(FrontNames.SeeVoucher).Get<Button>()!.Caption()!.Text);
        Assert.Equal(VoucherWayWording.DueNote, game.Object(FrontNames.SeeVoucher).Parent!.FindChild("Note")!.Get<Label>()!.Text);
        game.Tap(FrontNames.SeeVoucher);
        game.RunUntilScene(SceneCatalog.Ending);
        // PlayEnding must start at the ending's first line. It taps the next arrow three times,
        // going from 0 to 3, and stops on the voucher.
        game.PlayEnding(3);

        Assert.Equal("Arsitektur", game.Object(VoucherNames.Department).Get<Label>()!.Text);
        Assert.Same(Assets.Pictures.Badge(3, 0), game.Object(VoucherNames.Badge).Get<Picture>()!.Sprite);
        // For a department in range the kit has the same index as the badge, here 3.
        Assert.True(game.Single<Zy_CharaAcc>().accessoryListM[3].ActiveSelf);
        Assert.Empty(game.Errors);
    }
}
