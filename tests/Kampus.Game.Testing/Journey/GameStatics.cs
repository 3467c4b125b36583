using Kampus.Game.Services;
using Kampus.Game.State;

namespace Kampus.Game.Testing.Journey;

/// <summary>The game's two statics, put back to their start-of-process values before and after a run in the same process.</summary>
public static class GameStatics
{
    public static void Reset()
    {
        Zy_TempPlayerProgress.IDJurusan = 0;
        Zy_TempPlayerProgress.skorSesi = 0;
        Zy_TempPlayerProgress.aluJobStat = 0;
        Zy_TempPlayerProgress.aluID = 0;
        Zy_TempPlayerProgress.scrollY1 = 0;
        Zy_TempPlayerProgress.scrollY2 = 0;
        Zy_TempPlayerProgress.careerFromLanding = false;
        Zy_TempPlayerProgress.latihanMinigame = 0;
        Zy_SoundManager.soundManager = null;
    }
}
