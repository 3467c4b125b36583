using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Front;

/// <summary>
/// The hall's open voucher card while the ending is due: its button leads to the choice of a
/// department, not to a voucher that would name a choice never made, and its words say so.
/// </summary>
public sealed class VoucherWayWording : Component
{
    public const string DueNote = "Satu langkah lagi: pilih departemen impianmu.";
    public const string DueCaption = "Pilih Departemen";

    public Label note = null!;
    public Label caption = null!;

    protected override void OnFirstFrame()
    {
        if (!StoredValues.EndingDue(Settings)) return;
        note.Text = DueNote;
        caption.Text = DueCaption;
    }
}
