/*
 * Builds the contest scene's interface in code: coin bar, styling controls with item bars,
 * preview, submit question, photo, avatar choice, rival search, result card and notices. The
 * methods hang their nodes under a given parent and store what the contest needs later in
 * contest.UI, which is the state they share. The avatar screen is left shown, while the search,
 * preview, photo, result and ad screens are built hidden. Play runs from Select to the search
 * screen, then through Start to BeginStyling, and SubmitOnce ends the styling. Some click handlers
 * look up panels by paths such as "UiPanel/SearchScreen", so node names and their place in the
 * tree must stay as they are.
 */
using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Input;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.UI;
using DressDuel.Game.Contest.Widgets;
using DressDuel.Game.State;
using DressDuel.Game.Widgets;

namespace DressDuel.Game.Contest;

public static partial class ContestSceneBuilder
{
    /// <summary>
    /// Side of a square item button. With a pitch of 220 the gap between two neighbouring items is
    /// 20.
    /// </summary>
    private const float ItemSize = 200f;
    private const float ItemPitch = 220f;
    /// <summary>
    /// Shared by the scrolling view, the arrow gutters and the dark back panel, so the three stay
    /// centred on one another when the bar is moved.
    /// </summary>
    private static readonly Vector2 BarPosition = new(0, -815);
    /// <summary>
    /// The whole bar with its gutters. The scrolling view gets 1060 - 2 * 64 = 932 of the width, a
    /// little over four items at a pitch of 220.
    /// </summary>
    private static readonly Vector2 BarSize = new(1060, 260);

    /// <summary>The width kept at each end of an item bar for its arrow.</summary>
    private const float ArrowGutter = 64f;

    /// <summary>The coin box (also the reward counter) and the free-coins button.</summary>
    private static void TopBar(SceneContext c, GameObject root, GameObject parent, ContestMode contest, ContestLook look)
    {
        var ui = contest.UI;
        ui.totalCoins = Kit.CoinCounter(c, parent, new Vector2(360, 860));
        // The counter's text sits inside the box, so its parent is taken as the slot; switching
        // that off in BeginStyling hides the picture of the box along with the number.
        var box = ui.totalCoins.GameObject.Parent!;
        ui.coinSlot = box;
        // The adder and its sound sit on the root rather than on the coin box, so hiding the box
        // does not switch them off too.
        var adder = root.AddComponent<CoinsAdder>();
        adder.Game = contest.Game;
        adder.coins = ui.totalCoins;
        adder.coinSound = Sound(c, root, "CoinSfx", "coin", loop: true);
        var burst = Kit.Picture(c, parent, "CoinBurst", "ui/coin", new Vector2(160, 860), new Vector2(110, 110));
        burst.GameObject.AddComponent<ScalePingPong>().MoveSpeed = 1.2f;
        // The burst starts hidden and is handed to the adder, which holds the reference for
        // showing it.
        burst.GameObject.SetActive(false);
        adder.coinsAnim = burst.GameObject;
        contest.coinsAdder = adder;

        var free = Kit.IconButton(c, parent, "FreeCoins", "ui/free_coins", "Free Coins", new Vector2(-320, 860), 110, contest.GetRewardedCoins, captionColor: look.Caption);
        // Kept so that BeginStyling can hide the free-coins button together with the coin box.
        ui.videoSlot = free.GameObject;
    }

