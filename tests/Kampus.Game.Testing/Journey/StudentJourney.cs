using Kampus.Game.Campus.Passport;
using Kampus.Game.Minigames;
using Kampus.Game.Scenes;
using Kampus.Game.Scenes.Alumni;
using Kampus.Game.Scenes.Classroom;
using Kampus.Game.Scenes.Front;
using Kampus.Game.Scenes.Passport;
using Kampus.Game.Services;
using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Game.Ui;
using Kampus.Platform.Core;
using Kampus.Platform.Input;
using Kampus.Platform.Ui;

namespace Kampus.Game.Testing.Journey;

/// <summary>
/// A new student on a fresh data folder, played through the real scenes at one pace: from the
/// splash to the hall (the character, the talks, "Tahukah kamu?"), then one department after
/// another: the landing, a whole classroom session (the teacher's talk, every how-to card, the
/// minigames won or lost as the pace says, the results and the class questions), "Karier & Alumni"
/// with its interest question, and back to the hall.
/// </summary>
public sealed class StudentJourney : IDisposable
{
    const string StudentName = "Sari";
    /// <summary>Longest a session may take before the journey counts as stuck: far over the slowest full session.</summary>
    const float SessionLimitSeconds = 60f * 60f;

    readonly string dataFolder = Path.Combine(Path.GetTempPath(), "kampus-journey-" + Guid.NewGuid().ToString("N"));
    readonly Random dice;
    readonly PacedPlayer player;
    string segment = Segments.Hall;
    double segmentStart;

    public StudentJourney(GameAssets assets, Pace pace, int seed)
    {
        GameStatics.Reset();
        var engine = new Engine(new EngineOptions { DataFolder = dataFolder, Seed = seed });
        SceneCatalog.Register(engine, assets);
        dice = new Random(seed);
        player = new PacedPlayer(engine, pace);
    }

    Engine Engine => player.Engine;
    double Now => Engine.Clock.RealTime;

    /// <summary>Minigames played so far, and of them the ones played to win.</summary>
    public int Minigames { get; private set; }
    public int PlayedToWin { get; private set; }

    /// <summary>Seconds of the department visits by part of the game.</summary>
    public Segments Spent { get; } = new();

    /// <summary>Per kind of minigame (sequence, clicker, spinner): how many were played to win, and how many of those were won.</summary>
    public (int Played, int Won)[] WinsByKind { get; } = new (int, int)[3];

    /// <summary>Characters read so far.</summary>
    public long CharactersRead => player.CharactersRead;

    /// <summary>Stars of department <paramref name="department"/> as stored.</summary>
    public int Stars(int department) =>
        (StoredValues.ShortSession(Engine.Settings) ? StoredValues.ShortSessionStars(Engine.Settings) : ClearStatus.Decode(Engine.Settings.GetInt(SettingsKeys.clearStatus)))[department];

    /// <summary>"Sesi Kelas" from here on, as the student would choose it in the settings (the taps there are not counted).</summary>
    public void ChooseShortSessions() => Engine.Settings.SetInt(SettingsKeys.sesiKelas, 1);

    /// <summary>From the splash to the hall after the receptionist's talk; seconds of wall clock.</summary>
    public double StartToHall()
    {
        var start = Now;
        Engine.Scenes.Load(SceneCatalog.Splash);
        UntilScene(SceneCatalog.Players);
        player.ReactAndTap(PlayersNames.NewPlayer);
        player.WaitFor(PlayersNames.NameField);
        foreach (var letter in StudentName)
        {
            player.Wait(player.Pace.Reaction);
            Engine.TextInput.Type(letter);
            player.Tick();
        }
        player.Wait(player.Pace.Reaction);
        Engine.TextInput.Press(TypingKey.Enter);
        player.Tick();
        UntilScene(SceneCatalog.Title);
        for (var tap = 0; tap < 3; tap++) player.ReactAndTap(FrontNames.TapArea);
        UntilScene(SceneCatalog.Intro);
        player.ReactAndTap(FrontNames.OptionFemale);
        player.ReactAndTap(FrontNames.ConfirmChoice);
        player.WaitFor(FrontNames.YesButton);
        player.ReadAndTap(player.Object(FrontNames.YesButton).Parent!, player.Object(FrontNames.YesButton));
        player.TalkThrough();
        UntilScene(SceneCatalog.MainHall);
        AnswerKnowledge();
        player.TalkThrough();
        UntilHallSettled();
        return Now - start;
    }

