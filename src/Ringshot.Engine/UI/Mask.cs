namespace Ringshot.Engine.UI;

/// <summary>Cuts the painting and the pointer, at and below its node, to the upright screen rectangle around the node.</summary>
public sealed class Mask : UiComponent;
