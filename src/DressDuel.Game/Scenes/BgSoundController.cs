using DressDuel.Engine.Core;

namespace DressDuel.Game.Scenes;

/// <summary>
/// Keeps the background music playing across scenes: the first keeper to load survives scene
/// changes, and every later copy a scene brings removes itself.
/// </summary>
public sealed class BgSoundController : PersistentSingleton<BgSoundController>;
