using System.Diagnostics.CodeAnalysis;

namespace Ringshot.Game;

// What happens when the bullet reaches a hit. By then the object may have moved, been broken by another shot, or be gone.
public sealed partial class Warhead
{
    private const int PierceDelayMs = 100;
    private const WzApplication.TapticImpactType BreakPulse = WzApplication.TapticImpactType.Heavy;

    /// <summary>Casts the shot again, and if it still meets the collider, breaks the object there after a delay.</summary>
    /// <param name="bc">What breaks; none where only an explosion is wanted.</param>
    /// <param name="time">The delay in milliseconds.</param>
    /// <param name="isRing">Whether the hit scores, by the rule of <paramref name="layer"/>.</param>
    /// <param name="effect_name">An effect to show beside the gun's own, or an empty text.</param>
    public bool TwicePhysicsRaycast(Collider collider, BrokenControl? bc, int time, int layer, bool isRing, string effect_name)
    {
        if (FindAgain(collider) is not { } hit)
            return false;
        if (SkinTemp.IsExplosion)
        {
            After(time, () => Explode(hit.Point));
            return true;
        }

        // Noted now and not at the break, since the shot may end in between, and would count as a miss.
        IsHit |= isRing;
        After(time, () =>
        {
            if (!IsWhole(bc))
                return;
            if (effect_name.Length > 0)
                PassingEffect.Show(effect_name, hit.Point);
            PlayEffect(hit.Point);
            if (isRing)
                Score(hit, bc.Node, layer);
            Break(bc);
        });
        return true;
    }

    private static bool IsWhole([NotNullWhen(true)] BrokenControl? breakable) =>
        breakable is { IsAlive: true, IsBroken: false, IsDelayBroken: false };

    private static void KnockOutSubstitute(CastHit hit)
    {
        if (!hit.Collider.IsRunning)
            return;
        PassingEffect.Show(ObjectTargetController.PuffEffect, hit.Point);
        hit.Node.Active = false;
    }

    private void Stop(CastHit hit, RayPath path)
    {
        if (SkinTemp.IsExplosion)
            TwicePhysicsRaycast(hit.Collider, null, path.AddTime, Layers.Target, isRing: true, "");
        else
            PlayEffect(hit.Point);
        if (hit.Node.Layer == Layers.Metal)
            SampleSound2D.PlayEffect("Metal");
        LoseEfficacy(isHide: false, hit.Point);
    }

    private bool MayHitObstacle() => HitObstacle < sFocoEnergiaInfo.HitObstacle || SkinTemp.IsShotgun;

    private void PierceObstacle(CastHit hit, BrokenControl stage, RayPath path)
    {
        if (!MayHitObstacle())
        {
            LoseEfficacy();
        }
        else if (TwicePhysicsRaycast(hit.Collider, stage, path.AddTime, Layers.Obstacle, isRing: false, Obstacle.ChipEffect))
        {
            HitObstacle++;
            path.AddTime += PierceDelayMs;
        }
    }

    private void StopAtObstacle(CastHit hit, Obstacle obstacle)
    {
        if (MayHitObstacle() && obstacle.IsAlive)
        {
            PlayEffect(hit.Point);
            obstacle.HitObstacle(hit, SkinTemp.ExplosionForce, SkinTemp.ExplosionRadius);
        }

        LoseEfficacy(isHide: false, hit.Point);
    }

    private void BreakTarget(CastHit hit, BrokenControl target, RayPath path)
    {
        if (HitBoss >= sFocoEnergiaInfo.HitBoss)
        {
            LoseEfficacy();
        }
        else if (TwicePhysicsRaycast(hit.Collider, target, path.AddTime, hit.Node.Layer, isRing: true, ""))
        {
            HitBoss++;
            path.AddTime += PierceDelayMs;
        }
    }

    private void StopAtShield(CastHit hit)
    {
        SampleSound2D.PlayEffect("shield");
        PlayEffect(hit.Point);
        LoseEfficacy();
    }

    private void BreakBlocker(CastHit hit, BrokenControl blocker)
    {
        Smash(hit, blocker);
        LoseEfficacy();
    }

    private void WoundPig(CastHit hit, ObjectGoldenPig pig)
    {
        if (pig.IsRunning && pig.Injured(hit, out int gold, out int gems))
            PopupGold(hit.Point, gold, 0, gems);
    }

    private void BreakPlatinum(CastHit hit, BrokenControl platinum, RayPath path)
    {
        TwicePhysicsRaycast(hit.Collider, platinum, path.AddTime, Layers.Platinum, isRing: true, "");
        LoseEfficacy();
    }

    /// <summary>Breaks something that scores nothing, without asking whether it is still on the ray.</summary>
    private void Smash(CastHit hit, BrokenControl breakable)
    {
        if (!IsWhole(breakable))
            return;
        Break(breakable);
        PlayEffect(hit.Point);
    }

    private void Break(BrokenControl breakable) => breakable.DelayBroken(BreakPulse, SkinTemp.ExplosionForce, SkinTemp.ExplosionRadius);

    private void Explode(Vector3 point)
    {
        PlayEffect(point);
        foreach (var breakable in Run.Tree.FindAll<BrokenControl>())
        {
            if (!breakable.IsRunning || Vector3.Distance(breakable.Node.Position, point) > SkinTemp.ExplosionRadius)
                continue;
            if (ED_OnBountyModeCreateScore is not null && IsWhole(breakable))
                ScoreBlast(breakable.Node);
            breakable.ExplodeBroken(point, BreakPulse, SkinTemp.ExplosionForce, SkinTemp.ExplosionRadius, isExplode: true);
        }
    }
}
