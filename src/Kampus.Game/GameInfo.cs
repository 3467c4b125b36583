namespace Kampus.Game;
public static class GameInfo { public const string Title = "Kampus"; }
