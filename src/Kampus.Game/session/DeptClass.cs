namespace Kampus.Game.Session;

/// <summary>One department's class names, in class order.</summary>
public sealed record DeptClass(string deptName, string[] className);
