namespace Ringshot.Game;

/// <summary>Plays the level being edited with the game's own level objects, gun and bullets.</summary>
public sealed partial class EditPreview : EffectWidget
{
    /// <summary>The level's plain text.</summary>
    public string json = "";

    /// <summary>Raised by the end button.</summary>
    public ED_Void? EventEndPreviwe;

    /// <summary>Save mode: the end button is hidden.</summary>
    public bool IsSave;

    protected override void SuperOnAwake()
    {
    }

    protected override void SuperOnStart()
    {
    }
}
