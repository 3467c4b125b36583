using Kampus.Platform.Input;

namespace Kampus.Platform.Ui;

/// <summary>
/// A one-line text entry: while focused it takes the characters typed on the keyboard (printable
/// ones only, up to <see cref="MaxLength"/>), Backspace removes the last one and Enter submits. A
/// character the text measurer cannot draw is left out and reported through <see cref="Refused"/>,
/// so what the field holds is what it shows. Its
/// label shows the text from the left; the caret stands after the last character and blinks in real
/// time, once a second.
/// </summary>
public sealed partial class TextField : UiWidget, IClickHandler
{
    const float BlinkSeconds = 0.5f;

    string text = "";

    public Label Label { get; set; } = null!;
    public UiRect? Caret { get; set; }
    public int MaxLength { get; set; } = 20;
    public bool Focused { get; set; } = true;
    /// <summary>Space in canvas units between the label's left edge and the text, as the label's inset.</summary>
    public float CaretOffset { get; set; }

    public UiEvent<string> Changed { get; } = new();
    public UiEvent<string> Submitted { get; } = new();
    /// <summary>A typed character that cannot be drawn, as a string, once per keystroke.</summary>
    public UiEvent<string> Refused { get; } = new();

    public string Text
    {
        get => text;
        set
        {
            var cut = Cut(value ?? "");
            if (cut == text) return;
            text = cut;
            Label.Text = text;
            PlaceCaret();
            Changed.Invoke(text);
        }
    }

    public void OnClick(PointerEvent e) => Focused = true;

    protected override void OnFirstFrame() => PlaceCaret();

    protected override void OnFrame()
    {
        if (Caret != null) Caret.Object.SetActive(Focused && (int)(Clock.RealTime / BlinkSeconds) % 2 == 0);
        if (!Focused) return;
        var input = TextInput;
        var edited = text;
        var measurer = Engine.Ui.TextMeasurer;
        foreach (var c in input.Typed)
        {
            if (!PrintableChars.Accepts(c) || edited.Length >= MaxLength) continue;
            if (measurer.CanDraw(c)) edited += c;
            else Refused.Invoke(c.ToString());
        }
        if (input.Pressed(TypingKey.Backspace) && edited.Length > 0) edited = edited[..^1];
        Text = edited;
        if (input.Pressed(TypingKey.Enter)) Submitted.Invoke(text);
    }

    string Cut(string value)
    {
        if (value.Length <= MaxLength) return value;
        var end = MaxLength;
        if (char.IsHighSurrogate(value[end - 1])) end--;
        return value[..end];
    }

    void PlaceCaret()
    {
        if (Caret == null || Label == null) return;
        var width = Engine.Ui.TextMeasurer.MeasureWidth(text, Label.FontSize);
        Caret.Position = Caret.Position with { X = CaretOffset + width };
    }
}
