/*
 * Builds the screen where a player is picked, created or deleted. Build reads the profiles once
 * and makes one row for each, then the two hidden panels and the quit question, and hands the
 * controls to a ProfilePicker, which answers the clicks. That order matters: the picker needs the
 * controls, and the click handlers need the picker, so most buttons are made without a handler and
 * bound afterwards. Leaving or reloading the screen goes through UI states that the exits at the
 * end of Build translate into scenes.
 */
using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Front;
using Kampus.Game.Scenes.Front;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Storage;
using Kampus.Platform.Ui.Build;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes.Front;

/// <summary>
/// "Siapa yang main?" before the title: one row per player of this computer (picture by stored
/// gender, name, stars so far, a delete button), the play button for the selected row, and
/// "Pemain baru", whose panel takes a typed name.
/// </summary>
public static class PlayersScene
{
    /// <summary>
    /// Also sets the length of the selection mark, which is 28 shorter: 104 - 28 = 76.
    /// </summary>
    const float RowHeight = 104f;

    public static void Build(Engine e, GameAssets assets)
    {
        e.Create("SaveManager").Add<Zy_SaveManager>();
        var pictures = assets.Pictures;
        // The bools have to be declared here because layers added later switch on them: the new
        // player and delete overlays at the end of Build, and the quit question inside its own
        // panel's Build.
        var frame = ScreenFrame.Open(e, "Players", pictures.CampusBackdrop(), assets.Sounds.TitleMusic, [assets.Sounds.Tap],
            a => a.Bool(PlayersState.NewPlayerOpen).Bool(PlayersState.DeleteOpen).Bool(QuitQuestion.OpenParameter), ScreenFade.OverBackdrop);
        var (canvas, screen, anim, loader, main) = (frame.Canvas, frame.Screen, frame.Anim, frame.Loader, frame.Content);
        var board = ScreenKit.Card(e, pictures, main, FrontNames.Board, Place.Center(1180, 640));
        ScreenKit.Text(e, board, "Question", Place.At(Anchor.Top, 0, 30, 1000, 60), "Siapa yang main?", 46f);
        ScreenKit.Text(e, board, "Hint", Place.At(Anchor.Top, 0, 92, 1040, 36),
            "Pilih namamu, atau buat pemain baru. Setiap pemain menyimpan kemajuannya sendiri.", 24f, ScreenKit.InkSoft);

        var profiles = e.Profiles;
        // Refresh comes before All is read, since the count fixes the size of the arrays below.
        // Rows are not added or removed afterwards in this method; the reload exit on
        // PlayersState.Refresh builds the screen anew instead.
        profiles.Refresh();
        var list = e.ScrollView(PlayersNames.List, board, Place.At(Anchor.TopLeft, 36, 150, 720, 450), horizontal: false, vertical: true, spacing: 12f);
        // The three arrays run in parallel: index i is the same player in ids, plates and rows.
        // The picker receives ids and plates and relies on that match.
        var ids = new string[profiles.All.Count];
        var plates = new Picture[ids.Length];
        var rows = new (Button Row, Button Delete)[ids.Length];
        for (var i = 0; i < ids.Length; i++)
        {
            // The peeked store supplies the row's picture and stars. Whether the player is in use
            // elsewhere is asked once, while the row is built.
            var profile = profiles.All[i];
            ids[i] = profile.Id;
            (rows[i], plates[i]) = Row(e, pictures, list.Content!, i, profile, profiles.Peek(profile.Id), ProfileLabels.LastPlayed(profiles.All, profile),
                profiles.InUseElsewhere(profile.Id));
        }
        // With no players the arrays are empty and both loops do nothing, so this text fills the
        // list's place and the picker starts with zero rows.
        if (ids.Length == 0)
            ScreenKit.Text(e, board, "Empty", Place.At(Anchor.TopLeft, 56, 200, 680, 120),
                "Belum ada pemain di komputer ini. Ketuk \"Pemain baru\" dan tulis namamu.", ScreenKit.BodySize);

        var play = ScreenKit.Button(e, pictures, board, PlayersNames.Play, Place.At(Anchor.TopRight, -36, 170, 350, 110), "Main", ButtonStyle.Primary, null, 30f);
        var add = ScreenKit.Button(e, pictures, board, PlayersNames.NewPlayer, Place.At(Anchor.TopRight, -36, 310, 350, 84), "Pemain baru", ButtonStyle.Secondary, null);
        var overview = ScreenKit.Button(e, pictures, board, PlayersNames.ClassOverview, Place.At(Anchor.TopRight, -36, 516, 350, 72), "Ringkasan Kelas (guru)", ButtonStyle.Secondary, null, 24f);

        var newPlayer = NewPlayerPanel(e, pictures, canvas);
        var delete = DeletePanel(e, pictures, canvas);
        // This panel adds its own overlay layer to the controller, which is why only the other two
        // are added at the end of Build.
        var quit = QuitQuestionPanel.Build(e, pictures, canvas, screen, loader, anim);
        // The plates are the narrow marks at the rows' left edge, not the rows themselves. They
        // are built transparent, the same as otherTint, so no row looks selected until the picker
        // tints one.
        var picker = screen.Add<ProfilePicker>(p =>
        {
            p.sceneLoader = loader;
            p.rowIds = ids;
            p.rowPlates = plates;
            p.selectedTint = ScreenKit.Accent;
            p.otherTint = Rgba.Transparent;
            p.playButton = play;
            p.nameField = newPlayer.Field;
            p.nameProblem = newPlayer.Problem;
            p.deleteQuestion = delete.Question;
            p.quitQuestion = quit;
        });
        for (var i = 0; i < ids.Length; i++)
        {
            // The lambdas must capture a copy. They would share the loop variable itself, and with
            // three players every later click would read ids[3], past the end of the array.
            var id = ids[i];
            rows[i].Row.Clicked.Bind(() => picker.Select(id));
            rows[i].Delete.Clicked.Bind(() => picker.AskDelete(id));
        }
        play.Clicked.Bind(picker.Play);
        add.Clicked.Bind(() => picker.OpenNewPlayer(true));
        // Goes straight to the loader, without the picker, so no player needs to be selected to
        // open the class overview.
        overview.Clicked.Bind(() => loader.SetUIState(PlayersState.ToClassOverview));
        newPlayer.Save.Clicked.Bind(picker.SaveNewPlayer);
        newPlayer.Cancel.Clicked.Bind(() => picker.OpenNewPlayer(false));
        delete.Confirm.Clicked.Bind(picker.ConfirmDelete);
        delete.Cancel.Clicked.Bind(picker.CancelDelete);

        // Each UI state set on this screen needs its exit here, or setting it leads nowhere.
        // Refresh reloads this same scene. "Enter" passes to "Choosing" by time alone, with no
        // parameter to set.
        frame.Exits(frame.Enter(0.5f), Exit.To(PlayersState.ToTitle, SceneCatalog.Title), Exit.Reload(PlayersState.Refresh),
                Exit.To(PlayersState.ToClassOverview, SceneCatalog.ClassOverview))
            .State("Choosing")
            .From("Enter").ExitAt(1f).GoTo("Choosing");
        // Both layers were built hidden; from here on their bools alone decide when they show.
        ScreenKit.OverlayLayer(anim, newPlayer.Layer, PlayersState.NewPlayerOpen);
        ScreenKit.OverlayLayer(anim, delete.Layer, PlayersState.DeleteOpen);
    }

