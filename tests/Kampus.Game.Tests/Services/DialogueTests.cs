/*
 * Drives a talk through Zy_TextDisplayer in a bare scene and checks typing speed, paging, button
 * visibility, speaker names and character poses. Scene builds the labels, buttons and two posing
 * characters, sets the stored gender and the department, then loads. Each test starts the talk
 * with LoadFirstText, steps it with the displayer's methods or with game time, and reads the
 * result through Bubble, Speaker and Buttons. The department lives in a static field that outlasts
 * a single game, so Scene sets it on each call.
 */
using Kampus.Game.Scenes;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Services;

public class DialogueTests
{
    static readonly GameContent Content = GameContent.Load();

    static dialogEntry Line(string name, string text, int pose = 0) => new() { name = name, dialog = text, poseID = pose };

    /// <summary>
    /// Shared by several tests, so nothing may write to these entries. The second line belongs to
    /// the player and has a pose other than the first line's, which the naming and pose tests rely
    /// on.
    /// </summary>
    static readonly dialogEntry[] Talk =
    [
        Line("Kak Rani", "Halo semua", 0),
        Line("Pemain", "Hai!", 2),
        Line("Kepala Departmen", "Selamat datang.", 1),
    ];

    /// <summary>A talk with its bubble, name label and three buttons, and the player's two posing characters.</summary>
    static GameHarness Scene(dialogEntry[] talk, int? gender = null, bool adaptor = false, int department = 0)
    {
        var game = new GameHarness(e => e.Scenes.Register("Talk", x =>
        {
            var canvas = x.Create("Canvas");
            canvas.Add<Canvas>();
            var bubble = x.Create("Bubble", canvas).Add<Label>();
            var name = x.Create("Name", canvas).Add<Label>();
            var prev = x.Create("Prev", canvas);
            var next = x.Create("Next", canvas);
            var cont = x.Create("Continue", canvas);
            // Next starts hidden, so a test that finds it shown after LoadFirstText knows the
            // displayer switched it on.
            next.SetActive(false);
            var displayer = canvas.Add<Zy_TextDisplayer>(d =>
            {
                d.talkBubble = bubble;
                d.talkName = name;
                // The displayer gets its own copy because the script adaptor rewrites a line,
                // which would otherwise change Talk for later tests.
                d.dialogList = dialogEntry.CopyOf(talk);
                d.prevButton = prev;
                d.nextButton = next;
                d.continueButton = cont;
                d.deptData = Content.AluJobList;
            });
            // Makes a character whose controller has the pose parameter and a single state. The
            // tests read the parameter itself, so no pose animation is needed.
            AnimationController Poser(string objectName)
            {
                var anim = x.Create(objectName).Add<AnimationController>(a => a.Int(PoseState.Parameter));
                anim.Layer("Base").State("Any");
                return anim;
            }
            var male = Poser(PlayerCharacter.MaleLook);
            var female = Poser(PlayerCharacter.FemaleLook);
            // The order matters: stored gender 1 poses the first entry and 2 the second.
            canvas.Add<Zy_TalkSyncro>(s => { s.textDisplayer = displayer; s.animList = [male, female]; });
            if (adaptor) canvas.Add<Zy_TextScriptAdaptor>(a => { a.textDisplayer = displayer; a.deptData = Content.AluJobList; });
        }));
        // Gender and department are set before loading because the adaptor has already written its
        // line by the time Load returns.
        if (gender != null) game.Settings.SetInt(SettingsKeys.Gender, gender.Value);
        Zy_TempPlayerProgress.IDJurusan = department;
        game.Load("Talk");
        return game;
    }

    static Zy_TextDisplayer Displayer(GameHarness game) => game.Single<Zy_TextDisplayer>();
    /// <summary>What the bubble shows of its text.</summary>
    static string Bubble(GameHarness game)
    {
        var bubble = game.Object("Bubble").Get<Label>()!;
        // The label holds the whole line from the start and reveals it through VisibleLength. Min
        // keeps the slice within the text when VisibleLength is larger than the text.
        return bubble.Text[..Math.Min(bubble.VisibleLength, bubble.Text.Length)];
    }
    static string Speaker(GameHarness game) => game.Object("Name").Get<Label>()!.Text;
    static (bool Prev, bool Next, bool Continue) Buttons(GameHarness game) =>
        (game.Object("Prev").ActiveSelf, game.Object("Next").ActiveSelf, game.Object("Continue").ActiveSelf);

