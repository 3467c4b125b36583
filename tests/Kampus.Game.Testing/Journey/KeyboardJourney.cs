using Kampus.Game.Campus.Passport;
using Kampus.Game.Scenes;
using Kampus.Game.Scenes.Alumni;
using Kampus.Game.Scenes.Classroom;
using Kampus.Game.Scenes.Ending;
using Kampus.Game.Scenes.Front;
using Kampus.Game.Scenes.Passport;
using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Game.Ui;
using Kampus.Platform.Core;
using Kampus.Platform.Input;

namespace Kampus.Game.Testing.Journey;

/// <summary>
/// The whole game by keys, from a fresh data folder to the voucher, played on a headless engine as
/// the window would play it: a new player typed in, the title, the character, the hall with
/// "Tahukah kamu?", then each of the seven departments (the landing, a whole session played well, the
/// presentation with its interest question), the ending's choice, the congratulation, the badges. What the
/// keyboard did is recorded as a <c>--script</c> for the window, with the frames at which each stage began.
/// </summary>
public sealed class KeyboardJourney
{
    public const string StudentName = "Sari";
    /// <summary>Sessions played before a department counts as unwinnable by this player: a stuck journey fails, it does not run on.</summary>
    const int SessionTries = 3;
    const int SessionLimitFrames = 60 * 60 * 60;

    readonly KeyHands keys;
    readonly KeyScriptRecorder recorder;
    readonly List<(string Stage, int Frame)> stages = new();

    readonly bool quickLaterSessions;

    /// <param name="engine">A fresh engine on an empty data folder with the game's scenes, its screen size and text measurer those of the window to be replayed in.</param>
    /// <param name="quickLaterSessions">
    /// The first department's session is played whole; the six others end at once through the developers'
    /// end button, reached by Tab like any other (the scenes must be registered with the developers' controls,
    /// and the window started with them). A whole game is some 45 minutes of frames, too long for a window run.
    /// </param>
    public KeyboardJourney(Engine engine, bool quickLaterSessions = false)
    {
        this.quickLaterSessions = quickLaterSessions;
        recorder = new KeyScriptRecorder(engine);
        keys = new KeyHands(engine, recorder.Observe);
    }

    Engine Engine => keys.Engine;

    /// <summary>The script's text: key and type lines only.</summary>
    public string Script => recorder.Script;

    /// <summary>Frames run in all; the voucher shows at the last one.</summary>
    public int Frames => recorder.Frames;

    /// <summary>Where each stage began (a scene shown, a card open), by frame: the points worth a screenshot.</summary>
    public IReadOnlyList<(string Stage, int Frame)> Stages => stages;

    public void Play()
    {
        Engine.Scenes.Load(SceneCatalog.Splash);
        keys.RunUntilScene(SceneCatalog.Players);
        keys.RunSeconds(0.6f);
        if (keys.FocusName != PlayersNames.NameField) keys.Choose(PlayersNames.NewPlayer);
        keys.RunSeconds(0.3f);
        Mark("players-name");
        Engine.TextInput.Type(StudentName);
        keys.Key(NavKey.Confirm);
        keys.RunUntilScene(SceneCatalog.Title);
        keys.RunSeconds(1f);
        Mark("title");
        for (var i = 0; i < 3; i++) keys.Key(NavKey.Confirm);
        keys.RunUntilScene(SceneCatalog.Intro);
        keys.RunSeconds(0.5f);
        keys.Choose(FrontNames.OptionFemale);
        keys.Choose(FrontNames.ConfirmChoice);
        keys.RunSeconds(0.5f);
        keys.Choose(FrontNames.YesButton);
        keys.RunSeconds(1f);
        keys.TalkThrough();
        keys.RunUntilScene(SceneCatalog.MainHall);
        var knowledge = Engine.Scenes.FindSingle<KnowledgeQuiz>(includeInactive: true) ?? throw new InvalidOperationException("the hall has no 'Tahukah kamu?'");
        keys.RunUntil(() => knowledge.IsOpen, "Tahukah kamu?", 5f);
        keys.RunSeconds(0.5f);
        Mark("hall-knowledge");
        while (!knowledge.Finished) keys.Choose(KnowledgePanel.Choice(0));
        keys.Choose(KnowledgePanel.Done);
        keys.RunSeconds(0.5f);
        keys.TalkThrough();
        keys.RunSeconds(0.5f);

        for (var department = 0; department < Departments.Count; department++) VisitDepartment(department);

        keys.RunUntilScene(SceneCatalog.Ending);
        keys.RunSeconds(0.5f);
        keys.TalkThrough();
        keys.RunSeconds(0.6f);
        Mark("ending-choice");
        // The choice strip keeps its own keys: the arrows step it, Enter confirms.
        for (var i = 0; i < 2; i++)
        {
            keys.Key(NavKey.Right);
            keys.RunSeconds(0.5f);
        }
        keys.Key(NavKey.Confirm);
        keys.RunUntilScene(SceneCatalog.Congrats);
        keys.RunSeconds(0.6f);
        keys.TalkThrough();
        keys.RunUntilScene(SceneCatalog.Badges);
        keys.RunSeconds(0.6f);
        Mark("badges");
        keys.Choose(BadgesNames.Onward);
        keys.RunUntilScene(SceneCatalog.Voucher);
        keys.RunSeconds(1f);
        // One Tab, so the last picture shows where the focus is.
        keys.Key(NavKey.Tab);
        keys.RunSeconds(0.5f);
        Mark("voucher");
    }

