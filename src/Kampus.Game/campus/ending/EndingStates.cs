namespace Kampus.Game.Campus.Ending;

/// <summary>UIState of the ending's choice screen.</summary>
public static class EndingState
{
    /// <summary>The choice is confirmed: the screen leaves for the congratulation.</summary>
    public const int Confirmed = 1;
}

/// <summary>The ending's panel parameter and its values.</summary>
public static class EndingPanel
{
    public const string Parameter = "currPanel";
    public const int Talk = 0;
    public const int Choice = 1;
}

/// <summary>UIState of the congratulation screen.</summary>
public static class CongratsState
{
    public const int ToBadges = 1;
}

/// <summary>UIState of the badge screen.</summary>
public static class BadgesState
{
    public const int ToVoucher = 1;
}

/// <summary>UIState of the voucher screen.</summary>
public static class VoucherState
{
    public const int ToTitle = 1;
    public const int ToHall = 2;
}
