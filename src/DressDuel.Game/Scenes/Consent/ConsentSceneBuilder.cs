/*
 * Lays out the consent scene and connects it to a ZEP_ConsentScript, which decides what happens in
 * it. Build gives the script its links, the next scene's name and the dialog, and the buttons call
 * the script's methods. The script's OnStart shows the dialog only while the stored answer is 0;
 * after an earlier Yes the player sees just the background until the splash is loaded.
 */
using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Game.Ads;
using DressDuel.Game.State;
using DressDuel.Game.Widgets;

namespace DressDuel.Game.Scenes.Consent;

/// <summary>The privacy notice shown before the splash on first start.</summary>
public static class ConsentSceneBuilder
{
    public const string SceneName = "ConsentNotice";

    /// <summary>
    /// The art the notice draws, as the scene's asset prefixes: the game's first scene, its art is
    /// read on worker threads while the window opens (see <see cref="GameSetup.Start"/>).
    /// </summary>
    public static readonly string[] Art = ["ui/consent_bg", "ui/panel", "-ui/panel_dark", "ui/menu_logo", "ui/button_green", "ui/button_grey", "ui/button_blue"];

    public static void Build(SceneContext c, GameContext game)
    {
        var screen = Kit.Screen(c, "Canvas", "ui/consent_bg", Color.Hex("#FFE1EE"), Color.Hex("#E3D3FA"));
        var consent = screen.AddComponent<ZEP_ConsentScript>();
        consent.PrivacyPolicyLink = AppAddresses.privacyPolicyAddress;
        consent.TermConditionsLink = AppAddresses.termsAddress;
        // Replaces the script's default scene name; nameof makes the compiler catch a renamed
        // Scenes member.
        consent.SplashScreen = nameof(Scenes.MySplashScreen);

        var dialog = Kit.Layer(screen, "Dialog");
        Kit.Shade(dialog, "Shade");
        var card = Kit.Panel(c, dialog, "Card", new Vector2(0, 40), new Vector2(900, 1180));
        Kit.Picture(c, card, "Logo", "ui/menu_logo", new Vector2(0, 430), new Vector2(620, 290));
        Kit.Label(card, "Title", "Before you play", Kit.HeadingSize, new Vector2(0, 230), new Vector2(820, 80), Kit.Accent, FontStyle.DisplayBold);
        Kit.Label(
            card,
            "Body",
            "DressDuel keeps your progress on this device\nand shows ads to stay free. We count which\nscreens are visited to make the game better.\nDo you agree to this use of your data?",
            Kit.BodySize,
            new Vector2(0, 40),
            new Vector2(820, 260),
            Kit.Ink,
            FontStyle.Text);
        // Yes stores 1 under the consent key, while No stores nothing, so the notice comes back at
        // the next start. Both go on to the splash.
        Kit.Button(c, card, "Yes", "Yes, I agree", ButtonStyle.Green, new Vector2(0, -170), new Vector2(640, 130), consent.Yes);
        Kit.Button(c, card, "No", "No, thanks", ButtonStyle.Grey, new Vector2(0, -320), new Vector2(640, 120), consent.No);
        Kit.Button(c, card, "PrivacyPolicy", "Privacy Policy", ButtonStyle.Blue, new Vector2(-200, -480), new Vector2(360, 96), consent.openPrivacyPolicy, Kit.SmallSize);
        Kit.Button(c, card, "Terms", "Terms of Use", ButtonStyle.Blue, new Vector2(200, -480), new Vector2(360, 96), consent.openTermPolicy, Kit.SmallSize);
        // Built hidden so that a player who has accepted does not see the card flash by. OnStart
        // shows it through consent.dialog and skips a null one, so without the next assignment the
        // notice would stay hidden, with no button to leave by.
        dialog.SetActive(false);
        consent.dialog = dialog;
        Music.Add(c);
        AdsLook.AddManager(c, game);
    }
}