    /// <summary>
    /// Category buttons (each naming its category on hover, the open one marked; a pad's shoulder
    /// buttons step through them), the background
    /// button, Submit and Preview (at the left, clear of the figure and of the pet beside it), and
    /// the twelve item bars.
    /// </summary>
    private static void StylingBar(SceneContext c, GameObject parent, ContestMode contest, ContestArt art)
    {
        var ui = contest.UI;
        var bar = Kit.Layer(parent, "AllScrollers");
        ui.AllScrollers = bar;
        Kit.IconButton(c, bar, "Background", "ui/background", "Scene", new Vector2(-180, 860), 110, contest.ChangeBg, captionColor: art.Look.Caption);

        // One StylingMarks serves the whole bar: the category buttons and their mark are
        // registered here, and ItemBar adds a worn mark for each category it builds.
        var marks = bar.AddComponent<StylingMarks>();
        marks.contest = contest;
        // Made before the category grid so that it lies behind the buttons. It is 154 wide against
        // a button's 124, which leaves a gold rim of 15 on every side.
        marks.categoryMark = Mark(bar, "OpenCategory", new Vector2(154, 154), 48);
        var grid = Kit.Layer(bar, "Categories");
        grid.AddComponent<FocusGroup>();
        // The open category is looked up each time the strip asks, so it follows
        // contest.selectedItem. A category without a button gives null instead of an exception.
        grid.AddComponent<TabStrip>().Current = () => marks.categoryButtons.GetValueOrDefault(contest.selectedItem)?.GetComponent<Button>();
        // The button's index, not its category, is what SelectCategory receives, so the order here
        // has to agree with Framing.CategoryOfButton.
        for (var index = 0; index < 12; index++)
        {
            var category = Framing.CategoryOfButton(index);
            var folder = ContestArt.Folder(category);
            // Two columns, filled row by row. Index 5 is column 1 of row 2, so x = -465 + 140 =
            // -325 and y = 610 - 330 = 280; the last button, index 11, lands at y = -215.
            var position = new Vector2(-465 + (index % 2 * 140), 610 - (index / 2 * 165));
            // The click handler needs its own copy: a for loop has a single index variable, so
            // handlers capturing it would all see 12 once the loop had ended.
            var button = index;
            var categoryButton = Kit.IconButton(c, grid, Capitalise(folder), "ui/category/" + folder, "", position, 124, () => contest.SelectCategory(button));
            categoryButton.FocusCornerRadius = 36;
            marks.categoryButtons[category] = categoryButton.GameObject;
        }

        // The names come after every category button, so no button of a later row covers one.
        var tips = Kit.Layer(bar, "CategoryNames");
        // Runs only after the loop has filled categoryButtons. The indexer throws for a category
        // missing from CategoryNames, so a new category button needs a name there as well.
        foreach (var (category, button) in marks.categoryButtons)
            Tooltip(tips, button.GetComponent<Button>()!, CategoryNames[category]);

        var submit = SubmitButton(c, bar, contest, new Vector2(-355, -585), new Vector2(330, 116));
        // The panel is read from contest.UI at the click, not now, so PreviewPanel may be built
        // after this method. The contest switches to its preview state first, then the panel
        // appears.
        var preview = Kit.Button(c, bar, "Preview", "Preview", ButtonStyle.Purple, new Vector2(-355, -445), new Vector2(330, 116), () =>
        {
            contest.Preview();
            contest.UI.previewPanel?.SetActive(true);
        });
        ButtonIcon(c, preview, "ui/preview");
        var pulse = submit.GameObject.AddComponent<ScalePingPong>();
        pulse.canWait = true;
        pulse.waitTime = 0.8f;
        // Unlike Submit, Preview starts hidden; the reference in ui.previewBtn is what lets the
        // contest bring it in.
        preview.GameObject.SetActive(false);
        ui.previewBtn = preview.GameObject;

        // The backing is 20 wider and 30 taller than the bar, so it shows as a border around it.
        // It is added before the item bars to lie behind them, and takes no pointer input that is
        // meant for the items.
        var back = Kit.Panel(c, bar, "BarBack", BarPosition, new Vector2(1080, 290), dark: true);
        back.GetComponent<Image>()!.RaycastTarget = false;
        // Every bar is left shown at the same position, one over another, because the item lists
        // are collected from shown objects. BeginStyling later hides all but the dress bar.
        foreach (var (category, _) in WardrobeTable.Folders)
            SetSlot(ui, category, ItemBar(c, bar, category, art, marks));
    }

    /// <summary>What each category button names on hover.</summary>
    private static readonly Dictionary<SelectedItem, string> CategoryNames = new()
    {
        [SelectedItem.Dress] = "Dress",
        [SelectedItem.Hair] = "Hair",
        [SelectedItem.NeckLace] = "Necklace",
        [SelectedItem.Flowers] = "Flowers",
        [SelectedItem.Earrings] = "Earrings",
        [SelectedItem.Cat] = "Pet",
        [SelectedItem.Lips] = "Lips",
        [SelectedItem.Eyes] = "Eyes",
        [SelectedItem.Purse] = "Bag",
        [SelectedItem.Glasses] = "Glasses",
        [SelectedItem.Top] = "Top",
        [SelectedItem.Shorts] = "Bottoms",
    };

    /// <summary>A name plate beside the category grid, level with its button, shown while the button is hovered or focused.</summary>
    private static void Tooltip(GameObject tips, Button button, string text)
    {
        // The button's own Y is reused, which works because the grid and the tips layer both hang
        // directly under the same bar. At 230 wide the plate's left edge is at -255, just clear of
        // the second column, whose buttons end at -325 + 62 = -263.
        var tip = Kit.Node(tips, button.GameObject.Name + "Tip", new Vector2(-140, button.GameObject.LocalPosition.Y), new Vector2(230, 62));
        var plate = tip.AddComponent<Image>();
        // The plate must not catch the pointer, or appearing near the button could disturb the
        // hover that shows it.
        plate.RaycastTarget = false;
        plate.Color = new Color(40, 12, 50, 235);
        plate.CornerRadius = 31;
        Kit.Label(tip, "Text", text, Kit.SmallSize, new Vector2(0, 2), new Vector2(220, 50), Kit.Light, FontStyle.TextBold);
        tip.SetActive(false);
        // The reveal component goes on the button, since the tip itself is inactive while it waits
        // to be shown.
        button.GameObject.AddComponent<HoverReveal>().Target = tip;
    }

    /// <summary>A gold plate that sits behind the chosen button of a group, shown where it marks something.</summary>
    private static GameObject Mark(GameObject parent, string name, Vector2 size, float radius)
    {
        // The plate is returned hidden and at its parent's centre, so whoever keeps the reference
        // has to place it as well as show it. Callers create it before the buttons it marks,
        // because later siblings are drawn over earlier ones.
        var mark = Kit.Node(parent, name, Vector2.Zero, size);
        var image = mark.AddComponent<Image>();
        image.RaycastTarget = false;
        image.Color = Kit.Gold;
        image.GradientBottom = Color.Hex("#F5A623");
        image.CornerRadius = radius;
        mark.SetActive(false);
        return mark;
    }

