/*
 * Builds the player selection scene and hands its widgets to the ZEP_PlayerSelection controller,
 * which runs the screen from then on. Build creates the screen and the controller, then the
 * helpers fill the controller's uIElements, playerStats and soundProps, either by writing the
 * fields or by returning an object to store. Buttons and keys call the controller's methods
 * directly. What is set here is only the starting look: OnStart takes over the saved lock states,
 * and ShowCurrentPlayer decides which figure, price plate and main button are visible.
 */
using System.Numerics;
using DressDuel.Engine.Audio;
using DressDuel.Engine.Core;
using DressDuel.Engine.Input;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.UI;
using DressDuel.Game.State;
using DressDuel.Game.Widgets;

namespace DressDuel.Game.Scenes.PlayerSelection;

/// <summary>Player selection: the current player's figure between two arrows, its stats, and the unlock popup.</summary>
public static class PlayerSelectionSceneBuilder
{
    public const string SceneName = nameof(Scenes.MyPlayerSelection);

    /// <summary>Shown in the profile plate while the save holds no profile name.</summary>
    public const string ProfilePlaceholder = "Guest";

    private static readonly Color Shortage = Color.Hex("#E5304F");

    public static void Build(SceneContext c, GameContext game)
    {
        var screen = Kit.Screen(c, "Canvas", "ui/selection_bg", Color.Hex("#FFC6DD"), Color.Hex("#A57BF2"));
        // The controller comes before the widgets because the button callbacks are its methods and
        // the helpers write into its objects. OnStart passes Game to SceneEntry.Run, so Game has
        // to be set by then.
        var selection = screen.AddComponent<ZEP_PlayerSelection>();
        selection.Game = game;
        selection.PreviousScene = Scenes.MyMainMenu;
        selection.NextScene = Scenes.MyLevelSelection;
        var ui = selection.uIElements;

        var stage = Kit.Layer(screen, "Stage");
        // One index names a player here, in playerCounter, in the session's selectedPlayer and in
        // the saved Players list. Reordering the roster would move saved unlocks to other players;
        // a new entry belongs at the end, where ReconcileSavedPlayers appends a saved entry for
        // it.
        selection.playerProps = [.. PlayerRoster.Players.Select((p, i) => Player(c, stage, p, i))];
        selection.playerAvatars = [.. PlayerRoster.Players.Select((_, i) => c.Assets.Sprite(PlayerRoster.Avatar(i)))];

        Header(c, screen, selection);
        ui.leftBtn = KeyShortcut.Bind(Kit.IconButton(c, screen, "Left", "ui/arrow_left", "", new Vector2(-420, 120), 150, selection.LeftSelectionBtn), repeats: true, Key.Left).GameObject;
        ui.rightBtn = KeyShortcut.Bind(Kit.IconButton(c, screen, "Right", "ui/arrow_right", "", new Vector2(420, 120), 150, selection.RightSeletionBtn), repeats: true, Key.Right).GameObject;
        ui.buyingCoinSlot = CoinSlot(c, screen);
        Stats(c, screen, selection.playerStats);

        // PLAY and Unlock share one place and the Enter key. ShowCurrentPlayer activates PLAY for
        // an unlocked player and Unlock for a locked one, turning the other off, so both must be
        // stored in uIElements.
        var next = KeyShortcut.Bind(Kit.Button(c, screen, "Play", "PLAY", ButtonStyle.Pink, new Vector2(0, -790), new Vector2(560, 170), selection.PlayLevel, 80), Key.Enter);
        next.GameObject.AddComponent<Widgets.Pulse>();
        ui.nextBtn = next.GameObject;
        var buy = KeyShortcut.Bind(Kit.Button(c, screen, "Unlock", "Unlock", ButtonStyle.Gold, new Vector2(0, -790), new Vector2(560, 170), selection.BuyBtn, 72), Key.Enter);
        // Makes room for the lock: the 96-wide picture centred at -150 covers -198 to -102, so the
        // text moves 40 to the right. The button must have a child called Label, or this line
        // throws.
        buy.GameObject.Find("Label")!.LocalPosition = new Vector3(40, 4, 0);
        Kit.Picture(c, buy.GameObject, "Lock", "ui/lock", new Vector2(-150, 0), new Vector2(96, 96));
        ui.buyBtn = buy.GameObject;

        ui.buyingPopup = Popup(c, screen, selection);
        // Besides returning the panel, this sets the fill bar and the progress text; LoadNextScene
        // loads directly, without showing progress, if either is null.
        ui.loadingPanel = LoadingPanel(c, screen, ui);
        Sounds(c, selection.soundProps);
    }

