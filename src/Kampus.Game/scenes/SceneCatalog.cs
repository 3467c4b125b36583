using Kampus.Game.Scenes.Alumni;
using Kampus.Game.Scenes.ClassView;
using Kampus.Game.Scenes.Classroom;
using Kampus.Game.Scenes.Ending;
using Kampus.Game.Scenes.Front;
using Kampus.Game.Scenes.Legacy;
using Kampus.Game.Scenes.Passport;
using Kampus.Game.Services;
using Kampus.Platform.Core;

namespace Kampus.Game.Scenes;

/// <summary>Every scene of the game in build order; the first is where a normal start begins.</summary>
public static class SceneCatalog
{
    public const string Splash = "Splash";
    public const string Title = "Title";
    public const string Intro = "Intro";
    public const string MainHall = "MainHall";
    public const string DeptLanding = "DeptLanding";
    public const string Classroom = "Classroom";
    public const string CareerPresentation = "CareerPresentation";
    public const string AluJobList = "AluJobList";
    public const string AluJobSolo = "AluJobSolo";
    public const string Ending = "Ending";
    public const string Congrats = "Congrats";
    public const string Badges = "Badges";
    public const string Voucher = "Voucher";
    public const string Legacy = "Legacy";
    public const string Players = "Players";
    public const string Passport = "Passport";
    public const string ClassOverview = "ClassOverview";

    /// <summary>The names <see cref="Register(Engine, GameAssets, bool)"/> registers, in its order, for checking a name before any engine exists.</summary>
    public static readonly IReadOnlyList<string> Names =
        [Splash, Title, Intro, MainHall, DeptLanding, Classroom, CareerPresentation, AluJobList, AluJobSolo, Ending, Congrats, Badges, Voucher, Legacy, Players, Passport, ClassOverview];

    /// <param name="developerControls">Adds the developers' shortcuts (the classroom's end-session button) and the classic mode's developer scripts, which players never see.</param>
    public static void Register(Engine engine, bool developerControls = false) => Register(engine, new GameAssets(), developerControls);

    public static void Register(Engine engine, GameAssets assets, bool developerControls = false)
    {
        // Every scene also makes sure the save-failure notice is there, whichever scene a run starts at,
        // and lays its text out at the size, and plays its clips with the motion, the current player chose.
        void Add(string name, Action<Engine> build) => engine.Scenes.Register(name, e =>
        {
            TextSize.Apply(e);
            ReducedMotion.Apply(e);
            build(e);
            SaveFailureStrip.Ensure(e);
        });

        Add(Splash, e => SplashScene.Build(e, assets));
        Add(Title, e => TitleScene.Build(e, assets));
        Add(Intro, e => IntroScene.Build(e, assets));
        Add(MainHall, e => MainHallScene.Build(e, assets));
        Add(DeptLanding, e => DeptLandingScene.Build(e, assets));
        Add(Classroom, e => ClassroomScene.Build(e, assets, developerControls));
        Add(CareerPresentation, e => CareerPresentationScene.Build(e, assets));
        Add(AluJobList, e => AluJobListScene.Build(e, assets));
        Add(AluJobSolo, e => AluJobSoloScene.Build(e, assets));
        Add(Ending, e => EndingScene.Build(e, assets));
        Add(Congrats, e => CongratsScene.Build(e, assets));
        Add(Badges, e => BadgesScene.Build(e, assets));
        Add(Voucher, e => VoucherScene.Build(e, assets));
        Add(Legacy, e => LegacyScene.Build(e, assets, developerControls));
        Add(Players, e => PlayersScene.Build(e, assets));
        Add(Passport, e => PassportScene.Build(e, assets));
        Add(ClassOverview, e => ClassOverviewScene.Build(e, assets));
    }
}