    /// <summary>
    /// One category's scrolling bar of item buttons, badges set to the default locks, the plate that
    /// marks the worn item, and arrows at the ends while more items lie that way (Left and Right
    /// press them). The arrows sit in gutters beside the scrolling view, so that they never cover an item.
    /// </summary>
    private static GameObject ItemBar(SceneContext c, GameObject parent, SelectedItem category, ContestArt art, StylingMarks marks)
    {
        // The contest mode decides which items are on offer, so the number of buttons and the
        // content width differ between modes and categories.
        var offers = WardrobeTable.Offers(art.Look.Mode, category);
        var name = Capitalise(ContestArt.Folder(category));
        var view = Kit.Node(parent, name + "Scroller", BarPosition, new Vector2(BarSize.X - (2 * ArrowGutter), BarSize.Y));
        // The gutters are a sibling of the view, not a child, so hiding the returned view does not
        // in itself hide them. The ScrollArrows on the view holds both arrows.
        var gutters = Kit.Node(parent, name + "Arrows", BarPosition, BarSize);
        var scroll = view.AddComponent<ScrollView>();
        // Each item takes one pitch, plus a margin of 10 at both ends: ten offers give 10 * 220 +
        // 20 = 2220. ItemButton counts on this same margin when it places the items.
        var content = Kit.Node(view, "Content", Vector2.Zero, new Vector2((offers.Count * ItemPitch) + 20, view.Size.Y));
        scroll.Content = content;
        scroll.ContentWidth = content.Size.X;
        // Comes after the content and its width are set, since where the start lies depends on
        // both.
        scroll.ScrollToStart();
        content.AddComponent<ScrollerManager>();
        // Added before the item buttons so that it lies behind them. It is 24 larger than an item,
        // which shows as a rim of 12 all round.
        marks.wornMarks[category] = Mark(content, "Worn", new Vector2(ItemSize + 24, ItemSize + 24), Kit.Radius + 10);
        for (var i = 0; i < offers.Count; i++)
            ItemButton(c, content, category, i, offers[i], art);

        var arrows = view.AddComponent<ScrollArrows>();
        arrows.before = ScrollArrow(c, gutters, "ScrollLeft", "ui/arrow_left", -1, Key.Left, scroll);
        arrows.after = ScrollArrow(c, gutters, "ScrollRight", "ui/arrow_right", 1, Key.Right, scroll);
        return view;
    }

    /// <summary>A narrow arrow in the gutter at one end of the bar.</summary>
    private static GameObject ScrollArrow(SceneContext c, GameObject gutters, string name, string icon, int direction, Key key, ScrollView scroll)
    {
        const float size = 56;
        // The centre of the gutter at the chosen end: 530 - 32 = 498, negative for the left. An
        // arrow of 56 in a gutter of 64 leaves 4 free on either side.
        var x = direction * ((BarSize.X / 2) - (ArrowGutter / 2));
        // The direction, -1 or 1, both picks the end where the arrow sits and is passed on to the
        // scroll view as the way to page.
        var arrow = Kit.IconButton(c, gutters, name, icon, "", new Vector2(x, 0), size, () => scroll.Page(direction), onDisc: true);
        KeyShortcut.Bind(arrow, repeats: true, key);
        arrow.GameObject.SetActive(false);
        return arrow.GameObject;
    }

    /// <summary>
    /// Builds one item's button and fills its ItemInfo with references to the parts and with the
    /// lock data of the offer. The index sets both the place in the bar and the icon, so the order
    /// of the offers has to match the order of the art.
    /// </summary>
    private static void ItemButton(SceneContext c, GameObject content, SelectedItem category, int index, ItemOffer offer, ContestArt art)
    {
        // Positions count from the content's centre. With ten offers the width is 2220, so item 0
        // is at -1110 + 10 + 110 = -990 and item 9 at 990, which keeps the row symmetrical.
        var x = -(content.Size.X / 2) + 10 + (ItemPitch / 2) + (index * ItemPitch);
        var o = Kit.Node(content, $"Item{index:00}", new Vector2(x, 0), new Vector2(ItemSize, ItemSize));
        Kit.Look(o.AddComponent<Image>(), c.Assets.Sprite("ui/panel"), Kit.PanelTop, Kit.PanelBottom, Kit.Radius);
        var item = o.AddComponent<ItemInfo>();
        item.itemBtn = o.AddComponent<Button>();
        item.itemBtn.FocusCornerRadius = Kit.Radius;
        item.itemIcon = Blank(o, "Icon", Vector2.Zero, new Vector2(168, 168), art.Icon(category, index));
        // Without an icon the button shows the item's number counted from one, so that it can
        // still be told from its neighbours.
        if (item.itemIcon.Sprite is null)
            Kit.Label(o, "Number", (index + 1).ToString(), Kit.HeadingSize, Vector2.Zero, new Vector2(160, 100), Kit.Accent, FontStyle.DisplayBold);

        var video = Kit.Picture(c, o, "VideoBadge", "ui/video", new Vector2(62, 62), new Vector2(78, 78));
        // Stands in for a missing badge picture: a radius of 39 on a square of 78 makes a plain
        // blue disc.
        if (video.Sprite is null)
            Kit.Look(video, null, Color.Hex("#7CC8FF"), Color.Hex("#3C8CE7"), 39);
        item.videoBtn = video.GameObject;

        var coin = Kit.Node(o, "CoinBadge", new Vector2(0, -72), new Vector2(180, 58));
        Kit.Look(coin.AddComponent<Image>(), c.Assets.Sprite("ui/pill"), new Color(60, 20, 70, 210), new Color(40, 10, 50, 230), 29);
        coin.GetComponent<Image>()!.RaycastTarget = false;
        Kit.Picture(c, coin, "Coin", "ui/coin", new Vector2(-62, 0), new Vector2(50, 50));
        // The price is written even for an item that shows no coin badge, so the label already
        // holds the right number if the badge is switched on later.
        item.unlockCoins = Kit.Label(coin, "Price", offer.Coins.ToString(), 36, new Vector2(20, 2), new Vector2(120, 50), Kit.Light, FontStyle.DisplayBold);
        item.coinSlot = coin;

        item.isLocked = offer.Locked;
        item.videoUnlock = offer.Video;
        // A locked item opens in one of two ways. Locked with Video shows the video badge, locked
        // without it shows the price, and an unlocked offer shows neither, even when its Video
        // flag is set.
        item.coinsUnlock = offer.Locked && !offer.Video;
        item.requiredCoins = offer.Coins;
        video.GameObject.SetActive(offer.Locked && offer.Video);
        coin.SetActive(item.coinsUnlock);
    }

