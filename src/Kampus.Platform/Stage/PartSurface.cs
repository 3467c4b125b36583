namespace Kampus.Platform.Stage;

/// <summary>
/// A fine pattern the renderer works into a part's colour from its world position, so large plain
/// surfaces read as a material without any texture: the grain of wood, or the speckle of stone.
/// </summary>
public enum PartSurface
{
    Plain,
    Wood,
    Speckled,
}
