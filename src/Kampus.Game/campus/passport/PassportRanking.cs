using Kampus.Game.State;

namespace Kampus.Game.Campus.Passport;

/// <summary>
/// Which departments fit the player best: rated ones first, by interest, then stars, then
/// department order; departments with no interest given come last, by stars, then department order.
/// </summary>
public static class PassportRanking
{
    public const int BestFits = 3;

    /// <param name="interest">Per department, 1..5, or 0 when not rated.</param>
    /// <param name="stars">Per department, the best star rating 0..3.</param>
    public static int[] Rank(int[] interest, int[] stars)
    {
        var order = Enumerable.Range(0, interest.Length).ToArray();
        Array.Sort(order, (a, b) =>
        {
            var rated = (interest[b] > 0).CompareTo(interest[a] > 0);
            if (rated != 0) return rated;
            var byInterest = interest[b].CompareTo(interest[a]);
            if (byInterest != 0) return byInterest;
            var byStars = stars[b].CompareTo(stars[a]);
            return byStars != 0 ? byStars : a.CompareTo(b);
        });
        return order;
    }

    /// <summary>Up to three best fits among the departments the player rated; none when nothing is rated.</summary>
    public static int[] BestOf(int[] interest, int[] stars) =>
        Rank(interest, stars).Where(d => interest[d] > 0).Take(BestFits).ToArray();
}
