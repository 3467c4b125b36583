using Kampus.Game.State;

namespace Kampus.Game.Legacy;

/// <summary>The classic mode's stars: the department's count and one per course, kept in the settings store.</summary>
public sealed class BintangManager : LegacyComponent
{
    /// <summary>Set by the scene; also what a first run reads when nothing is stored.</summary>
    public int bintangJurusanA;
    public int bintangMataKuliahA;
    public int bintangMataKuliahB;
    public int bintangMataKuliahC;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Load();
    }

    public void Load()
    {
        bintangJurusanA = Settings.GetInt(SettingsKeys.bintangJurusanA, bintangJurusanA);
        bintangMataKuliahA = Settings.GetInt(SettingsKeys.bintangMataKuliahA, SettingsKeys.bintangMataKuliahDefault);
        bintangMataKuliahB = Settings.GetInt(SettingsKeys.bintangMataKuliahB, SettingsKeys.bintangMataKuliahDefault);
        bintangMataKuliahC = Settings.GetInt(SettingsKeys.bintangMataKuliahC, SettingsKeys.bintangMataKuliahDefault);
    }

    public void Save()
    {
        var stars = refer.bintangM;
        Settings.SetInt(SettingsKeys.bintangJurusanA, stars.bintangJurusanA);
        Settings.SetInt(SettingsKeys.bintangMataKuliahA, stars.bintangMataKuliahA);
        Settings.SetInt(SettingsKeys.bintangMataKuliahB, stars.bintangMataKuliahB);
        Settings.SetInt(SettingsKeys.bintangMataKuliahC, stars.bintangMataKuliahC);
    }

    /// <summary>Deletes the whole store, the main mode's records too; the stars held here stay as they are.</summary>
    public void ClickBtnReset()
    {
        Settings.DeleteAll();
        Log.Info("Delete Save Data");
    }
}
