namespace Kampus.Game.Legacy;

/// <summary>One quiz question with its three answers; <see cref="jawabanBenar"/> is "a", "b" or "c".</summary>
public sealed class KuisDatapak
{
    public string pertanyaan = "";
    public string jawabanA = "";
    public string jawabanB = "";
    public string jawabanC = "";
    public string jawabanBenar = "";
    /// <summary>Kept with the question; nothing reads or writes it.</summary>
    public bool sudahTampil;
}