    /// <summary>
    /// The roster's lock flag is only a first value: ReconcileSavedPlayers copies it into the save
    /// for a player without a saved entry, and otherwise replaces it with the saved flag. The
    /// figures are stacked at one spot, and ShowCurrentPlayer leaves active just the one at
    /// playerCounter.
    /// </summary>
    private static PlayerProperties Player(SceneContext c, GameObject stage, RosterEntry entry, int index)
    {
        var figure = Kit.Picture(c, stage, "Player" + index, PlayerRoster.Figure(index), new Vector2(0, 150), new Vector2(560, 1120));
        return new PlayerProperties
        {
            playerName = entry.Name,
            playerHealth = entry.Health,
            playerDamage = entry.Damage,
            playerRange = entry.Range,
            playerObject = figure.GameObject,
            isLocked = entry.Locked,
            unlockType = entry.Unlock,
            unlockCoins = entry.Coins,
        };
    }

    /// <summary>Back arrow, the profile (avatar and name), the coin balance and the unlock-all button.</summary>
    private static void Header(SceneContext c, GameObject screen, ZEP_PlayerSelection selection)
    {
        var ui = selection.uIElements;
        KeyShortcut.Bind(Kit.IconButton(c, screen, "Back", "ui/back", "", new Vector2(-450, 850), 120, selection.BackBtn), Key.Escape);

        var profile = Kit.Node(screen, "Profile", new Vector2(-130, 850), new Vector2(420, 120));
        var plate = profile.AddComponent<Image>();
        plate.RaycastTarget = false;
        Kit.Look(plate, c.Assets.Sprite("ui/pill"), new Color(60, 20, 70, 170), new Color(40, 10, 50, 200), 60);
        ui.profileImg = Kit.Picture(c, profile, "Avatar", PlayerRoster.Avatar(0), new Vector2(-150, 0), new Vector2(110, 110));
        var name = Kit.Label(profile, "Name", ProfilePlaceholder, Kit.BodySize, new Vector2(60, 2), new Vector2(290, 70), Kit.Light, FontStyle.TextBold, TextAlign.Left);
        name.Shadow = Kit.SoftShadow;
        ui.profileName = name;

        ui.totalCoins = Kit.CoinCounter(c, screen, new Vector2(360, 850));
        var title = Kit.Label(screen, "Title", "Choose Your Star", Kit.HeadingSize, new Vector2(0, 720), new Vector2(1000, 90), Kit.Light, FontStyle.DisplayBold);
        title.Shadow = Kit.SoftShadow;
        var role = Kit.Label(screen, "Role", RoleLine, Kit.SmallSize, new Vector2(0, 662), new Vector2(1000, 44), Kit.Light, FontStyle.TextBold);
        role.Shadow = Kit.SoftShadow;
        // The controller hides this button one second after the last player is unlocked, or one
        // second after the start if none was locked.
        ui.unlockAllPlayersBtn = Kit.Button(c, screen, "UnlockAll", "Unlock All", ButtonStyle.Purple, new Vector2(330, 600), new Vector2(330, 100), selection.UnlockAllPlayers, Kit.BodySize).GameObject;
    }

    /// <summary>What the chosen star is for: the contests dress avatars of their own.</summary>
    public const string RoleLine = "Your star plays the 3D tap game as your doll";

    /// <summary>The price plate of a locked player; its first child is the price text.</summary>
    private static Image CoinSlot(SceneContext c, GameObject screen)
    {
        var slot = Kit.Node(screen, "CoinSlot", new Vector2(0, -330), new Vector2(320, 100));
        var back = slot.AddComponent<Image>();
        back.RaycastTarget = false;
        Kit.Look(back, c.Assets.Sprite("ui/pill"), new Color(60, 20, 70, 190), new Color(40, 10, 50, 220), 50);
        // Added before the coin picture because ShowCurrentPlayer looks for the Text on the slot's
        // first child. With the coin first it would find none, and the plate would keep showing 0.
        Kit.Label(slot, "Price", "0", 52, new Vector2(40, 2), new Vector2(200, 80), Kit.Gold, FontStyle.DisplayBold).Shadow = Kit.SoftShadow;
        Kit.Picture(c, slot, "Coin", "ui/coin", new Vector2(-105, 0), new Vector2(84, 84));
        slot.SetActive(false);
        return back;
    }

