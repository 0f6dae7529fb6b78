namespace Ringshot.Game;

// The decoys that appear at other track points whenever the object chooses where to go.
public abstract partial class ObjectTargetController
{
    /// <summary>The smoke in which a jumping object or a substitute comes and goes.</summary>
    public const string PuffEffect = "Object/Substitute";

    private const int SubstitutesShown = 3;
    private const float SubstituteGrowTime = 0.1f;

    /// <summary>One for each track point, in the same order.</summary>
    [NotCopied] public readonly List<Node> lis_Substitute = [];

    /// <summary>The seconds that substitutes stay up.</summary>
    public float Interval = -1;

    /// <summary>The seconds from a choice until the substitutes grow in.</summary>
    public float Delayed = -1;

    /// <summary>Shows the substitutes of up to three points other than the one that the object is going to.</summary>
    public void ShowSubstitute()
    {
        if (_isBroken)
            return;
        foreach (var substitute in lis_Substitute)
        {
            Run.Tweens.Kill(substitute);
            substitute.Active = false;
        }

        List<Node> free = [.. lis_Substitute.Where((_, index) => index != pahtpoint)];
        for (int shown = 0; shown < SubstitutesShown && free.Count > 0; shown++)
        {
            var substitute = Run.Random.Pick(free);
            free.Remove(substitute);
            substitute.Active = true;
            substitute.LocalScale = Vector3.Zero;
            substitute.TweenScale(1, SubstituteGrowTime).WithDelay(MathF.Max(Delayed, 0));
            PassingEffect.Show(PuffEffect, substitute.Position);
        }

        // A call left over from the last choice would cut these short.
        CancelCalls(nameof(HideSubstitute));
        CallLater(nameof(HideSubstitute), Delayed + Interval, HideSubstitute);
    }

    public void HideSubstitute()
    {
        foreach (var substitute in lis_Substitute)
        {
            Run.Tweens.Kill(substitute);
            substitute.TweenScale(0, SubstituteGrowTime);
        }
    }

    /// <summary>The part of the model that is copied: "target" in a model named "targetS".</summary>
    private Node SubstituteOriginal() => (ObjectName is [.. var stem, _] ? Model.Child(stem) : null)
        ?? throw new InvalidDataException($"the model \"{Model.Name}\" has no part to make substitutes of");

    private void MakeSubstitutes()
    {
        var original = SubstituteOriginal();
        foreach (var point in lis_TrackPoint)
        {
            var substitute = original.Copy(point.ObjTrack);
            substitute.LocalRotation = Quaternion.Identity;
            substitute.SetLayerDeep(Layers.Substitute);
            substitute.Active = true;
            lis_Substitute.Add(substitute);
        }
    }
}
