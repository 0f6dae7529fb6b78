namespace Ringshot.Game;

/// <summary>Runs callbacks at the named events of the clips that its node plays. An event's name is the callback's key.</summary>
public sealed class GuiAnimationEvent : Component, IAnimationListener
{
    [NotCopied] private readonly Dictionary<string, ED_Void> mDic_CallBackEvent = [];
    [NotCopied] private readonly List<(Clip Clip, ClipEvent Event)> mLis_AddedEvent = [];

    /// <summary>How <see cref="AddAnimatorEvent"/> reads its time.</summary>
    public enum TimeAdd
    {
        /// <summary>Seconds added to the clip's length.</summary>
        Add,

        /// <summary>A fraction of the clip's length.</summary>
        Percent,

        /// <summary>Seconds from the clip's start.</summary>
        Fixation,
    }

    /// <summary>Registers a callback in place of any other under that key.</summary>
    public void SetCallBackEvent(string key, ED_Void callback) => mDic_CallBackEvent[key] = callback;

    public void DoCallBackEvent(string key) => mDic_CallBackEvent.GetValueOrDefault(key)?.Invoke();

    /// <summary>Runs the callbacks of several keys, joined by ";", in order.</summary>
    public void DoCallBackEvents(string keys)
    {
        foreach (string key in keys.Split(';'))
            DoCallBackEvent(key);
    }

    public void ClearCallBackEvent() => mDic_CallBackEvent.Clear();

    /// <summary>
    /// Registers a callback and adds its event to a clip, for all who play that clip, until this component is destroyed.
    /// Without an animator it does nothing.
    /// </summary>
    public void AddAnimatorEvent(string clipname, string key, ED_Void callback, float time, TimeAdd addtype = TimeAdd.Percent)
    {
        if (Node.Get<Animator>() is not { } animator)
            return;
        var clip = animator.Graph.FindClip(clipname)
            ?? throw new ArgumentException($"{animator} has no clip \"{clipname}\".", nameof(clipname));
        float moment = addtype switch
        {
            TimeAdd.Add => clip.Length + time,
            TimeAdd.Percent => clip.Length * time,
            _ => time,
        };
        SetCallBackEvent(key, callback);
        var added = ClipEvent.Named(moment, key);
        Run.Animators.AddEvent(clip, added);
        mLis_AddedEvent.Add((clip, added));
    }

    /// <summary>For a clip to call as its last act.</summary>
    public void PlayEndDestroySelf() => Node.Destroy();

    void IAnimationListener.OnAnimationEvent(string name) => DoCallBackEvent(name);

    protected override void OnDestroy()
    {
        ClearCallBackEvent();
        foreach (var (clip, added) in mLis_AddedEvent)
            Run.Animators.RemoveEvent(clip, added);
    }
}
