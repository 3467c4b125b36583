using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Alumni;
using Kampus.Game.State;
using Kampus.Game.Ui;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes.Alumni;

public static partial class AluJobListScene
{
    /// <summary>The list's width inside its page: the page less the gap that parts the two lists mid-turn.</summary>
    const int EntryWidth = (int)PageWidth - 40;
    const int AlumnusHeight = 132;
    const int CareerHeight = 172;
    const int SectionHeight = 56;

    /// <summary>A picture on an entry's plate, as tall as it can be while clear of the plate's outline above and below.</summary>
    static float PictureHeight(int entryHeight) => entryHeight - 2 * (Controls.PanelInside + 2f);
    const int Stripe = 14;
    /// <summary>Inside the plate's drawn edge, clear of its outline.</summary>
    const int StripeInset = 22;

    /// <summary>Every department's alumni under its own heading, each entry its portrait, name, year and work, in the department's colour.</summary>
    static void AlumniEntries(Engine e, PictureLibrary pictures, ScrollViewEx list, AluJobList content, Zy_ScrollContentSnapper snapper)
    {
        for (var d = 0; d < content.deptList.Count; d++)
        {
            var dept = content.deptList[d];
            // A dark band keeps the department's name readable over the hall behind the list.
            var section = e.Panel("Section" + d, list.Content!, Place.Center(0, SectionHeight), Palette.Navy.WithAlpha(0.9f));
            section.BlocksPointer = false;
            e.Panel("Chip", section, Place.At(Anchor.Left, 16, 0, 28, 28), Palette.Department(d)).BlocksPointer = false;
            ScreenKit.Text(e, section, "Name", Place.Fill.Inset(60, 4, 8, 4), dept.namaDept, 30f, Palette.Paper, HorizontalAlign.Left);
            for (var k = 0; k < dept.alumniList.Count; k++)
            {
                var alumnus = dept.alumniList[k];
                var (department, index) = (d, k);
                var entry = Entry(e, pictures, list, AluJobListNames.Alumnus(d, k), AlumnusHeight, d);
                entry.Clicked.Bind(() => snapper.SetJurusanID(department));
                entry.Clicked.Bind(() => snapper.SetAlumniID(index));
                entry.Clicked.Bind(() => snapper.SetJobAlumStatus(0));
                entry.Clicked.Bind(snapper.GoToMultSolo);
                var portrait = e.Picture(AluJobListNames.Portrait, entry, Place.At(Anchor.Left, 48, 0, 104, PictureHeight(AlumnusHeight)), alumnus.alumniImage, preserveAspect: true);
                portrait.BlocksPointer = false;
                ScreenKit.Text(e, entry, "Name", Place.At(Anchor.TopLeft, 160, 14, 620, 44), alumnus.nama, 30f, alignX: HorizontalAlign.Left);
                ScreenKit.Text(e, entry, "Year", Place.At(Anchor.TopRight, -28, 14, 300, 44), "Angkatan " + alumnus.angkatan, ScreenKit.SmallestText,
                    Palette.InkSoft, HorizontalAlign.Right);
                var work = ScreenKit.Text(e, entry, "Work", Place.At(Anchor.TopLeft, 160, 62, EntryWidth - 200, 56), alumnus.pekerjaan, 24f,
                    Palette.InkSoft, HorizontalAlign.Left, VerticalAlign.Top);
                entry.Object.Add<Zy_JobAluObject>(o => { o.img = portrait; o.uiDesc = work; });
            }
        }
    }

    /// <summary>One entry per department's career prospects: the picture of its workplaces, its name and the first sentence of the prospects.</summary>
    static void CareerEntries(Engine e, PictureLibrary pictures, ScrollViewEx list, AluJobList content, Zy_ScrollContentSnapper snapper)
    {
        for (var d = 0; d < content.deptList.Count; d++)
        {
            var dept = content.deptList[d];
            var department = d;
            var entry = Entry(e, pictures, list, AluJobListNames.Career(d), CareerHeight, d);
            entry.Clicked.Bind(() => snapper.SetJurusanID(department));
            entry.Clicked.Bind(() => snapper.SetJobAlumStatus(1));
            entry.Clicked.Bind(snapper.GoToMultSolo);
            var picture = e.Picture(AluJobListNames.CareerPicture, entry, Place.At(Anchor.Left, 48, 0, 200, PictureHeight(CareerHeight)), dept.alumniJob.jobPic, preserveAspect: true);
            picture.BlocksPointer = false;
            ScreenKit.Text(e, entry, "Name", Place.At(Anchor.TopLeft, 260, 14, 800, 44), dept.namaDept, 30f, alignX: HorizontalAlign.Left);
            var summary = ScreenKit.Text(e, entry, "Summary", Place.At(Anchor.TopLeft, 260, 58, EntryWidth - 300, 108), FirstSentence(dept.alumniJob.jobDesc),
                24f, Palette.InkSoft, HorizontalAlign.Left, VerticalAlign.Top);
            entry.Object.Add<Zy_JobAluObject>(o => { o.img = picture; o.uiDesc = summary; });
        }
    }

    /// <summary>A plate button across the list with the department's colour down its left edge.</summary>
    static Button Entry(Engine e, PictureLibrary pictures, ScrollViewEx list, string name, int height, int department)
    {
        var entry = ScreenKit.CardButton(e, pictures, list.Content!, name, Place.Center(0, height), null, new Vector2(EntryWidth, height));
        e.Panel("Stripe", entry, Place.Left(Stripe).Inset(StripeInset, 16, -StripeInset, 20), Palette.Department(department)).BlocksPointer = false;
        return entry;
    }

    /// <summary>
    /// Cuts after the first full stop that a space follows, keeping the stop: "Guru. Dosen." gives
    /// "Guru.". Text without such a pair, including a single sentence or an empty string, comes
    /// back whole; null would throw.
    /// </summary>
    static string FirstSentence(string text)
    {
        var end = text.IndexOf(". ", StringComparison.Ordinal);
        return end < 0 ? text : text[..(end + 1)];
    }
}
