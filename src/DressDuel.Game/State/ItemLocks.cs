namespace DressDuel.Game.State;

/// <summary>
/// Item locks of one contest mode: entry i of a list is item i of that wardrobe category, true
/// while locked. The three modes share this layout; the list order is the save file's.
/// </summary>
public abstract class ItemLocks
{
    public List<bool> HairLock = [];
    public List<bool> GlassesLock = [];
    public List<bool> CatLock = [];
    public List<bool> DressLock = [];
    public List<bool> EyesLock = [];
    public List<bool> LipsLock = [];
    public List<bool> NecklaceLock = [];
    public List<bool> TopLock = [];
    public List<bool> ShortsLock = [];
    public List<bool> FlowersLock = [];
    public List<bool> PurseLock = [];
    public List<bool> EarringsLock = [];
}

/// <summary>Item locks of <c>Lumora</c>.</summary>
public sealed class DressupItems : ItemLocks;

/// <summary>Item locks of <c>Sorelle</c>.</summary>
public sealed class MakeoverItems : ItemLocks;

/// <summary>Item locks of <c>Tiravo</c>.</summary>
public sealed class StylishItems : ItemLocks;
