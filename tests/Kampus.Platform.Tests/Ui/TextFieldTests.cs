/*
 * Checks a text field's filtering, length limit, caret, submission and focus. Field() builds a
 * screen with one field and collects what it submits; Type and Press feed the keyboard and run one
 * frame, after which the text can be read. Tests that type straight away rely on the field having
 * focus from the start.
 */
using System.Numerics;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Input;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Platform.Tests.Ui;

public class TextFieldTests
{
    static (Engine Engine, TextField Field, List<string> Submitted) Field(int maxLength = 8)
    {
        var submitted = new List<string>();
        var engine = UiHarness.Screen(e =>
        {
            var field = e.TextField("Name", e.Canvas("Canvas"), Place.At(Anchor.TopLeft, 100, 100, 400, 60), maxLength, 24f, Rgba.White, Rgba.Black);
            field.Submitted.Bind(submitted.Add);
        });
        return (engine, engine.Find<TextField>("Name"), submitted);
    }

    static void Type(Engine engine, string text)
    {
        engine.TextInput.Type(text);
        engine.Tick(TestEngine.Frame);
    }

    static void Press(Engine engine, TypingKey key)
    {
        engine.TextInput.Press(key);
        engine.Tick(TestEngine.Frame);
    }

    [Theory]
    [InlineData("Ani", "Ani")]
    [InlineData("A\u0000\u0008\tn\ri\u001b", "Ani")]
    [InlineData("Dewi Lestari", "Dewi Les")]
    [InlineData("a/../b", "a/../b")]
    [InlineData("\u200B\uE000\u2028x", "x")]
    public void Typing_keeps_printable_characters_up_to_the_limit(string typed, string shown)
    {
        var (engine, field, _) = Field();
        Type(engine, typed);
        Assert.Equal(shown, field.Text);
        Assert.Equal(shown, field.Label.Text);
    }

    [Fact]
    public void Backspace_removes_the_last_character_enter_submits_and_the_caret_follows_the_text()
    {
        var (engine, field, submitted) = Field();
        var caretAtStart = field.Caret!.Position.X;
        Type(engine, "Budi");
        var caretAfterFour = field.Caret.Position.X;
        // At size 24 each of these four characters advances the caret by 12 units.
        Assert.Equal(caretAtStart + 4 * 12f, caretAfterFour, 3);
        Press(engine, TypingKey.Backspace);
        Assert.Equal("Bud", field.Text);
        Assert.True(field.Caret.Position.X < caretAfterFour);
        Press(engine, TypingKey.Enter);
        Assert.Equal(["Bud"], submitted);
        // Five presses for three characters: backspace on an empty field must do nothing.
        for (var i = 0; i < 5; i++) Press(engine, TypingKey.Backspace);
        Assert.Equal("", field.Text);
    }

    [Fact]
    public void An_unfocused_field_ignores_the_keyboard_until_it_is_tapped()
    {
        var (engine, field, submitted) = Field();
        // Without focus neither typed text nor Enter gets through, and the caret object is
        // inactive.
        field.Focused = false;
        Type(engine, "abc");
        Press(engine, TypingKey.Enter);
        Assert.Equal("", field.Text);
        Assert.Empty(submitted);
        Assert.False(field.Caret!.Object.ActiveSelf);
        // The centre of the field, which covers 100..500 by 100..160.
        engine.Tap(new Vector2(300, 130));
        Type(engine, "abc");
        Assert.Equal("abc", field.Text);
    }

    [Fact]
    public void Text_set_in_code_is_cut_to_the_limit()
    {
        var (_, field, _) = Field(maxLength: 5);
        // The limit holds for assigned text too, not only for typing.
        field.Text = new string('x', 10_000);
        Assert.Equal("xxxxx", field.Text);
    }
}
