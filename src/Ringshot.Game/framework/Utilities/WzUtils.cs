namespace Ringshot.Game;

/// <summary>Small operations that the whole game uses.</summary>
public static partial class WzUtils
{
    private const string VibrationKey = "is_vibrate_on";

    /// <summary>True while the music is switched <em>off</em>. Writing it flips the switch, whatever the value.</summary>
    public static bool IsOpenMusicEffect
    {
        get => SampleSound2D.IsBackgroundMute;
        set => SampleSound2D.IsBackgroundMute = !SampleSound2D.IsBackgroundMute;
    }

    /// <summary>True while the sound effects are switched <em>off</em>. Writing it flips the switch, whatever the value.</summary>
    public static bool IsOpenSoundEffect
    {
        get => SampleSound2D.IsSoundEffectMute;
        set => SampleSound2D.IsSoundEffectMute = !SampleSound2D.IsSoundEffectMute;
    }

    /// <summary>True while vibration is switched <em>off</em>.</summary>
    public static bool IsOpenVibrateEffect
    {
        get => Run.Current.Settings.GetInt(VibrationKey, 1) == 0;
        set
        {
            Run.Current.Settings.SetInt(VibrationKey, value ? 0 : 1);
            Run.Current.Settings.Flush();
        }
    }

    // How much of the screen's width or height is hidden at each edge. "Top" is the edge at which y is 0, which on the
    // engine's screen is the bottom one.
    public static float safeAreaLeft => Hidden.Left / Run.Current.ScreenSize.X;

    public static float safeAreaRight => Hidden.Right / Run.Current.ScreenSize.X;

    public static float safeAreaTop => Hidden.Bottom / Run.Current.ScreenSize.Y;

    public static float safeAreaBottom => Hidden.Top / Run.Current.ScreenSize.Y;

    private static Insets Hidden => Run.Current.Options.ScreenInsets;

    /// <summary>The player's language as the tables name it: simplified Chinese is plain "chinese".</summary>
    public static string GetLanguage() =>
        Run.Current.Language == SystemLanguage.ChineseSimplified ? ConfigManager.Chinese : Run.Current.Language;

    /// <summary>Accepts a click unless one with the same key was accepted within the last <paramref name="t"/> real seconds.</summary>
    public static bool CanClick(string key, float t)
    {
        var accepted = Run.Current.State<Clicks>().LastAccepted;
        double now = Run.Current.Time.RealNow;
        if (accepted.TryGetValue(key, out double last) && now - last <= t)
            return false;
        accepted[key] = now;
        return true;
    }

    /// <inheritdoc cref="CanClick(string, float)"/>
    public static bool CanClick(float t) => CanClick("_default_", t);

    public static Vector2[] V3sToV2s(Vector3[] v3s) => Array.ConvertAll(v3s, point => new Vector2(point.X, point.Y));

    public static Vector3[] V2sToV3s(Vector2[] v2s) => Array.ConvertAll(v2s, point => new Vector3(point, 0));

    private sealed class Clicks
    {
        public Dictionary<string, double> LastAccepted { get; } = [];
    }
}