    /// <summary>Submit is usable once: it and the preview's own Submit switch off at the first tap.</summary>
    private static void SubmitOnce(ContestMode contest)
    {
        // Buttons are matched by the exact name "Submit", which both SubmitButton calls use;
        // "SubmitYes" in the question popup does not match. Inactive objects are searched too,
        // because the styling and preview controls need not be shown at the same time.
        foreach (var button in contest.GameObject.GetComponentsInChildren<Button>(includeInactive: true).Where(b => b.GameObject.Name == "Submit"))
            button.Interactable = false;
        // The preview panel and the home button are put away before the contest takes over; either
        // may be absent, in which case that step is skipped.
        contest.UI.previewPanel?.SetActive(false);
        contest.GameObject.Find("UiPanel/Home")?.SetActive(false);
        contest.Submit();
    }

    /// <summary>Restyle, the camera and Submit over the previewed look.</summary>
    private static void PreviewPanel(SceneContext c, GameObject parent, ContestMode contest, ContestLook look)
    {
        var panel = Kit.Layer(parent, "PreviewPanel");
        var title = Kit.Label(panel, "Title", "Looking fabulous!", Kit.TitleSize, new Vector2(0, 820), new Vector2(1000, 110), look.Caption ?? Kit.Light, FontStyle.DisplayBold);
        // The soft shadow belongs to the default light title. A look that brings its own caption
        // colour gets the title without a shadow.
        title.Shadow = look.Caption is null ? Kit.SoftShadow : null;
        // Escape does the same as a tap. The panel hides itself before the contest goes back to
        // styling, so its buttons are gone by the time the styling controls return.
        var restyle = KeyShortcut.Bind(Kit.Button(c, panel, "Restyle", "Restyle", ButtonStyle.Purple, new Vector2(-300, -820), new Vector2(340, 130), () =>
        {
            panel.SetActive(false);
            contest.Restyle();
        }), Key.Escape);
        ButtonIcon(c, restyle, "ui/restyle");
        Kit.IconButton(c, panel, "Camera", "ui/camera", "Photo", new Vector2(0, -800), 140, contest.TakeScreenShot, captionColor: look.Caption);
        SubmitButton(c, panel, contest, new Vector2(300, -820), new Vector2(340, 130));
        panel.SetActive(false);
        // Published last; the Preview button, SubmitOnce and the photo's Close button all reach
        // the panel through this field.
        contest.UI.previewPanel = panel;
    }

    /// <summary>
    /// Submit: a tap hands the look to the judges at once; Enter, which a player may press meaning
    /// something else (closing an ad, say), asks first, unless the button has the focus.
    /// </summary>
    private static Button SubmitButton(SceneContext c, GameObject parent, ContestMode contest, Vector2 position, Vector2 size) =>
        KeyShortcut.Bind(Kit.Button(c, parent, "Submit", "Submit", ButtonStyle.Gold, position, size, () => SubmitOnce(contest)), Key.Enter,
            () => contest.GameObject.Find("UiPanel/SubmitPanel")!.SetActive(true));

