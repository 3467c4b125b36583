namespace Kampus.Game.Scenes.Alumni;

/// <summary>Objects of the career presentation that its clips and the tests reach.</summary>
internal static class PresentationNames
{
    public const string Talk = "Talk";
    public const string Careers = "CareersPanel";
    public const string AlumniPanel = "AlumniPanel";
    public const string Cover = "LeavingCover";
    public const string CareersNext = "CareersNext";
    public const string CareersText = "JobText";
    public const string Story = "Story";
    public const string NextAlumnus = "NextAlumnus";
    public const string Models = "Models";
    public const string DeptName = "DeptName";
    public const string AlumnusName = "AlumnusName";
    public const string AlumniHeading = "AlumniHeading";
    public const string FullCareers = "FullCareers";
    public const string SkipTalk = "SkipTalk";
    public const string OtherAlumni = "OtherAlumni";

    /// <summary>The button of the <paramref name="slot"/>-th alumnus other than the one shown.</summary>
    public static string OtherAlumnus(int slot) => "OtherAlumnus" + slot;
}

/// <summary>Objects of the alumni-and-careers list that the tests reach.</summary>
internal static class AluJobListNames
{
    public const string Pages = "Pages";
    public const string AlumniList = "AlumniList";
    public const string CareerList = "CareerList";
    public const string Heading = "Heading";
    public const string AlumniTab = "AlumniTab";
    public const string CareersTab = "CareersTab";
    public const string Back = "BackToHall";
    /// <summary>The picture inside an alumnus entry and inside a careers entry.</summary>
    public const string Portrait = "Portrait";
    public const string CareerPicture = "Picture";

    /// <summary>The entry of alumnus <paramref name="index"/> of department <paramref name="department"/>.</summary>
    public static string Alumnus(int department, int index) => $"Alumnus{department}_{index}";

    public static string Career(int department) => "Career" + department;
}

/// <summary>Objects of the single-entry view that the tests reach.</summary>
internal static class AluJobSoloNames
{
    public const string Heading = "Heading";
    public const string AlumniPicture = "AlumnusPicture";
    public const string CareersPicture = "CareersPicture";
    public const string EntryName = "EntryName";
    public const string Text = "Entry";
    public const string Back = "BackToList";
}
