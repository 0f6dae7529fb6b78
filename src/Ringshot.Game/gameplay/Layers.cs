namespace Ringshot.Game;

/// <summary>The physics layers. What a bullet does at a hit depends on the layer of the collider's node alone.</summary>
public static class Layers
{
    /// <summary>Bodies that give one haptic pulse when they land.</summary>
    public const int Landing = 4;

    /// <summary>What the gun is aimed at. It stops bullets.</summary>
    public const int Backdrop = 8;

    /// <summary>What the level editor picks.</summary>
    public const int EditorPick = 10;

    /// <summary>Stops bullets, and coins pay when they land on it.</summary>
    public const int Floor = 11;

    public const int Obstacle = 12;
    public const int Boss = 13;
    public const int Shield = 14;
    public const int GoldTarget = 15;

    /// <summary>A decoy of an object that jumps about.</summary>
    public const int Substitute = 16;

    public const int Target = 17;
    public const int Metal = 19;

    /// <summary>Breaks, scores nothing and stops the bullet.</summary>
    public const int Blocker = 20;

    public const int Pig = 21;
    public const int Platinum = 22;

    /// <summary>The backdrop, and the layers from the floor on.</summary>
    public static LayerMask SeenByBullets => new(0x7ff900);
}