    void VisitDepartment(int department)
    {
        keys.Choose(FrontNames.Department(department));
        keys.RunSeconds(0.5f);
        keys.Choose(FrontNames.EnterDept);
        keys.RunUntilScene(SceneCatalog.DeptLanding);
        keys.RunSeconds(0.5f);
        for (var tries = 1; ClearStatus.Decode(Engine.Settings.GetInt(SettingsKeys.clearStatus))[department] < 3; tries++)
        {
            if (tries > SessionTries) throw new InvalidOperationException($"department {department} was not won in {SessionTries} sessions");
            if (department == 0 && tries == 1) Mark("landing");
            PlaySession(department, tries);
        }
        keys.RunUntilScene(SceneCatalog.CareerPresentation);
        keys.Tick();
        keys.TalkThrough();
        keys.RunSeconds(0.5f);
        keys.ReadOn(PresentationNames.CareersNext, PresentationNames.CareersText);
        keys.RunSeconds(0.5f);
        for (var i = 0; !InterestAsked; i++)
        {
            if (i > 20) throw new InvalidOperationException("the alumni never ended");
            keys.ReadOn(PresentationNames.NextAlumnus, PresentationNames.Story);
            keys.RunSeconds(0.1f);
        }
        keys.RunSeconds(0.4f);
        if (department == 0) Mark("interest");
        keys.Choose(PassportNames.Step(4));
        keys.RunUntil(() => Engine.Scenes.Active.Name is SceneCatalog.MainHall or SceneCatalog.Ending, "the hall or the ending");
        if (Engine.Scenes.Active.Name == SceneCatalog.MainHall) keys.RunSeconds(0.5f);
    }

    bool InterestAsked => Engine.Find(PassportNames.Question)?.ActiveInHierarchy == true;

    void PlaySession(int department, int tries)
    {
        if (tries > 1)
        {
            // A session short of three stars comes back to the landing: its start again.
            keys.RunUntilScene(SceneCatalog.DeptLanding);
            keys.RunSeconds(0.5f);
        }
        keys.Choose(FrontNames.StartClass);
        keys.RunUntil(() => Engine.Find(FrontNames.StartClassroom)?.ActiveInHierarchy == true, "the class's start", 5f);
        keys.Choose(FrontNames.StartClassroom);
        keys.RunUntilScene(SceneCatalog.Classroom);
        keys.Tick();
        var master = Engine.Scenes.FindSingle<Zy_MinigameMasterV2>() ?? throw new InvalidOperationException("the classroom has no session");
        var player = new ScriptedPlayer(Engine, master, _ => PlayStyle.Well, hands: PlayHands.Keys);
        var goOn = keys.Object(ClassroomNames.NextButton);
        var first = department == 0 && tries == 1;
        var quick = quickLaterSessions && department > 0;
        var marked = 0;
        for (var frame = 0; !goOn.ActiveInHierarchy || master.classQuiz is { IsOpen: true }; frame++)
        {
            if (frame > SessionLimitFrames) throw new InvalidOperationException($"the session of department {department} never ended");
            if (first) marked = MarkSession(master, marked);
            if (quick && Settled(master) && master.currMiniMod!.GetChild(0).ActiveSelf)
            {
                keys.Choose(ClassroomNames.DevEndButton);
                quick = false;
                continue;
            }
            player.Tick(KeyHands.Frame);
            recorder.Observe();
        }
        keys.RunSeconds(1f);
        if (first) Mark("results");
        keys.Key(NavKey.Confirm);
        // The stars are kept as the classroom is left.
        keys.RunUntil(() => Engine.Scenes.Active.Name != SceneCatalog.Classroom, "leaving the classroom");
    }

    /// <summary>The first session's how-to card, the first minigame in play and the first class question, once each.</summary>
    int MarkSession(Zy_MinigameMasterV2 master, int marked)
    {
        var holder = master.currMiniMod;
        var settled = Settled(master);
        if (marked == 0 && settled && holder!.GetChild(0).ActiveSelf && holder.GetChild(0).FindDescendant(ClassroomNames.TalkPanel) is not { ActiveSelf: true })
        {
            Mark("how-to");
            return 1;
        }
        if (marked == 1 && settled && holder!.GetChild(1).ActiveInHierarchy)
        {
            Mark("minigame");
            return 2;
        }
        if (marked == 2 && master.classQuiz is { IsOpen: true })
        {
            Mark("class-question");
            return 3;
        }
        return marked;
    }

    /// <summary>A minigame's card or play is on screen, its curtain open.</summary>
    static bool Settled(Zy_MinigameMasterV2 master) =>
        master.currMiniMod is { ActiveInHierarchy: true } && !master.obstructor.ActiveInHierarchy && master.transitionManager.anim.CurrentStateName == "Open";

    void Mark(string stage) => stages.Add((stage, recorder.Frames));
}
