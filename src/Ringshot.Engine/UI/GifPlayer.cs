namespace Ringshot.Engine.UI;

/// <summary>
/// Plays a GIF file in the <see cref="Image"/> on its node, round and round, on unscaled time. The image is empty while
/// the file is being read, and stays so if it can't be.
/// </summary>
public sealed class GifPlayer : Component
{
    private const long LargestFile = 32 << 20;

    [NotCopied]
    private bool _mustRead;

    [NotCopied]
    private Worker<Film>? _reading;

    [NotCopied]
    private Film? _film;

    [NotCopied]
    private float _position;

    /// <summary>The file that the next <see cref="Play"/> reads.</summary>
    public string FilePath { get; set; } = "";

    /// <summary>Plays when the component starts, without a call of <see cref="Play"/>.</summary>
    public bool AutoPlay { get; set; }

    /// <summary>Reads the file anew, on another thread, and plays it from its first frame.</summary>
    public void Play()
    {
        (_mustRead, _reading, _film, _position) = (true, null, null, 0);
        Show(null);
    }

    protected override void OnStart()
    {
        if (AutoPlay && FilePath.Length > 0)
            Play();
    }

    protected override void OnUpdate()
    {
        if (_mustRead)
            StartReading();
        if (_reading is { IsRunning: false } read)
        {
            (_reading, _film) = (null, read.Result);
            if (_film?.Failure is { } failure)
                Run.Log.Warning(failure);
        }

        if (_film is not { Frames.Length: > 0 })
            return;
        Show(_film.SpriteAt(_position));
        _position = (_position + Time.UnscaledDelta) % _film.Length;
    }

    private static Film Read(string path, IPictureCodec codec)
    {
        try
        {
            var file = new FileInfo(path);
            if (file.Length > LargestFile)
                throw new InvalidDataException("The file is too large.");
            var frames = codec.DecodeGif(File.ReadAllBytes(path));
            return new Film([.. frames.Select(frame => (new PictureSprite(file.Name, frame.Picture), frame.Delay))]);
        }
        catch (Exception exception) when (Files.IsFailure(exception) || exception is InvalidDataException or ArgumentException)
        {
            return new Film([], $"Could not play {path}: {exception.Message}");
        }
    }

    private void StartReading()
    {
        var (path, codec) = (FilePath, Run.Options.Codec);
        (_mustRead, _reading) = (false, Run.Workers.Start(() => Read(path, codec)));
    }

    private void Show(Sprite? sprite) => Node.Require<Image>().Sprite = sprite;

    private sealed record Film((PictureSprite Sprite, float Delay)[] Frames, string? Failure = null)
    {
        public float Length { get; } = Frames.Sum(frame => frame.Delay);

        public PictureSprite SpriteAt(float seconds)
        {
            int index = 0;
            while (index < Frames.Length - 1 && seconds >= Frames[index].Delay)
                seconds -= Frames[index++].Delay;
            return Frames[index].Sprite;
        }
    }
}
