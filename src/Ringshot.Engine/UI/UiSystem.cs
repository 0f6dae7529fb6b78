namespace Ringshot.Engine.UI;

/// <summary>A run's canvases: routes the pointer and the keyboard to their elements, and paints them.</summary>
public sealed partial class UiSystem
{
    private readonly PointerRouter _pointer;

    internal UiSystem(Run run)
    {
        Run = run;
        _pointer = new PointerRouter(this);
    }

    public Run Run { get; }

    internal CanvasOrder Canvases { get; } = new();

    /// <summary>Paints, back to front, the canvases of the painter's camera with the drawables among their nodes.</summary>
    public void Paint(IPainter painter)
    {
        var (opacity, clip) = (painter.Opacity, painter.Clip);
        var view = new ScreenView(painter.Camera);
        var canvases = Canvases.BackToFront();
        for (int i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].ShownBy == painter.Camera)
                Paint(painter, canvases[i].Node, Inherited.At(canvases[i].Node.Parent, view), view);
        }

        (painter.Opacity, painter.Clip) = (opacity, clip);
    }

    /// <summary>Fills the list with the elements that take the pointer at a screen point, topmost first, and returns it.</summary>
    public List<Element> ElementsAt(Vector2 screenPoint, List<Element> results)
    {
        results.Clear();
        Search(screenPoint, results);
        return results;
    }

    /// <summary>The topmost element that takes the pointer at a screen point.</summary>
    public Element? ElementAt(Vector2 screenPoint) => Search(screenPoint, null);

    /// <summary>
    /// The node that would take a press at a screen point: the nearest that listens at or above the topmost element, or,
    /// when none does, that element's own.
    /// </summary>
    public Node? PressTargetAt(Vector2 screenPoint) =>
        ElementAt(screenPoint)?.Node is { } hit ? PointerRouter.PressTarget(hit) ?? hit : null;

    internal void Handle(InputEvent input)
    {
        if (input.Kind is InputKind.KeyDown or InputKind.KeyRepeat or InputKind.KeyUp or InputKind.Character)
            HandleKey(input);
        else
            _pointer.Handle(input);
    }

    /// <summary>Each frame, after its input.</summary>
    internal void Advance()
    {
        _pointer.Advance();
        AdvanceSelection();
    }

    /// <summary>Whether a child is painted in its parent's turn, and not in that of a canvas of its own.</summary>
    private static bool FollowsParent(Node child) => child.IsActiveInTree && child.Get<Canvas>() is not { IsRunning: true };

    private static void PaintUnlessClipped(IPainter painter, Element element, in ScreenView view)
    {
        if (view.Around(element.Node, element.PaintedArea).Intersect(painter.Clip ?? view.Screen) is { Width: > 0, Height: > 0 })
            element.Paint(painter);
    }

    /// <summary>Walks from front to back. Without a list to fill, it stops at the first element and returns that.</summary>
    private static Element? Search(Node node, Inherited inherited, in ScreenView view, Vector2 point, List<Element>? results)
    {
        inherited = inherited.Entering(node, view);
        if (!inherited.LetsPointerReach(point))
            return null;
        var children = node.ChildSpan;
        for (int i = children.Length - 1; i >= 0; i--)
        {
            if (FollowsParent(children[i]) && Search(children[i], inherited, view, point, results) is { } found)
                return found;
        }

        var components = node.ComponentSpan;
        for (int i = components.Length - 1; i >= 0; i--)
        {
            if (components[i] is not Element { TakesPointer: true, IsRunning: true } element
                || node is not UiNode box || view.ToLocal(node, point) is not { } local || !box.Rect.Contains(local))
                continue;
            if (results is null)
                return element;
            results.Add(element);
        }

        return null;
    }

    private Element? Search(Vector2 point, List<Element>? results)
    {
        if (!new Rect(Vector2.Zero, Run.ScreenSize).Contains(point))
            return null;
        var canvases = Canvases.BackToFront();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].ShownBy is not { IsRunning: true } camera)
                continue;
            var (node, view) = (canvases[i].Node, new ScreenView(camera));
            if (Search(node, Inherited.At(node.Parent, view), view, point, results) is { } found)
                return found;
        }

        return null;
    }

    private void Paint(IPainter painter, Node node, Inherited inherited, in ScreenView view)
    {
        inherited = inherited.Entering(node, view);
        if (!inherited.IsVisible)
            return;
        foreach (var component in node.ComponentSpan)
        {
            if (!component.IsRunning || component is not (Element { Alpha: > 0 } or Drawable))
                continue;
            (painter.Opacity, painter.Clip) = (inherited.Opacity, inherited.Clip);
            if (component is Element element)
                Run.Guard(static call => PaintUnlessClipped(call.painter, call.element, call.view), (painter, element, view), node);
            else
                Run.Guard(static call => call.drawable.Paint(call.painter), (painter, drawable: (Drawable)component), node);
        }

        foreach (var child in node.ChildSpan)
        {
            if (FollowsParent(child))
                Paint(painter, child, inherited, view);
        }
    }
}