    /// <summary>
    /// A player's row: a mark on the left while selected, the student's picture, the name (shown,
    /// never used as a path), the stars, and when the name is shared, when this one last played.
    /// </summary>
    static ((Button Row, Button Delete), Picture Mark) Row(Engine e, PictureLibrary pictures, UiRect content, int index, PlayerProfile profile, SettingsStore store, string lastPlayed, bool inUse)
    {
        // Every row asks for position 0, 0 whatever its index; stacking them is left to the scroll
        // view, which was made with a spacing of 12.
        var row = ScreenKit.CardButton(e, pictures, content, PlayersNames.Row(index), Place.At(Anchor.TopLeft, 0, 0, 720, RowHeight), null);
        // Lets the pointer through, as do the row's texts, so that a click on them still reaches
        // the row's button.
        var mark = e.Panel("Selected", row, Place.At(Anchor.Left, 10, 0, 12, RowHeight - 28), Rgba.Transparent);
        mark.BlocksPointer = false;
        ScreenKit.Decoration(e, row, "Student", Place.At(Anchor.Left, 34, 0, 80, 92), pictures.Student(StoredValues.Gender(store)));
        // The name starts at 128. With a last played text it ends at 328, just before that text at
        // 330, which in turn ends at 548. Without one it may run to 528. Both stay clear of the
        // delete button, whose left edge is at 720 - 16 - 150 = 554.
        var nameWidth = lastPlayed.Length == 0 ? 400 : 200;
        ScreenKit.Text(e, row, "Name", Place.At(Anchor.TopLeft, 128, 14, nameWidth, 40), profile.Name, 30f, alignX: HorizontalAlign.Left).BlocksPointer = false;
        if (lastPlayed.Length > 0)
            ScreenKit.Text(e, row, PlayersNames.LastPlayed, Place.At(Anchor.TopLeft, 330, 14, 218, 40), lastPlayed, 22f, ScreenKit.InkSoft, HorizontalAlign.Right).BlocksPointer = false;
        // Counted once for two uses: the star picture changes as soon as there is at least one
        // star, and the number goes into the text unless the player is in use elsewhere.
        var stars = StarsOf(store);
        ScreenKit.Decoration(e, row, "Star", Place.At(Anchor.TopLeft, 128, 60, 28, 28), pictures.Star(stars > 0));
        // A player another computer plays as can be neither chosen nor deleted here until its lease ends.
        ScreenKit.Text(e, row, inUse ? PlayersNames.InUse : "Stars", Place.At(Anchor.TopLeft, 164, 56, 400, 34),
            inUse ? "sedang dimainkan di komputer lain" : $"{stars} dari {Departments.Count * ClearStatus.MaxRating} bintang", 24f,
            inUse ? Palette.Danger : ScreenKit.InkSoft, HorizontalAlign.Left).BlocksPointer = false;
        var delete = ScreenKit.Button(e, pictures, row, PlayersNames.Delete(index), Place.At(Anchor.Right, -16, 0, 150, 64), "Hapus", ButtonStyle.Danger, null, 24f);
        row.Interactable = !inUse;
        delete.Interactable = !inUse;
        return ((row, delete), mark);
    }

