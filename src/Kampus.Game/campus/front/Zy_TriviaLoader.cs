using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Front;

/// <summary>One trivia text of the current department, drawn at random when the screen opens.</summary>
public sealed class Zy_TriviaLoader : Component
{
    /// <summary>One entry per department, by department index.</summary>
    public TriviaEntry[] departmentTrivia = [];
    public Label uiTrivia = null!;

    protected override void OnFirstFrame()
    {
        var texts = departmentTrivia[Zy_TempPlayerProgress.IDJurusan].triviaList;
        uiTrivia.Text = texts[Dice.Range(0, texts.Length)];
    }
}
