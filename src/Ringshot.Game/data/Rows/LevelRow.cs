namespace Ringshot.Game;

/// <summary>The columns that the two tables of levels share. The key is the level's number.</summary>
public abstract class LevelRow : TableRow
{
    /// <summary>The level's place in ascending order, from 1.</summary>
    public int MapIndex;

    /// <summary>The slot, 0 to 4, that a basic level takes in a group of five.</summary>
    public int MapGroup;

    /// <summary>The name of the level file.</summary>
    public string MapConfigName = "";

    /// <summary>The level's bullets, before the gun's factor.</summary>
    public int BulletCount;

    /// <summary>An empty row, which the basic mode's draw and the editor's lists leave out.</summary>
    public bool IsNull;

    /// <summary>Start codes with commas between: 1 boss level, 2 lucky level, 3 bounty game, 4 award level.</summary>
    public string GameStartManage = "";

    /// <summary>End codes with commas between.</summary>
    public string GameOverManage = "";

    /// <summary>Not used by the present rules.</summary>
    public bool Default;
}
