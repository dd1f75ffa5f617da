/*
 * Lays out mode selection and hands its parts to a ZEP_LevelSelection, which runs the scene. Build
 * adds the menu and stats buttons, a card for each entry of Modes and the loading screen; a tap on
 * a card passes its index to SelectItem, which fills the loading bar and opens the scene named
 * after the mode. SelectItem casts that index to LoadLevel, so Modes has to keep the order of the
 * enum's values, or a card would open another mode's scene.
 */
using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Input;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.UI;
using DressDuel.Game.Promo;
using DressDuel.Game.State;
using DressDuel.Game.Widgets;
using LoadLevel = DressDuel.Game.Scenes.LevelSelection.ZEP_LevelSelection.LoadLevel;

namespace DressDuel.Game.Scenes.LevelSelection;

/// <summary>Mode selection: one large picture card per contest mode and the way back to the menu.</summary>
public static class LevelSelectionSceneBuilder
{
    public const string SceneName = nameof(Scenes.MyLevelSelection);

    /// <summary>Each mode's card sprite, and the colours and line its fallback card shows while the art has none.</summary>
    private static readonly (LoadLevel Mode, string Tagline, Color Top, Color Bottom)[] Modes =
    [
        (LoadLevel.Lumora, "Evening glamour", Color.Hex("#3B3F9E"), Color.Hex("#6A2C8E")),
        (LoadLevel.Sorelle, "Make-over", Color.Hex("#FF8DB9"), Color.Hex("#C27BE0")),
        (LoadLevel.Tiravo, "Street style", Color.Hex("#FFC21F"), Color.Hex("#FF4F6E")),
    ];

    /// <summary>Sprite name prefixes the scene draws on, for its registration.</summary>
    public static string[] AssetPrefixes => [.. UiArt.With("ui/level_bg", "ui/loading_bg"), .. Modes.Select(m => CardSprite(m.Mode))];

    /// <summary>
    /// Builds the sprite name from the enum name, so Lumora gives "lumora/mode_card"; renaming a
    /// mode therefore also changes the art it looks for. The invariant lower-casing keeps the name
    /// the same under every system language.
    /// </summary>
    public static string CardSprite(LoadLevel mode) => mode.ToString().ToLowerInvariant() + "/mode_card";

    public static void Build(SceneContext c, GameContext game)
    {
        var screen = Kit.Screen(c, "Canvas", "ui/level_bg", Color.Hex("#FFD0E4"), Color.Hex("#8E6BF0"));
        var selection = screen.AddComponent<ZEP_LevelSelection>();
        // Has to be set before the component starts, since its OnStart passes Game to
        // SceneEntry.Run and reports to its analytics.
        selection.Game = game;

        // Holds what the loading screen replaces: MenuFillBar hides this layer when a load begins
        // and shows it again if the load fails. The loading panel is therefore added to the
        // screen, not to this layer, or it would be hidden too.
        var ui = Kit.Layer(screen, "UiPanel");
        selection.uiPanel = ui;
        KeyShortcut.Bind(Kit.IconButton(c, ui, "Menu", "ui/menu", "Menu", new Vector2(-440, 850), 120, selection.Menu), Key.Escape);
        var stats = StatsPanelBuilder.Add(c, screen, game);
        Kit.IconButton(c, ui, "Stats", "ui/stats", "Stats", new Vector2(-280, 850), 120, () => stats.SetActive(true));
        IconAdLayout.Add(ui, game.Feed, 0, new Vector2(320, 850), 120);
        IconAdLayout.Add(ui, game.Feed, 1, new Vector2(460, 850), 120);
        var title = Kit.Label(ui, "Title", "Pick a Contest", Kit.TitleSize, new Vector2(0, 700), new Vector2(1000, 120), Kit.Light, FontStyle.DisplayBold);
        title.Shadow = Kit.SoftShadow;
        // Cards are centred at y 330, -170 and -670. At 460 high and 500 apart they leave gaps of
        // 40; a fourth would be centred at -1170.
        for (var i = 0; i < Modes.Length; i++)
            Card(c, ui, selection, game, i, new Vector2(0, 330 - (i * 500)));

        (selection.loadingPanel, selection.fillBar) = Kit.LoadingScreen(c, screen, "Getting ready...");

        selection.selectionSFX = Sfx.Add(c, Sfx.Root(c), "SelectionSfx", "whoosh");
        Music.Add(c);
    }

    /// <summary>
    /// A picture button for mode <paramref name="index"/> with the mode's line from the record of
    /// wins; the card art carries the mode's name, the fallback letters it.
    /// </summary>
    private static void Card(SceneContext c, GameObject parent, ZEP_LevelSelection selection, GameContext game, int index, Vector2 position)
    {
        var (mode, tagline, top, bottom) = Modes[index];
        var sprite = c.Assets.Sprite(CardSprite(mode));
        var size = new Vector2(900, 460);
        // Without art the card is a gradient, so it gets a shadow of its own, set 14 lower than
        // the card. Its raycasts are off so that it takes no taps.
        if (sprite is null)
        {
            var shadow = Kit.Node(parent, mode + "Shadow", position + new Vector2(0, -14), size).AddComponent<Image>();
            shadow.Color = Kit.SoftShadow;
            shadow.CornerRadius = Kit.Radius * 1.5f;
            shadow.RaycastTarget = false;
        }

        var card = Kit.Node(parent, mode.ToString(), position, size);
        var image = card.AddComponent<Image>();
        Kit.Look(image, sprite, top, bottom, Kit.Radius * 1.5f);
        image.PreserveAspect = true;
        var button = card.AddComponent<Button>();
        // The lambda captures this call's own index parameter, so each card keeps its number;
        // capturing the loop variable in Build would leave every card with its final value, 3.
        button.AddListener(() => selection.SelectItem(index));
        button.FocusCornerRadius = Kit.Radius * 1.5f;
        // Added before the early return below, so cards with art and lettered cards both show
        // their record.
        RecordPlate(card, game, mode.ToString());
        if (sprite is not null)
            return;
        Kit.Label(card, "Name", mode.ToString(), 110, new Vector2(0, 40), new Vector2(840, 140), Kit.Light, FontStyle.DisplayBold).Shadow = Kit.SoftShadow;
        Kit.Label(card, "Tagline", tagline, Kit.BodySize, new Vector2(0, -70), new Vector2(840, 60), Kit.Light, FontStyle.TextBold).Shadow = Kit.SoftShadow;
    }

    /// <summary>A dark pill along the card's foot, under the mode's name, with its line from the record of wins.</summary>
    private static void RecordPlate(GameObject card, GameContext game, string mode)
    {
        // Spans x -410 to 30 on a card that reaches from -450 to 450, which leaves a margin of 40
        // at the left.
        var plate = Kit.Node(card, "RecordPlate", new Vector2(-190, -175), new Vector2(440, 62));
        var back = plate.AddComponent<Image>();
        back.RaycastTarget = false;
        back.Color = new Color(40, 12, 50, 190);
        // Half the plate's height of 62, which makes the ends round.
        back.CornerRadius = 31;
        var record = plate.AddComponent<ModeRecord>();
        record.Game = game;
        record.mode = mode;
        // Assigned after Game and mode: ModeRecord writes its line only once text is set, and it
        // reads the other two to do so. The label starts empty and is filled when the component is
        // enabled.
        record.text = Kit.Label(plate, "Record", "", Kit.SmallSize, new Vector2(0, 2), new Vector2(420, 50), Kit.Light, FontStyle.TextBold);
    }
}
