using Kampus.Game.Legacy;

namespace Kampus.Game.State;

/// <summary>The classic mode's texts: its one department, its three courses with their quizzes, and the tutorial pages.</summary>
public sealed class LegacyContent
{
    public JurusanDatapak Jurusan { get; init; } = new();
    /// <summary>The department index of <see cref="Jurusan"/>, for its logo and its careers text.</summary>
    public int DepartmentIndex { get; init; }
    public LegacyCourse[] MataKuliah { get; init; } = [];
    public TutorialPage[] Tutorial { get; init; } = [];
}

/// <summary>One course of the classic mode and its quiz questions.</summary>
public sealed class LegacyCourse
{
    public MataKuliahDatapak Course { get; init; } = new();
    public KuisDatapak[] Kuis { get; init; } = [];
}

public sealed class TutorialPage
{
    public string Judul { get; init; } = "";
    public string Isi { get; init; } = "";
}
