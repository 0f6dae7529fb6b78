namespace Ringshot.Engine.Audio;

/// <summary>One take of a source, as the mixer plays it.</summary>
internal struct Voice(SoundSource source, SoundClip clip)
{
    // A millisecond: enough to keep an abrupt clip from clicking, too short to dull a shot.
    private const float EdgeSamples = SoundClip.SampleRate / 1000f;

    private readonly long _take = source.CurrentTake;
    private Vector2 _gains = source.Gains();
    private Vector2 _wanted;
    private int _position;
    private bool _loop;
    private bool _repeated;
    private bool _cut;

    public readonly bool IsOver => _position >= clip.Samples.Length || (_cut && _gains == Vector2.Zero);

    /// <summary>Reads the source, so it belongs on the run's thread.</summary>
    public void Follow()
    {
        // The device lags behind the run's clock, so a take that came to its own end there is left to ring out here.
        if (source.CurrentTake == _take)
            (_wanted, _loop) = (source.Gains(), source.Loop);
        else if (source.LastCutTake >= _take)
            (_wanted, _cut) = (Vector2.Zero, true);
        else
            _loop = false;
    }

    public void AddTo(Span<Vector2> frames)
    {
        var samples = clip.Samples;
        for (int i = 0; i < frames.Length && _position < samples.Length; i++)
        {
            float fromStart = _repeated ? EdgeSamples : _position;
            float toEnd = _loop ? EdgeSamples : samples.Length - 1 - _position;
            float edge = Math.Min(Math.Min(fromStart, toEnd) / EdgeSamples, 1);
            _gains = new Vector2(Mixer.Glide(_gains.X, _wanted.X), Mixer.Glide(_gains.Y, _wanted.Y));
            frames[i] += _gains * (samples[_position] * edge);
            if (++_position == samples.Length && _loop)
                (_position, _repeated) = (0, true);
        }
    }
}