    /// <summary>All stars a player has earned: the sum of the seven best ratings.</summary>
    public static int StarsOf(SettingsStore store)
    {
        // The ratings are packed in one stored integer, which Decode splits. Ratings of 2 and 1
        // with the rest at 0 give 3. A store without the key falls back to the default value, so a
        // new player needs no special case.
        var sum = 0;
        foreach (var rating in ClearStatus.Decode(store.GetInt(SettingsKeys.clearStatus, SettingsKeys.clearStatusDefault))) sum += rating;
        return sum;
    }

    /// <summary>
    /// What Build needs from the finished panel: the layer for its overlay animation, the field and
    /// problem label for the picker, and the buttons to bind.
    /// </summary>
    sealed record NewPlayerParts(SceneObject Layer, TextField Field, Label Problem, Button Save, Button Cancel);

    static NewPlayerParts NewPlayerPanel(Engine e, PictureLibrary pictures, UiParent canvas)
    {
        var layer = ScreenKit.Layer(e, canvas, PlayersNames.NewPlayerLayer, shown: false);
        ScreenKit.Blocker(e, layer);
        var card = ScreenKit.Card(e, pictures, layer, "Card", Place.Center(760, 420));
        ScreenKit.Text(e, card, "Title", Place.At(Anchor.Top, 0, 30, 660, 50), "Pemain baru", 38f);
        ScreenKit.Text(e, card, "Ask", Place.At(Anchor.Top, 0, 88, 660, 36), "Tulis namamu dengan papan ketik, lalu tekan Enter atau Simpan.", 24f, ScreenKit.InkSoft);
        // The same MaxLength limits the field and is printed in the line below it, so the rule and
        // its wording cannot drift apart.
        var field = e.TextField(PlayersNames.NameField, card, Place.At(Anchor.Top, 0, 140, 600, 72), ProfileName.MaxLength, 32f, Palette.Paper, ScreenKit.Ink);
        // The panel starts hidden, so the field must not hold the focus and take typing that
        // nobody can see.
        field.Focused = false;
        ScreenKit.Text(e, card, "Limit", Place.At(Anchor.Top, 0, 218, 600, 30), $"Paling banyak {ProfileName.MaxLength} huruf.", 22f, ScreenKit.InkSoft);
        // Empty until there is something to report; the picker holds this label as nameProblem.
        var problem = ScreenKit.Text(e, card, FrontNames.Problem, Place.At(Anchor.Top, 0, 250, 600, 34), "", 24f, Palette.Danger);
        // The pair sits 150 either side of the centre, each 260 wide, which leaves a gap of 40
        // between them.
        var save = ScreenKit.Button(e, pictures, card, PlayersNames.SaveName, Place.At(Anchor.Bottom, 150, -30, 260, 80), "Simpan", ButtonStyle.Primary, null);
        var cancel = ScreenKit.Button(e, pictures, card, PlayersNames.CancelName, Place.At(Anchor.Bottom, -150, -30, 260, 80), "Batal", ButtonStyle.Secondary, null);
        return new NewPlayerParts(layer.Object, field, problem, save, cancel);
    }

    sealed record DeleteParts(SceneObject Layer, Label Question, Button Confirm, Button Cancel);

    /// <summary>
    /// Built once for the whole screen, not per row. The picker's AskDelete receives the player's
    /// id from the row, and the confirm button carries none, so the picker has to remember whom the
    /// question is about.
    /// </summary>
    static DeleteParts DeletePanel(Engine e, PictureLibrary pictures, UiParent canvas)
    {
        var layer = ScreenKit.Layer(e, canvas, PlayersNames.DeleteLayer, shown: false);
        ScreenKit.Blocker(e, layer);
        var card = ScreenKit.Card(e, pictures, layer, "Card", Place.Center(760, 360));
        // Has no text of its own, as the panel serves every row; the label goes to the picker as
        // deleteQuestion.
        var question = ScreenKit.Text(e, card, "Question", Place.At(Anchor.Top, 0, 36, 660, 160), "", 28f);
        var confirm = ScreenKit.Button(e, pictures, card, PlayersNames.ConfirmDelete, Place.At(Anchor.Bottom, 150, -30, 260, 80), "Hapus", ButtonStyle.Danger, null);
        var cancel = ScreenKit.Button(e, pictures, card, PlayersNames.CancelDelete, Place.At(Anchor.Bottom, -150, -30, 260, 80), "Batal", ButtonStyle.Secondary, null);
        return new DeleteParts(layer.Object, question, confirm, cancel);
    }
}
