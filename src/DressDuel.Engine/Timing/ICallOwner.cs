namespace DressDuel.Engine.Timing;

/// <summary>
/// What delayed calls and routines belong to: a component. Its delayed calls end when it is
/// destroyed, its routines also once its object is hidden or its scene unloaded; a failure is
/// reported under its name (its <see cref="object.ToString"/>).
/// </summary>
public interface ICallOwner
{
    bool IsDestroyed { get; }

    /// <summary>Not destroyed, and its object active in the hierarchy of a scene still loaded.</summary>
    bool IsActiveInScene { get; }
}
