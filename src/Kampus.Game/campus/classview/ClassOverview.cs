using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Campus.ClassView;

/// <summary>
/// "Ringkasan Kelas": first the PIN (set at the first visit), then the table of every student of
/// the data folder, sortable by name, total stars and last play, the exports and the class's
/// "Sesi Kelas" switch. The rows were made for as many students as there are; sorting only writes
/// their texts again.
/// </summary>
public sealed class ClassOverview : Component
{
    public Zy_SceneLoaderAnim sceneLoader = null!;
    public SceneObject pinLayer = null!;
    public Label pinAsk = null!;
    public TextField pinField = null!;
    public Label pinProblem = null!;
    public SceneObject table = null!;
    public List<ClassRow> rows = [];
    /// <summary>Per row: name, last played, the seven departments' stars, total, classes, interests.</summary>
    public Label[][] cells = [];
    /// <summary>Per row, the seven departments' "Sesi Kelas" stars, under the full ones in <see cref="cells"/>.</summary>
    public Label[][] shortCells = [];
    /// <summary>The row objects, one per student at the start; those past the last student left are hidden.</summary>
    public SceneObject[] rowObjects = [];
    public Label heading = null!;
    /// <summary>Says what the last export or class-wide switch did.</summary>
    public Label exportPath = null!;
    public Button shortSessionForAll = null!;

    ClassPin pin = null!;
    ClassOrder order;

    public bool IsOpen => table.ActiveSelf;
    public ClassPin Pin => pin;

    protected override void OnCreate()
    {
        pin = ClassPin.Open(Engine.DataFolder);
        pinAsk.Text = pin.IsSet ? ClassTexts.AskPin : ClassTexts.SetPin;
        pinField.Submitted.Bind(_ => SubmitPin());
        table.SetActive(false);
        SortBy(ClassOrder.Name);
        ShowShortSessionSwitch();
    }

    protected override void OnFrame()
    {
        if (Pointer.BackPressed) Back();
    }

    public void SubmitPin()
    {
        var typed = pinField.Text;
        pinField.Text = "";
        if (!pin.IsSet)
        {
            if (pin.Set(typed)) Open();
            else pinProblem.Text = ClassTexts.BadPin;
            return;
        }
        var now = Clock.RealTime;
        if (pin.Check(typed, now))
        {
            Open();
            return;
        }
        var wait = pin.WaitLeft(now);
        pinProblem.Text = wait > 0 ? ClassTexts.Wait(wait) : ClassTexts.WrongPin;
        Log.Info("Class overview: a wrong PIN");
    }

    void Open()
    {
        pinField.Focused = false;
        pinLayer.SetActive(false);
        table.SetActive(true);
        Log.Info($"Class overview: opened, {rows.Count} students");
    }

    public void SortBy(ClassOrder newOrder)
    {
        order = newOrder;
        heading.Text = $"{ClassTexts.Title} · {rows.Count} siswa";
        ClassSort.Sort(rows, order);
        for (var i = 0; i < rows.Count; i++)
        {
            var (row, line, shortLine) = (rows[i], cells[i], shortCells[i]);
            line[0].Text = row.Name;
            line[1].Text = ClassTexts.LastPlayed(row.LastPlayedUtc);
            for (var d = 0; d < row.Stars.Length; d++)
            {
                line[2 + d].Text = ClassTexts.FullStars(row, d);
                shortLine[d].Text = ClassTexts.ShortStars(row, d);
            }
            line[9].Text = row.TotalStars.ToString();
            line[10].Text = row.Sessions.ToString();
            line[11].Text = ClassTexts.Knowledge(row);
            line[12].Text = string.Join(", ", row.TopInterests.Select(d => ClassTexts.DepartmentHeads[d]));
        }
    }

    /// <summary>Takes a deleted student's row away; the rows below move up.</summary>
    public void Remove(string id)
    {
        if (rows.RemoveAll(r => r.Id == id) == 0) return;
        rowObjects[rows.Count].SetActive(false);
        SortBy(order);
        ShowShortSessionSwitch();
    }

    /// <summary>
    /// Bound to the class switch: "Sesi Kelas" off for everyone when every student has it, else on
    /// for everyone; each row then shows what its student's store holds now.
    /// </summary>
    public void ToggleShortSessionForAll()
    {
        if (!IsOpen) return;
        var on = rows.Count == 0 || !rows.TrueForAll(r => r.ShortSession);
        var result = ClassShortSession.SetForAll(Engine.Profiles, on);
        for (var i = 0; i < rows.Count; i++)
            rows[i] = rows[i] with { ShortSession = StoredValues.ShortSession(Engine.Profiles.Peek(rows[i].Id)) };
        ShowShortSessionSwitch();
        exportPath.Text = ClassTexts.ShortSessionSet(result, on);
        Log.Info($"Class overview: short sessions {(on ? "on" : "off")} for {result.Set} players, {result.InUse} in use elsewhere, {result.Failed} not saved");
    }

    void ShowShortSessionSwitch() =>
        shortSessionForAll.Caption()!.Text = ClassTexts.ShortSessionState(rows.Count(r => r.ShortSession), rows.Count);

    public void Export() => Save((rows, folder, date) => ClassCsv.Save(rows, folder, date));

    public void ExportPdf() => Save((rows, folder, date) => ClassPdf.Save(rows, folder, date));

    void Save(Func<IReadOnlyList<ClassRow>, string, DateTime, string> save)
    {
        if (!IsOpen) return;
        var folder = Engine.Printer?.PagesFolder ?? Engine.DataFolder;
        if (folder == null)
        {
            exportPath.Text = "Ringkasan hanya bisa disimpan bila ada folder data.";
            return;
        }
        try
        {
            var path = save(rows, folder, DateTime.Now);
            exportPath.Text = "Tersimpan di " + path;
            Log.Info("Class overview: exported " + path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or Printing.PrintFontMissingException)
        {
            exportPath.Text = "Tidak tersimpan: " + e.Message;
            Log.Error($"Class overview: the export failed ({e.Message})");
        }
    }

    public void Back() => sceneLoader.SetUIState(ClassViewState.ToPlayers);
}
