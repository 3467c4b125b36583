using Kampus.Game.Art.Pictures;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Game.Ui;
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
    public const string ContinueButton = "ContinueButton";
    public const string PrevButton = "PrevButton";
    public const string NextButton = "NextButton";
    public const string Box = "DialogueBox";
    public const string SpeakerName = "SpeakerName";
    public const string SpeakerTab = "SpeakerTab";
    public const float Width = 1100f;
    public const float Height = 220f;

    /// <param name="host">Gets the displayer, so the screen's animation events can start the talk.</param>
    /// <returns>The displayer, the continue button for the screen to bind its own way of leaving the talk, and the box that takes taps.</returns>
    public static (Zy_TextDisplayer Displayer, Button Continue, Button Box) Build(Engine e, PictureLibrary pictures, UiParent parent, SceneObject host, Place place,
        dialogEntry[] talk, AluJobList deptData, string continueCaption = "Lanjut")
    {
        var box = e.Button(Box, parent, place, "", sprite: pictures.DialogueBox((int)Width, (int)Height));
        var name = BuildSpeakerTab(e, pictures, box);
        var text = e.Label("Line", box, Place.At(Anchor.TopLeft, 44, 70, Width - 300, 112), "", ScreenKit.BodySize, ScreenKit.Ink,
            HorizontalAlign.Left, VerticalAlign.Top);
        text.LineSpacing = 1.15f;
        var prev = ScreenKit.IconButton(e, pictures, box, PrevButton, Place.At(Anchor.BottomRight, -176, -40, 72, 72), Icon.ArrowLeft, null);
        var next = ScreenKit.IconButton(e, pictures, box, NextButton, Place.At(Anchor.BottomRight, -84, -40, 72, 72), Icon.ArrowRight, null);
        var cont = ScreenKit.Button(e, pictures, box, ContinueButton, Place.At(Anchor.BottomRight, -76, -34, 200, 80), continueCaption, ButtonStyle.Accent, null);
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

    public const float TabMinWidth = 280f;
    /// <summary>The widest tab still leaves the box's rounded top right corner clear.</summary>
    public const float TabMaxWidth = Width - 96f;

    /// <summary>The speaker's name on a tab at the box's top left that grows with the name; a name too long even then gets a smaller font.</summary>
    static Label BuildSpeakerTab(Engine e, PictureLibrary pictures, UiParent box)
    {
        var tab = e.Group(SpeakerTab, box, Place.At(Anchor.TopLeft, 32, 6, TabMinWidth, Cards.TabHeight));
        e.Picture("Left", tab, Place.Left(Cards.TabEndWidth), pictures.TabEnd(left: true)).BlocksPointer = false;
        // The straight middle is plain boxes, not a picture: a picture stretched by a longer name would be rasterized again.
        var middle = e.Panel("Middle", tab, Place.Fill.Inset(Cards.TabEndWidth, 0, Cards.TabEndWidth, 0), Palette.Ink);
        middle.BlocksPointer = false;
        e.Panel("MiddleFill", middle, Place.Fill.Inset(0, Cards.TabEdge, 0, Cards.TabEdge), Palette.Primary).BlocksPointer = false;
        e.Picture("Right", tab, Place.Right(Cards.TabEndWidth), pictures.TabEnd(left: false)).BlocksPointer = false;
        var name = ScreenKit.Text(e, tab, SpeakerName, Place.Fill.Inset(14, 2, 14, 4), "", 26f, Palette.Paper);
        name.MinSize = 16f;
        name.Wrap = false;
        tab.Object.Add<TabFitter>(f =>
        {
            f.label = name;
            f.minWidth = TabMinWidth;
            f.maxWidth = TabMaxWidth;
            f.padding = 22f;
        });
        return name;
    }
}
