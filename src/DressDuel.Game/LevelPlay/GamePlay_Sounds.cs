using DressDuel.Engine.Audio;

namespace DressDuel.Game.LevelPlay;

/// <summary>The level controller's sound sources; a source that is switched off stays silent.</summary>
public sealed class GamePlay_Sounds
{
    public AudioSource? bgMusic;
    public AudioSource? defaultBtnSFX;
    public AudioSource? winSFX;
    public AudioSource? loseSFX;
    public AudioSource? gameCompleteSFX;
    public AudioSource? countDownSFX;
}
