using DressDuel.Engine.Core;
using DressDuel.Game.State;

namespace DressDuel.Game.Scenes.Consent;

/// <summary>
/// The consent notice shown before the splash until the player accepts it. Acceptance is kept
/// under "IsFirstTime" in the preferences store (not in the save file, so a reset keeps it).
/// </summary>
public sealed class ZEP_ConsentScript : Component
{
    public const string FirstTimeKey = LogEvents.ConsentKey;

    public string PrivacyPolicyLink = "";
    public string TermConditionsLink = "";
    public string SplashScreen = "SplashScreen";
    public GameObject? dialog;

    protected override void OnStart()
    {
        var prefs = Runtime.Preferences;
        if (!prefs.HasKey(FirstTimeKey))
            prefs.SetInt(FirstTimeKey, 0);
        if (prefs.GetInt(FirstTimeKey) != 0)
        {
            // Answered before: on to the splash as soon as its pictures are read (on workers, the
            // notice's background showing meanwhile), rather than reading them in its first frame.
            Runtime.World.LoadSceneInBackground(SplashScreen);
            return;
        }

        dialog?.SetActive(true);
        // The splash's pictures are read while the player reads the notice, so that its first
        // frame finds them loaded instead of reading them after the tap.
        Runtime.World.PreloadScene(SplashScreen);
    }

    public void Yes()
    {
        Runtime.Preferences.SetInt(FirstTimeKey, 1);
        Runtime.Preferences.Save();
        Runtime.World.LoadScene(SplashScreen);
        dialog?.SetActive(false);
    }

    public void No()
    {
        dialog?.SetActive(false);
        Runtime.World.LoadScene(SplashScreen);
    }

    public void openPrivacyPolicy() => Runtime.App.OpenUrl(PrivacyPolicyLink);

    public void openTermPolicy() => Runtime.App.OpenUrl(TermConditionsLink);
}