    /// <summary>"Submit this look?", which Enter on the styling and preview screens opens: Submit (Enter) or Keep Styling (Esc).</summary>
    private static void SubmitPanel(SceneContext c, GameObject parent, ContestMode contest)
    {
        var (panel, card) = Kit.Popup(c, parent, "SubmitPanel", SubmitQuestion, new Vector2(860, 620));
        Kit.Label(card, "Body", "The judges score it as it is now.", Kit.BodySize, new Vector2(0, 50), new Vector2(800, 120), Kit.Ink, FontStyle.Text);
        // Named differently from the other Submit buttons so that the name search in SubmitOnce
        // leaves it alone. The question closes first, then the same path runs as for a direct tap.
        KeyShortcut.Bind(Kit.Button(c, card, "SubmitYes", "Submit", ButtonStyle.Gold, new Vector2(-190, -190), new Vector2(320, 120), () =>
        {
            panel.SetActive(false);
            SubmitOnce(contest);
        }), Key.Enter);
        KeyShortcut.Bind(Kit.Button(c, card, "SubmitNo", "Keep Styling", ButtonStyle.Grey, new Vector2(190, -190), new Vector2(320, 120), () => panel.SetActive(false), Kit.BodySize), Key.Escape);
    }

    public const string SubmitQuestion = "Submit this look?";

    /// <summary>The photo just taken, in a white frame, with Save and Close (back to the preview).</summary>
    private static void PhotoPanel(SceneContext c, GameObject parent, ContestMode contest)
    {
        var photo = Kit.Layer(parent, "SS_Panel");
        Kit.Shade(photo, "Shade");
        // The frame is larger than the 720 by 1280 photo, which leaves a white edge of 20 at the
        // sides and 25 at the top and bottom.
        var frame = Kit.Node(photo, "PhotoFrame", new Vector2(0, 90), new Vector2(760, 1330));
        var mat = frame.AddComponent<Image>();
        mat.RaycastTarget = false;
        Kit.Look(mat, null, Kit.Light, Kit.PanelBottom, 24);
        // Empty until a photo has been taken; the contest fills in the sprite through contest.UI.
        contest.UI.screenShotImg = Blank(frame, "ScreenShot", Vector2.Zero, new Vector2(720, 1280), null);
        KeyShortcut.Bind(Kit.Button(c, photo, "Save", "Save", ButtonStyle.Green, new Vector2(150, -720), new Vector2(400, 140), contest.DownloadImage, 64), Key.Enter);
        KeyShortcut.Bind(Kit.Button(c, photo, "ClosePhoto", "Close", ButtonStyle.Grey, new Vector2(-230, -720), new Vector2(300, 140), () =>
        {
            photo.SetActive(false);
            contest.UI.previewPanel?.SetActive(true);
        }), Key.Escape);
        // Created last in the panel so that it covers the frame and the buttons. It ignores the
        // pointer, so Save and Close can still be pressed beneath it.
        var flash = Kit.Layer(photo, "Flash").AddComponent<Image>();
        flash.RaycastTarget = false;
        // The component sits on the panel itself and is given the flash and the frame to animate,
        // so both have to exist before this point.
        var appear = photo.AddComponent<PhotoAppear>();
        appear.flash = flash;
        appear.frame = frame;
        photo.SetActive(false);
        contest.UI.SS_Panel = photo;
    }

    /// <summary>The avatar choice the scene opens with.</summary>
    private static void AvatarScreen(SceneContext c, GameObject parent, ContestMode contest, ContestArt art)
    {
        // The only full screen here that is not switched off at the end, as the scene starts with
        // it.
        var screen = Kit.Layer(parent, "AvatarScreen");
        Backdrop(screen, contest);
        Kit.Shade(screen, "Shade");
        var card = Kit.Panel(c, screen, "Card", new Vector2(0, 40), new Vector2(940, 1320));
        Kit.Label(card, "Mode", art.Look.Tagline, Kit.BodySize, new Vector2(0, 560), new Vector2(860, 60), Kit.Accent, FontStyle.TextBold);
        Kit.Label(card, "Title", "Choose Your Avatar", Kit.HeadingSize, new Vector2(0, 480), new Vector2(860, 90), Kit.Ink, FontStyle.DisplayBold);
        var avatars = Kit.Node(card, "AvatarPanel", new Vector2(0, 120), new Vector2(880, 600));
        for (var i = 0; i < Avatars; i++)
        {
            // Three to a row. Avatar 4 is column 1 of row 1, so x = -290 + 290 = 0 and y = 150 -
            // 300 = -150.
            var o = Kit.Node(avatars, "Avatar" + i, new Vector2(-290 + (i % 3 * 290), 150 - (i / 3 * 300)), new Vector2(240, 240));
            var image = o.AddComponent<Image>();
            image.PreserveAspect = true;
            // A radius of 120 on a square of 240 rounds the portrait into a circle.
            Kit.Look(image, art.PlayerAvatar(i), Color.Hex("#FFB1D3"), Kit.Accent, 120);
            o.AddComponent<Button>();
        }

        // The children lie in the same order as art.PlayerAvatar, so a child's position in this
        // panel is also its avatar number.
        contest.UI.avatarPanel = avatars;
        var rival = Blank(card, "Rival", new Vector2(-250, -330), new Vector2(150, 150), art.OpponentAvatar(0));
        var shuffle = rival.GameObject.AddComponent<FindOpponent>();
        shuffle.targetImage = rival;
        // Takes what contest.opponentAvatars refers to at this moment, so the contest's avatars
        // have to be assigned before this screen is built.
        shuffle.avatarImg = contest.opponentAvatars;
        Kit.Label(card, "RivalText", "Your rival is getting ready...", Kit.BodySize, new Vector2(155, -330), new Vector2(600, 60), Kit.Ink, FontStyle.TextBold, TextAlign.Left);

        KeyShortcut.Bind(Kit.Button(c, card, "Select", "Select", art.Look.Accent, new Vector2(0, -520), new Vector2(460, 140), () =>
        {
            screen.SetActive(false);
            // Looked up at the click because the search screen may be built later. The result is
            // used without a null check, so renaming or moving that node would make Select throw.
            contest.GameObject.Find("UiPanel/SearchScreen")!.SetActive(true);
            contest.SelectAvatar();
        }, 64), Key.Enter);
    }

