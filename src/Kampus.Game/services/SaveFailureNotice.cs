using Kampus.Platform.Core;
using Kampus.Platform.Storage;
using Kampus.Platform.Ui;

namespace Kampus.Game.Services;

/// <summary>
/// A small strip at the top of every screen while the player's progress cannot be saved (a
/// read-only or full data folder): the log says so too, but a windowed program has no console to
/// read it in. It goes once a save succeeds again. Kept across scene loads; a frame only compares
/// what it shows with the store's state, so it allocates nothing until that changes.
/// </summary>
public sealed class SaveFailureNotice : Component
{
    public const string Lead = "Progres tidak bisa disimpan: ";

    public SceneObject plate = null!;
    public Label message = null!;

    SaveProblemKind? shown;

    protected override void OnCreate() => plate.SetActive(false);

    protected override void OnFrame()
    {
        var kind = Engine.Profiles.SaveProblem?.Kind;
        if (kind == shown) return;
        shown = kind;
        plate.SetActive(kind != null);
        if (kind is { } k) message.Text = TextFor(k);
    }

    public static string TextFor(SaveProblemKind kind) => Lead + kind switch
    {
        SaveProblemKind.ReadOnly => "folder data tidak boleh ditulis.",
        SaveProblemKind.Full => "disk penuh.",
        SaveProblemKind.TooLarge => "datanya terlalu besar.",
        _ => "folder data tidak bisa ditulis.",
    };
}
