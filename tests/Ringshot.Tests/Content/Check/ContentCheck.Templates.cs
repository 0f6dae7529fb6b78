/*
 * Brings each template to life in the running game, once as it is and once for each clip of its
 * animators, and gathers what goes wrong. CheckTemplates collects logged errors, exceptions and
 * the findings of InspectTexts for one path, then turns them into faults. Exercise does the
 * making, playing and destroying, and uses Counterpart to find the animator of a fresh copy. All
 * of them share _game, which is replaced after a template with faults.
 */
namespace Ringshot.Tests.Content;

// Making, running and destroying every template.
internal sealed partial class ContentCheck
{
    /// <summary>
    /// Waited after a copy is shown, after its clip ends and after it is destroyed, so that late
    /// errors still come up.
    /// </summary>
    private const float Moment = 0.1f;
    private const float LongestPlay = 3;

    public void CheckTemplates(IEnumerable<string> paths)
    {
        foreach (string path in paths)
        {
            // The list is handed in rather than returned, so that findings made before an
            // exception aren't lost.
            List<string> found = [];
            try
            {
                var errors = _game.ExpectingErrors(() => Exercise(path, found));
                found.AddRange(errors.Select(error => $"logs an error: {error}"));
            }
            catch (Exception exception)
            {
                found.Add($"can't be made: {exception}");
            }

            // The same fault can turn up in each showing of a template, and is listed once.
            Faults.AddRange(found.Distinct().Select(fault => $"The template {path}, in {_options.Language}, {fault}"));

            // So that what a broken template leaves behind isn't blamed on the next.
            if (found.Count > 0)
            {
                // Errors logged while the broken game shuts down are swallowed here, since its
                // faults are already listed.
                _game.ExpectingErrors(_game.Dispose);
                _game = StartGame();
            }
        }
    }

    private static void InspectTexts(Node copy, List<string> found)
    {
        foreach (var node in copy.SelfAndDescendants())
        {
            var label = node.Get<Label>();
            bool isKeyed = node.Name.StartsWith('@') && node.Get<MeshView>() is null;
            if (isKeyed && !Text.Has(node.Name))
                found.Add($"has the label {node.Name}, which is not {Text.Description}.");
            else if (isKeyed && label is null && node.Get<WorldText>() is null)
                found.Add($"has a node {node.Name} without a label.");

            // A hidden label's text is final only if it comes whole from the table.
            if (label is not null && (node.IsActiveInTree || isKeyed) && !Placeholder().IsMatch(label.Text) && label.IsClipped)
                found.Add($"clips the text \"{label.Text}\" of {node.Path}.");
        }
    }

    /// <summary>The node of a copy that stands where <paramref name="node"/> stands in the template.</summary>
    private static Node? Counterpart(Node node, Node copy) =>
        node.Parent is { } parent ? Counterpart(parent, copy)?.Child(node.Name) : copy;

    private void Exercise(string path, List<string> found)
    {
        // This copy only tells what the root is and which animators and clips there are. The
        // copies that run are made in Show.
        var loose = _catalog.Require<Template>(path).CopyLoose();
        bool needsCanvas = loose is UiNode && loose.Get<Canvas>() is null;
        Show(null);

        // Each state gets a fresh copy, since the events of a clip may end the copy.
        foreach (var animator in loose.GetAllBelow<Animator>())
        {
            // An animator with three clips leads to four showings: the plain one and one for each
            // clip.
            foreach (var clip in animator.Graph.Clips)
                Show((animator.Node, clip));
        }

        // The copy gets its preparations before it is made active, so its first frame finds them
        // in place.
        void Show((Node Animated, Clip Clip)? state)
        {
            var parent = needsCanvas ? _game.Run.Tree.Require("Canvas") : Node.Create("Checked");
            var copy = WzUtils.InstantiateDump(path, parent)!;
            var animator = state is { Animated: var animated } ? Counterpart(animated, copy)?.Get<Animator>() : null;
            s_preparations.GetValueOrDefault(path)?.Invoke(copy);
            copy.Active = true;
            _game.Wait(Moment);
            if (state is { Clip: var clip } && animator.Exists() && animator.Graph.Clips.Contains(clip))
            {
                // Hidden parents are switched on up to the copy's own parent, so that a clip of a
                // hidden part plays in an active tree.
                for (var node = animator.Node; node != parent && node is not null; node = node.Parent)
                    node.Active = true;
                animator.Play(clip.Name);
                // A clip of 0.5 is played for 0.6 in all, one of 10 is cut off at 3.1.
                _game.Wait(MathF.Min(clip.Length, LongestPlay) + Moment);
            }

            // An event of the clip may have destroyed the copy, and then there are no texts to
            // look at.
            if (copy.Exists())
                InspectTexts(copy, found);
            (needsCanvas ? copy : parent).IfAlive()?.Destroy();
            // The template may have changed the time scale, which would carry over into the wait
            // below and the next showing.
            _game.Run.Time.Scale = 1;
            _game.Wait(Moment);
        }
    }
}
