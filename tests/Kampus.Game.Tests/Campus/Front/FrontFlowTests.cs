/*
 * Plays the front of the game the way a player meets it: splash, title, introduction, hall, and on
 * into a classroom or the classic mode. The long tests rely on their order, since each step needs
 * the settings or the scene left by the step before. The shorter ones write the stored progress
 * first, or start on a fresh title, and check one decision, such as where the start bar leads or
 * what the back key does. Time is advanced by the harness, so the waits are game seconds that let
 * fades, music and talks run on.
 */
using Kampus.Game.Art;
using Kampus.Game.Campus.Front;
using Kampus.Game.Campus.Passport;
using Kampus.Game.Scenes.Alumni;
using Kampus.Game.Scenes.Passport;
using Kampus.Game.Scenes;
using Kampus.Game.Scenes.Front;
using Kampus.Game.Scenes.Legacy;
using Kampus.Game.Services;
using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Game.Tests.Campus.Alumni;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Campus.Front;

public class FrontFlowTests
{
    [Fact]
    public void A_new_player_goes_from_the_splash_through_the_introduction_to_the_hall_and_is_greeted_once()
    {
        using var game = GameHarness.WithGameScenes();
        game.Load(SceneCatalog.Splash);
        game.RunUntilScene(SceneCatalog.Players);
        game.NewPlayer("Sari");
        game.RunSeconds(1f);
        Assert.True(game.Engine.Log.Contains("Jazz music continues"));

        game.FillStartBar();
        game.RunUntilScene(SceneCatalog.Intro);
        game.RunSeconds(0.5f);
        // Confirming with no student picked must not open the question; only the hint changes.
        game.Tap(FrontNames.ConfirmChoice);
        game.RunSeconds(0.5f);
        Assert.False(game.Object(FrontNames.Confirm).ActiveSelf);
        Assert.Equal(Zy_IntroScene.ChooseFirst, game.Object("Hint").Get<Label>()!.Text);
        // The picker shows each student in the kit worn from the talk on.
        foreach (var (option, gender) in new[] { ("OptionMale", StoredValues.Male), ("OptionFemale", StoredValues.Female) })
            Assert.Same(GameHarness.SharedAssets.Pictures.Accessory(gender, SettingsKeys.chosenDeptIDDefaultCharaAccessories),
                game.Object(option).FindDescendant("Kit")!.Get<Picture>()!.Sprite);

        game.Tap(FrontNames.OptionFemale);
        game.Tap(FrontNames.ConfirmChoice);
        game.RunSeconds(0.5f);
        game.Tap(FrontNames.YesButton);
        game.RunSeconds(1f);
        // Gender and the started flag are stored on answering yes, before the talk begins, so a
        // player who leaves during the talk keeps the choice.
        Assert.Equal(StoredValues.Female, game.Settings.GetInt(SettingsKeys.Gender));
        Assert.Equal(1, game.Settings.GetInt(SettingsKeys.hasStarted));
        Assert.True(game.Engine.Log.Contains("Saved"));
        Assert.True(game.Object(PlayerCharacter.FemaleLook).ActiveSelf);
        Assert.False(game.Object(PlayerCharacter.MaleLook).ActiveSelf);

        var speakers = new List<string>();
        game.TalkThrough(speakers);
        // Distinct keeps the order of first appearance, so the guide has to speak before the
        // student, and the student's name has to follow the chosen gender.
        Assert.Equal(["Kak Rani", "Siswi"], speakers.Distinct());
        game.RunUntilScene(SceneCatalog.MainHall);
        game.AnswerKnowledge();

        var hall = game.Controller();
        Assert.True(hall.GetBool(HallState.PreIntro));
        game.RunSeconds(2f);
        Assert.Equal(nameof(GameSounds.ReceptionistChatMusic), Music());
        Assert.True(game.Object(FrontNames.Greeting).ActiveSelf);
        Assert.Equal("Resepsionis", game.Object(DialogueBox.SpeakerName).Get<Label>()!.Text);
        Assert.Empty(game.Errors);
        // The departments stay locked for the length of the greeting and open once the
        // receptionist has finished.
        Assert.False(game.Object(FrontNames.Department(0)).Get<Button>()!.Interactable);
        game.TalkThrough();
        game.RunSeconds(0.5f);
        Assert.False(hall.GetBool(HallState.PreIntro));
        Assert.Equal(1, game.Settings.GetInt(SettingsKeys.hasSeenReceptionist));
        Assert.False(game.Object(FrontNames.Greeting).ActiveSelf);
        Assert.True(game.Object(FrontNames.Department(0)).Get<Button>()!.Interactable);
        // The greeting's music gives way to the hall's only after a while, hence the longer wait
        // before it is checked.
        game.RunSeconds(2.5f);
        Assert.Equal(nameof(GameSounds.HallMusic), Music());
        Assert.Empty(game.Errors);

        // From here on only the stored settings can tell the game that this player has started,
        // was greeted and is female.
        game.Restart();
        game.Load(SceneCatalog.Title);
        game.RunSeconds(1f);
        game.FillStartBar();
        game.RunUntilScene(SceneCatalog.MainHall);
        game.RunSeconds(0.5f);
        Assert.False(game.Controller().GetBool(HallState.PreIntro));
        Assert.False(game.Object(FrontNames.Greeting).ActiveSelf);
        Assert.True(game.Object(PlayerCharacter.FemaleLook).ActiveSelf);
        game.RunSeconds(3f);
        Assert.Equal(nameof(GameSounds.HallMusic), Music());
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Gives null when no clip is set. The sound manager itself must already exist, so call this
    /// only after a scene has brought it up.
    /// </summary>
    static string? Music() => Zy_SoundManager.soundManager!.musicSource.Clip?.Name;

    [Fact]
    public void A_tap_on_the_guide_s_box_before_her_talk_has_started_is_ignored_and_her_first_line_types_steadily()
    {
        using var game = GameHarness.WithGameScenes();
        game.Load(SceneCatalog.Intro);
        game.RunSeconds(0.5f);
        game.Tap(FrontNames.OptionMale);
        game.Tap(FrontNames.ConfirmChoice);
        game.RunSeconds(0.5f);
        game.Tap(FrontNames.YesButton);
        var talk = game.Single<Zy_TextDisplayer>();
        // The tap lands 0.3 s into the talk's coming in: the box is live but the talk has not begun.
        game.RunSeconds(0.3f - 2 * GameHarness.Frame);
        game.Tap(DialogueBox.Box);
        Assert.False(talk.GetIsLoadingText());

        var first = talk.dialogList[0].dialog;
        var shown = "";
        // The talk starts by itself within a second, which shows that the early tap neither
        // started nor blocked it.
        game.RunUntil(talk.GetIsLoadingText, 1f);
        while (talk.GetIsLoadingText())
        {
            var bubble = talk.talkBubble;
            // VisibleLength can be larger than the text, and slicing with it unclamped would
            // throw.
            var now = bubble.Text[..Math.Min(bubble.VisibleLength, bubble.Text.Length)];
            // What is visible may only grow: if three letters were shown, the next frame must
            // begin with those three. A line that started over or jumped to another one fails here
            // or on the next check.
            Assert.StartsWith(shown, now);
            Assert.StartsWith(now, first);
            shown = now;
            game.Tick();
        }
        Assert.Equal(0, talk.currDialog);
        Assert.Equal(first, talk.talkBubble.Text);
    }

    /// <summary>
    /// The clear status holds one digit per department. All seven at 3 lead to the ending, even
    /// when hasStarted is 0, unless a department was already chosen; a single 2, as in 3333332, is
    /// enough to keep the player in the hall.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, SceneCatalog.Intro)]
    [InlineData(1, 0, 1111111, SceneCatalog.MainHall)]
    [InlineData(1, 0, 3333332, SceneCatalog.MainHall)]
    [InlineData(0, 0, 3333333, SceneCatalog.Ending)]
    [InlineData(1, 0, 3333333, SceneCatalog.Ending)]
    [InlineData(1, 1, 3333333, SceneCatalog.MainHall)]
    public void The_full_start_bar_leads_on_by_the_stored_progress(int hasStarted, int hasChosenDept, int clearStatus, string expected)
    {
        using var game = GameHarness.WithGameScenes();
        game.Settings.SetInt(SettingsKeys.hasStarted, hasStarted);
        game.Settings.SetInt(SettingsKeys.hasChosenDept, hasChosenDept);
        game.Settings.SetInt(SettingsKeys.clearStatus, clearStatus);
        game.Load(SceneCatalog.Title);
        game.RunSeconds(1f);

        game.FillStartBar();
        game.RunUntilScene(expected);

        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Three taps fill the bar at 0.5 s apart but not at 1 s, where a fourth is needed. So a second
    /// drains less than one tap adds, or the fourth could not help.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 3, true)]
    [InlineData(1f, 3, false)]
    [InlineData(1f, 4, true)]
    public void The_start_bar_drains_between_slow_taps(float secondsApart, int taps, bool starts)
    {
        using var game = GameHarness.WithGameScenes();
        game.Load(SceneCatalog.Title);
        game.RunSeconds(1f);
        var title = game.Single<Zy_TitleScreen>();

        for (var i = 0; i < taps; i++)
        {
            // The wait comes between taps only: three taps have two pauses, and nothing drains
            // after the last one but the single tick below.
            if (i > 0) game.RunSeconds(secondsApart);
            title.ClickUp();
        }
        game.Tick();

        Assert.Equal(starts ? 1 : 0, game.Controller().GetInt(Zy_SceneLoaderAnim.UIState));
    }

    [Fact]
    public void The_back_key_on_the_title_asks_before_quitting_and_a_second_press_or_Tidak_keeps_playing()
    {
        using var game = GameHarness.WithGameScenes();
        game.Load(SceneCatalog.Title);
        game.RunSeconds(1f);
        // The key is held for one tick so that the game sees it, then 0.4 s pass for the question
        // to open or close. Without that wait the next press or tap would meet it halfway.
        void PressBack()
        {
            game.Engine.Pointer.SetBackKey(true);
            game.Tick();
            game.Engine.Pointer.SetBackKey(false);
            game.RunSeconds(0.4f);
        }

        PressBack();
        Assert.False(game.Engine.QuitRequested);
        Assert.True(game.Single<QuitQuestion>().IsOpen);
        Assert.Equal("Keluar dari permainan?", game.Object(FrontNames.QuitLayer).FindDescendant("Question")!.Get<Label>()!.Text);
        PressBack();
        Assert.False(game.Single<QuitQuestion>().IsOpen);
        PressBack();
        game.Tap(FrontNames.QuitNo);
        game.RunSeconds(0.4f);
        Assert.False(game.Object(FrontNames.QuitLayer).ActiveSelf);
        Assert.False(game.Engine.QuitRequested);
        // The question was closed twice before this, so it also has to open again after either way
        // of refusing.
        PressBack();
        game.Tap(FrontNames.QuitYes);
        Assert.True(game.Engine.QuitRequested);
    }

    [Fact]
    public void The_classic_mode_is_reached_from_the_title_and_leads_back_to_it()
    {
        using var game = GameHarness.WithGameScenes();
        game.Load(SceneCatalog.Title);
        game.RunSeconds(1f);

        game.Tap(FrontNames.LegacyButton);
        game.RunUntilScene(SceneCatalog.Legacy);
        game.Tick();
        game.Tap(LegacyNames.ToTitle);
        game.RunUntilScene(SceneCatalog.Title);

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_new_player_plays_a_department_s_classroom_from_the_splash_and_comes_back_to_its_new_emblem()
    {
        using var game = GameHarness.WithGameScenes();
        game.StartNewGame("OptionMale");

        game.PlayClassroomFromHall(2);

        // The classroom has already stored the three stars for department 2 at this point, before
        // the careers presentation is watched.
        Assert.Equal(3, ClearStatus.Decode(game.Settings.GetInt(SettingsKeys.clearStatus))[2]);
        game.RunUntilScene(SceneCatalog.CareerPresentation);
        game.Tick();
        game.TapToAlumni();
        for (var i = 0; i < GameHarness.SharedAssets.Content.AluJobList.deptList[2].alumniList.Count; i++) game.NextAlumnus();
        game.RunSeconds(0.4f);
        // Step 5 ends the presentation. It was reached from the classroom and not from the
        // landing, so it leads on to the hall.
        game.Tap(PassportNames.Step(5));
        game.RunUntilScene(SceneCatalog.MainHall);
        Assert.Equal(5, StoredValues.Interest(game.Settings, 2));
        Assert.Equal(1, StoredValues.SessionsPlayed(game.Settings, 2));
        game.RunSeconds(0.5f);
        // The hall builds its emblem and rating from the stored stars, so both must show the
        // session just played without a restart.
        Assert.Same(GameHarness.SharedAssets.Pictures.Emblem(2, 3), game.Single<Zy_MainScene>().majorEmblem[2].Get<Picture>()!.Sprite);
        Assert.Equal("3/3 bintang", game.Object(FrontNames.Department(2)).FindChild("Rating")!.Get<Label>()!.Text);
        Assert.False(game.Object(FrontNames.Greeting).ActiveSelf);
        Assert.Empty(game.Errors);
    }
}

