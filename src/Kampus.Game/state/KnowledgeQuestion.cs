namespace Kampus.Game.State;

/// <summary>One "Tahukah kamu?" question: the department it is about, three choices and the index of the right one.</summary>
public sealed class KnowledgeQuestion
{
    /// <summary>Names the department, so the file reads on its own and its order is checked.</summary>
    public string departemen = "";
    public string tanya = "";
    public string[] pilihan = [];
    public int benar;
}
