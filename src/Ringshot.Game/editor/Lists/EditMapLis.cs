namespace Ringshot.Game;

/// <summary>The editor's list of the basic mode's levels.</summary>
public sealed class EditMapLis : EditLevelList<MapTemplate>
{
    /// <summary>The rows shown, in order.</summary>
    public List<MapTemplate> lis_MapTemplate => Rows;

    protected override string AddedFilePrefix => "level_";

    protected override IEnumerable<MapTemplate> Table() => MapTemplate.Lis();

    protected override void Open(EditMapEditor editor, MapTemplate row) => editor.mMapTemplate = row;
}
