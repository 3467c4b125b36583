namespace Kampus.Game.Art.Sound;

/// <summary>
/// Turns score text into notes on a part: melodies, pads, chords, bass lines, arpeggios and drum patterns.
/// The repetitive parts go through a note cache; melodies and pads rarely repeat a note exactly, so they play directly.
/// </summary>
internal static class Arrange
{
    public static void Melody(Bus part, Meter meter, string line, int stepsPerToken, float velocity, IInstrument instrument, int transpose = 0)
    {
        foreach (NoteEvent note in Score.Line(line, stepsPerToken))
            instrument.Play(part, meter.Start(note.Step), meter.Span(note.Step, note.Steps), Pitch.Hz(note.Midi + transpose), velocity);
    }

    // Sustained chords. A tone the next chord shares is held through rather than struck again, and the loop
    // is treated as a circle, so a tone held over the seam carries on into the first chord.
    public static void Pad(Bus part, Meter meter, Progression chords, int lowest, float velocity, IInstrument instrument)
    {
        var spans = chords.Spans(meter.Steps);
        var voicings = spans.ConvertAll(span => span.Chord.Voicing(lowest));
        int count = spans.Count;
        for (int k = 0; k < count; k++)
        {
            foreach (int midi in voicings[k])
            {
                int steps;
                if (voicings.TrueForAll(voicing => Array.IndexOf(voicing, midi) >= 0))
                {
                    if (k > 0)
                        continue;
                    steps = meter.Steps;
                }
                else
                {
                    if (Array.IndexOf(voicings[(k + count - 1) % count], midi) >= 0)
                        continue;
                    steps = spans[k].Steps;
                    for (int j = 1; j < count && Array.IndexOf(voicings[(k + j) % count], midi) >= 0; j++)
                        steps += spans[(k + j) % count].Steps;
                }
                float each = velocity / MathF.Sqrt(voicings[k].Length);
                instrument.Play(part, meter.Start(spans[k].Step), meter.Span(spans[k].Step, steps), Pitch.Hz(midi), each);
            }
        }
    }

    // Every hit of the rhythm plays the whole chord sounding at that step, voiced from `lowest` up.
    public static void Chords(Bus part, Meter meter, Progression chords, string rhythm, int stepsPerToken, int lowest, float velocity, IInstrument instrument)
    {
        var cache = new NoteCache();
        foreach (Beat beat in Score.Rhythm(rhythm, stepsPerToken, meter.Steps))
        {
            int[] voicing = chords.At(beat.Step).Voicing(lowest);
            float each = velocity * beat.Velocity / MathF.Sqrt(voicing.Length);
            foreach (int midi in voicing)
                cache.Play(part, instrument, meter.Start(beat.Step), meter.Span(beat.Step, beat.Steps), Pitch.Hz(midi), each);
        }
    }

    // Rhythm symbols are chord degrees above the bass note ('1', '5', '8'); see Chord.BassDegree.
    public static void Bass(Bus part, Meter meter, Progression chords, string rhythm, int stepsPerToken, int lowest, float velocity, IInstrument instrument)
    {
        var cache = new NoteCache();
        foreach (Beat beat in Score.Rhythm(rhythm, stepsPerToken, meter.Steps))
        {
            int midi = chords.At(beat.Step).BassDegree(beat.Symbol, lowest);
            cache.Play(part, instrument, meter.Start(beat.Step), meter.Span(beat.Step, beat.Steps), Pitch.Hz(midi), velocity);
        }
    }

    // Rhythm symbols are indices into the voicing; past its top they climb by octaves. Notes off the beat
    // fall a little softer, which is what makes a running arpeggio breathe.
    public static void Arpeggio(Bus part, Meter meter, Progression chords, string rhythm, int stepsPerToken, int lowest, float velocity, IInstrument instrument)
    {
        var cache = new NoteCache();
        foreach (Beat beat in Score.Rhythm(rhythm, stepsPerToken, meter.Steps))
        {
            int[] voicing = chords.At(beat.Step).Voicing(lowest);
            int index = beat.Symbol - '0';
            int midi = voicing[index % voicing.Length] + 12 * (index / voicing.Length);
            float accent = beat.Step % meter.StepsPerBeat == 0 ? 1f : 0.78f;
            cache.Play(part, instrument, meter.Start(beat.Step), meter.Span(beat.Step, beat.Steps), Pitch.Hz(midi), velocity * accent);
        }
    }

    public static void Drums(Bus part, Meter meter, string rhythm, int stepsPerToken, float velocity, IDrum drum)
    {
        var cache = new NoteCache();
        foreach (Beat beat in Score.Rhythm(rhythm, stepsPerToken, meter.Steps))
            cache.Hit(part, drum, meter.Start(beat.Step), velocity * beat.Velocity);
    }
}
