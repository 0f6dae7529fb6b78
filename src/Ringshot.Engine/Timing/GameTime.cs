namespace Ringshot.Engine;

/// <summary>A run's clocks, in seconds. They move only between frames.</summary>
public sealed class GameTime
{
    /// <summary>The most that one frame counts for, so that a long stall is not replayed.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>Frame times are rounded, so sixty of them can fall this far short of a second.</summary>
    internal const double Slack = 1e-5;

    private const float ShortestStep = 0.001f;

    private double _unstepped;

    /// <summary>Scaled time since the run began.</summary>
    public double Now { get; private set; }

    /// <summary>This frame's share of <see cref="Now"/>.</summary>
    public float Delta { get; private set; }

    /// <summary>Time since the run began, whatever the scale.</summary>
    public double UnscaledNow { get; private set; }

    public float UnscaledDelta { get; private set; }

    /// <summary>As <see cref="UnscaledNow"/>, but with stalls counted in full.</summary>
    public double RealNow { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>How fast scaled time runs, from the next frame on; 0 stops it, as does a scale that is no finite number.</summary>
    /// <remarks>Such a scale, or a step that is no number, would otherwise have a frame take physics steps forever.</remarks>
    public float Scale { get; set => field = float.IsFinite(value) ? MathF.Max(value, 0) : 0; } = 1;

    /// <summary>The scaled time between physics steps.</summary>
    public float FixedStep { get; set => field = float.IsNaN(value) ? ShortestStep : MathF.Max(value, ShortestStep); } = 0.02f;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float StepFraction => Math.Clamp((float)(_unstepped / FixedStep), 0, 1);

    /// <summary>The frames a second that the host should run.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether a moment of scaled or unscaled time has come.</summary>
    public bool HasReached(double moment, bool unscaled = false) => (unscaled ? UnscaledNow : Now) + Slack >= moment;

    internal void Advance(double elapsed)
    {
        double counted = Math.Clamp(elapsed, 0, LongestFrame);
        RealNow += Math.Max(elapsed, 0);
        UnscaledNow += counted;
        Now += counted * Scale;
        _unstepped += counted * Scale;
        UnscaledDelta = (float)counted;
        Delta = (float)(counted * Scale);
        FrameCount++;
    }

    internal bool TakeFixedStep()
    {
        if (_unstepped + Slack < FixedStep)
            return false;
        _unstepped -= FixedStep;
        return true;
    }
}
