namespace Pinewind.Content;

/// <summary>A place in the ensemble.</summary>
/// <param name="Octave">Above what is written.</param>
/// <param name="Pan">From -1 on the left to 1 on the right.</param>
internal sealed record Player(Instrument Instrument, float Level, int Octave = 0, float Pan = 0);

/// <summary>Who plays what and when. Writing a score makes no sound: only <see cref="Perform"/> does.</summary>
/// <param name="pulse">The seconds that one word of <see cref="Notation"/> takes.</param>
internal sealed class Score(float pulse, int pulsesPerBar = 1)
{
    private const float GraceSeconds = 0.07f;

    private readonly List<(Player Player, Note Note)> _notes = [];
    private int _bar;

    /// <summary>Up to the bar that is being written.</summary>
    public float Seconds => _bar * pulsesPerBar * pulse;

    public Score Play(Player player, string notes) => Add(player, Notation.Read(notes));

    public Score Repeat(Player player, string bar, int times) =>
        Play(player, string.Join('|', Enumerable.Repeat(bar, times)));

    public Score Accompany(Player player, string figure, string[] chords) =>
        Add(player, Notation.OverChords(figure, chords));

    /// <summary>What is written next begins so many bars later.</summary>
    public Score Advance(int bars)
    {
        _bar += bars;
        return this;
    }

    /// <param name="loops">Whatever rings past the end then sounds at the start, which makes the join seamless.</param>
    public Vector2[] Perform(float seconds, bool loops)
    {
        var frames = new Vector2[AudioClip.FramesIn(seconds)];
        Dictionary<(Instrument, float, float), float[]> sounded = [];
        var hand = new WhiteNoise();
        foreach (var (player, note) in _notes)
        {
            // No hand is perfectly even, and the first pulse of a bar is leant on.
            var start = note.Start * pulse + 0.004f * (1 + hand.Next());
            var touch = (note.Start % pulsesPerBar == 0 ? 1 : 0.85f) + 0.08f * hand.Next();
            var late = note.IsGraced ? GraceSeconds : 0;
            if (note.IsGraced)
                Sound(player, note.Above, start, GraceSeconds, touch * 0.6f);
            Sound(player, note, start + late, note.Length * pulse - late, touch);
        }
        return frames;

        void Sound(Player player, Note note, float start, float held, float touch)
        {
            var hertz = MathF.ScaleB(note.Hertz, player.Octave);
            if (!sounded.TryGetValue((player.Instrument, hertz, held), out var samples))
                sounded[(player.Instrument, hertz, held)] = samples = player.Instrument(hertz, held);

            var (right, left) = MathF.SinCos((player.Pan + 1) * MathF.PI / 4);
            var gain = new Vector2(left, right) * player.Level * touch;
            var at = AudioClip.FramesIn(start);
            for (var i = 0; i < samples.Length && (loops || at < frames.Length); i++, at++)
                frames[at < frames.Length ? at : at - frames.Length] += gain * samples[i];
        }
    }

    private Score Add(Player player, IEnumerable<Note> notes)
    {
        _notes.AddRange(notes.Select(note => (player, note with { Start = note.Start + _bar * pulsesPerBar })));
        return this;
    }
}
