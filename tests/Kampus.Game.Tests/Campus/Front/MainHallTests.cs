/*
 * Drives the main hall with taps and compares what it shows with the stored progress. The tests
 * get their game from Hall, which stores the settings and then opens the scene; they act on named
 * objects and read back labels, pictures, controller values and settings. The half-second runs
 * after taps let panels finish opening or closing before the next step. Progress is one number,
 * clearStatus, holding one decimal digit per department, with department 0 in the units.
 */
using Kampus.Game.Campus.Front;
using Kampus.Game.Scenes.Front;
using Kampus.Game.Scenes;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Campus.Front;

public class MainHallTests
{
    /// <summary>
    /// Settings are written before OpenHall so that the scene loads with them. With
    /// seenReceptionist false its key is left unset, so the greeting is already running when the
    /// game is returned. The caller owns the game and disposes it.
    /// </summary>
    static GameHarness Hall(int clearStatus, bool seenReceptionist = true, bool chosen = false)
    {
        var game = GameHarness.WithGameScenes();
        game.Settings.SetInt(SettingsKeys.hasStarted, 1);
        if (seenReceptionist) game.Settings.SetInt(SettingsKeys.hasSeenReceptionist, 1);
        // These cases are about the greeting, which follows "Tahukah kamu?" on a first visit.
        else game.Settings.SetInt(SettingsKeys.tahukahDitawarkan, 1);
        if (chosen) game.Settings.SetInt(SettingsKeys.hasChosenDept, 1);
        game.Settings.SetInt(SettingsKeys.clearStatus, clearStatus);
        game.OpenHall();
        return game;
    }

    static Picture Emblem(GameHarness game, int department) => game.Single<Zy_MainScene>().majorEmblem[department].Get<Picture>()!;

    /// <summary>
    /// The digits are read from the right: 3210 gives departments 0 to 3 the ratings 0, 1, 2 and 3,
    /// and missing leading digits count as 0. In 3333332 department 0 alone is below the top, which
    /// is enough to keep the voucher locked.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 0, 0, 0, 0, 0, 0 }, false)]
    [InlineData(3210, new[] { 0, 1, 2, 3, 0, 0, 0 }, false)]
    [InlineData(3333332, new[] { 2, 3, 3, 3, 3, 3, 3 }, false)]
    [InlineData(3333333, new[] { 3, 3, 3, 3, 3, 3, 3 }, true)]
    public void Each_emblem_shows_its_department_s_rating_and_seven_top_ratings_open_the_voucher(int clearStatus, int[] ratings, bool voucher)
    {
        using var game = Hall(clearStatus);
        var pictures = GameHarness.SharedAssets.Pictures;

        for (var d = 0; d < Departments.Count; d++)
        {
            var emblem = Emblem(game, d);
            // Rating 0 is raised to 1 here because an unrated department shows the one-star
            // emblem; the grey tint is what tells the two apart.
            Assert.Same(pictures.Emblem(d, Math.Max(1, ratings[d])), emblem.Sprite);
            Assert.Equal(ratings[d] == 0 ? new Rgba(128, 128, 128) : Rgba.White, emblem.Tint);
            Assert.Equal($"{ratings[d]}/3 bintang", game.Object(FrontNames.Department(d)).FindChild("Rating")!.Get<Label>()!.Text);
            // A greyed emblem's places all read as hollow, as its words say.
            Assert.Equal(ratings[d] == 0, emblem.Object.FindChild(FrontNames.EmptyStars)!.ActiveSelf);
        }
        Assert.Equal(voucher, game.Controller().GetBool(HallState.VoucherAvailable));
        Assert.Equal(voucher, game.Object("Open").ActiveSelf);
        Assert.Equal(!voucher, game.Object("Locked").ActiveSelf);
    }

    [Fact]
    public void The_voucher_opens_on_the_first_visit_too_while_the_receptionist_talks()
    {
        using var game = Hall(3333333, seenReceptionist: false);

        Assert.True(game.Controller().GetBool(HallState.PreIntro));
        Assert.True(game.Controller().GetBool(HallState.VoucherAvailable));
    }

