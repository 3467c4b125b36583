using Kampus.Game.State;

namespace Kampus.Game.Session;

/// <summary>The lesson of the class the running session is in.</summary>
public static class LessonOf
{
    public static ClassLesson Current(Zy_MinigameMasterV2 master, ClassLesson[][] lessons)
    {
        var classes = lessons[Zy_TempPlayerProgress.IDJurusan];
        var k = master.passingGradeTable.GetCurrentIndex(master.level);
        return classes[Math.Clamp(k, 0, classes.Length - 1)];
    }

    /// <summary>The level is the first minigame of a class: the start of the session or a class boundary.</summary>
    public static bool IsClassStart(Zy_MinigameMasterV2 master)
    {
        if (master.level == 0) return true;
        foreach (var threshold in master.passingGradeTable.GetPassingTresh())
            if (threshold == master.level) return true;
        return false;
    }
}
