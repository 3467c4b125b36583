namespace Kampus.Game.Scenes.Ending;

/// <summary>Objects of the ending that its clips and tests reach.</summary>
internal static class EndingNames
{
    public const string Talk = "Talk";
    public const string Choose = "Choose";
    public const string Card = "Card";
    public const string Strip = "Strip";
    public const string SelectionArea = "SelectionArea";
    public const string ChoicePrefix = "Choice";
    public const string PrevChoice = "PrevChoice";
    public const string NextChoice = "NextChoice";
    public const string ChoiceName = "ChoiceName";
    public const string Confirm = "ConfirmChoice";
}

/// <summary>Objects of the congratulation that tests reach.</summary>
internal static class CongratsNames
{
    public const string Portrait = "HeadPortrait";
    public const string Department = "DeptName";
}

/// <summary>Objects of the badge screen that tests reach.</summary>
internal static class BadgesNames
{
    public const string Department = "DeptName";
    public const string BadgePrefix = "Badge";
    public const string Onward = "ToVoucher";
}

/// <summary>Objects of the voucher screen that tests reach.</summary>
internal static class VoucherNames
{
    public const string Badge = "ChosenBadge";
    public const string Department = "ChosenDept";
    public const string ToTitle = "ToTitle";
    public const string ToHall = "ToHall";
}
