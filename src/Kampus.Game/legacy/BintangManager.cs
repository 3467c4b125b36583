using Kampus.Game.State;

namespace Kampus.Game.Legacy;

/// <summary>The classic mode's stars: the department's count and one per course, kept in the settings store.</summary>
public sealed class BintangManager : LegacyComponent
{
    /// <summary>The most one course can hold.</summary>
    public const int PerCourse = 3;
    /// <summary>The most the department can still offer: three courses of three.</summary>
    public const int DepartmentMost = 3 * PerCourse;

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

    /// <summary>Counts outside their range (stored by an earlier version that had no caps) are read as the nearest one inside.</summary>
    public void Load()
    {
        bintangJurusanA = Math.Clamp(Settings.GetInt(SettingsKeys.bintangJurusanA, bintangJurusanA), 0, DepartmentMost);
        bintangMataKuliahA = CourseStars(SettingsKeys.bintangMataKuliahA);
        bintangMataKuliahB = CourseStars(SettingsKeys.bintangMataKuliahB);
        bintangMataKuliahC = CourseStars(SettingsKeys.bintangMataKuliahC);
    }

    int CourseStars(string key) => Math.Clamp(Settings.GetInt(key, SettingsKeys.bintangMataKuliahDefault), 0, PerCourse);

    /// <summary>
    /// A pass moves one star from what the department still offers to the course. A course that
    /// holds all its stars takes no more, so the department keeps the ones the other courses offer.
    /// </summary>
    public void MoveStarToCourse(string courseId)
    {
        switch (courseId)
        {
            case "MK1": if (!Earn(ref bintangMataKuliahA)) return; break;
            case "MK2": if (!Earn(ref bintangMataKuliahB)) return; break;
            case "MK3": if (!Earn(ref bintangMataKuliahC)) return; break;
        }
        LoseDepartmentStar();
    }

    static bool Earn(ref int stars)
    {
        if (stars >= PerCourse) return false;
        stars += 1;
        return true;
    }

    /// <summary>A fail costs the department a star, while it has one.</summary>
    public void LoseDepartmentStar() => bintangJurusanA = Math.Clamp(bintangJurusanA - 1, 0, DepartmentMost);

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
