namespace Kampus.Game.Art.Sound;

/// <summary>
/// Timing of a loop in 4/4. A step is the finest rhythmic unit of a song (an eighth or a sixteenth).
/// Swing delays each off-beat eighth by that fraction of a beat (1/6 gives a triplet lilt).
/// </summary>
internal readonly record struct Meter(double Bpm, int StepsPerBeat, int Bars, double Swing = 0)
{
    public const int BeatsPerBar = 4;

    public int StepsPerBar => StepsPerBeat * BeatsPerBar;

    public int Steps => StepsPerBar * Bars;

    // Whole samples per step keep every bar the same length, so the loop seam falls exactly on a step.
    public int SamplesPerStep => (int)Math.Round(SoundArt.SampleRate * 60.0 / (Bpm * StepsPerBeat));

    public int Length => Steps * SamplesPerStep;

    public int Start(int step)
    {
        int time = step * SamplesPerStep;
        bool offBeat = StepsPerBeat % 2 == 0 && step % StepsPerBeat == StepsPerBeat / 2;
        return offBeat ? time + (int)(Swing * StepsPerBeat * SamplesPerStep) : time;
    }

    public int Span(int step, int steps) => Start(step + steps) - Start(step);
}

internal readonly record struct NoteEvent(int Step, int Steps, int Midi);

/// <summary>A hit in a rhythm: its symbol is the letter or digit written in the pattern.</summary>
internal readonly record struct Beat(int Step, int Steps, float Velocity, char Symbol);

/// <summary>
/// Reads the little text notation the songs are written in, so melodies stay readable data.
/// </summary>
internal static class Score
{
    // A melody: one whitespace-separated token per slot of stepsPerToken steps.
    // "E5" plays a note, "-" holds the previous one, "." is a rest, "|" marks a bar and takes no time.
    public static List<NoteEvent> Line(string tokens, int stepsPerToken)
    {
        var notes = new List<NoteEvent>();
        int step = 0;
        bool holding = false;
        foreach (string token in tokens.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|")
                continue;
            if (token == "-")
            {
                if (holding)
                    notes[^1] = notes[^1] with { Steps = notes[^1].Steps + stepsPerToken };
            }
            else if (token == ".")
            {
                holding = false;
            }
            else
            {
                notes.Add(new NoteEvent(step, stepsPerToken, Pitch.Parse(token)));
                holding = true;
            }
            step += stepsPerToken;
        }
        return notes;
    }

    // A rhythm: one character per slot, repeated until totalSteps are filled. Spaces and '|' are only for the eye.
    // 'X' is an accent, 'x' a normal hit, 'o' a ghost; digits and other letters are hits whose symbol
    // the caller reads (a chord degree, an arpeggio index). "-" holds, "." rests.
    public static List<Beat> Rhythm(string pattern, int stepsPerToken, int totalSteps)
    {
        var cycle = new List<Beat>();
        int step = 0;
        bool holding = false;
        foreach (char symbol in pattern)
        {
            if (symbol == ' ' || symbol == '|')
                continue;
            if (symbol == '-')
            {
                if (holding)
                    cycle[^1] = cycle[^1] with { Steps = cycle[^1].Steps + stepsPerToken };
            }
            else if (symbol == '.')
            {
                holding = false;
            }
            else
            {
                cycle.Add(new Beat(step, stepsPerToken, VelocityOf(symbol), symbol));
                holding = true;
            }
            step += stepsPerToken;
        }
        if (step == 0)
            throw new FormatException("An empty rhythm pattern.");

        var beats = new List<Beat>();
        for (int offset = 0; offset < totalSteps; offset += step)
        {
            foreach (Beat beat in cycle)
            {
                if (offset + beat.Step < totalSteps)
                    beats.Add(beat with { Step = offset + beat.Step });
            }
        }
        return beats;
    }

    private static float VelocityOf(char symbol) => symbol switch
    {
        'X' => 1f,
        'x' => 0.7f,
        'o' => 0.45f,
        _ => 0.8f,
    };
}
