namespace Ringshot.Game;

/// <summary>Runs the mesh on its node through a dissolve, over and over, with the particle effect at or below it.</summary>
public sealed class SpawnEffect : Component
{
    /// <summary>The seconds of one dissolve.</summary>
    public float spawnEffectTime = 2;

    /// <summary>The seconds between two.</summary>
    public float pause = 1;

    /// <summary>The mesh's <see cref="MeshView.Dissolve"/> over one pass, from time 0 to 1.</summary>
    public Curve fadeIn = new((0, 0), (1, 1));

    [NotCopied]
    private float timer;

    private Particles Effect => Node.GetBelow<Particles>() ?? throw new InvalidOperationException($"{this} has no particles.");

    protected override void OnStart()
    {
        Effect.Duration = spawnEffectTime;
        Effect.Play();
    }

    protected override void OnUpdate()
    {
        if (timer < spawnEffectTime + pause)
        {
            timer += Time.Delta;
        }
        else
        {
            Effect.Play();
            timer = 0;
        }

        Node.Require<MeshView>().Dissolve = fadeIn.At(timer < spawnEffectTime ? timer / spawnEffectTime : 1);
    }
}
