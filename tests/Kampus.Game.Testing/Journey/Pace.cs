namespace Kampus.Game.Testing.Journey;

/// <summary>
/// How a student goes through the game: how fast they read what they must read before tapping on,
/// how long they take to tap once they have (also to see a change in a minigame and act on it), how
/// fast they tap when a minigame asks for speed, and what share of the minigames they play to win.
/// </summary>
/// <param name="CharactersPerSecond">Reading speed over every text shown before a tap.</param>
/// <param name="Reaction">Seconds between having read (or seen) what to tap and the tap.</param>
/// <param name="TapsPerSecond">How fast they tap, held for a few seconds, when a minigame asks for speed (the clicker, the push).</param>
/// <param name="WinRate">Share of the minigames played to win; the others are left to run out.</param>
public sealed record Pace(string Name, float CharactersPerSecond, float Reaction, float TapsPerSecond, double WinRate)
{
    /// <summary>
    /// The three paces of a class: readers of 20, 15 and 10 characters a second (roughly 200, 150 and
    /// 100 words a minute of Indonesian), with the reaction times of a quick, a typical and a slow
    /// student. The win rates are round figures near what students reach with the wider zone and
    /// practice: nearly every minigame for a quick one, four in five for a typical one, three in five for a slow one.
    /// Seven, six and five taps a second are what students keep up for the few seconds of a clicker round.
    /// </summary>
    public static readonly Pace Quick = new("cepat", 20f, 0.30f, 7f, 0.95);
    public static readonly Pace Typical = new("biasa", 15f, 0.38f, 6f, 0.80);
    public static readonly Pace Slow = new("lambat", 10f, 0.45f, 5f, 0.60);

    public static readonly Pace[] All = [Quick, Typical, Slow];

    /// <summary>Seconds from a text's appearance to the tap that moves on from it.</summary>
    public float SecondsBeforeTap(int characters) => characters / CharactersPerSecond + Reaction;

    /// <summary>The pace's hands in a minigame, in frames of <paramref name="frame"/> seconds.</summary>
    public HumanHands Hands(float frame) => new((int)MathF.Round(Reaction / frame), (int)MathF.Round(1f / TapsPerSecond / frame));
}
