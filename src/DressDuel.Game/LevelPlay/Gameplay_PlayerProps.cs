using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;

namespace DressDuel.Game.LevelPlay;

/// <summary>One selectable player of a play scene: its object, optional controls and camera, and its body textures.</summary>
public sealed class Gameplay_PlayerProps
{
    public GameObject? player;
    public GameObject? playerControls;
    public GameObject? playerCamera;
    public Texture?[] playerTextures = [];
}