    /// <summary>
    /// The scene's background again, under a screen's shade: the styling controls wait shown
    /// behind the avatar and search screens (the item lists are built from shown bars) and stay
    /// out of sight.
    /// </summary>
    private static void Backdrop(GameObject screen, ContestMode contest)
    {
        var backdrop = Kit.Layer(screen, "Backdrop");
        backdrop.AddComponent<Image>().RaycastTarget = false;
        // The background image is read while building, so contest.UI.bgImg has to be set before
        // the avatar and search screens are made.
        backdrop.AddComponent<ImageMirror>().source = contest.UI.bgImg;
    }

    /// <summary>You against the rival being searched for; its Start button appears when the search is over.</summary>
    private static void SearchScreen(SceneContext c, GameObject parent, ContestMode contest, ContestArt art)
    {
        var ui = contest.UI;
        var screen = Kit.Layer(parent, "SearchScreen");
        Backdrop(screen, contest);
        Kit.Shade(screen, "Shade");
        var card = Kit.Panel(c, screen, "Card", new Vector2(0, 40), new Vector2(960, 1000));
        var searching = Kit.Label(card, "Title", "Finding Opponent...", Kit.HeadingSize, new Vector2(0, 400), new Vector2(900, 90), Kit.Ink, FontStyle.DisplayBold);
        // Holds what appears only once the rival is found. It is centred on the card and has its
        // size, so its children use the same coordinates as the card's own, and "Opponent Found!"
        // lands exactly where "Finding Opponent..." stood.
        var found = Kit.Node(card, "Found", Vector2.Zero, card.Size);
        Kit.Label(found, "FoundTitle", "Opponent Found!", Kit.HeadingSize, new Vector2(0, 400), new Vector2(900, 90), Kit.Accent, FontStyle.DisplayBold);
        // Avatar 0 is only the starting picture on both sides; the images are stored in the UI so
        // that the chosen and the found avatar can replace it.
        ui.playerAvatar_1 = Portrait(c, card, "PlayerAvatar", new Vector2(-250, 120), art.PlayerAvatar(0));
        ui.opponentAvatar_1 = Portrait(c, card, "OpponentAvatar", new Vector2(250, 120), art.OpponentAvatar(0));
        var vs = Kit.Picture(c, card, "VS", "ui/vs", new Vector2(0, 120), new Vector2(180, 180));
        if (vs.Sprite is null)
            Kit.Label(card, "VSText", "VS", 110, new Vector2(0, 120), new Vector2(180, 150), Kit.Accent, FontStyle.DisplayBold);
        ui.playerID = Kit.Label(card, "PlayerID", "You", Kit.BodySize, new Vector2(-250, -90), new Vector2(340, 60), Kit.Ink, FontStyle.TextBold);
        ui.opponentName = Kit.Label(card, "OpponentName", "", Kit.BodySize, new Vector2(250, -90), new Vector2(340, 60), Kit.Ink, FontStyle.TextBold);
        ui.opponentID = Kit.Label(card, "OpponentID", "", Kit.SmallSize - 4, new Vector2(250, -140), new Vector2(340, 44), Muted, FontStyle.Text);
        // Placed under the found node, unlike the name and number above, so the record comes up
        // together with the Start button.
        ui.rivalRecord = Kit.Label(found, "RivalRecord", "", Kit.BodySize, new Vector2(0, -205), new Vector2(900, 60), Kit.Accent, FontStyle.TextBold);

        // The screen goes first, since its backdrop hides the styling controls. BeginStyling then
        // trims the item bars and starts play, and only after that is the home button set over the
        // styling view.
        var start = Kit.Button(c, found, "Start", "Let's Style!", ButtonStyle.Green, new Vector2(0, -330), new Vector2(520, 140), () =>
        {
            screen.SetActive(false);
            BeginStyling(contest);
            HomeOverStyling(contest, art.Look);
        }, 64);
        start.GameObject.AddComponent<ScalePingPong>();
        KeyShortcut.Bind(start, Key.Enter);
        // The timer sits on the screen and not on the node it reveals, which is itself out of
        // sight during the wait.
        var reveal = screen.AddComponent<RevealAfter>();
        reveal.Target = found;
        reveal.Hide = searching.GameObject;
        // Waits 0.2 seconds beyond the search time, so the search has had its full length before
        // Start can be pressed.
        reveal.Seconds = ContestMode.SearchSeconds + 0.2f;
        screen.SetActive(false);
    }

    /// <summary>Ink for what stands beside the main text: the rival's number under her name.</summary>
    private static readonly Color Muted = Color.Hex("#7A4E86");

