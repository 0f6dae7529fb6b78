namespace Ringshot.Playtest;

public sealed partial class Driver
{
    private const int FramesPerDrag = 12;

    /// <summary>Moves the pointer to a screen point. Like <see cref="Press"/> and <see cref="Release"/>, it counts from the next frame.</summary>
    public void MovePointer(Vector2 point) => Run.Input.Send(new InputEvent(InputKind.PointerMove, point));

    public void Press(Vector2 point)
    {
        MovePointer(point);
        Run.Input.Send(new InputEvent(InputKind.PointerDown, point));
    }

    public void Release(Vector2 point) => Run.Input.Send(new InputEvent(InputKind.PointerUp, point));

    /// <summary>Presses and releases on a node. It fails if that is off the screen or something else takes the press.</summary>
    public void Tap(string name) => Tap(PressPoint(name));

    public void Tap(Vector2 point)
    {
        Press(point);
        Frame();
        Release(point);
        Frame();
    }

    /// <summary>Whether <see cref="Tap(string)"/> would reach such a node now.</summary>
    public bool CanTap(string name) => FindAll(name).Exists(CanTap);

    /// <summary>Whether a press in the middle of the node would reach it now.</summary>
    public bool CanTap(Node node) => node.IsShown() && Obstacle(node) is null;

    /// <summary>Waits until a node can be tapped and has come to rest, as when its panel has opened, and taps it.</summary>
    public void TapWhenReady(string name, float seconds = Patience)
    {
        Vector2? last = null;
        TryWaitFor(IsReady, seconds);
        Tap(name);

        bool IsReady()
        {
            var before = last;
            last = CanTap(name) ? PressPoint(name) : null;
            return before is { } from && last is { } to && Vector2.Distance(from, to) < 0.5f;
        }
    }

    public void Drag(string name, string onto) =>
        Drag(PressPoint(name), ScreenPoint(Find(onto)) ?? throw Failure($"{onto} is off the screen"));

    /// <summary>Drags a node by canvas units, y upward.</summary>
    public void Drag(string name, Vector2 by)
    {
        var from = PressPoint(name);
        Drag(from, from + by);
    }

    /// <summary>Drags from one screen point to another, and rests there before letting go, so that nothing is flung.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        Frame();
        for (int step = 1; step <= FramesPerDrag; step++)
        {
            MovePointer(Vector2.Lerp(from, to, (float)step / FramesPerDrag));
            Frame();
        }

        Wait(0.3f);
        Release(to);
        Frame();
    }

    public void Type(string text)
    {
        foreach (char character in text)
            Run.Input.Send(new InputEvent(InputKind.Character, Character: character));
        Frame();
    }

    /// <summary>Presses keys in order and lets go of them: one key, or a chord such as Control and A.</summary>
    public void PressKey(params Key[] keys)
    {
        foreach (var key in keys)
            Run.Input.Send(new InputEvent(InputKind.KeyDown, Key: key));
        Frame();

        // The key may have been the one that quits.
        if (Run.IsQuitRequested)
            return;
        foreach (var key in keys)
            Run.Input.Send(new InputEvent(InputKind.KeyUp, Key: key));
        Frame();
    }

    /// <summary>Minimises the window, and comes back to it after a while.</summary>
    public void StayAway(TimeSpan time)
    {
        Run.Input.Send(new InputEvent(InputKind.PointerCancel));
        Run.SetFocus(false);
        Run.SetPaused(true);
        MoveClock(time);
        Run.SetFocus(true);
        Run.SetPaused(false);
        Frame();
    }

    /// <summary>The screen point in the middle of what is seen of a node, or null if that is nothing.</summary>
    public Vector2? ScreenPoint(Node node)
    {
        if (node is UiNode box)
            return box.VisibleScreenRect() is { Width: > 0, Height: > 0 } seen ? seen.Center : null;
        return Run.Stage.MainCamera?.WorldToScreen(node.Position) is { Z: > 0 } point
            && new Rect(Vector2.Zero, Run.ScreenSize).Contains(point.XY()) ? point.XY() : null;
    }

    private Vector2 PressPoint(string name)
    {
        var node = FindAll(name).Find(candidate => Obstacle(candidate) is null) ?? Find(name);
        return Obstacle(node) is { } obstacle ? throw Failure($"{name} {obstacle}") : ScreenPoint(node)!.Value;
    }

    /// <summary>What keeps a press from reaching the node, or null.</summary>
    private string? Obstacle(Node node)
    {
        if (ScreenPoint(node) is not { } point)
            return "is off the screen";
        if (Run.Ui.PressTargetAt(point) is not { } taker)
            return node is UiNode ? "takes no press" : null;

        // A press on a button's text is the button's, and a thing in the world is pressed through a touch area.
        bool listens = taker.Get<IPressListener>() is not null || taker.Get<ScrollView>() is not null;
        bool reached = node is UiNode
            ? taker.IsAtOrBelow(node) || (listens && node.IsAtOrBelow(taker))
            : listens && taker.Get<Control>() is null;
        return reached ? null : $"is covered: {taker.Path} takes the press";
    }
}
