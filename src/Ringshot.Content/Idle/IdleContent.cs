namespace Ringshot.Content.Idle;

/// <summary>Everything of the idle side-game: its hub, whose dialogs are children of it.</summary>
internal static class IdleContent
{
    public static void Register(ResourceCatalog catalog) => catalog.AddTemplate(ParkingController.TemplatePath, HubPanel.Build);
}
