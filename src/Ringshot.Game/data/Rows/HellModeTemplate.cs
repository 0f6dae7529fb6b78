namespace Ringshot.Game;

/// <summary>A level of the hell run.</summary>
public sealed class HellModeTemplate : LevelRow;
