namespace Ringshot.Game;

/// <summary>Shakes its node about its parent's origin.</summary>
public sealed class ShakeObj : Component
{
    private const float UsualTime = 0.3f;

    /// <summary>The seconds of shaking that are left.</summary>
    public float shakeTime = UsualTime;

    /// <summary>The most new offsets in a second.</summary>
    public float fps = 50;

    /// <summary>The largest offset on each axis.</summary>
    public Vector3 shakeRange = new(0.1f);

    public bool isshakeCamera;

    /// <summary>The time since the last offset.</summary>
    private float frameTime;

    public void ShakeCamera(float timer, float rangex, float rangey, float rangez) =>
        (shakeRange, shakeTime, isshakeCamera) = (new Vector3(rangex, rangey, rangez), timer, true);

    public void EndShakeCamera()
    {
        isshakeCamera = false;
        Node.LocalPosition = Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        if (!isshakeCamera || shakeTime <= 0)
            return;
        shakeTime -= Time.Delta;
        frameTime += Time.Delta;
        if (shakeTime <= 0)
        {
            EndShakeCamera();

            // An offset is then overdue, so the next shake begins in its first frame.
            (shakeTime, frameTime) = (UsualTime, 0.03f);
        }
        else if (frameTime > 1 / fps)
        {
            frameTime = 0;
            Node.LocalPosition = new Vector3(Within(shakeRange.X), Within(shakeRange.Y), Within(shakeRange.Z));
        }
    }

    private float Within(float range) => Run.EffectRandom.Range(-range, range);
}
