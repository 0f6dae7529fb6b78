namespace Ringshot.Content.Idle;

/// <summary>Everything of the idle side-game: its hub, whose dialogs are children of it, and the pieces of its board.</summary>
internal static class IdleContent
{
    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddTemplate(ParkingController.TemplatePath, HubPanel.Build);
        BoardPieces.Register(catalog);
    }
}
