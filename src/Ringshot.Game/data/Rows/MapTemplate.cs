namespace Ringshot.Game;

/// <summary>A level of the basic mode.</summary>
public sealed class MapTemplate : LevelRow;
