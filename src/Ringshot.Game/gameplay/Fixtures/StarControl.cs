namespace Ringshot.Game;

/// <summary>
/// A row of stars that shows a count: through the animator on its node if there is one, and else through the images
/// "star_00", "star_01" and so on.
/// </summary>
public sealed class StarControl : Component
{
    private const string CountParameter = "star";
    private const string FirstState = "star_00";
    private const string ClearedState = "star_04";
    private const int DemonstratedStars = 3;

    /// <summary>How many star images to look for.</summary>
    public int MaxStatCount = 3;

    /// <summary>Whether the stars that are won fade in, one after another.</summary>
    public bool NeedPlayTween;

    /// <summary>Whether the node stays active at its creation.</summary>
    public bool StartShow = true;

    [NotCopied] private readonly List<Image> mLis_Star = [];
    [NotCopied] private Animator? MainAnimator;

    /// <summary>How far the development key's demonstration has got.</summary>
    [NotCopied] private int starcount;

    public void SetStarCount(int count)
    {
        if (MainAnimator is not null)
        {
            Animate(count, FirstState);
            return;
        }

        foreach (var (index, star) in mLis_Star.Index())
        {
            bool isWon = index < count;
            star.Sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Game, isWon ? "sp_star_on" : "sp_star_off");
            Run.Tweens.Kill(star.Node);
            star.Alpha = 1;
            if (isWon && NeedPlayTween)
                FadeIn(star, 0, 1, 1, 0.5f + 0.2f * index);
        }
    }

    /// <summary>Raises the animator's count, and never lowers it. Only the first star starts the animation afresh.</summary>
    public void PopupStarCount(int count)
    {
        if (MainAnimator is not null && MainAnimator.GetInt(CountParameter) < count)
            Animate(count, count == 1 ? FirstState : null);
    }

    public void ResetStar() => Animate(0, FirstState);

    public void FadeIn(Image img, float from, float to, float duration, float delay)
    {
        Run.Tweens.Kill(img.Node);
        img.Alpha = from;
        img.TweenAlpha(to, duration).WithEase(Ease.Linear).WithDelay(delay).WithId(img.Node);
    }

    /// <summary>A mark for clips to call. The stars make no sound.</summary>
    public static void PlaySound_A()
    {
    }

    /// <inheritdoc cref="PlaySound_A"/>
    public static void PlaySound_B()
    {
    }

    protected override void OnCreate()
    {
        MainAnimator = Node.Get<Animator>();
        for (int i = 0; i < MaxStatCount; i++)
        {
            if (WzUtils.FindComponent<Image>(Node, $"star_0{i}") is { } star)
                mLis_Star.Add(star);
        }

        Node.Active = StartShow;
    }

    protected override void OnUpdate()
    {
        if (!Run.Input.WasPressed(Key.U) || !Run.Switches.IsOn(GameSwitches.DevKeys))
            return;
        starcount = (starcount + 1) % (DemonstratedStars + 1);
        Animate(starcount, starcount switch { 0 => ClearedState, 1 => FirstState, _ => null });
    }

    private void Animate(int count, string? state)
    {
        MainAnimator?.SetInt(CountParameter, count);
        if (state is not null)
            MainAnimator?.Play(state);
    }
}
