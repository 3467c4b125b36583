/*
 * Checks the shipped classic content as data, without starting a game: the department and its
 * courses, the quiz questions and the tutorial pages. The content is loaded once and shared, and
 * the tests only read it. They guard rules that a text edit could break unnoticed, such as an
 * answer key with no matching answer.
 */
using Kampus.Game.Legacy;
using Kampus.Game.State;

namespace Kampus.Game.Tests.Legacy;

public class LegacyContentTests
{
    static readonly LegacyContent Content = GameContent.Load().Legacy;

    [Fact]
    public void The_one_department_is_J1_with_three_courses_of_its_own()
    {
        Assert.Equal(JurusanDatapak.PlayableId, Content.Jurusan.IDJurusan);
        // DepartmentIndex must point to the same department in the name list and in the class list
        // read below.
        Assert.Equal(Departments.Names[Content.DepartmentIndex], Content.Jurusan.NamaJurusan);
        Assert.Equal(["MK1", "MK2", "MK3"], Content.MataKuliah.Select(c => c.Course.IDMataKuliah));
        var classes = GameContent.Load().DeptClassList[Content.DepartmentIndex].className;
        Assert.All(Content.MataKuliah, c =>
        {
            Assert.Contains(c.Course.namaMataKuliah, classes);
            // Both ends are allowed: 10 and 40 clicks pass.
            Assert.InRange(c.Course.maxClick, 10, 40);
        });
    }

    [Fact]
    public void Every_course_has_at_least_eight_whole_questions_with_one_right_answer_among_three()
    {
        // Question texts may not repeat within a course, nor answers within a question. Keys are
        // limited to a, b and c, so three distinct keys in a course mean that each letter is right
        // at least once.
        Assert.All(Content.MataKuliah, course =>
        {
            Assert.True(course.Kuis.Length >= 8, course.Course.namaMataKuliah);
            Assert.Equal(course.Kuis.Length, course.Kuis.Select(q => q.pertanyaan).Distinct().Count());
            Assert.All(course.Kuis, q =>
            {
                Assert.False(string.IsNullOrWhiteSpace(q.pertanyaan));
                string[] answers = [q.jawabanA, q.jawabanB, q.jawabanC];
                Assert.All(answers, a => Assert.False(string.IsNullOrWhiteSpace(a), q.pertanyaan));
                Assert.Equal(3, answers.Distinct().Count());
                Assert.Contains(q.jawabanBenar, new[] { "a", "b", "c" });
            });
            // Not every right answer in the same place.
            Assert.True(course.Kuis.Select(q => q.jawabanBenar).Distinct().Count() == 3, course.Course.namaMataKuliah);
        });
    }

    [Fact]
    public void The_tutorial_has_three_pages_on_the_clicker_the_effort_bar_and_the_quiz()
    {
        Assert.Equal(3, Content.Tutorial.Length);
        Assert.All(Content.Tutorial, p => Assert.False(string.IsNullOrWhiteSpace(p.Judul) || string.IsNullOrWhiteSpace(p.Isi)));
        Assert.Contains("siswa", Content.Tutorial[0].Isi);
        // Case is ignored just here; the words on the other two pages must match exactly.
        Assert.Contains("semangat", Content.Tutorial[1].Isi, StringComparison.OrdinalIgnoreCase);
        Assert.Contains("KUIS", Content.Tutorial[2].Isi);
    }
}
