namespace Kampus.Game.Legacy;

/// <summary>A course: "MK1", "MK2" or "MK3" picks the course star it earns; the title shown; the clicks that fill its counter.</summary>
public sealed class MataKuliahDatapak
{
    public string IDMataKuliah = "";
    public string namaMataKuliah = "";
    public int maxClick;
}
