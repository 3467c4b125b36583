using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Minigames;

/// <summary>Names the quantity the zone game's bar stands for, with its unit, on the card (with its reason) and beside the bar.</summary>
public sealed class SpinnerLesson : Component
{
    public Zy_MinigameMasterV2 master = null!;
    public ClassLesson[][] lessons = [];
    public Label cardLine = null!;
    public Label barCaption = null!;

    protected override void OnEnabled()
    {
        var quantity = LessonOf.Current(master, lessons).besaran;
        var unit = " (" + quantity.satuan + ")";
        // The caption beside the bar starts with a capital; inside the card's sentence the name does not.
        cardLine.Text = "Jaga " + char.ToLowerInvariant(quantity.nama[0]) + quantity.nama[1..] + unit + " di zona hijau. " + quantity.alasan;
        barCaption.Text = quantity.nama + unit;
    }
}