    /// <summary>
    /// Draws a gold disc of 320 with a picture of 290 centred on it. Both radii are half the size,
    /// so the result is a round portrait in a ring 15 wide; the inner image is returned so that its
    /// sprite can be changed.
    /// </summary>
    private static Image Portrait(SceneContext c, GameObject parent, string name, Vector2 position, Sprite? sprite)
    {
        var frame = Kit.Node(parent, name + "Frame", position, new Vector2(320, 320));
        Kit.Look(frame.AddComponent<Image>(), null, Kit.Gold, Color.Hex("#F5A623"), 160);
        var image = Kit.Node(frame, name, Vector2.Zero, new Vector2(290, 290)).AddComponent<Image>();
        image.PreserveAspect = true;
        Kit.Look(image, sprite, Color.Hex("#FFB1D3"), Kit.Accent, 145);
        return image;
    }

    /// <summary>
    /// The item bars stay shown while the lists are built (they are collected from shown objects);
    /// here they give way to the dress bar alone before the styling controls come in.
    /// </summary>
    private static void BeginStyling(ContestMode contest)
    {
        var ui = contest.UI;
        // Slot has to yield a bar for every category in BuildOrder, so StylingBar must have run
        // and SetSlot must have filled them all; a missing one throws here.
        foreach (var category in ContestMode.BuildOrder)
            contest.Slot(category).Scroller!.SetActive(category == SelectedItem.Dress);
        // The coin box, the free-coins button and the whole styling layer are hidden before
        // StartPlaying. TopBar and StylingBar have to have filled these fields first.
        ui.coinSlot!.SetActive(false);
        ui.videoSlot!.SetActive(false);
        ui.AllScrollers!.SetActive(false);
        contest.StartPlaying();
    }

    /// <summary>Who won, five star slots, both scores and the reward, with double reward, links and Next.</summary>
    private static void ResultPanel(SceneContext c, GameObject parent, ContestMode contest)
    {
        var panel = Kit.Layer(parent, "LevelCompletePanel");
        Kit.Shade(panel, "Shade");
        var card = Kit.Panel(c, panel, "Card", new Vector2(0, 0), new Vector2(920, 1260));
        // The labels below start empty or with neutral text; ResultCard keeps references to them,
        // together with the contest, for writing in the outcome.
        var result = panel.AddComponent<ResultCard>();
        result.contest = contest;
        result.title = Kit.Label(card, "Title", "", Kit.TitleSize, new Vector2(0, 515), new Vector2(860, 110), Kit.Accent, FontStyle.DisplayBold);
        var stars = Kit.Node(card, "Stars", new Vector2(0, 375), new Vector2(700, 130));
        // The dim, half-transparent slots come first and the bright stars are laid over them at
        // the same positions. StarAt gives x = -260, -130, 0, 130 and 260, so stars 120 wide stand
        // 10 apart, and an unearned star leaves its slot visible.
        for (var i = 0; i < 5; i++)
            Kit.Picture(c, stars, "Slot" + i, "ui/star", StarAt(i), new Vector2(120, 120)).Color = new Color(120, 90, 130, 90);
        var rank = stars.AddComponent<CardRank>();
        // Stars are created from left to right, so cardStars[i] covers slot i and the order of the
        // array is the order on screen.
        rank.cardStars = [.. Enumerable.Range(0, 5).Select(i => (GameObject?)Kit.Picture(c, stars, "Star" + i, "ui/star", StarAt(i), new Vector2(120, 120)).GameObject)];
        result.stars = rank;

        Kit.Label(card, "You", "You", Kit.BodySize, new Vector2(-200, 255), new Vector2(300, 50), Kit.Ink, FontStyle.TextBold);
        result.rivalName = Kit.Label(card, "Rival", "Rival", Kit.BodySize, new Vector2(200, 255), new Vector2(300, 50), Kit.Ink, FontStyle.TextBold);
        result.playerScore = Kit.Label(card, "PlayerScore", "", Kit.TitleSize, new Vector2(-200, 185), new Vector2(300, 100), Kit.Ink, FontStyle.DisplayBold);
        result.opponentScore = Kit.Label(card, "OpponentScore", "", Kit.TitleSize, new Vector2(200, 185), new Vector2(300, 100), Kit.Ink, FontStyle.DisplayBold);
        Kit.Label(card, "Versus", "vs", Kit.HeadingSize, new Vector2(0, 190), new Vector2(120, 80), Kit.Accent, FontStyle.DisplayBold);
        Kit.Picture(c, card, "Coin", "ui/coin", new Vector2(-80, 74), new Vector2(90, 90));
        result.reward = Kit.Label(card, "Reward", "", Kit.HeadingSize, new Vector2(130, 74), new Vector2(300, 90), Kit.Ink, FontStyle.DisplayBold, TextAlign.Left);
        result.rivalRecord = Kit.Label(card, "RivalRecord", "", Kit.SmallSize, new Vector2(0, 6), new Vector2(860, 44), Muted, FontStyle.TextBold);

        var twice = Kit.Button(c, card, "DoubleReward", "Double Reward", ButtonStyle.Green, new Vector2(0, -95), new Vector2(600, 130), contest.GetDoubleRewarded);
        Kit.Picture(c, twice.GameObject, "Video", "ui/video", new Vector2(-250, 0), new Vector2(80, 80));
        // These two icon buttons stand on the light card, so the colours meant for dark screens
        // are replaced after they are made.
        OnLightCard(Kit.IconButton(c, card, "MoreGames", "ui/more_games", "More Games", new Vector2(-150, -280), 130, contest.MoreGames));
        OnLightCard(Kit.IconButton(c, card, "RateUs", "ui/rate", "Rate Us", new Vector2(150, -280), 130, contest.RateUs));
        var next = KeyShortcut.Bind(Kit.Button(c, card, "Next", "Next", ButtonStyle.Pink, new Vector2(0, -485), new Vector2(460, 140), contest.Next, 64), Key.Enter);
        next.GameObject.AddComponent<ScalePingPong>();
        panel.SetActive(false);
        contest.UI.levelCompletePanel = panel;
    }

