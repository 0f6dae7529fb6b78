/*
 * Builds a run of its own with a floor and a ring target, casts a ray to find a point on the ring,
 * breaks it there, and steps frames without waiting for real time until 2.5 seconds have passed in
 * the run or it is cancelled.
 */
using Ringshot.Content.Models;
using Ringshot.Desktop.Painting;

namespace Ringshot.Desktop;

/// <summary>Breaks a target in a run of its own, so that the player's first hit doesn't wait for that code to be compiled.</summary>
internal static class PhysicsWarmUp
{
    public static void Prepare(TimeProvider calendar, CancellationToken cancellation)
    {
        using var run = new Run(new RunOptions
        {
            Resources = new ResourceCatalog(),
            Calendar = calendar,
            Fonts = FontBook.Shared,
            Codec = new PictureCodec(),
        });
        // Any entry, even a harmless one, throws in the code that logged it, so trouble here can't
        // pass unnoticed.
        run.Log.Written += entry => throw new InvalidOperationException(entry.ToString());
        using var scope = run.Enter();

        Node.Create("Floor").Add(new Collider { Shape = new BoxShape(100, 1, 100), Center = new Vector3(0, -2, 0) });
        var target = Node.Create("Target");
        var whole = Node.Create("Whole", target);
        whole.Add(new MeshView { Mesh = TargetModels.Ring });
        whole.Add(new Collider { Shape = HullShape.Of(TargetModels.Ring) });
        run.Physics.Cast(new Ray(new Vector3(0, 0, -5), Vector3.UnitZ), out var hit);
        target.Add<Fracture>().Explode(hit.Point, Fracture.UsualForce, radius: 1);
        while (run.Time.Now < 2.5 && !cancellation.IsCancellationRequested)
            run.Frame(GameTime.LongestFrame);
    }
}
