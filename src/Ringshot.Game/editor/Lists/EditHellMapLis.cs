namespace Ringshot.Game;

/// <summary>The editor's list of the hell run's levels.</summary>
public sealed class EditHellMapLis : EditLevelList<HellModeTemplate>
{
    /// <summary>The rows shown, in order.</summary>
    public List<HellModeTemplate> lis_HellModeTemplate => Rows;

    protected override string AddedFilePrefix => "hel_";

    protected override IEnumerable<HellModeTemplate> Table() => HellModeTemplate.Lis();

    protected override void Open(EditMapEditor editor, HellModeTemplate row) => editor.mHellModeTemplate = row;
}
