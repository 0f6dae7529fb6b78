namespace Ringshot.Game;

/// <summary>Three stars along a bar: the animated nodes "node_00" to "node_02", anchored at its left end. Any may be missing.</summary>
public sealed class StarSliderControl : Component
{
    private const int Stars = 3;

    [NotCopied] private readonly List<Animator?> mLis_An_Star = [];

    /// <summary>Puts each star at its fraction of the bar's width.</summary>
    public void InitStarPos(float oneStar, float twoStar, float threeStar)
    {
        float width = ((UiNode)Node).Size.X;
        foreach (var (star, fraction) in mLis_An_Star.Zip([oneStar, twoStar, threeStar]))
            (star?.Node as UiNode)?.AnchoredPosition = new Vector2(width * fraction, 0);
    }

    /// <summary>Lights the first so many stars.</summary>
    public void PopupStarCount(int count)
    {
        foreach (var star in mLis_An_Star.Take(count))
            star?.Play("star_on");
    }

    protected override void OnCreate()
    {
        for (int i = 0; i < Stars; i++)
            mLis_An_Star.Add(WzUtils.FindComponent<Animator>(Node, $"node_0{i}"));
    }
}