    /// <summary>One department's first visit from the hall and back to it (or on to the ending); seconds of wall clock.</summary>
    public double VisitDepartment(int department)
    {
        var start = Now;
        segmentStart = start;
        OpenLanding(department);
        player.ReadAndTap(player.Object(FrontNames.Trivia).Parent!, player.Object(FrontNames.StartClass));
        player.WaitFor(FrontNames.StartClassroom);
        player.ReadAndTap(player.Object(FrontNames.StartClassroom).Parent!, player.Object(FrontNames.StartClassroom));
        Enter(Segments.Loading);
        UntilScene(SceneCatalog.Classroom);
        PlaySession();
        Enter(Segments.Loading);
        UntilSceneLeaves(SceneCatalog.Classroom);
        if (Engine.Scenes.Active.Name == SceneCatalog.CareerPresentation)
        {
            // A first three-star clear hands over to the presentation, which leaves for the hall.
            WatchPresentation();
        }
        else
        {
            OpenLanding(department);
            player.ReactAndTap(FrontNames.CareersButton);
            Enter(Segments.Loading);
            UntilScene(SceneCatalog.CareerPresentation);
            WatchPresentation();
            UntilScene(SceneCatalog.DeptLanding);
            Enter(Segments.Hall);
            player.ReactAndTap(FrontNames.BackToHall);
            Enter(Segments.Loading);
            UntilScene(SceneCatalog.MainHall);
        }
        Enter(Segments.Hall);
        if (Engine.Scenes.Active.Name == SceneCatalog.MainHall) UntilHallSettled();
        Enter(Segments.Hall);
        return Now - start;
    }

    /// <summary>Books the time since the last change of part to the part left, and goes on in <paramref name="next"/>.</summary>
    void Enter(string next)
    {
        var now = Now;
        Spent.Add(segment, now - segmentStart);
        segment = next;
        segmentStart = now;
    }

    void OpenLanding(int department)
    {
        Enter(Segments.Hall);
        UntilScene(SceneCatalog.MainHall);
        player.ReactAndTap(FrontNames.Department(department));
        player.WaitFor(FrontNames.EnterDept);
        player.ReadAndTap(player.Object(FrontNames.DeptPanel), player.Object(FrontNames.EnterDept));
        Enter(Segments.Loading);
        UntilScene(SceneCatalog.DeptLanding);
        player.WaitFor(FrontNames.StartClass);
        player.Wait(0.5f);
        Enter(Segments.Landing);
    }

    void AnswerKnowledge()
    {
        var quiz = Engine.Scenes.FindSingle<KnowledgeQuiz>(includeInactive: true) ?? throw new InvalidOperationException("the hall has no 'Tahukah kamu?'");
        player.WaitUntil(() => quiz.IsOpen, "Tahukah kamu?");
        player.Wait(0.5f);
        var panel = player.Object(KnowledgePanel.Name);
        while (!quiz.Finished) player.ReadAndTap(panel, player.Object(KnowledgePanel.Choice(dice.Next(3))));
        player.WaitFor(KnowledgePanel.Done);
        player.ReadAndTap(panel, player.Object(KnowledgePanel.Done));
    }

    /// <summary>The classroom from its first frame to "Lanjut" under the results and class questions.</summary>
    void PlaySession()
    {
        player.Tick();
        var master = Engine.Scenes.FindSingle<Zy_MinigameMasterV2>() ?? throw new InvalidOperationException("the classroom has no session");
        var toWin = new List<bool>();
        var minigames = new ScriptedPlayer(Engine, master, level => WinsLevel(toWin, level) ? PlayStyle.Well : PlayStyle.Idle,
            human: player.Pace.Hands(PacedPlayer.Frame));
        var goOn = player.Object(ClassroomNames.NextButton);
        var resultsRead = false;
        var signUp = false;
        for (var frames = (int)(SessionLimitSeconds / PacedPlayer.Frame); !goOn.ActiveInHierarchy || master.classQuiz is { IsOpen: true }; frames--)
        {
            if (frames <= 0) throw new InvalidOperationException($"the session did not end within {SessionLimitSeconds / 60} minutes (minigame {master.level})");
            if (master.minigameVerdict is { } verdict && verdict.sign.ActiveInHierarchy != signUp)
            {
                signUp = !signUp;
                if (signUp) Tally(master, verdict, WinsLevel(toWin, master.level));
            }
            if (master.classQuiz is { IsOpen: true } quiz)
            {
                Enter(Segments.Results);
                if (!resultsRead) player.Wait(player.Pace.SecondsBeforeTap(player.NewCharacters(master.resultPanel)) - player.Pace.Reaction);
                resultsRead = true;
                player.ReadAndTap(quiz.panel, quiz.nextButton.ActiveSelf ? quiz.nextButton : quiz.choices[dice.Next(quiz.choices.Length)].Object);
                player.Tick();
            }
            else if (HowToShown(master) is { } intro)
            {
                var talk = intro.FindDescendant(ClassroomNames.TalkPanel);
                Enter(talk is { ActiveSelf: true } ? Segments.TeacherTalk : Segments.HowTo);
                if (talk is { ActiveSelf: true }) player.ReadAndTap(talk, talk.FindDescendant(ClassroomNames.TalkNext)!);
                else player.ReadAndTap(intro, intro.FindDescendant(ClassroomNames.StartButton)!);
                player.Tick();
            }
            else
            {
                Enter(MinigameRunning(master) ? Segments.Minigames : Segments.Verdicts);
                minigames.Tick(PacedPlayer.Frame);
            }
        }
        Minigames += toWin.Count;
        PlayedToWin += toWin.Count(win => win);
        Enter(Segments.Results);
        player.ReadAndTap(master.resultPanel, goOn);
    }

