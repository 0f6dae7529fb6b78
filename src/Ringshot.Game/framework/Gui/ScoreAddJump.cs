namespace Ringshot.Game;

/// <summary>Marks a score that jumps when it grows. The jump itself is a clip of the node's animator.</summary>
public sealed class ScoreAddJump : Component;
