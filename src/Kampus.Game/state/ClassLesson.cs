namespace Kampus.Game.State;

/// <summary>What one class teaches, as its teacher and its three minigames show it.</summary>
public sealed class ClassLesson
{
    /// <summary>A label for whoever reads the data; the load checks it against the department's order.</summary>
    public string departemen = "";
    public string kelas = "";
    /// <summary>The teacher's two or three opening lines: the subject, an everyday example, what an engineer does with it.</summary>
    public string[] pengantar = [];
    /// <summary>Real three-step processes of the subject, for the 1-2-3 game.</summary>
    public ClassProcess[] urutan = [];
    public ClassQuantity besaran = new();
    public ClassFocus fokus = new();
    public ClassQuestion soal = new();
}

/// <summary>A process of three steps in their order.</summary>
public sealed class ClassProcess
{
    public string nama = "";
    public string[] langkah = [];
}

/// <summary>The quantity the zone game keeps in range: its name, its unit and why the range matters.</summary>
public sealed class ClassQuantity
{
    public string nama = "";
    public string satuan = "";
    public string alasan = "";
}

/// <summary>The tapping game's task: the word on the tap button, what the task is, and three distractions of the class's world.</summary>
public sealed class ClassFocus
{
    public string ketuk = "";
    public string tugas = "";
    public string[] gangguan = [];
}

/// <summary>A question of three choices with the index of the right one and a line that explains it.</summary>
public sealed class ClassQuestion
{
    public string tanya = "";
    public string[] pilihan = [];
    public int benar;
    public string penjelasan = "";
}
