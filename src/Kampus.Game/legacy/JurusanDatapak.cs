namespace Kampus.Game.Legacy;

/// <summary>A department of the classic mode. Only the id "J1" is ever tested.</summary>
public sealed class JurusanDatapak
{
    public const string PlayableId = "J1";

    public string IDJurusan = "";
    public string NamaJurusan = "";
}
