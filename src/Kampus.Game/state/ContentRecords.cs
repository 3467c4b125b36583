namespace Kampus.Game.State;

/// <summary>The trivia texts of one department.</summary>
public sealed class TriviaEntry
{
    public string[] triviaList = [];
}

/// <summary>The names of one department's classes, in class order.</summary>
public sealed class DeptClass
{
    /// <summary>A label for whoever reads the data; the game does not show it.</summary>
    public string deptName = "";
    public string[] className = [];
}

/// <summary>
/// One line of talk: the speaker (or the keyword "Pemain" or "Kepala Departmen"), the text and the
/// pose the player's character takes meanwhile.
/// </summary>
public sealed class dialogEntry
{
    public string name = "";
    public string dialog = "";
    public int poseID;

    /// <summary>
    /// A fresh copy of a talk for one displayer, since a screen may rewrite its lines and the
    /// loaded content is shared by every scene.
    /// </summary>
    public static dialogEntry[] CopyOf(dialogEntry[] talk)
    {
        var copy = new dialogEntry[talk.Length];
        for (var i = 0; i < talk.Length; i++)
            copy[i] = new dialogEntry { name = talk[i].name, dialog = talk[i].dialog, poseID = talk[i].poseID };
        return copy;
    }
}

/// <summary>Every authored talk of the game, by the screen that holds it.</summary>
public sealed class DialogueTalks
{
    public dialogEntry[] Receptionist { get; init; } = [];
    public dialogEntry[] Intro { get; init; } = [];
    public dialogEntry[] Ending { get; init; } = [];
    /// <summary>Each department head's congratulation, by department index.</summary>
    public dialogEntry[][] Congrats { get; init; } = [];
}

/// <summary>A badge's name and the one line the badge screen says of it.</summary>
public sealed class BadgeText
{
    public string nama = "";
    public string arti = "";
}

/// <summary>One department's three badges, in the order of their pictures.</summary>
public sealed class DepartmentBadges
{
    /// <summary>A label for whoever reads the data; the game does not show it.</summary>
    public string departemen = "";
    public BadgeText[] badges = [];
}

/// <summary>One department's lines in the passport: the school subjects that open its door and two questions for an open day.</summary>
public sealed class PassportFacts
{
    public string[] subjects = [];
    public string[] openDayQuestions = [];
}
