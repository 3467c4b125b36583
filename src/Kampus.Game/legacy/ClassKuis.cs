using Kampus.Platform.Core;

namespace Kampus.Game.Legacy;

/// <summary>A question held on an object; nothing in the classic mode uses it.</summary>
public sealed class ClassKuis : Component
{
    public string pertanyaan = "";
    public string jawabanA = "";
    public string jawabanB = "";
    public string jawabanC = "";
    public string jawabanBenar = "";
}
