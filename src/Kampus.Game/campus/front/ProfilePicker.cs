using Kampus.Game.Services;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Campus.Front;

/// <summary>
/// "Siapa yang main?": the profiles of this computer, none selected at first (on a shared computer
/// the next student must not go on as the last one by a single tap); playing makes the selected one
/// the current player and goes on to the title. A new player is named in a text field and starts at
/// once; deleting a profile asks first. The back key closes the open panel (a typed name stays in
/// the field for the next time it opens) and only from the list itself asks whether to quit.
/// </summary>
public sealed class ProfilePicker : Component
{
    public Zy_SceneLoaderAnim sceneLoader = null!;
    /// <summary>The profile id of each row, and the plate that shows it is selected.</summary>
    public string[] rowIds = [];
    public Picture[] rowPlates = [];
    public Rgba selectedTint;
    public Rgba otherTint;
    public Button playButton = null!;
    public TextField nameField = null!;
    public Label nameProblem = null!;
    public Label deleteQuestion = null!;
    public QuitQuestion quitQuestion = null!;

    string? selected;
    string? toDelete;
    bool newPlayerOpen;

    public string? Selected => selected;

    protected override void OnCreate()
    {
        Select(null);
        nameField.Submitted.Bind(_ => SaveNewPlayer());
        nameField.Refused.Bind(ShowUndrawable);
    }

    /// <summary>
    /// A letter the game's font lacks would show as "?" in every list: the field keeps it out and says
    /// so here, without quoting it (it would show as "?" here too); the log names it.
    /// </summary>
    void ShowUndrawable(string letter)
    {
        nameProblem.Text = UndrawableLetter;
        Log.Info($"Profiles: typed U+{(int)letter[0]:X4} left out of the name, the font cannot draw it");
    }

    public const string UndrawableLetter = "Huruf itu tidak bisa ditampilkan; pakai huruf Latin.";

    protected override void OnFrame()
    {
        if (!Pointer.BackPressed) return;
        if (quitQuestion.IsOpen) quitQuestion.Stay();
        else if (toDelete != null) CancelDelete();
        else if (newPlayerOpen) CloseNewPlayer();
        else quitQuestion.Ask();
    }

    public void Select(string? id)
    {
        if (id != null && Engine.Profiles.InUseElsewhere(id)) id = null;
        selected = id;
        for (var i = 0; i < rowIds.Length; i++) rowPlates[i].Tint = rowIds[i] == id ? selectedTint : otherTint;
        playButton.Interactable = id != null;
        var profile = id == null ? null : Engine.Profiles.Find(id);
        playButton.Caption()!.Text = profile == null ? "Main" : $"Main sebagai {profile.Name}";
    }

    public void Play()
    {
        if (selected == null || !Engine.Profiles.Choose(selected)) return;
        Log.Info($"Profiles: playing as '{Engine.Profiles.Current!.Name}'");
        sceneLoader.SetUIState(PlayersState.ToTitle);
    }

    /// <summary>"Pemain baru" opens the panel with what was typed before it was last closed by the back key; "Batal" empties it.</summary>
    public void OpenNewPlayer(bool open)
    {
        if (!open) nameField.Text = "";
        nameProblem.Text = "";
        nameField.Focused = open;
        newPlayerOpen = open;
        sceneLoader.SetAnimState(PlayersState.NewPlayerOpen, open);
    }

    void CloseNewPlayer()
    {
        nameProblem.Text = "";
        nameField.Focused = false;
        newPlayerOpen = false;
        sceneLoader.SetAnimState(PlayersState.NewPlayerOpen, false);
    }

    /// <summary>A name with nothing printable in it makes no profile; the panel says why and stays open.</summary>
    public void SaveNewPlayer()
    {
        var profile = Engine.Profiles.Create(nameField.Text);
        if (profile == null)
        {
            nameProblem.Text = "Tulis dulu namamu.";
            return;
        }
        nameField.Focused = false;
        selected = profile.Id;
        Play();
    }

    public void AskDelete(string id)
    {
        var profile = Engine.Profiles.Find(id);
        if (profile == null) return;
        toDelete = id;
        var played = ProfileLabels.LastPlayed(Engine.Profiles.All, profile);
        var which = played.Length == 0 ? "" : $" ({played})";
        deleteQuestion.Text = $"Hapus pemain \"{profile.Name}\"{which}? Semua bintang dan kemajuannya ikut terhapus dan tidak bisa kembali.";
        sceneLoader.SetAnimState(PlayersState.DeleteOpen, true);
    }

    public void ConfirmDelete()
    {
        if (toDelete != null && Engine.Profiles.Delete(toDelete)) sceneLoader.SetUIState(PlayersState.Refresh);
        toDelete = null;
        sceneLoader.SetAnimState(PlayersState.DeleteOpen, false);
    }

    public void CancelDelete()
    {
        toDelete = null;
        sceneLoader.SetAnimState(PlayersState.DeleteOpen, false);
    }
}
