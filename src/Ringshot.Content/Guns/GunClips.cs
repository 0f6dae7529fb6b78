using static Ringshot.Content.Guns.GunRig;

namespace Ringshot.Content.Guns;

/// <summary>How a gun moves. <see cref="GunGraph"/> adds the events that the game hears.</summary>
internal static class GunClips
{
    public static Clip Shot(string state, Family family, Gun gun)
    {
        var clip = new Clip(state, family.Recovery);
        if (family.IsThrown)
            return clip.Throw();
        clip.Move(Frame, clip.Jolt(new Vector3(0, 0.02f, -0.24f) * family.Kick))
            .Turn(Frame, clip.Jolt(new Vector3(-11, 2, -3) * family.Kick));
        return gun.Movement == Movement.Turns
            ? clip.Roll(MovingPart, (0, 0), (clip.Length, 60))
            : clip.Move(MovingPart, clip.Jolt(new Vector3(0, 0, -family.Stroke)));
    }

    /// <summary>The gun tips up and shows its side, the magazine drops away, and a full one is slapped home.</summary>
    public static Clip Reload(string state, float length)
    {
        var (tipped, gone, home) = (length * 0.2f, length * 0.42f, length * 0.72f);
        var (lift, tilt, away) = (new Vector3(-0.05f, 0.3f, 0), new Vector3(-16, -22, -30), new Vector3(-0.25f, -1.5f, -0.2f));
        return new Clip(state, length)
            .Move(Frame, Held(lift, lift * 1.3f))
            .Turn(Frame, Held(tilt, tilt * 1.15f))
            .Move(Magazine, (tipped * 0.6f, Vector3.Zero), (gone, away, Ease.InQuad), (home, Vector3.Zero, Ease.OutQuad))
            .Call<Animator>(tipped * 0.6f, "", _ => SampleSound2D.PlayEffect("MagazineOut"))
            .Call<Animator>(home, "", _ => SampleSound2D.PlayEffect("MagazineIn"));

        Keyframe<Vector3>[] Held(Vector3 pose, Vector3 slapped) =>
        [
            (0, Vector3.Zero), (tipped, pose, Ease.OutQuad), (home, pose), (home + 0.04f, slapped),
            (length, Vector3.Zero, Ease.InOutSine),
        ];
    }

    /// <summary>The hand is empty at once, and the next blade twirls up from below.</summary>
    private static Clip Throw(this Clip clip) => clip
        .Move(Frame, (clip.Length * 0.3f, new Vector3(0.3f, -1.6f, -0.9f)), (clip.Length, Vector3.Zero, Ease.OutQuad))
        .Roll(Frame, (clip.Length * 0.3f, -200), (clip.Length, 0, Ease.OutQuad));

    /// <summary>Out at once, and slowly back.</summary>
    private static Keyframe<Vector3>[] Jolt(this Clip clip, Vector3 peak) =>
        [(0, peak * 0.4f), (clip.Length * 0.15f, peak, Ease.OutQuad), (clip.Length, Vector3.Zero, Ease.InOutSine)];
}
