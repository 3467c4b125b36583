using Kampus.Game.Art.Pictures;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes;

/// <summary>
/// The solid box a talk is typed into: the speaker on its name tab, at most two lines of text,
/// back and next arrows, and the continue button of the last line. A tap on the box completes
/// the typing line, or moves on once it is complete.
/// </summary>
internal static class DialogueBox
{
    public const float Width = 1100f;
    public const float Height = 220f;

    /// <param name="host">Gets the displayer, so the screen's animation events can start the talk.</param>
    /// <returns>The displayer, the continue button for the screen to bind its own way of leaving the talk, and the box that takes taps.</returns>
    public static (Zy_TextDisplayer Displayer, Button Continue, Button Box) Build(Engine e, PictureLibrary pictures, UiParent parent, SceneObject host, Place place,
        dialogEntry[] talk, AluJobList deptData, string continueCaption = "Lanjut")
    {
        var box = e.Button("DialogueBox", parent, place, "", sprite: pictures.DialogueBox((int)Width, (int)Height));
        var name = ScreenKit.Text(e, box, "SpeakerName", Place.At(Anchor.TopLeft, 44, 8, Cards.NameTabWidth - 24, 48), "", 26f, Palette.Paper, HorizontalAlign.Left);
        // A head's name with all its titles shrinks on one line rather than spilling out of the tab.
        name.Wrap = false;
        var text = e.Label("Line", box, Place.At(Anchor.TopLeft, 44, 70, Width - 300, 112), "", ScreenKit.BodySize, ScreenKit.Ink,
            HorizontalAlign.Left, VerticalAlign.Top);
        text.LineSpacing = 1.15f;
        var prev = ScreenKit.IconButton(e, pictures, box, "PrevButton", Place.At(Anchor.BottomRight, -176, -40, 72, 72), Icon.ArrowLeft, null);
        var next = ScreenKit.IconButton(e, pictures, box, "NextButton", Place.At(Anchor.BottomRight, -84, -40, 72, 72), Icon.ArrowRight, null);
        var cont = ScreenKit.Button(e, pictures, box, "ContinueButton", Place.At(Anchor.BottomRight, -76, -34, 200, 80), continueCaption, ButtonStyle.Accent, null);
        foreach (var button in new[] { prev.Object, next.Object, cont.Object }) button.SetActive(false);

        var displayer = host.Add<Zy_TextDisplayer>(d =>
        {
            d.talkBubble = text;
            d.talkName = name;
            d.dialogList = dialogEntry.CopyOf(talk);
            d.prevButton = prev.Object;
            d.nextButton = next.Object;
            d.continueButton = cont.Object;
            d.deptData = deptData;
        });
        box.Clicked.Bind(displayer.LoadNextText);
        prev.Clicked.Bind(displayer.LoadPrevText);
        next.Clicked.Bind(displayer.LoadNextText);
        return (displayer, cont, box);
    }
}