    /// <summary>
    /// The bars get their values in ShowCurrentPlayer, where SetFill divides a stat by 100: 75
    /// becomes a FillAmount of 0.75, and 100 becomes 1.
    /// </summary>
    private static void Stats(SceneContext c, GameObject screen, PlayerStats stats)
    {
        var panel = Kit.Panel(c, screen, "Stats", new Vector2(0, -540), new Vector2(860, 270));
        panel.GetComponent<Image>()!.RaycastTarget = false;
        stats.healthFill = StatRow(c, panel, "Health", "Style", 80);
        stats.damageFill = StatRow(c, panel, "Damage", "Glamour", 0);
        stats.rangeFill = StatRow(c, panel, "Range", "Charm", -80);
    }

    /// <summary>One stat bar; the stored health, damage and range values show under a dress-up name.</summary>
    private static Image StatRow(SceneContext c, GameObject panel, string name, string label, float y)
    {
        Kit.Label(panel, name + "Label", label, Kit.BodySize, new Vector2(-250, y), new Vector2(260, 60), Kit.Ink, FontStyle.TextBold, TextAlign.Left);
        return Kit.FillBar(c, panel, name + "Bar", new Vector2(120, y), new Vector2(500, 44));
    }

    /// <summary>The unlock popup: the price, the shortage notice (off until needed), Buy with coins and Cancel.</summary>
    private static GameObject Popup(SceneContext c, GameObject screen, ZEP_PlayerSelection selection)
    {
        var ui = selection.uIElements;
        var popup = Kit.Shade(screen, "BuyingPopup");
        var card = Kit.Panel(c, popup, "Card", new Vector2(0, 40), new Vector2(840, 720));
        Kit.Label(card, "Title", "Unlock this star?", Kit.HeadingSize, new Vector2(0, 250), new Vector2(780, 90), Kit.Ink, FontStyle.DisplayBold);
        Kit.Picture(c, card, "Coin", "ui/coin", new Vector2(-150, 110), new Vector2(120, 120));
        ui.requiredCoins = Kit.Label(card, "RequiredCoins", "0", 84, new Vector2(80, 114), new Vector2(300, 110), Kit.Ink, FontStyle.DisplayBold, TextAlign.Left);
        var shortage = Kit.Label(card, "NotEnoughCoins", "Not enough coins!", Kit.BodySize, new Vector2(0, -10), new Vector2(760, 60), Shortage, FontStyle.TextBold);
        // BuyWithCoins switches this on when the balance is below the price, for example 300 coins
        // against 500, and leaves the popup open; CancelPopup switches it off again.
        shortage.Enabled = false;
        ui.notEnoughCoins = shortage;
        KeyShortcut.Bind(Kit.Button(c, card, "BuyWithCoins", "Buy with coins", ButtonStyle.Green, new Vector2(0, -140), new Vector2(560, 140), selection.BuyWithCoins, Kit.ButtonSize), Key.Enter);
        KeyShortcut.Bind(Kit.Button(c, card, "Cancel", "Cancel", ButtonStyle.Grey, new Vector2(0, -280), new Vector2(400, 110), selection.CancelPopup, Kit.BodySize), Key.Escape);
        // BuyBtn opens the popup after writing the current player's price into requiredCoins; a
        // paid purchase or Cancel closes it.
        popup.SetActive(false);
        return popup;
    }

    private static GameObject LoadingPanel(SceneContext c, GameObject screen, PlayerSelectionUI ui)
    {
        var (loading, fill) = Kit.LoadingScreen(c, screen, "Loading...");
        ui.loadingFillBar = fill;
        var progress = Kit.Label(loading, "Progress", "0%", Kit.BodySize, new Vector2(0, Kit.LoadingBarY - 80), new Vector2(400, 60), Kit.Light, FontStyle.TextBold);
        progress.Shadow = Kit.SoftShadow;
        ui.loadProgressText = progress;
        return loading;
    }

    private static void Sounds(SceneContext c, PlayerSelection_Sounds sounds)
    {
        Music.Add(c);
        // Looked up by path, after Music.Add. The source may be missing here or destroyed later;
        // the controller's PlayingMusic then falls back to the music keeper's source.
        sounds.bgMusic = c.Scene.Find("/BgSound")?.GetComponent<AudioSource>();
        var root = Sfx.Root(c);
        // PlayerSelection_Sounds.Effects lists these five sources, and the controller disables
        // each of them when the save has sound off. A new effect has to join that list to be
        // treated the same way.
        sounds.defaultBtnSFX = Sfx.Add(c, root, "DefaultSfx", "click");
        sounds.nextBtnSFX = Sfx.Add(c, root, "NextSfx", "whoosh");
        sounds.backBtnSFX = Sfx.Add(c, root, "BackSfx", "back");
        sounds.selectionBtnSFX = Sfx.Add(c, root, "SelectionSfx", "category");
        sounds.purchasingSFX = Sfx.Add(c, root, "PurchasingSfx", "purchase");
    }
}
