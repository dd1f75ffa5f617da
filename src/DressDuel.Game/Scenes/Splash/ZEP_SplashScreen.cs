using DressDuel.Engine.Core;
using DressDuel.Engine.UI;
using DressDuel.Game.State;

namespace DressDuel.Game.Scenes.Splash;

public sealed class SplashProperties
{
    public Image? splashImage;
    public Image? fillBar;
    public float waitTime = 2.5f;
    public Scenes nextScene = Scenes.MyMainMenu;
}

/// <summary>The first screen: the title art and a bar that fills over <c>waitTime</c>, then the next scene.</summary>
public sealed class ZEP_SplashScreen : Component
{
    /// <summary>The game's records and services; set by the scene's builder.</summary>
    public GameContext Game = null!;

    public SplashProperties splashProps = new();

    protected override void OnStart()
    {
        SceneEntry.Run(Game, volumeToOne: true, multiTouchOff: false);
        StartRoutine(Loading.FillBar(Runtime, splashProps.fillBar, splashProps.waitTime, splashProps.nextScene.ToString()));
        Runtime.App.NeverSleep = true;
        Runtime.App.MultiTouchEnabled = false;
    }
}
