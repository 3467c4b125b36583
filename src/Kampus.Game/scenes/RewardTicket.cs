using Kampus.Game.Art.Pictures;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes;

/// <summary>The voucher of a player who took three stars in all seven departments, as the hall and the voucher screen show it.</summary>
internal static class RewardTicket
{
    public const string Name = "Ticket";

    /// <summary>The ticket at <paramref name="place"/>, whose picture keeps a 2 : 1 shape; its texts sit on the ticket's left part.</summary>
    public static Picture Build(Engine e, PictureLibrary pictures, UiParent parent, Place place)
    {
        var ticket = e.Picture(Name, parent, place, pictures.Voucher(), preserveAspect: true);
        var scale = place.Size.X / 480f;
        ScreenKit.Text(e, ticket, "Title", Place.At(Anchor.TopLeft, 48 * scale, 52 * scale, 264 * scale, 64 * scale), "Penjelajah Teknik", 30f * scale, Palette.Gold);
        ScreenKit.Text(e, ticket, "Detail", Place.At(Anchor.TopLeft, 48 * scale, 118 * scale, 264 * scale, 70 * scale), "7 departemen,\n21 bintang", 24f * scale, Palette.Paper);
        return ticket;
    }
}
