namespace Kampus.Platform.Ui;

/// <summary>
/// Labels side by side that read as one set (three captions in a row) take one text size: each fits
/// on its own first, then all take the smallest of those sizes, so every text still fits its box and
/// no sibling ends larger than the others. A hidden member does not count.
/// </summary>
public sealed class TextSizeGroup
{
    readonly List<Label> members = new();

    public TextSizeGroup(params ReadOnlySpan<Label> labels)
    {
        foreach (var label in labels) Add(label);
    }

    public IReadOnlyList<Label> Members => members;

    public void Add(Label label)
    {
        if (label.SizeGroup != null) throw new InvalidOperationException($"label '{label.Object.Name}' already shares its size with a group");
        label.SizeGroup = this;
        members.Add(label);
    }

    /// <summary>The smallest size the shown members fit at on their own, in screen pixels.</summary>
    internal int SmallestPixelSize()
    {
        var smallest = int.MaxValue;
        for (var i = 0; i < members.Count; i++)
        {
            var member = members[i];
            if (!member.Enabled || !member.Object.ActiveInHierarchy) continue;
            smallest = Math.Min(smallest, member.RefreshOwnSize());
        }
        return smallest;
    }
}
