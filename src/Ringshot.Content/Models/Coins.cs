/*
 * Builds the coin and gem pickups and the particle effects that go with them, and registers each
 * under the path by which it is asked for. Register hands the catalog builders, not finished
 * nodes. A pickup is a physical body whose mesh sits in a child node; the other templates are
 * layers of particles.
 */
using Ringshot.Content.Effects;

namespace Ringshot.Content.Models;

/// <summary>The coins and gems that hits throw, what they leave where they land, and the shower of gold over a panel.</summary>
internal static class Coins
{
    /// <summary>
    /// Names the child that holds the mesh. The clips find it by this name.
    /// </summary>
    private const string Model = "model";

    public static void Register(ResourceCatalog catalog)
    {
        catalog
            .AddTemplate("Entities/Prefabs/gold/PopupGold", () => Pickup(CoinModels.Coin))
            .AddTemplate("Entities/Prefabs/gold/PopupGem", () => Pickup(CoinModels.Gem))
            .AddTemplate("Effect/Shop/gold", Shower);
        foreach (string worth in new[] { "+1", "+10", "+100", "+1000" })
            catalog.AddTemplate($"Effect/score/{worth}", () => Worth(worth));
    }

    /// <summary>
    /// The clips scale only the child, so the collider on the node itself keeps its size. Its
    /// radius of 0.6 nearly fits a coin scaled to 1.25 across.
    /// </summary>
    private static Node Pickup(Mesh mesh) => new Node("Pickup")
        .Holding(new Node(Model).Scaled(1.25f).With(new MeshView { Mesh = mesh, Material = CoinModels.Polish }))
        .With(new Collider { Shape = new SphereShape(0.6f), Bounce = 0.6f }, new Body(), new Tumble(), new Gold())
        .Playing(
            Clips.Pop(Model, 0.15f),
            new Clip("hide", 0.1f).Scale(Model, (0, 1.15f), (0.1f, 0, Ease.InQuad)))
        .OnLayer(LayerMask.LooseLayer);

    private static Node Worth(string text)
    {
        var sprite = Digits.Draw($"worth{text}", text, Theme.Gold);
        var glints = CommonEffects.Sparkles with
        {
            Loop = false,
            Rate = 0,
            Bursts = [3],
            Emitter = Emitter.Cone(Vector3.UnitY, 70, 0.2f),
            Life = (0.25f, 0.4f),
            Speed = (2, 3.5f),
        };
        // The size follows the sprite's proportions: a text three times as wide as it is high gets
        // 2.7. With a life of 0.7, it is full grown at 0.175 and shrinks from 0.525 on.
        return CommonEffects.Layered("Worth", glints, new ParticleRecipe
        {
            Sprite = sprite,
            Bursts = [1],
            Emitter = Emitter.Cone(Vector3.UnitY, 25),
            Life = 0.7f,
            Speed = (4, 11),
            Drag = 4,
            Size = 0.9f * sprite.Size.X / sprite.Size.Y,
            SizeOverLife = new Curve((0, 0.3f), (0.25f, 1, Ease.OutBack), (0.75f, 1), (1, 0, Ease.InQuad)),
        });
    }

    /// <summary>
    /// Lengths are in canvas units, which the scale at the end converts for both layers. The
    /// sparkles are scaled before their emitter is replaced, so the ring stays at 72 and is not
    /// multiplied by 56.
    /// </summary>
    private static Node Shower() => CommonEffects.Layered(
        "Shower",
        new ParticleRecipe
        {
            Sprite = Sprites.Named("gold"),
            Bursts = [8],
            Emitter = Emitter.Ring(56),
            Life = (0.45f, 0.7f),
            Speed = (220, 380),
            Size = (28, 40),
            Spin = (-240, 240),
            Gravity = 900,
            Drag = 2,
            SizeOverLife = OverLife.Pop,
            Unscaled = true,
        },
        CommonEffects.Sparkles.Scaled(56) with { Loop = false, Duration = 0.5f, Emitter = Emitter.Ring(72), Unscaled = true })
        .Scaled(Ui.CanvasUnit).OnLayer(LayerMask.UiLayer);

    /// <summary>Sets its body spinning a new way each time it is thrown.</summary>
    private sealed class Tumble : Component
    {
        /// <summary>
        /// Needs a Body on the same node, which Pickup adds.
        /// </summary>
        protected override void OnEnable() =>
            Node.Require<Body>().AngularVelocity = Run.EffectRandom.Direction() * Run.EffectRandom.Range(7f, 13f);
    }
}
