namespace Ringshot.Game;

// The board save.
public static partial class ParkingPlayerPrefs
{
    private const string BoardKey = "saved_list_planes";

    /// <summary>The saved board: an empty one when none was saved, or when what was saved can't be read.</summary>
    public static SaveObject GetSaveObject() => SaveObject.FromJson(CPlayerPrefs.GetString(BoardKey, new SaveObject().ToJson()));

    /// <summary>Stores the board. Like every value here, it reaches the disk at the next flush.</summary>
    public static void SetSaveObject(SaveObject board) => CPlayerPrefs.SetString(BoardKey, board.ToJson());
}
