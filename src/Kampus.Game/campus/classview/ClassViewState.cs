namespace Kampus.Game.Campus.ClassView;

/// <summary>The class overview's UIState.</summary>
public static class ClassViewState
{
    public const int Viewing = 0;
    public const int ToPlayers = 1;
}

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
    public const string SortPlayed = "SortByLastPlayed";
    public const string Export = "ExportCsvButton";
    public const string ExportPath = "ExportPath";
    public const string Back = "BackButton";

    public static string Row(int index) => "Student" + index;
    public const string Name = "Name";
}
