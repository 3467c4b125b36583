/*
 * Draws a random question for the course the clicker holds and fills the quiz panel's labels and
 * answer buttons through the shared hub, so Reset needs the first frame to have found that hub.
 */
namespace Kampus.Game.Legacy;

/// <summary>Draws a question of the chosen course (repeats allowed) and puts it on the quiz panel.</summary>
public sealed class KuisManager : LegacyComponent
{
    public KuisDatapak? kuisScriptable;

    public void Reset() => GetDataFromDatapak();

    void GetDataFromDatapak()
    {
        var questions = refer.clickerM.mataKuliahScriptable.IDMataKuliah switch
        {
            "MK1" => refer.kuisMataKuliahAScriptable,
            "MK2" => refer.kuisMataKuliahBScriptable,
            "MK3" => refer.kuisMataKuliahCScriptable,
            _ => null,
        };
        // An unknown course id keeps the question drawn before; a known course with an empty list
        // clears it, and the panel is then left untouched.
        if (questions != null) kuisScriptable = questions.Length > 0 ? questions[Dice.Range(0, questions.Length)] : null;
        if (kuisScriptable == null) return;
        refer.textPertanyaan.Text = kuisScriptable.pertanyaan;
        refer.textJawabanA.Text = kuisScriptable.jawabanA;
        refer.textJawabanB.Text = kuisScriptable.jawabanB;
        refer.textJawabanC.Text = kuisScriptable.jawabanC;
        switch (kuisScriptable.jawabanBenar)
        {
            case "a": MarkRight(true, false, false); break;
            case "b": MarkRight(false, true, false); break;
            case "c": MarkRight(false, false, true); break;
        }
    }

    /// <summary>
    /// Writes all three flags, so the button that was right for the previous question does not stay
    /// marked.
    /// </summary>
    void MarkRight(bool a, bool b, bool c)
    {
        refer.BtnJawabanA.jawabanBenar = a;
        refer.BtnJawabanB.jawabanBenar = b;
        refer.BtnJawabanC.jawabanBenar = c;
    }
}
