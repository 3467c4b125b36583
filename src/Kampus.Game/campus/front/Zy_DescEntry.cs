using Kampus.Platform.Drawing;

namespace Kampus.Game.Campus.Front;

/// <summary>One department's panel in the main hall.</summary>
public sealed class Zy_DescEntry
{
    public string deptName = "";
    /// <summary>The head's picture; the hall does not read it.</summary>
    public VectorPicture? deptHead;
    public string deptDesc = "";
    /// <summary>The head's name; the hall does not read it.</summary>
    public string deptHeadName = "";
}