    [Fact]
    public void A_tap_while_the_receptionist_types_completes_the_line_and_the_next_tap_ends_her_talk()
    {
        using var game = Hall(0, seenReceptionist: false);
        var talk = game.Single<Zy_TextDisplayer>();
        // Brings the talk to its last line without taps, completing each line before loading the
        // next. The loop ends with the last line current and still typing, which the assertion
        // after the tick confirms.
        while (talk.currDialog < talk.dialogList.Length - 1)
        {
            talk.ShowCurrDialogFull();
            talk.LoadNextText();
        }
        game.Tick();
        Assert.True(talk.GetIsLoadingText());

        // While text is typing, the button only completes the line, so the talk is still on and
        // nothing has been stored yet.
        game.Tap(DialogueBox.ContinueButton);
        Assert.Equal(talk.dialogList[^1].dialog, talk.talkBubble.Text);
        Assert.True(game.Controller().GetBool(HallState.PreIntro));
        Assert.False(game.Settings.HasKey(SettingsKeys.hasSeenReceptionist));

        game.Tap(DialogueBox.ContinueButton);
        Assert.False(game.Controller().GetBool(HallState.PreIntro));
        Assert.Equal(1, game.Settings.GetInt(SettingsKeys.hasSeenReceptionist));
        Assert.False(game.Object("Shade").ActiveSelf);
    }

    [Fact]
    public void A_department_card_opens_its_panel_with_the_description_head_and_logo_from_the_top()
    {
        using var game = Hall(0);
        var content = GameHarness.SharedAssets.Content.AluJobList.deptList;

        game.Tap(FrontNames.Department(2));
        game.RunSeconds(0.5f);
        // Leaves department 2's panel scrolled to 250, so the 0 found later proves that opening
        // department 5 resets the scroll.
        game.Object("Content").Get<UiRect>()!.Position = new(0, 250);
        game.Tap(FrontNames.BackToHall);
        game.RunSeconds(0.5f);
        Assert.False(game.Object(FrontNames.DeptPanel).ActiveSelf);
        // The log line is the description layout's spacing as it stands when the panel loads.
        game.Object(FrontNames.DescText).Parent!.Get<LayoutGroup>()!.Spacing = 17.5f;
        game.Tap(FrontNames.Department(5));
        game.RunSeconds(0.5f);

        Assert.Equal(5, Zy_TempPlayerProgress.IDJurusan);
        Assert.Equal(6, game.Controller().GetInt(Zy_SceneLoaderAnim.UIState));
        Assert.Equal(content[5].namaDept, game.Object("DeptName").Get<Label>()!.Text);
        Assert.Equal(content[5].deskripsi, game.Object(FrontNames.DescText).Get<Label>()!.Text);
        Assert.Equal(0f, game.Object("Content").Get<UiRect>()!.Position.Y);
        Assert.True(game.Object("Header5").ActiveSelf);
        Assert.False(game.Object("Header2").ActiveSelf);
        Assert.False(game.Controller().GetBool(HallState.EmblemsShown));
        // The spacing became 17.5 only after the first opening, so the one matching line comes
        // from the second.
        Assert.Equal(1, game.Engine.Log.Count("17.5"));

        game.Tap(FrontNames.MeetHead);
        game.RunSeconds(0.5f);
        Assert.True(game.Controller().GetBool(HallState.DescLoaded));
        Assert.True(game.Object("Intro5").ActiveSelf);
        // With Intro5 already checked, a count of one means that no other department's head is
        // showing.
        Assert.Equal(1, Enumerable.Range(0, Departments.Count).Count(d => game.Object("Intro" + d).ActiveSelf));
        game.Tap(FrontNames.CloseHead);
        game.RunSeconds(0.5f);
        Assert.False(game.Object(FrontNames.HeadIntro).ActiveSelf);
        Assert.Empty(game.Errors);
    }

    /// <summary>The open voucher shows the chosen department, so with none chosen yet it leads to the choice.</summary>
    [Theory]
    [InlineData("AlumniButton", false, 11, SceneCatalog.AluJobList)]
    [InlineData("SeeVoucher", true, 12, SceneCatalog.Voucher)]
    [InlineData("SeeVoucher", false, 14, SceneCatalog.Ending)]
    public void The_bar_leads_to_the_alumni_list_and_the_open_voucher_or_before_a_choice_to_the_ending(string button, bool chosen, int state, string scene)
    {
        using var game = Hall(3333333, chosen: chosen);
        // SeeVoucher is reached through the voucher panel, which has to be opened first; the
        // alumni button is tapped straight in the hall.
        if (button == "SeeVoucher")
        {
            game.Tap(FrontNames.VoucherButton);
            game.RunSeconds(0.5f);
            Assert.True(game.Controller().GetBool(HallState.SettingOpen));
            Assert.True(game.Object("Voucher").ActiveSelf);
            // SettingOpen is true for the voucher panel as well, so the settings card has to be
            // checked as hidden separately.
            Assert.False(game.Object(SettingsPanel.Settings).FindChild("CardHolder")!.FindChild("Card")!.ActiveSelf);
        }

        game.Tap(button);
        Assert.Equal(state, game.Controller().GetInt(Zy_SceneLoaderAnim.UIState));
        game.RunUntilScene(scene);
        Assert.Empty(game.Errors);
    }
}
