namespace Kampus.Game.Art.Sound;

/// <summary>A chord from its symbol: "C", "Am", "C7", "Fmaj7", "Em9", "A/C#".</summary>
internal sealed class Chord
{
    private readonly int root;
    private readonly int bass;
    private readonly int[] intervals;

    private Chord(int root, int bass, int[] intervals)
    {
        this.root = root;
        this.bass = bass;
        this.intervals = intervals;
    }

    public static Chord Parse(string symbol)
    {
        int index = 0;
        int root = Pitch.ReadPitchClass(symbol, ref index);
        int slash = symbol.IndexOf('/', index);
        string quality = slash < 0 ? symbol[index..] : symbol[index..slash];
        int bass = root;
        if (slash >= 0)
        {
            int bassIndex = slash + 1;
            bass = Pitch.ReadPitchClass(symbol, ref bassIndex);
        }
        return new Chord(Mod12(root), Mod12(bass), IntervalsOf(quality, symbol));
    }

    // Chord tones folded into the octave starting at `lowest`, so consecutive chords move by small steps;
    // ninths sit just above the folded tones rather than crowding them.
    public int[] Voicing(int lowest)
    {
        var tones = new List<int>();
        var tensions = new List<int>();
        foreach (int interval in intervals)
        {
            int pitch = lowest + Mod12(root + interval - lowest);
            (interval >= 12 ? tensions : tones).Add(pitch);
        }
        tones.Sort();
        int top = tones[^1];
        foreach (int tension in tensions)
            tones.Add(top + 1 + Mod12(tension - top - 1));
        tones.Sort();
        return tones.ToArray();
    }

    // A chord degree above the bass note: '1' the bass, '5' the fifth, '8' the bass an octave up.
    // A bass line may ask for the fifth of a chord voiced without one.
    public int BassDegree(char degree, int lowest)
    {
        int bassNote = lowest + Mod12(bass - lowest);
        return degree switch
        {
            '1' => bassNote,
            '8' => bassNote + 12,
            '5' => bassNote + Mod12(root + 7 - bassNote),
            _ => throw new FormatException($"'{degree}' is not a bass degree."),
        };
    }

    // Ninth chords leave out the fifth, as a pianist voices them: the colour is in the third, seventh and ninth.
    private static int[] IntervalsOf(string quality, string symbol) => quality switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "7" => [0, 4, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "m7" => [0, 3, 7, 10],
        "9" => [0, 4, 10, 14],
        "maj9" => [0, 4, 11, 14],
        "m9" => [0, 3, 10, 14],
        _ => throw new FormatException($"Unknown chord quality in '{symbol}'."),
    };

    private static int Mod12(int value) => ((value % 12) + 12) % 12;
}

/// <summary>
/// Chords over time: one symbol per slot of stepsPerToken steps, "-" keeps the previous chord.
/// Looked up by step, so any part can ask which chord is sounding under it.
/// </summary>
internal sealed class Progression
{
    private readonly Chord[] slots;
    private readonly int stepsPerToken;

    public Progression(string symbols, int stepsPerToken)
    {
        var list = new List<Chord>();
        foreach (string token in symbols.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|")
                continue;
            if (token == "-")
            {
                if (list.Count == 0)
                    throw new FormatException("A progression cannot start by holding.");
                list.Add(list[^1]);
            }
            else
            {
                list.Add(Chord.Parse(token));
            }
        }
        slots = list.ToArray();
        this.stepsPerToken = stepsPerToken;
    }

    public Chord At(int step) => slots[step / stepsPerToken % slots.Length];

    // The chords of a loop of totalSteps, each with the step it starts on and how long it lasts
    // (held slots merged).
    public List<(int Step, int Steps, Chord Chord)> Spans(int totalSteps)
    {
        var spans = new List<(int Step, int Steps, Chord Chord)>();
        for (int step = 0; step < totalSteps; step += stepsPerToken)
        {
            Chord chord = At(step);
            int steps = Math.Min(stepsPerToken, totalSteps - step);
            if (spans.Count > 0 && ReferenceEquals(spans[^1].Chord, chord))
                spans[^1] = spans[^1] with { Steps = spans[^1].Steps + steps };
            else
                spans.Add((step, steps, chord));
        }
        return spans;
    }
}
