using Kampus.Game.State;
using Kampus.Platform.Drawing;

namespace Kampus.Game.Campus.Ending;

/// <summary>What the congratulation screen shows for one department.</summary>
public sealed class CongratsEntry
{
    /// <summary>The department's name as the screen shows it.</summary>
    public string jurusan = "";
    public VectorPicture? fotoKepalaJurusan;
    /// <summary>The head's congratulation, line 1 of which the text-script adaptor rewrites.</summary>
    public dialogEntry[] ucapan = [];
}
