/*
 * Keeps the object names of the class overview in one place, as constants for the single objects
 * and as methods that add an index for the repeated ones.
 */
namespace Kampus.Game.Scenes.ClassView;

/// <summary>Objects of the class overview that tests reach.</summary>
public static class ClassViewNames
{
    public const string PinLayer = "PinLayer";
    public const string PinField = "PinField";
    public const string PinOk = "PinOkButton";
    public const string PinProblem = "PinProblem";
    public const string Table = "ClassTable";
    public const string List = "ClassList";
    public const string SortName = "SortByName";
    public const string SortStars = "SortByStars";
    /// <summary>
    /// The constant and its text often differ, as here or in PinOk and "PinOkButton", so look an
    /// object up by the constant and don't derive the text from it.
    /// </summary>
    public const string SortPlayed = "SortByLastPlayed";
    public const string Export = "ExportCsvButton";
    public const string ExportPath = "ExportPath";
    public const string ExportPdf = "ExportPdfButton";
    public const string DeleteRow = "DeleteButton";
    public const string DeleteAll = "DeleteAllButton";
    public const string DeleteLayer = "DeleteLayer";
    public const string DeleteQuestion = "DeleteQuestion";
    public const string DeleteProblem = "DeleteProblem";
    public const string DeletePin = "DeletePinField";
    public const string DeleteConfirm = "DeleteConfirmButton";
    public const string DeleteCancel = "DeleteCancelButton";
    public const string Back = "BackButton";
    public const string ShortSessionForAll = "ShortSessionForAllButton";
    public const string Legend = "StarsLegend";

    /// <summary>
    /// Appends the index as it stands, without padding or a range check: Row(0) gives "Student0"
    /// and Row(12) gives "Student12". A lookup has to count from the same start as the code that
    /// names the rows.
    /// </summary>
    public static string Row(int index) => "Student" + index;
    public const string Name = "Name";
    /// <summary>A row's cell of column <paramref name="column"/>; for a department, its full-session stars.</summary>
    public static string Cell(int column) => "Cell" + column;
    /// <summary>A department column's "Sesi Kelas" stars, under its full ones.</summary>
    public static string ShortCell(int column) => "Short" + column;
}
