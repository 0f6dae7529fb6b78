namespace Ringshot.Game;

// The charge grade, and the sight that shows it.
public sealed partial class TouchPanel
{
    private const int Uncharged = -1;
    private const int TopGrade = 1;
    private const string ChargeTweenId = "sp";

    /// <summary>The crosshair, which holds the groups of sights.</summary>
    [NotCopied] private UiNode Sp_Gunsight = null!;

    [NotCopied] private SightGroup[] _sightGroups = [];

    /// <summary>Plays when the shot becomes a charged one.</summary>
    [NotCopied] private Particles leveUP = null!;

    /// <summary>0 for a quick shot and 1 for a charged one.</summary>
    public int SpeedGrade { get; private set; }

    /// <summary>Raises the charge grade. A sniper's gun goes straight to the top.</summary>
    public void AddBulletSpeed()
    {
        if (IsNoAmmo || SpeedGrade >= TopGrade)
            return;
        if (SpeedGrade == 0)
        {
            leveUP.Play();
            PulseLightly();
        }

        SpeedGrade = SkinTemp.IsSnipe ? TopGrade : SpeedGrade + 1;
        ED_OnAddSpeed?.Invoke(SpeedGrade);
        SetGunsightType(SpeedGrade);
    }

    private void FindSights()
    {
        leveUP = Node.Require<Particles>("gunSightUp");
        Sp_Gunsight = Node.Require<Image>("Gunsight").UiNode;
        _sightGroups = [FindGroup(1), FindGroup(3)];

        SightGroup FindGroup(int type)
        {
            var group = Sp_Gunsight.Require($"Gunsight_{type}");
            return new SightGroup(type, group, [FindSight(group, "aim0"), FindSight(group, "aim1")]);
        }

        static Gunsight FindSight(Node group, string name) => new(group.Require<Image>(name + "_4"), group.Require(name));
    }

    /// <summary>Shows the gun's sight of that grade, and starts to fill its bar.</summary>
    private void SetGunsightType(int index)
    {
        foreach (var group in _sightGroups)
        {
            group.Node.Active = group.GunsightType == SkinTemp.GunsightType;
            if (!group.Node.Active)
                continue;
            for (int grade = 0; grade < group.Sights.Length; grade++)
                group.Sights[grade].Rect_Gunsight.Active = grade == index;
            Charge(group.Sights[index].ProgressBar);
        }
    }

    private void Charge(Image bar)
    {
        bar.FillAmount = 0;
        Run.Tweens.Kill(ChargeTweenId);
        Run.Tweens.Between(0, 1, SkinTemp.IntervalTime / 1000f, fill => bar.FillAmount = fill)
            .WithEase(Ease.Linear)
            .WithId(ChargeTweenId)
            .OwnedBy(this)
            .OnComplete(() =>
            {
                if (!SkinTemp.FullAutomatic)
                    AddBulletSpeed();
            });
    }

    private sealed record Gunsight(Image ProgressBar, Node Rect_Gunsight);

    /// <summary>The sights, by grade, of the guns of one <see cref="SkinTemplate.GunsightType"/>.</summary>
    private sealed record SightGroup(int GunsightType, Node Node, Gunsight[] Sights);
}
