using Kampus.Game.Scenes.Classroom;
using Kampus.Game.Scenes.Front;
using Kampus.Game.Scenes.Legacy;
using Kampus.Platform.Core;
using static Kampus.Game.Scenes.PlaceholderScene;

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

    const string ToHall = "Ke Aula Utama";

    /// <param name="developerControls">Adds the developers' shortcuts (the classroom's end-session button) and the classic mode's developer scripts, which players never see.</param>
    public static void Register(Engine engine, bool developerControls = false) => Register(engine, new GameAssets(), developerControls);

    public static void Register(Engine engine, GameAssets assets, bool developerControls = false)
    {
        var sounds = assets.Sounds;
        void Add(string name, Action<Engine> build) => engine.Scenes.Register(name, build);

        Add(Splash, e => SplashScene.Build(e, assets));
        Add(Title, e => TitleScene.Build(e, assets));
        Add(Intro, e => IntroScene.Build(e, assets));
        Add(MainHall, e => MainHallScene.Build(e, assets));
        Add(DeptLanding, e => DeptLandingScene.Build(e, assets));
        Add(Classroom, e => ClassroomScene.Build(e, assets, developerControls));
        Add(CareerPresentation, Builder(assets, new("Presentasi Karier", "Kepala departemen memaparkan peluang karier lulusan dan kisah para alumni.", ToHall, MainHall), () => sounds.HallMusic));
        Add(AluJobList, Builder(assets, new("Alumni dan Karier", "Daftar kisah alumni dan peluang karier setiap departemen.", ToHall, MainHall), () => sounds.HallMusic));
        Add(AluJobSolo, Builder(assets, new("Kisah Alumni", "Satu kisah alumni atau satu peluang karier, lengkap dengan gambarnya.", ToHall, MainHall), () => sounds.HallMusic));
        Add(Ending, Builder(assets, new("Kelulusan", "Kamu memilih departemen impianmu di antara ketujuh departemen yang sudah kamu tuntaskan.", ToHall, MainHall), () => sounds.EndingMusic));
        Add(Congrats, Builder(assets, new("Ucapan Selamat", "Kepala departemen pilihanmu memberi ucapan selamat.", ToHall, MainHall), () => sounds.EndingMusic));
        Add(Badges, Builder(assets, new("Lencana", "Lencana yang kamu raih di departemen pilihanmu.", ToHall, MainHall), () => sounds.EndingMusic));
        Add(Voucher, Builder(assets, new("Voucher", "Hadiah untuk pemain yang menuntaskan ketujuh departemen dengan tiga bintang.", ToHall, MainHall), () => sounds.EndingMusic));
        Add(Legacy, e => LegacyScene.Build(e, assets, developerControls));
    }
}
