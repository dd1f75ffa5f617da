namespace DressDuel.Engine.Assets;

/// <summary>
/// A component that draws on sprites or sound clips of the asset store. When a scene replaces
/// another, what persistent objects hold this way is kept loaded.
/// </summary>
public interface IHoldsAssets
{
    /// <summary>Adds the names of the sprites and clips held now.</summary>
    void CollectAssets(ICollection<string> sprites, ICollection<string> clips);
}
