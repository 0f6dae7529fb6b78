namespace Ringshot.Game;

/// <summary>Makes panels from their templates.</summary>
public static class PanelManager
{
    private const float CutScreenDelay = 0.6f;

    /// <summary>The effect with which a panel opens. The two that move out play nothing.</summary>
    public enum CloseType
    {
        None,
        CutScreen,
        MoveInForUp,
        MoveInForDown,
        MoveOutToDownAndDestroy,
        MoveOutToUpAndDestroy,
        FadeIn,
        Popup,
    }

    /// <summary>Makes a panel with its texts in the player's language. A template that lacks a T is given one.</summary>
    /// <param name="callback">Sets the panel up, after its creation and before its first frame.</param>
    /// <param name="tweencallback">Runs when the open effect has ended.</param>
    public static T Create<T>(
        string path,
        Node parent,
        ED_1Param<T>? callback = null,
        CloseType type = CloseType.None,
        float duration = 0.9f,
        Ease ease = Ease.InOutSine,
        ED_1Param<T>? tweencallback = null,
        float delay = 0)
        where T : EffectWidget, new()
    {
        var panel = Instantiate(path, parent).GetOrAdd<T>();
        callback?.Invoke(panel);
        switch (type)
        {
            case CloseType.CutScreen: panel.BlankCutScreenIn(duration, ease, tweencallback, CutScreenDelay); break;
            case CloseType.MoveInForUp: panel.MoveInForUp(duration, ease, tweencallback, delay); break;
            case CloseType.MoveInForDown: panel.MoveInForDown(duration, ease, tweencallback, delay); break;
            case CloseType.FadeIn: panel.FadeIn(duration, ease, tweencallback, delay); break;
            case CloseType.Popup: panel.Popup(duration, ease, tweencallback, delay); break;
        }

        return panel;
    }

    /// <summary>Loads a scene without the loading screen.</summary>
    public static void LoadScene(string sceneName) => Run.Current.Scenes.Load(sceneName);

    /// <summary>A localised copy of a template that has to exist.</summary>
    internal static Node Instantiate(string path, Node parent) =>
        WzUtils.InstantiateDump(path, parent) ?? throw new KeyNotFoundException($"There is no template at \"{path}\".");
}