    [Fact]
    public void A_line_types_one_letter_every_twentieth_of_a_second()
    {
        using var game = Scene([Line("Kak Rani", "0123456789")]);

        Displayer(game).LoadFirstText();
        // The first letter shows at once and another follows every 0.05 s, so 0.4 s adds eight
        // letters for nine in all, and 0.45 s shows all ten. The line still counts as loading
        // until one more interval has passed, at 0.5 s.
        Assert.Equal("0", Bubble(game));
        Assert.True(Displayer(game).GetIsLoadingText());

        game.RunSeconds(0.4f);
        Assert.Equal("012345678", Bubble(game));
        game.RunSeconds(0.05f);
        Assert.Equal("0123456789", Bubble(game));
        Assert.True(Displayer(game).GetIsLoadingText());
        game.RunSeconds(0.05f);
        Assert.False(Displayer(game).GetIsLoadingText());
    }

    [Fact]
    public void Typing_a_line_allocates_nothing_per_letter()
    {
        using var game = Scene([Line("Kak Rani", "Sebuah kalimat yang cukup panjang untuk diketik huruf demi huruf selama beberapa detik.")]);
        Displayer(game).LoadFirstText();
        // This half second stays outside the measurement so that start-up allocations don't count.
        // The line has 87 letters and needs over four seconds, so the measured second is spent
        // typing, as the last assertion confirms.
        game.RunSeconds(0.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.RunSeconds(1f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(Displayer(game).GetIsLoadingText());
    }

    [Fact]
    public void Typing_halts_while_time_stands_still()
    {
        using var game = Scene([Line("Kak Rani", "0123456789")]);
        Displayer(game).LoadFirstText();
        game.RunSeconds(0.1f);

        game.Engine.Clock.TimeScale = 0f;
        game.RunSeconds(1f);
        // The 0.1 s before the halt gave "0" plus two letters. A second at time scale 0 adds none,
        // and the next 0.1 s of running time adds two more.
        Assert.Equal("012", Bubble(game));

        game.Engine.Clock.TimeScale = 1f;
        game.RunSeconds(0.1f);
        Assert.Equal("01234", Bubble(game));
    }

    [Fact]
    public void An_empty_line_leaves_the_bubble_empty_and_is_complete_at_once()
    {
        using var game = Scene([Line("Kak Rani", "Halo"), Line("Kak Rani", "")]);
        var displayer = Displayer(game);
        displayer.LoadFirstText();
        // The first line has to be complete, or LoadNextText would only finish it instead of
        // moving on.
        displayer.ShowCurrDialogFull();

        displayer.LoadNextText();

        Assert.Equal("", Bubble(game));
        Assert.False(displayer.GetIsLoadingText());
        // The empty line is the last of two, so Prev and Continue show and Next does not.
        Assert.Equal((true, false, true), Buttons(game));
    }

    [Fact]
    public void Next_completes_a_typing_line_first_and_moves_on_at_the_second_press()
    {
        using var game = Scene(Talk);
        var displayer = Displayer(game);
        displayer.LoadFirstText();
        Assert.Equal((false, true, false), Buttons(game));

        displayer.LoadNextText();
        Assert.Equal("Halo semua", Bubble(game));
        Assert.False(displayer.GetIsLoadingText());
        // Waiting here shows that the completed line stays whole and that time alone doesn't move
        // the talk on.
        game.RunSeconds(0.5f);
        Assert.Equal("Halo semua", Bubble(game));
        Assert.Equal(0, displayer.currDialog);

        displayer.LoadNextText();
        Assert.Equal(1, displayer.currDialog);
        Assert.Equal("H", Bubble(game));
        Assert.Equal((true, true, false), Buttons(game));

        displayer.ShowCurrDialogFull();
        displayer.LoadNextText();
        Assert.Equal((true, false, true), Buttons(game));
        displayer.ShowCurrDialogFull();
        // Already on the last line and complete, so this press has nowhere to go and the index
        // stays at 2.
        displayer.LoadNextText();
        Assert.Equal(2, displayer.currDialog);
    }

    [Fact]
    public void Previous_goes_back_at_once_and_types_the_earlier_line_from_its_start()
    {
        using var game = Scene(Talk);
        var displayer = Displayer(game);
        displayer.LoadFirstText();
        displayer.ShowCurrDialogFull();
        displayer.LoadNextText();
        displayer.ShowCurrDialogFull();
        displayer.LoadNextText();
        // After 0.1 s the third line is still typing. Unlike Next, Previous doesn't finish it
        // first but leaves it right away.
        game.RunSeconds(0.1f);
        Assert.True(displayer.GetIsLoadingText());

        displayer.LoadPrevText();
        Assert.Equal(1, displayer.currDialog);
        Assert.Equal("H", Bubble(game));
        Assert.Equal((true, true, false), Buttons(game));
        // "Hai!" has four letters and is fully shown after 0.15 s, so a second is ample.
        game.RunSeconds(1f);
        Assert.Equal("Hai!", Bubble(game));

        displayer.LoadPrevText();
        Assert.Equal((false, true, false), Buttons(game));
        Assert.Equal("Kak Rani", Speaker(game));
    }

    [Fact]
    public void A_talk_of_one_line_offers_only_continue()
    {
        using var game = Scene([Line("Resepsionis", "Selamat datang!")]);
        // Prev is switched on by hand so that finding it off afterwards must be the work of
        // LoadFirstText. A single line is both first and last, which leaves only Continue.
        game.Object("Prev").SetActive(true);
        game.Object("Continue").SetActive(true);

        Displayer(game).LoadFirstText();

        Assert.Equal((false, false, true), Buttons(game));
    }

    [Theory]
    [InlineData(null, "Siswa")]
    [InlineData(1, "Siswa")]
    [InlineData(2, "Siswi")]
    public void The_player_is_named_by_the_stored_gender(int? gender, string expected)
    {
        using var game = Scene(Talk, gender);
        var displayer = Displayer(game);
        displayer.LoadFirstText();
        displayer.ShowCurrDialogFull();

        displayer.LoadNextText();

        Assert.Equal(expected, Speaker(game));
    }

    [Fact]
    public void The_department_head_is_named_after_the_current_department()
    {
        // The lower-case "pemain" tests that the player's placeholder is matched by exact case: it
        // must come through unchanged, while "Kepala Departmen" becomes the head of department 4.
        using var game = Scene([Line("Kepala Departmen", "Halo."), Line("pemain", "Hai.")], department: 4);
        var displayer = Displayer(game);

        displayer.LoadFirstText();
        Assert.Equal(Content.AluJobList.deptList[4].kepalaDept, Speaker(game));
        displayer.ShowCurrDialogFull();
        displayer.LoadNextText();
        Assert.Equal("pemain", Speaker(game));
    }

    [Theory]
    [InlineData(1, PlayerCharacter.MaleLook)]
    [InlineData(2, PlayerCharacter.FemaleLook)]
    public void The_character_of_the_stored_gender_takes_each_line_s_pose_within_a_frame(int gender, string character)
    {
        using var game = Scene(Talk, gender);
        var displayer = Displayer(game);
        displayer.LoadFirstText();
        game.Tick();
        var posing = game.Object(character).Get<AnimationController>()!;
        var other = game.Object(character == PlayerCharacter.MaleLook ? PlayerCharacter.FemaleLook : PlayerCharacter.MaleLook).Get<AnimationController>()!;

        displayer.ShowCurrDialogFull();
        displayer.LoadNextText();
        // The pose is carried over to the character during a frame, so it is read only after this
        // tick. The spoken line belongs to the character of the stored gender, and the other must
        // stay standing.
        game.Tick();

        Assert.Equal(PoseState.Talking, posing.GetInt(PoseState.Parameter));
        Assert.Equal(PoseState.Standing, other.GetInt(PoseState.Parameter));
    }

    [Fact]
    public void The_script_adaptor_writes_the_department_into_the_second_line()
    {
        using var game = Scene(Talk, adaptor: true, department: 2);
        var displayer = Displayer(game);

        // No tick is needed, as loading alone has rewritten the entry at index 1. Its neighbour at
        // index 0 keeps its text, and the shared Talk array is checked last to show that only the
        // displayer's copy changed.
        Assert.Equal("Selamat! Kamu berhasil meraih lencana terbaik di departemen Teknik Sipil!", displayer.GetDialList()[1].dialog);
        Assert.Equal("Halo semua", displayer.GetDialList()[0].dialog);
        Assert.Equal("Hai!", Talk[1].dialog);
    }
}