    /// <summary>Whether minigame <paramref name="level"/> of the session is played to win, drawn once per minigame.</summary>
    bool WinsLevel(List<bool> toWin, int level)
    {
        while (toWin.Count <= level) toWin.Add(dice.NextDouble() < player.Pace.WinRate);
        return toWin[level];
    }

    /// <summary>Counts the minigame whose verdict just came up, by its kind, if it was played to win.</summary>
    void Tally(Zy_MinigameMasterV2 master, MinigameVerdict verdict, bool playedToWin)
    {
        if (!playedToWin || master.currMiniMod is not { ChildCount: > 1 } holder) return;
        var game = holder.GetChild(1);
        var kind = game.Get<Zy_123SequencerV2>() != null ? 0 : game.Get<Zy_Minigame_DistractClicker>() != null ? 1 : game.Get<Zy_SpinnerGameV2>() != null ? 2 : -1;
        if (kind < 0) return;
        var (played, won) = WinsByKind[kind];
        WinsByKind[kind] = (played + 1, won + (verdict.title.Text == MinigameVerdict.Won ? 1 : 0));
    }

    /// <summary>A minigame is being played: its board is up and the game's clock runs (it stands still under a verdict sign).</summary>
    bool MinigameRunning(Zy_MinigameMasterV2 master) =>
        master.currMiniMod is { ActiveInHierarchy: true } holder && holder.ChildCount > 1 && holder.GetChild(1).ActiveInHierarchy
        && !master.obstructor.ActiveInHierarchy && Engine.Clock.TimeScale > 0f;

    /// <summary>The how-to card (with the teacher's talk before a class's first minigame) once it is there to be read, else null.</summary>
    static SceneObject? HowToShown(Zy_MinigameMasterV2 master)
    {
        var holder = master.currMiniMod;
        if (holder == null || !holder.ActiveInHierarchy || master.obstructor.ActiveInHierarchy) return null;
        if (master.transitionManager.anim.CurrentStateName != "Open") return null;
        var intro = holder.GetChild(0);
        return intro.ActiveSelf ? intro : null;
    }

    /// <summary>The head's talk, the careers page by page, every alumnus's story and the interest question.</summary>
    void WatchPresentation()
    {
        player.Tick();
        Enter(Segments.HeadTalk);
        // In a lesson-sized visit the student reads the head's first two lines and takes "Lewati" when it comes.
        player.TalkThrough(PresentationNames.SkipTalk);
        player.WaitFor(PresentationNames.CareersNext);
        Enter(Segments.Careers);
        ReadOn(PresentationNames.Careers, PresentationNames.CareersNext, PresentationNames.CareersText);
        var alumni = player.Object(PresentationNames.AlumniPanel);
        player.WaitFor(PresentationNames.AlumniPanel);
        Enter(Segments.AlumnusStory);
        while (!InterestAsked)
        {
            ReadOn(PresentationNames.AlumniPanel, PresentationNames.NextAlumnus, PresentationNames.Story);
            player.WaitUntil(() => alumni.ActiveInHierarchy || InterestAsked, "the next alumnus or the interest question");
            player.Wait(0.1f);
        }
        var interest = 1 + dice.Next(5);
        Enter(Segments.Interest);
        player.ReadAndTap(player.Object(PassportNames.Question), player.Object(PassportNames.Step(interest)));
        Enter(Segments.Loading);
        UntilSceneLeaves(SceneCatalog.CareerPresentation);
    }

    bool InterestAsked => Engine.Find(PassportNames.Question)?.ActiveInHierarchy == true;

    /// <summary>
    /// Reads the panel's text, tapping the button to page on through it (a tap pages while more is
    /// below) until the tap goes on to what follows: the panel, or what it shows, changes.
    /// </summary>
    void ReadOn(string panel, string button, string view)
    {
        var shown = player.Object(panel);
        var text = player.Object(view).FindInChildren<Label>()!;
        var story = text.Text;
        for (var taps = 0; shown.ActiveInHierarchy && text.Text == story && !InterestAsked; taps++)
        {
            if (taps > 20) throw new InvalidOperationException($"{view} never went on");
            player.ReadAndTap(panel, button);
            player.Tick();
        }
    }

    void UntilScene(string scene) => player.WaitUntil(() => Engine.Scenes.Active.Name == scene, "scene " + scene);

    void UntilSceneLeaves(string scene) => player.WaitUntil(() => Engine.Scenes.Active.Name != scene, "leaving " + scene);

    void UntilHallSettled()
    {
        UntilScene(SceneCatalog.MainHall);
        player.WaitFor(FrontNames.Department(0));
        player.Wait(0.5f);
    }

    public void Dispose()
    {
        Engine.Profiles.ReleaseLease();
        GameStatics.Reset();
        try { Directory.Delete(dataFolder, recursive: true); }
        catch (IOException) { }
    }
}