    /// <summary>Where star slot <paramref name="i"/> of five sits, the row centred on the card.</summary>
    private static Vector2 StarAt(int i) => new(-260 + (i * 130), 0);

    /// <summary>A small icon at the left end of a text button.</summary>
    private static void ButtonIcon(SceneContext c, Button button, string sprite)
    {
        var size = button.GameObject.Size;
        // Measured from the button's left edge. On a button 330 wide the icon's centre is at -165
        // + 50 = -115, and at 64 wide it starts 18 in from the edge.
        var icon = Kit.Picture(c, button.GameObject, "Icon", sprite, new Vector2(-(size.X / 2) + 50, 4), new Vector2(64, 64));
        icon.RaycastTarget = false;
        icon.Color = Kit.Light;
    }

    /// <summary>Ink and accent instead of the white that icon buttons wear over the dark screens.</summary>
    private static void OnLightCard(Button button)
    {
        button.GetComponent<Image>()!.Color = Kit.Accent;
        // The caption is optional: a button without a "Label" child only has its picture
        // recoloured.
        if (button.GameObject.Find("Label")?.GetComponent<Text>() is { } label)
        {
            label.Color = Kit.Ink;
            label.Shadow = null;
        }
    }

    /// <summary>The too-few-coins and no-video notices (each closed by its own button) and the ad notice.</summary>
    private static void Notices(SceneContext c, GameObject parent, ContestMode contest)
    {
        contest.UI.notEnoughPanel = Kit.Notice(c, parent, "NotEnoughPanel", "Not enough coins!", "Win contests or watch a video\nfor free coins to unlock this.");
        contest.UI.notAvailablePanel = Kit.Notice(c, parent, "NotAvailablePanel", "No video right now", "There is no video to watch\nat the moment. Try again later!");
        // Has no button of its own, unlike the two notices above, so it stays up until code that
        // holds AD_Panel switches it off.
        var ad = Kit.Layer(parent, "AD_Panel");
        Kit.Shade(ad, "Shade");
        Kit.Label(ad, "Text", "Ad coming up...", Kit.HeadingSize, Vector2.Zero, new Vector2(900, 90), Kit.Light, FontStyle.DisplayBold);
        ad.SetActive(false);
        contest.UI.AD_Panel = ad;
    }

    /// <summary>
    /// Stores a finished bar in the field for its category, where the contest's code finds it
    /// again. A category without a case is passed over silently and its bar would belong to no
    /// slot, so a new category needs a case here too.
    /// </summary>
    private static void SetSlot(ContestUI ui, SelectedItem category, GameObject bar)
    {
        switch (category)
        {
            case SelectedItem.Dress: ui.DressScroller = bar; break;
            case SelectedItem.Top: ui.TopScroller = bar; break;
            case SelectedItem.Shorts: ui.ShortsScroller = bar; break;
            case SelectedItem.Hair: ui.HairScroller = bar; break;
            case SelectedItem.Eyes: ui.EyesScroller = bar; break;
            case SelectedItem.Lips: ui.LipScroller = bar; break;
            case SelectedItem.NeckLace: ui.NecklaceScroller = bar; break;
            case SelectedItem.Earrings: ui.EarringScroller = bar; break;
            case SelectedItem.Glasses: ui.GlassesScroller = bar; break;
            case SelectedItem.Flowers: ui.FlowersScroller = bar; break;
            case SelectedItem.Cat: ui.CatScroller = bar; break;
            case SelectedItem.Purse: ui.PurseScroller = bar; break;
        }
    }

    /// <summary>A picture filled in by code (an icon, a photo, a shuffled avatar) rather than named art.</summary>
    private static Image Blank(GameObject parent, string name, Vector2 position, Vector2 size, Sprite? sprite)
    {
        // A null sprite is accepted, for pictures that get their content later. The pointer is
        // ignored so that, for example, an item's icon does not take the taps meant for the button
        // under it.
        var image = Kit.Node(parent, name, position, size).AddComponent<Image>();
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        image.Sprite = sprite;
        return image;
    }

    /// <summary>
    /// Raises only the first letter and leaves the rest, so "dress" becomes "Dress". The text must
    /// not be empty, because reading s[0] would throw.
    /// </summary>
    private static string Capitalise(string s) => $"{char.ToUpperInvariant(s[0])}{s.AsSpan(1)}";
}
