/*
 * Guards the wording of the texts: the spelling the game has settled on, and enough variety that
 * departments do not read like copies of each other. PlayerTexts gathers the texts for the
 * spelling rule. The variety tests compare openings, closings, first words or whole lines, mostly
 * by checking that removing duplicates leaves the count unchanged.
 */
using System.Text.RegularExpressions;
using Kampus.Game.State;

namespace Kampus.Game.Tests.State;

/// <summary>The texts the player reads: one spelling per word, and no department's text a copy of another's with the name swapped.</summary>
public class ContentWordingTests
{
    static readonly GameContent Content = GameContent.Load();

    /// <summary>Words that join a sentence and say nothing of a badge's own.</summary>
    static readonly string[] Linking = ["agar", "yang", "dengan", "untuk", "dari", "sampai", "supaya"];

    /// <summary>
    /// Gives the first words in lower case, joined by single spaces, so capitals and double spaces
    /// do not hide a repetition. Punctuation stays on its word. A text with fewer words comes back
    /// whole.
    /// </summary>
    static string Opening(string text, int words) => string.Join(' ', text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Take(words)).ToLowerInvariant();

    /// <summary>
    /// The spelling rule sees only what is yielded here, so a new kind of text has to be added to
    /// be covered.
    /// </summary>
    static IEnumerable<string> PlayerTexts()
    {
        foreach (var dept in Content.AluJobList.deptList)
        {
            yield return dept.deskripsi;
            yield return dept.alumniJob.jobDesc;
            foreach (var alumnus in dept.alumniList) yield return alumnus.alumniText;
        }
        foreach (var talk in Content.PresentationTalks.Concat(Content.Talks.Congrats).Append(Content.Talks.Ending).Append(Content.Talks.Intro).Append(Content.Talks.Receptionist))
            foreach (var line in talk) yield return line.dialog;
        foreach (var dept in Content.Badges)
            foreach (var badge in dept.badges) { yield return badge.nama; yield return badge.arti; }
        // The careers heading comes from code and not from the content files, so it is added by
        // hand.
        yield return Kampus.Game.Campus.Alumni.AluJobHeading.Careers;
    }

    /// <summary>
    /// The word boundaries match the whole word only, and the test ignores case, so "Karir" is
    /// caught too.
    /// </summary>
    [Theory]
    [InlineData(@"\bkarir\b")]
    [InlineData(@"\bbadge\b")]
    public void No_player_facing_text_uses_the_spelling_the_game_does_not(string pattern)
    {
        Assert.All(PlayerTexts(), text => Assert.False(Regex.IsMatch(text, pattern, RegexOptions.IgnoreCase), text));
    }

    [Fact]
    public void The_career_texts_open_and_close_in_their_own_words()
    {
        var texts = Content.AluJobList.deptList.Select(d => d.alumniJob.jobDesc).ToList();
        // Two departments whose career texts start with the same two words make the distinct count
        // smaller than the total.
        Assert.Equal(texts.Count, texts.Select(t => Opening(t, 2)).Distinct().Count());
        Assert.All(texts, t => Assert.DoesNotContain("Bagi masyarakat", t));
        // Takes the last sentence: the final full stop is trimmed, then the text after the last ".
        // " is cut out. In "A b. C d." that is found at 3, so the closing starts at 5 and reads "C
        // d.".
        var closings = texts.Select(t => t[(t.TrimEnd('.').LastIndexOf(". ", StringComparison.Ordinal) + 2)..]).ToList();
        Assert.Equal(closings.Count, closings.Select(c => Opening(c, 2)).Distinct().Count());
    }

    [Fact]
    public void Each_presentation_opens_in_its_own_words()
    {
        var openings = Content.PresentationTalks.Select(t => Opening(t[0].dialog, 2)).ToList();
        Assert.Equal(openings.Count, openings.Distinct().Count());
    }

    [Fact]
    public void Badge_names_are_varied_and_each_says_something_of_its_own()
    {
        var badges = Content.Badges.SelectMany(d => d.badges).ToList();
        // Groups the badges by the first word of their name and takes the largest group; if that
        // one has at most three, all the others do too.
        var byFirstWord = badges.GroupBy(b => b.nama.Split(' ')[0]).OrderByDescending(g => g.Count()).First();
        Assert.True(byFirstWord.Count() <= 3, $"{byFirstWord.Count()} badges are \"{byFirstWord.Key} …\"");
        Assert.Equal(badges.Count, badges.Select(b => b.nama).Distinct().Count());
        // Two badges of one department that both speak of loads and strength say nearly the same.
        foreach (var dept in Content.Badges)
        {
            // Keeps the words of four letters or more, without the linking words. "Menguji beban
            // dan kekuatan" leaves menguji, beban and kekuatan, as "dan" is too short.
            var words = dept.badges.Select(b => Regex.Matches(b.arti.ToLowerInvariant(), @"\p{L}{4,}").Select(m => m.Value).Except(Linking).ToHashSet()).ToList();
            // Starting j after i compares each pair once: three badges give 0-1, 0-2 and 1-2. One
            // shared word is allowed, two are not.
            for (var i = 0; i < words.Count; i++)
                for (var j = i + 1; j < words.Count; j++)
                    Assert.True(words[i].Intersect(words[j]).Count() < 2, $"{dept.badges[i].nama} and {dept.badges[j].nama} say nearly the same");
        }
    }

    [Fact]
    public void Each_department_head_s_congratulation_is_its_own_apart_from_the_line_that_names_the_department()
    {
        var talks = Content.Talks.Congrats;
        // The first talk sets the number of lines, so every other talk must have at least as many
        // or the index below throws.
        for (var line = 0; line < talks[0].Length; line++)
        {
            if (line == 1) continue;
            var texts = talks.Select(t => t[line].dialog).ToList();
            Assert.Equal(texts.Count, texts.Distinct().Count());
        }
    }
}
