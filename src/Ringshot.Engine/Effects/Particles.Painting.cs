/*
 * Paints each live particle as one card turned to the painter's camera. Reading Live drops the
 * dead and flies the rest to the store's present time. Each card starts as a centre and two half
 * axes, which stretching replaces and fluttering then adjusts, so their order matters.
 */
namespace Ringshot.Engine.Effects;

public sealed partial class Particles
{
    public override void Paint(IPainter painter)
    {
        if (_store.IsEmpty || Recipe is not { } recipe)
            return;
        var view = new Viewpoint(painter.Camera);
        var toWorld = recipe.WorldSpace ? Matrix4x4.Identity : Node.WorldMatrix;
        float scale = recipe.WorldSpace ? 1 : Node.FlatScale();
        float tallness = recipe.Sprite is { } sprite ? sprite.Size.Y / sprite.Size.X : 1;
        foreach (ref readonly var particle in Live)
        {
            float progress = particle.Age / particle.Life;
            float halfWidth = particle.Size * scale * (recipe.SizeOverLife?.At(progress) ?? 1) / 2;
            var color = particle.Color * (recipe.ColorOverLife?.At(progress) ?? Color.White);
            var centre = Vector3.Transform(particle.Position, toWorld);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Rotation + particle.Spin * particle.Age));
            var right = (view.Right * cos + view.Up * sin) * halfWidth;
            var up = (view.Up * cos - view.Right * sin) * halfWidth * tallness;

            if (recipe.Stretch > 0)
            {
                // A streak never reaches back past the particle's birth.
                var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
                var halfStreak = velocity * MathF.Min(recipe.Stretch, particle.Age) / 2;
                var across = view.Across(centre, velocity);
                right = across * halfWidth;
                up = Vector3.Cross(view.Toward(centre), across) * halfWidth * tallness + halfStreak;
                // Moving back by half the streak keeps the front edge in place. At speed 10,
                // Stretch 0.1 and age 0.5, halfStreak is 0.5 long and the tail reaches 1 further
                // back.
                centre -= halfStreak;
            }

            if (particle.Sway != 0)
            {
                // Phase both shifts the beat and sets its pace, so particles don't sway in step.
                float beat = particle.Phase * MathF.Tau + particle.Age * (3 + 2 * particle.Phase);
                // Runs from 1 through 0, edge-on and darkest, to -1, upside down.
                float face = MathF.Cos(2.5f * beat);
                // The last factor eases the sway in over half a second, so a particle starts at
                // its birthplace.
                centre += view.Right * particle.Sway * scale * MathF.Sin(beat) * MathF.Min(2 * particle.Age, 1);
                up *= face;
                color = color.Darker(0.25f * (1 - MathF.Abs(face)));
            }

            painter.Card(recipe.Sprite, centre, right, up, color, recipe.Blend);
        }
    }
}
