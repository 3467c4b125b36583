using Kampus.Game.State;
using Kampus.Platform.Core;

namespace Kampus.Game.Services;

/// <summary>Writes the current department's name into the second line of a congratulation talk.</summary>
public sealed class Zy_TextScriptAdaptor : Component
{
    const string Congratulation = "Selamat! Kamu berhasil meraih lencana terbaik di departemen ";

    public Zy_TextDisplayer textDisplayer = null!;
    public AluJobList deptData = null!;

    protected override void OnFirstFrame()
    {
        var department = deptData.deptList[Zy_TempPlayerProgress.IDJurusan].namaDept;
        textDisplayer.GetDialList()[1].dialog = Congratulation + department + "!";
    }
}
